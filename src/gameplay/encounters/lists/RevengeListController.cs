/*
 * Opens the revenge list from its button, and lets a pick go ahead on stale state.
 */
namespace Gildmoor;

public sealed class RevengeListController(RevengePopup popup, AttackTopPanel topPanel, UIBlocker blocker, SignalBus signals)
    : TargetListController(popup, blocker)
{
    private List<Player> _players = [];

    protected override bool AcceptsStaleState => true;

    /// <summary>
    /// Empties only the list kept here; cards already on display stay until the next repaint.
    /// </summary>
    public void Revert() => _players.Clear();

    protected override async Task<List<Player>?> RequestList() => _players = await RevengeConfigRequest.Send();

    protected override void OnCreate()
    {
        base.OnCreate();
        Own(signals.Subscribe<AttackSucceededSignal>(_ => Revert()));
        topPanel.SubscribeOnRevenge(ShowPopup);
    }
}
