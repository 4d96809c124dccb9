/*
 * Fetches a page of clans; a failure is logged and yields an empty list, so callers see the same
 * as for a page without clans.
 */
namespace Gildmoor.Network;

/// <summary>One page of the clans, or of those that match a search.</summary>
public static class GetAllClansRequest
{
    public static async Task<List<ClanResponseData>> Send(string? search, int page)
    {
        // Page 2 with the search "a b" gives "?page=2&search=a%20b"; the page is never null, so
        // "&" can follow it.
        var query = ServerApi.Query("page", page) + (search is null ? "" : $"&search={ServerApi.Escape(search)}");
        var answer = await ServerApi.Get<ClanListResponseData>(
            "/api/social/clan/list" + query, error => Debug.LogError($"CLANS ERROR: Unable to get list \n{error}"));
        return answer?.Clans ?? [];
    }

    public sealed class ClanListResponseData
    {
        [JsonPropertyName("results")] public List<ClanResponseData> Clans { get; init; } = [];
    }
}
