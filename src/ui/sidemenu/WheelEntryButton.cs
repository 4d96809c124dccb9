namespace Gildmoor;

/// <summary>The side menu's way to the wheel's page, while there is a wheel on it.</summary>
public sealed class WheelEntryButton(SignalBus signals, BonusWheelScreen screen) : Button
{
    protected override void OnClickAction()
    {
        base.OnClickAction();
        if (screen.CurrentWheel is not null)
        {
            signals.Fire(new ShowGameScreenSignal(GameScreenType.BonusWheel));
        }
    }
}
