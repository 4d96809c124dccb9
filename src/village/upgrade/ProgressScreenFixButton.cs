using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Hangs under a house for as long as the house is broken.</summary>
public sealed class ProgressScreenFixButton(SignalBus signals, RewardedVideoButton videoButton) : Button
{
    // Keeps the button and its video on the stage, under the houses at the very edge.
    private const float FurthestX = 370;

    // Any lower, and they must fit between the tiles in the page's corners.
    private const float LowestBesideTiles = -635;
    private const float FurthestXBetweenTiles = 155;

    private static readonly Vector2 Drop = new(0, -60);

    private ProgressEntity? _house;

    /// <param name="view">None when the village has no house for this button.</param>
    public void SetEntityView(ProgressEntityView? view)
    {
        _house = view?.Entity;
        if (view is not null)
        {
            var place = Node.Parent!.ToLocal(view.Transform.WorldPosition) + Drop;
            var furthest = place.Y < LowestBesideTiles ? FurthestXBetweenTiles : FurthestX;
            Node.Position = place with { X = Math.Clamp(place.X, -furthest, furthest) };
        }

        Refresh();
    }

    public void Refresh() => Node.Active = _house is { IsBroken: true };

    protected override void OnCreate()
    {
        base.OnCreate();
        videoButton.OnRewardReceived += _ => signals.Fire(new UpgradeInitiatedSignal(_house!, Ad: true));
        Own(signals.Subscribe<UpgradedSignal>(() =>
        {
            Debug.Log("Screen fix button refresh initiated");
            Refresh();
        }));
    }

    protected override void OnClickAction()
    {
        base.OnClickAction();
        signals.Fire(new UpgradeInitiatedSignal(_house!));
    }
}
