using Gildmoor.Desktop;
using Gildmoor.Playthroughs;

namespace Gildmoor.WindowTests;

/// <summary>Taps with the display's own pointer, so that every tap takes the whole way through X and SDL.</summary>
internal sealed class MousePilot(DesktopGame desktop, VirtualDisplay display) : WindowPilot(desktop)
{
    private const float SecondsToArrive = 0.2f;

    public string Window { get; } = display.WaitForWindow("Gildmoor");

    public override void TapAt(Vector2 point) => Click(Stage.Viewport.ToWindow(point));

    /// <summary>Presses and releases a button between two frames.</summary>
    public void Click(Vector2 pixel, int button = 1)
    {
        display.Do($"mousemove --window {Window} {(int)pixel.X} {(int)pixel.Y} mousedown {button} mouseup {button}");
        Wait(SecondsToArrive);
    }

    public void Resize(int width, int height)
    {
        display.Do($"windowmove {Window} 0 0 windowsize {Window} {width} {height}");
        WaitUntil(() => Stage.Viewport.WindowSize == new Vector2(width, height));
    }
}
