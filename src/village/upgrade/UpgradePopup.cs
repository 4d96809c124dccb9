namespace Gildmoor;

/// <summary>A card for each house of the player's village.</summary>
public sealed class UpgradePopup(
    PopupFrame frame,
    IReadOnlyList<UpgradePopupEntityCard> cards,
    SignalBus signals,
    TutorialController tutorial) : Popup(frame)
{
    public IReadOnlyList<UpgradePopupEntityCard> Cards => cards;

    public void SetLayer(ProgressLayer layer)
    {
        for (var i = 0; i < cards.Count; i++)
        {
            cards[i].Node.Active = i < layer.Entities.Count;
            if (cards[i].Node.Active)
            {
                cards[i].SetEntity(layer.Entities[i]);
            }
        }
    }

    public void RepaintCard(ProgressEntity house) => cards.FirstOrDefault(card => card.Entity == house)?.Repaint();

    public override void Show()
    {
        // Any number of houses may have been repaired from the village page since the popup was last open.
        foreach (var card in cards)
        {
            card.Repaint();
        }

        base.Show();
        Frame.CloseButton?.SetAvailable(!tutorial.isTutorialProceeding);
    }

    public void InitiateUpgrade(ProgressEntity house) => signals.Fire(new UpgradeInitiatedSignal(house));

    protected override void OnCreate()
    {
        base.OnCreate();
        Own(signals.Subscribe<UpgradedSignal>(Hide));
        foreach (var card in cards)
        {
            card.OnUpgradeInitiated += InitiateUpgrade;
        }
    }
}
