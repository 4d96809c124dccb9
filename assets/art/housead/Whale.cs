/*
 * Draws the whale as a body and a separate fluke, which the film packs as pictures of their own.
 * The body has two versions that differ only in the eye, so one can replace the other without a
 * jump in the outline.
 */
namespace Gildmoor.Assets;

/// <summary>A kindly whale who faces left, with her blowhole on the origin.</summary>
internal static class Whale
{
    /// <summary>
    /// Shared by body and fluke, which must match where they join.
    /// </summary>
    private static readonly Colour Skin = Hex("#6C7CF0");

    /// <summary>Pivoted where it joins the body, at (400, 70).</summary>
    public static Drawing Fluke => Outline(
        "M-22 14Q-24-24-44-40Q-104-52-108-128Q-34-128 2-74Q40-134 118-122Q104-48 44-36Q26-18 22 18Z").Solid(Skin).Inked();

    public static Drawing Body(bool joyful)
    {
        // The small dip near (400, 70) is the stump of the tail, where the fluke is attached.
        var body = Outline("M0 0C150 0 210 110 290 130Q370 146 376 66Q400 40 426 70"
            + "C430 250 260 340 20 340C-150 340-250 290-250 180C-250 60-130 0 0 0Z");
        // Drawn past the body's edges on purpose, since it is clipped to the body later.
        var belly = Group(
            Outline("M-260 214Q-120 262 10 226Q200 290 420 210V360H-260Z").Fill(Face(Cream)),
            Repeat(3, i => Line("M-240 240Q0 300 360 250", Sand.Shade(0.25), 4).At(0, i * 26)));
        // The joyful eye is a single line that arches upwards, as if shut in a smile.
        var eye = joyful
            ? Line("M-26 6Q0-28 26 6", Ink, 10)
            : Group(
                Ellipse(0, 0, 27, 32).Fill(White).Stroke(Ink, 4),
                Ellipse(-6, -6, 16, 20).Fill(Ink),
                Circle(-12, -14, 6).Fill(White));
        // The spots shrink from radius 12 to 8 towards the tail, and the odd ones drop by 26 to
        // break the row.
        return Group(
            body.Solid(Skin).Inked(),
            belly.ClippedTo(body),
            Line("M-196 104Q-156 44-70 30", White.Alpha(0.55), 14),
            Repeat(5, i => Circle(70 + i * 32, 66 + i * 14 + i % 2 * 26, 12 - i).Fill(Skin.Light(0.5))),
            Line("M-247 216Q-120 258 6 222M-2 208Q14 216 16 232", Ink, 7),
            Ellipse(30, 186, 32, 18).Fill(Pink.Alpha(0.8)),
            eye.At(-34, 148),
            Ellipse(0, 14, 22, 7).Fill(Skin.Shade(0.8)),
            Outline("M96 236Q110 340 214 362Q226 280 172 222").Solid(Skin.Shade(0.15)).Stroke(Ink, 5));
    }
}
