using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>
/// The frame of the gameplay scene: the sliding stack with the village one floor above the board, the pages that features add
/// to it, the curtain over it, and the input that moves it.
/// </summary>
public sealed class ScreenStackLayout
{
    private const int BoardFloor = 0;
    private const int VillageFloor = 1;

    private readonly Node _stack = new Node("Stack").Fill();

    public ScreenStackLayout(SceneRoot scene, SignalBus signals, UIBlocker blocker)
    {
        scene.Add(Layer.World, new Node("Main Camera", MainCamera, WholeStage()).Fill()).With(
            _stack.With(
                Floor("Village", VillageFloor).With(new Clip()).As(out var village),
                Floor("Board", BoardFloor).With(new Clip()).As(out var board),
                new Node("Gaps", new SortingGroup(Layer.Screens, 1)).At(Anchors.Top, 0, 0).As(out var gaps)));
        (VillageContainer, BoardContainer, Gaps) = (village, board, gaps);

        SwipeRecognizer = new SwipeRecognizer(signals, blocker);
        scene.Node.With(new Node("Input", new InputController(MainCamera)), new Node("Swipe", SwipeRecognizer));

        var curtain = scene.Add(Layer.ScreenCurtain, Curtain());
        var slide = _stack.Add(new SwipeTransform());
        GameScreensController = scene.Node.Add(new GameScreensController(signals, blocker, slide, curtain, gaps));
    }

    public Camera MainCamera { get; } = new();

    /// <summary>Holds whichever village is shown: the player's own, or a victim's.</summary>
    public Node VillageContainer { get; }

    public Node BoardContainer { get; }

    /// <summary>Lies on the seam between the board and the village.</summary>
    public Node Gaps { get; }

    public SwipeRecognizer SwipeRecognizer { get; }
    public GameScreensController GameScreensController { get; }

    /// <summary>A new, empty page of the interface, in front of the village or the board.</summary>
    public ScreenPage AddPage(GameScreenType type)
    {
        var floor = type switch
        {
            GameScreenType.Action => BoardFloor,
            GameScreenType.BonusWheel => BoardFloor - 1,
            _ => VillageFloor,
        };
        var root = new Node("Page", new SortingGroup(Layer.Screens)).Fill().Hidden();
        return new ScreenPage(type, _stack.AddChild(Floor($"{type}Screen", floor).With(root)), root);
    }

    private static CameraSizer WholeStage()
    {
        var halfHeight = Stage.Bounds.Height / 2 / Camera.PixelsPerUnit;
        return new CameraSizer
        {
            DesignScreen = ((int)Stage.Bounds.Width, (int)Stage.Bounds.Height),
            BaseTier = new CameraSizer.Tier(halfHeight, halfHeight),
        };
    }

    private static Node Floor(string name, int floor) =>
        new(name) { Anchors = new Anchors(new Vector2(0, floor), new Vector2(1, floor + 1)) };

    private static ScreenTransition Curtain()
    {
        const float Closed = CloudCurtain.Seconds;
        const float Open = Closed * 2;
        var clouds = new CloudCurtain();
        var clip = clouds.Animate(new AnimationClip(ScreenTransition.State, Open), (0, true), (Closed, false), (Open, true))
            .Event(Closed, nameof(ScreenTransition.Animation_Transit))
            .Event(Open, nameof(ScreenTransition.Animation_Disable));
        var node = new Node("ScreenTransition").Fill().With(clouds.Root);
        return node.Add(new ScreenTransition(clouds.Root, node.Add(new Animator(clip))));
    }
}
