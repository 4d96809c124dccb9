using Gildmoor.Engine;

namespace Gildmoor;

// For a tournament that brings popups of its own. The regatta's are built in, so the game loads no bundle for it.
public sealed partial class TournamentManager
{
    private Bundle? _bundle;

    public Template? GetLeaderboardPopup() => _bundle?.FindTemplate(TournamentBundleMap.LeaderboardPopup);

    public Template? GetConsolationPopup() => _bundle?.FindTemplate(TournamentBundleMap.ConsolationPopup);

    public Template? GetInvitationPopup() => _bundle?.FindTemplate(TournamentBundleMap.InvitationPopup);

    public Template? GetVictoryPopup() => _bundle?.FindTemplate(TournamentBundleMap.VictoryPopup);

    /// <summary>Until this has ended, there are no templates.</summary>
    public async Task LoadBundleAsync(string key)
    {
        var bundle = await TournamentsAssetBundlesManager.DownloadBundle(key, Node).WhileAlive(this);
        if (bundle != _bundle)
        {
            _bundle?.Unload();
            _bundle = bundle;
        }
    }

    protected override void OnDestroy() => _bundle?.Unload();
}
