namespace Gildmoor;

/// <summary>Slides to a page. The slide brings its own sound, so the button makes none.</summary>
public sealed class ShowScreenButton(SignalBus signals, GameScreenType screenType) : Button
{
    protected override void OnClickAction() => signals.Fire(new ShowGameScreenSignal(screenType));
}
