/*
 * Builds the throw button with its two animators, and the controls that stop auto-move, and hangs
 * them all on the action screen's page. The constructor does this in one go, with static helpers
 * for the touch areas, captions and animation graphs. What the player sees of the stop button and
 * what takes the touch are separate nodes, and AutoMoveControls is given both to show and hide
 * them. Only the throw button is handed out, for others to listen to.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The throw button in the middle of the deck, and what stops auto-move.</summary>
public sealed class ThrowButtonLayout
{
    /// <summary>
    /// Shared by the button, its burst and the stop area laid over it, so that the three keep the
    /// same extent when it changes.
    /// </summary>
    private const float Size = 280;
    private const float StopSize = 132;

    private static readonly Vector2 Place = new(0, -700);
    private static readonly Vector2 StopPlace = new(-230, -750);
    private static readonly TextStyle Word = Theme.On(Tint.Coral) with { Size = 52 };
    private static readonly TextStyle Hint = Theme.On(Tint.Coral) with { Size = 23, Color = Theme.Cream };

    public ThrowButtonLayout(ActionScreenLayout page, SignalBus signals)
    {
        var ring = new Image("Board/HoldRing") { FillAmount = 0 };
        var diceAnimator = DiceAnimator();
        // The clips find their targets by these names, so a renamed node needs its paths changed
        // too. This animator sits on the face and says "Dice/Left"; the one on the button starts a
        // level higher and says "Face/Shine".
        var face = new Node("Face", diceAnimator).With(
            Kit.Image("Board/ThrowButton").Named("Disc"),
            new Node("Ring", ring),
            Kit.Image("Board/ThrowShine").Named("Shine").Faded(0),
            new Node("Dice").At(0, 46).With(
                Kit.Icon("Dice", 94).Named("Left").At(-33, -3).Rotated(14),
                Kit.Icon("Dice", 84).Named("Right").At(36, 3).Rotated(-18)),
            Caption("Manual", "board_throw", "board_hold_hint"),
            Caption("Auto", "board_auto", "board_stop_hint").Hidden());

        var animator = ShineAnimator();
        // The burst is a sibling of the face and not its child, so the tween of a press, which is
        // aimed at the face, leaves it alone.
        Button = new Node("ThrowButton", animator, new HitArea()).Sized(Size).At(Place)
            .With(Kit.Image("Fx/Ring", Theme.Cream).Named("Burst").Sized(Size).Faded(0), face)
            .Add(new PlayerMoveButton(animator, diceAnimator, ring) { Holding = true, TweenTarget = face });

        // Scale 0 and hidden is the state from which AutoMoveControls lets it pop up.
        var stopFace = new Node("StopFace").At(StopPlace).Scaled(0).Hidden().With(
            Kit.Image("Board/StopButton").With(Kit.Text("board_stop", Theme.Small).Sized(130, 40).At(0, -74)).As(out var stop));
        // The first area has the size and place of the throw button and so covers it while
        // auto-move is on. It tweens the same face, so that the press still seems to land on the
        // button beneath.
        var touchAreas = new Node("AutoMove", new SortingGroup(Layer.Modal, int.MaxValue)).Hidden().With(
            TouchArea(new StopAutoThrowButton(signals) { TweenTarget = face }, Size).At(Place),
            TouchArea(new StopAutoMoveButton(signals) { TweenTarget = stop.Node }, StopSize).At(StopPlace));

        // Straight after the deck, so that the spins bar lies over the button's foot.
        page.Root.AddChild(Button, 1);
        page.Root.With(stopFace, touchAreas, new AutoMoveControls(signals, touchAreas, stopFace));
    }

    public PlayerMoveButton Button { get; }

    /// <summary>
    /// GetType yields the runtime class, so the two nodes are named StopAutoThrowButton and
    /// StopAutoMoveButton although the parameter is a plain Button.
    /// </summary>
    private static Node TouchArea(Button button, float size) =>
        new Node(button.GetType().Name, new HitArea(), button).Sized(size);

    private static Node Caption(string name, string word, string hint) => new Node(name).With(
        Kit.Text(word, Word).Sized(206, 64).At(0, -30),
        Kit.Text(hint, Hint).Sized(150, 32).At(0, -72));

    /// <summary>
    /// Rest sways the dice and ends on the values it began with, so its loop of 2.4 seconds shows
    /// no jump; Spin gives each a full turn in 0.9 seconds, in opposite directions, for the same
    /// reason. Spin also swaps the two captions, which lie in the same place. The parameter set by
    /// ToggleAutospinAnimation chooses between the clips: 1 for Spin, 0 for Rest.
    /// </summary>
    private static Animator DiceAnimator() => new(
        new AnimationClip("Rest", 2.4f) { Loops = true }
            .Move("Dice/Left", (0, 0, 0), (1.2f, 0, 5), (2.4f, 0, 0))
            .Move("Dice/Right", (0, 0, 4), (1.2f, 0, -1), (2.4f, 0, 4)),
        new AnimationClip("Spin", 0.9f) { Loops = true }
            .Rotate("Dice/Left", (0, 0), (0.9f, -360, Ease.Linear))
            .Rotate("Dice/Right", (0, 0), (0.9f, 360, Ease.Linear))
            .Active("Manual", (0, false))
            .Active("Auto", (0, true)))
    {
        DefaultState = "Rest",
        Transitions =
        [
            new("Spin") { When = { [PlayerMoveButton.AutospinParameter] = 1 } },
            new("Rest") { When = { [PlayerMoveButton.AutospinParameter] = 0 } },
        ],
    };

    /// <summary>
    /// In each loop of 3 seconds the shine is visible only between 1.6 and 2.8, which is when it
    /// turns. Both transitions name the state they leave, so neither cuts the glow burst short:
    /// that plays its 0.5 seconds, goes on to Plain, and from there returns to Shine if the
    /// parameter is still 1.
    /// </summary>
    private static Animator ShineAnimator() => new(
        new AnimationClip("Plain").Opacity("Face/Shine", (0, 0)),
        new AnimationClip("Shine", 3) { Loops = true }
            .Rotate("Face/Shine", (1.6f, 60), (2.8f, -200))
            .Opacity("Face/Shine", (1.6f, 0), (1.9f, 1), (2.5f, 1), (2.8f, 0)),
        new AnimationClip(PlayerMoveButton.GlowState, 0.5f) { Next = "Plain" }
            .Scale("Burst", (0, 1), (0.5f, 1.8f, Ease.OutCubic))
            .Opacity("Burst", (0, 1), (0.5f, 0)))
    {
        DefaultState = "Plain",
        Transitions =
        [
            new("Shine") { From = ["Plain"], When = { [PlayerMoveButton.ShineParameter] = 1 } },
            new("Plain") { From = ["Shine"], When = { [PlayerMoveButton.ShineParameter] = 0 } },
        ],
    };
}
