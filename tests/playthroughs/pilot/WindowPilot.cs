using Gildmoor.Desktop;

namespace Gildmoor.Playthroughs;

/// <summary>Plays the game in its real window, in real time.</summary>
public class WindowPilot(DesktopGame desktop) : Pilot(desktop.Stage)
{
    private readonly FramePacer _pacer = new();

    public override Game Game => desktop.Game;

    public override void Step()
    {
        desktop.Update(_pacer.BeginFrame());
        desktop.Show(Stage.Draw());
        _pacer.WaitForNextFrame(Stage.TargetFrameRate);
    }
}
