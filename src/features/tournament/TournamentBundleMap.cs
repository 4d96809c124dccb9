/*
 * Holds the names by which TournamentManager finds popup templates in its downloaded bundle; each
 * must match the asset's name inside that bundle.
 */
namespace Gildmoor;

/// <summary>What a tournament's bundle may hold.</summary>
public static class TournamentBundleMap
{
    public const string LeaderboardPopup = "Tournament_LeaderboardPopup";
    public const string ConsolationPopup = "Tournament_ConsolationPopup";
    public const string InvitationPopup = "Tournament_InvitationPopup";
    public const string VictoryPopup = "Tournament_VictoryPopup";
    public const string IconSprite = "Tournament_IconSprite";
}
