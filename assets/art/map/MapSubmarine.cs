/*
 * Packs the submarine's three pictures and its node tree, with two animation clips that move it
 * between islands. Dive_In sinks the hull and ends by raising PlayMoveAnimation; Float_Up waits,
 * raises Surface, lifts the hull and ends with FinishFloatAnimation. Clips find their nodes by
 * path and pictures are found by name, so these strings must agree throughout. Nodes measure y
 * upwards, the drawings downwards.
 */
namespace Gildmoor.Assets;

/// <summary>The map's marker. It dives by sinking out of a window whose lower edge is the waterline.</summary>
internal static class MapSubmarine
{
    /// <summary>
    /// Low enough to hide the boat: its top is 134 above its origin and it hangs 36 up, so 36 + 134
    /// - 210 = -40, below the window's edge at 0.
    /// </summary>
    private const double Depth = -210;
    private const double DiveSeconds = 0.9;

    // The map scrolls to the next island while the submarine is still out of sight.
    private const double Surfacing = 0.9;
    /// <summary>
    /// Must outlast the hull's last key, at Surfacing + 0.9 = 1.8.
    /// </summary>
    private const double FloatSeconds = 2.3;

    public static TemplateNode Pack(Bundle bundle)
    {
        bundle.Add(
            Picture.Fitted("Submarine", Boat()),
            Picture.Fitted("Foam", Foam()),
            Picture.Fitted("Spray", Spray()));
        // Bobbing belongs to Boat and the clips move its parent Hull, so the two motions add up
        // instead of overwriting each other.
        var boat = TemplateNode.Image("Boat", "Submarine", (0, 36))
            .With("Oscillator", new { period = 2.6, move = new[] { 0, 5 }, sway = 2.5 });
        // Foam and Spray sit outside Air, so its clipping leaves them whole. Spray starts at no
        // opacity and shows only while a Splash track runs.
        return new TemplateNode("Submarine")
            .With("Animator", new { clips = new[] { DiveIn(), FloatUp() } })
            .With("Submarine")
            .Holding(
                TemplateNode.Image("Foam", "Foam"),
                new TemplateNode("Air") { Size = (340, 320), Pivot = (0.5, 0) }.With("Clip")
                    .Holding(new TemplateNode("Hull").Holding(boat)),
                TemplateNode.Image("Spray", "Spray") with { Opacity = 0 });
    }

    private static object DiveIn() => new
    {
        name = "Dive_In",
        seconds = DiveSeconds,
        events = new[] { new { time = DiveSeconds, name = "PlayMoveAnimation" } },
        tracks = new object[]
        {
            new
            {
                // A move key is time, x, y and an optional easing; a rotate key is time and angle.
                // The hull first rears up by 22, then plunges.
                node = "Air/Hull",
                move = Keys([0, 0, 0], [0.2, 0, 22], [0.7, 30, Depth, "InQuad"]),
                rotate = Keys([0, 0], [0.2, 8], [0.6, -22]),
            },
            new { node = "Foam", scale = Keys([0.3, 1], [DiveSeconds, 1.4]), opacity = Keys([0.5, 1], [DiveSeconds, 0]) },
            Splash(0.35),
        },
    };

    private static object FloatUp() => new
    {
        name = "Float_Up",
        seconds = FloatSeconds,
        events = new[] { new { time = Surfacing, name = "Surface" }, new { time = FloatSeconds, name = "FinishFloatAnimation" } },
        tracks = new object[]
        {
            new
            {
                // Starts at the Depth where the dive ended, but leaning the other way. It
                // overshoots to 40, dips to -10 and settles at 0.
                node = "Air/Hull",
                move = Keys([Surfacing, -30, Depth], [Surfacing + 0.35, 0, 40, "OutQuad"],
                    [Surfacing + 0.65, 0, -10], [Surfacing + 0.9, 0, 0]),
                rotate = Keys([Surfacing, 24], [Surfacing + 0.6, -5], [Surfacing + 0.9, 0]),
            },
            new { node = "Foam", scale = Keys([0.5, 0.3], [Surfacing + 0.3, 1]), opacity = Keys([0.5, 0], [Surfacing, 1]) },
            Splash(Surfacing + 0.1),
        },
    };

    /// <summary>
    /// Lasts half a second from start, so the dive's splash ends at 0.85, inside its 0.9 seconds.
    /// </summary>
    private static object Splash(double start) => new
    {
        node = "Spray",
        scale = Keys([start, 0.5, 0.2], [start + 0.5, 1, 1.3, "OutCubic"]),
        opacity = Keys([start, 0], [start + 0.08, 1], [start + 0.3, 1], [start + 0.5, 0]),
    };

    /// <summary>
    /// Gives the bracketed lists a type, which they lack when assigned straight to an anonymous
    /// object's property.
    /// </summary>
    private static object[][] Keys(params object[][] keys) => keys;

    private static Drawing Boat() => Group(
        Rod("M6-70V-122H34", Stone, 11, 9),
        Group(
            Outline("M-84 0L-128-44Q-136 0-128 44Z").Solid(Coral),
            Rect(28, -134, 18, 24, 6).Solid(Sea, Round),
            Rect(-36, -80, 76, 56, 16).Solid(Gold, Round),
            Rect(-42, -86, 88, 16, 8).Solid(Coral),
            Ellipse(6, 0, 112, 54).Solid(Gold, Ball)).Inked(),
        Line("M-66-36Q-78 0-66 38M84-34Q96 0 84 36", Gold.Shade(0.35), 4),
        Repeat(3, i => Group(
            Circle(0, 0, 19).Solid(Orange),
            Circle(0, 0, 13).Fill(Ball(Sea)).Stroke(Ink, 2),
            Line("M-7-2Q-5-7 0-8", White, 3)).At(i * 46 - 38, -4)),
        Line("M-46-36Q0-48 44-40", White.Alpha(0.8), 7));

    /// <summary>
    /// Seven puffs from x = -102 to 102, with the middle one lowest, so the front edge bows.
    /// </summary>
    private static Drawing Foam() => Group(
        Ellipse(0, 0, 168, 42).Fill(White.Alpha(0.22)),
        Ellipse(0, 0, 126, 22).Fill(White.Alpha(0.9)),
        Repeat(7, i => Circle(i * 34 - 102, 12 - Math.Abs(i - 3) * 3, 12 + i % 2 * 3).Fill(White)));

    /// <summary>
    /// Nine drops fan out from -60 to 60 degrees, 15 apart, large and small by turns.
    /// </summary>
    private static Drawing Spray() => Repeat(9, i => Outline("M0-40Q-15-96 0-104Q15-96 0-40Z")
        .Fill(Fade(White, Lagoon.Light(0.4))).At((i - 4) * 16, 24, i % 2 == 0 ? 1.3 : 0.95, (i - 4) * 15));
}
