/*
 * Lists clan members; an unreadable element is logged and ends the list, keeping those before it.
 */
namespace Gildmoor.Network;

public static class GetAllClanMembersRequest
{
    public static Task<List<MemberData>> Send(int? id = null) =>
        ServerApi.GetList<MemberData>(
            "/api/social/clan/member/list" + ServerApi.Query("id", id),
            exception => Debug.Log($"Clan members getting error \n{exception}"));
}
