/*
 * Opens the friends list from the top panel's button, and drops a pick whose state could not be
 * brought up to date.
 */
namespace Gildmoor;

public sealed class FriendListController(AttackFriendsPopup popup, AttackTopPanel topPanel, UIBlocker blocker)
    : TargetListController(popup, blocker)
{
    protected override bool AcceptsStaleState => false;

    protected override Task<List<Player>?> RequestList() => FriendsConfigRequest.Send();

    protected override void OnCreate()
    {
        base.OnCreate();
        topPanel.SubscribeOnFriends(ShowPopup);
    }
}
