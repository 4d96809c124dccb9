using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The victim's banner over a steal. A layout gives it only those of its extras that it has a use for.</summary>
public sealed class VisitScreenTopPanel(VictimPanel.Parts parts, SignalBus signals) : VictimPanel(parts)
{
    public Label? Reward { get; init; }
    public Button? FriendsButton { get; init; }
    public Button? RevengeButton { get; init; }

    /// <summary>Marks the friends button as closed to a guest.</summary>
    public Node? AnonymousButton { get; init; }

    /// <summary>Marks the revenge button as closed to a guest.</summary>
    public Node? DisabledRevengeButton { get; init; }

    public void Repaint() => ToggleMarkers(Me.Instance.AuthManager.IsAnonymous);

    public void SetReward(long amount) => Reward?.Text = amount.ToMoneyString();

    public void DisableButtons()
    {
        ToggleMarkers(false);
        FriendsButton?.Node.Active = false;
        RevengeButton?.Node.Active = false;
    }

    protected override void OnCreate() => Own(signals.Subscribe<ThrewDynamiteSignal>(DisableButtons));

    private void ToggleMarkers(bool areShown)
    {
        AnonymousButton?.Active = areShown;
        DisabledRevengeButton?.Active = areShown;
    }
}
