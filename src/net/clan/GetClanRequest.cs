namespace Gildmoor.Network;

/// <summary>A clan; without an id, the player's own.</summary>
public static class GetClanRequest
{
    /// <summary>The error with which the server answers a player who asks for their own clan and is in none.</summary>
    public const string NotInClan = "not in a clan";

    public static Task<ClanResponseData?> Send(int? id = null) => Send(id, null);

    /// <param name="onError">Hears of each failure, once it is logged.</param>
    public static Task<ClanResponseData?> Send(int? id, Action<ErrorResponse>? onError) =>
        ServerApi.Get<ClanResponseData>("/api/social/clan" + ServerApi.Query("clan_id", id), error =>
        {
            Debug.Log($"Clan: info getting error \n{error}");
            onError?.Invoke(error);
        });

    /// <summary>Whether a failure is the server's word that the player is in no clan, rather than a fetch that failed.</summary>
    public static bool MeansNoClan(ErrorResponse error) => error.ErrorString == NotInClan;
}
