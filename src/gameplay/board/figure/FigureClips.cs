/*
 * Builds the animator that BoardFigure drives: keyframe clips for the states, and transitions that
 * tie BoardFigure's triggers to them. Idle and Run loop, while the other clips play once and hand
 * back to Idle, from which turns and gestures may start. Most clips move parts of the front rig or
 * the whole body; only running moves the back rig's parts too. Clip lengths and key times are in
 * seconds, and a clip's keys should stay within its length.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Everything that the puffin does, as the states of one animator.</summary>
public sealed class FigureClips(Node body, Node front, Node back)
{
    public const string Idle = "Idle";
    public const string Run = "Run";

    private const string Turn = "Turn";
    private const string Land = "Land";
    private const string Wink = "Wink";
    private const string Wave = "Wave";
    private const string Win = "Win";
    private const string BigWin = "BigWin";
    private const float Fade = 0.08f;

    private readonly Node _hips = front.Child("Hips");
    private readonly Node _head = front.Child("Hips/Head");
    private readonly Node _eyelids = front.Child("Hips/Head/Eyelids");
    private readonly Node _leftWing = front.Child("Hips/WingLeft");
    private readonly Node _rightWing = front.Child("Hips/WingRight");

    /// <summary>
    /// A transition finds its clip by state name, so the constants serve both sides. Those without
    /// a From list are not tied to Idle here, which lets a run or a win be asked for during a
    /// gesture.
    /// </summary>
    public Animator Animator() =>
        new(Breathing(), Turning(), Running(), Landing(), Winking(), Waving(), Winning(), WinningBig())
        {
            DefaultState = Idle,
            NextFade = Fade,
            Transitions =
            [
                new(Run) { Trigger = BoardFigure.StartRunTrigger, Fade = Fade },
                new(Land) { Trigger = BoardFigure.EndRunTrigger },
                new(Turn) { Trigger = BoardFigure.StartTurnTrigger, From = [Idle] },
                new(Win) { Trigger = BoardFigure.WinTrigger, Fade = Fade },
                new(BigWin) { Trigger = BoardFigure.BigWinTrigger, Fade = Fade },
                Gesture(Wink, BoardFigure.IdleActionType.Wink),
                Gesture(Wave, BoardFigure.IdleActionType.Wave),
            ],
        };

    /// <summary>
    /// Matches the number that PlayRandomIdleAction sets: 0 for Wink, 1 for Wave. That method picks
    /// among all the enum's members, so a new member needs its own gesture in the transitions, or
    /// picking it finds no match here.
    /// </summary>
    private static Transition Gesture(string state, BoardFigure.IdleActionType action) => new(state)
    {
        Trigger = BoardFigure.IdleActionTrigger,
        From = [Idle],
        When = { [BoardFigure.IdleActionParameter] = (int)action },
        Fade = Fade,
    };

    private static Sprite Face(string name) => Resources.Sprite($"Puffin/{name}");

    /// <summary>
    /// The return to Idle matters beyond looks: turning, winking and waving are accepted only from
    /// there.
    /// </summary>
    private static AnimationClip Once(string name, float seconds) => new(name, seconds) { Next = Idle };

    /// <summary>Keys that swing between two values, starting and ending at rest.</summary>
    private static Keyframe[] Swings(float seconds, int count, float first, float second) =>
    [
        (0, 0),
        .. Enumerable.Range(1, count).Select(i => (Keyframe)(seconds * i / (count + 1), i % 2 == 1 ? first : second)),
        (seconds, 0),
    ];

    /// <summary>
    /// The wings' Swings(4, 3, -7, 0) gives keys at 0, 1, 2, 3 and 4 seconds with angles 0, -7, 0,
    /// -7, 0, in time with the hips' stretch at 1 and 3. First and last keys agree in each track,
    /// so the loop has no jump. The eyelids show for 0.13 seconds, a blink.
    /// </summary>
    private AnimationClip Breathing() => new AnimationClip(Idle, 4) { Loops = true }
        .Scale(_hips, (0, 1, 1), (1, 0.985f, 1.035f), (2, 1, 1), (3, 0.985f, 1.035f), (4, 1, 1))
        .Rotate(_head, (0, 0), (1.3f, 2.5f), (2.9f, -2), (4, 0))
        .Rotate(_leftWing, Swings(4, 3, -7, 0))
        .Rotate(_rightWing, Swings(4, 3, 7, 0))
        .Active(_eyelids, (0, false), (2.4f, true), (2.53f, false));

    private AnimationClip Turning() => Once(Turn, 0.16f).Scale(body, (0, 1, 1), (0.06f, 1.06f, 0.92f), (0.16f, 1, 1));

    private AnimationClip Running()
    {
        const float Stride = 0.25f;
        var clip = new AnimationClip(Run, Stride) { Loops = true };
        // Both rigs get the same keys because a walk can face either way. The back rig must
        // therefore have children with these same paths.
        foreach (var rig in new[] { front, back })
        {
            // The feet are half a stride apart: at 0.125 seconds the left is lifted by 10 while
            // the right is down, and at both ends it is the reverse. Ends match, so the stride
            // repeats smoothly.
            clip.Rotate(rig.Child("Hips"), (0, -7), (Stride / 2, 1), (Stride, -7))
                .Rotate(rig.Child("Hips/WingLeft"), (0, -25), (Stride / 2, -85), (Stride, -25))
                .Rotate(rig.Child("Hips/WingRight"), (0, 25), (Stride / 2, 85), (Stride, 25))
                .Move(rig.Child("FootLeft"), (0, 0, 0), (Stride / 2, 0, 10), (Stride, 0, 0))
                .Move(rig.Child("FootRight"), (0, 0, 10), (Stride / 2, 0, 0), (Stride, 0, 10));
        }

        return clip;
    }

    /// <summary>
    /// The wings start at 70 degrees, within the 25 to 85 they sweep while running, and fold from
    /// there as the body squashes and recovers.
    /// </summary>
    private AnimationClip Landing() => Once(Land, 0.36f)
        .Scale(body, (0, 1, 1), (0.06f, 1.2f, 0.78f, Ease.OutQuad), (0.2f, 0.94f, 1.08f), (0.36f, 1, 1))
        .Rotate(_leftWing, (0, -70), (0.36f, 0))
        .Rotate(_rightWing, (0, 70), (0.36f, 0));

    /// <summary>
    /// The ordinary face returns at 0.75 seconds, just before the head starts to straighten at 0.8.
    /// </summary>
    private AnimationClip Winking() => Once(Wink, 1.1f)
        .Rotate(_head, (0, 0), (0.25f, 13, Ease.OutBack), (0.8f, 13), (1.1f, 0))
        .Rotate(_rightWing, (0, 0), (0.25f, 55, Ease.OutBack), (0.8f, 55), (1.1f, 0))
        .Sprite(_head, (0, Face("FrontHead")), (0.25f, Face("FrontHeadWinking")), (0.75f, Face("FrontHead")));

    /// <summary>
    /// Seven swings in 1.5 seconds put a key every 0.1875 seconds, the odd ones at -128 and the
    /// even at -84, so the wing is at its furthest four times before it drops to rest.
    /// </summary>
    private AnimationClip Waving() => Once(Wave, 1.5f)
        .Rotate(_leftWing, Swings(1.5f, 7, -128, -84))
        .Rotate(_hips, (0, 0), (0.3f, -5), (1.2f, -5), (1.5f, 0))
        .Rotate(_head, Swings(1.5f, 3, -7, -1));

    /// <summary>
    /// The jump peaks at 0.3 seconds and lands at 0.52; the squash at 0.58 must follow that
    /// landing, so move the two tracks together.
    /// </summary>
    private AnimationClip Winning() => Cheering(Win, 0.75f, flaps: 3)
        .Move(body, (0.08f, 0, 0), (0.3f, 0, 60, Ease.OutQuad), (0.52f, 0, 0, Ease.InQuad))
        .Scale(body, (0, 1, 1), (0.08f, 1.12f, 0.86f), (0.22f, 0.93f, 1.1f), (0.5f, 1, 1), (0.58f, 1.12f, 0.87f), (0.75f, 1, 1));

    /// <summary>
    /// Two jumps, 150 and then 44 high, each landing followed by its squash at 0.8 and 1.18
    /// seconds. Near the first peak the width goes to -1 and back, which mirrors him in the air
    /// like a spin.
    /// </summary>
    private AnimationClip WinningBig() => Cheering(BigWin, 1.3f, flaps: 7)
        .Move(body, (0.1f, 0, 0), (0.42f, 0, 150, Ease.OutQuad), (0.74f, 0, 0, Ease.InQuad),
            (0.82f, 0, 0), (0.98f, 0, 44, Ease.OutQuad), (1.14f, 0, 0, Ease.InQuad))
        .Scale(body, (0, 1, 1), (0.1f, 1.2f, 0.78f), (0.22f, 0.9f, 1.15f), (0.36f, -1, 1.05f), (0.52f, 1, 1.05f),
            (0.72f, 1, 1), (0.8f, 1.18f, 0.8f), (0.95f, 0.95f, 1.07f), (1.18f, 1.1f, 0.9f), (1.3f, 1, 1));

    /// <summary>
    /// Callers add the jump and the squash to the clip returned. An odd number of flaps makes the
    /// last swing a wide one before the wings return to 0.
    /// </summary>
    private AnimationClip Cheering(string name, float seconds, int flaps) => Once(name, seconds)
        .Sprite(_head, (0, Face("FrontHeadJoyful")))
        .Rotate(_leftWing, Swings(seconds, flaps, -118, -72))
        .Rotate(_rightWing, Swings(seconds, flaps, 112, 68));
}
