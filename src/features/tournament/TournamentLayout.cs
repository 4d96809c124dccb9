using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The tournament on the board's page: its button, and the points that fly to it.</summary>
public sealed class TournamentLayout
{
    public const string PointsIcon = "Pennant";

    public TournamentLayout(SceneRoot scene, ActionScreenLayout page, BoardController board)
    {
        Button = page.LeftColumn.AddChild(new TimerButton("TournamentButton", "Trophy").Hidden(), index: 0);
        Particles = scene.Node.AddChild(new CustomParticlesController(board, PointsIcon));
        Particles.SetTarget(Button.Node);
    }

    public TimerButton Button { get; }

    public CustomParticlesController Particles { get; }
}
