/*
 * Holds the puffin's parts and joints, which Puffin combines into poses and PuffinArt into jointed
 * templates. Parts without a choice of face are built once, while FrontHead assembles skull, eyes,
 * beak and cap anew on each call. Static initialisers run from top to bottom, so the colours,
 * Torso and Skull have to stay above the parts that use them.
 */
namespace Gildmoor.Assets;

/// <summary>The puffin in pieces. All are drawn in place: he faces right, stands on the origin and is 205 tall.</summary>
public static class PuffinParts
{
    /// <summary>
    /// Joints lie in the standing puffin's coordinates, where up is negative. Puffin.Posed and
    /// PuffinArt.Rig both read them, so moving one shifts poses and templates alike.
    /// </summary>
    public static readonly Point Hips = (0, -20);
    public static readonly Point Neck = (0, -100);
    public static readonly Point EyeLine = (8, -136);
    public static readonly Point LeftShoulder = (-41, -82);
    public static readonly Point RightShoulder = (41, -82);
    public static readonly Point LeftAnkle = (-20, -16);
    public static readonly Point RightAnkle = (20, -16);

    private const double InkWidth = 8;
    private static readonly Colour Feathers = Hex("#3A3F7A");
    private static readonly Colour Sheen = Hex("#8892D6");
    private static readonly Shape Torso =
        Outline("M0-116C30-116 44-108 49-92C62-62 58-12 0-12C-58-12-62-62-49-92C-44-108-30-116 0-116Z");
    private static readonly Shape Skull =
        Outline("M0-162C34-162 50-142 49-120C48-100 28-94 0-94C-28-94-48-100-49-120C-50-142-34-162 0-162Z");

    /// <summary>The left wing, hanging from the origin; the right one is its mirror image.</summary>
    public static Drawing Wing { get; } = Group(
        Outline("M2-8C-18-8-30 22-21 52Q-15 50-12 42Q-7 44-3 33C10 22 16-6 2-8Z").Solid(Feathers).Inked(InkWidth - 1),
        Line("M-7 3Q-16 14-17 28", Sheen, 3.5));

    /// <summary>A foot, hanging from the origin.</summary>
    public static Drawing Foot { get; } = Group(
        Outline("M-7-6H5L6 1 21 14Q14 19 9 16Q3 22-3 17Q-11 20-15 14L-8 1Z").Solid(Orange).Inked(InkWidth - 1),
        Line("M-3 8V15M5 8L9 14", Orange.Shade(0.45), 1.8));

    /// <summary>
    /// Tail and torso share one Inked call, so they are outlined together. The white belly is
    /// centred on x 8 instead of 0, which turns him to the right.
    /// </summary>
    public static Drawing FrontBody { get; } = Group(
        Group(Outline("M-40-44L-72-32Q-64-14-34-20Z").Solid(Feathers), Torso.Solid(Feathers, Ball)).Inked(InkWidth),
        Outline("M8-96C48-96 54-16 8-16C-40-16-36-96 8-96Z").Fill(Fade(White, Hex("#D5DAF5"))),
        Line("M-10-42q5 6 10 0M14-38q5 6 10 0M2-29q5 6 10 0", Hex("#B9C0EA"), 2),
        Group(
            Outline("M3-80L-5-55 8-62 24-56 14-80Z").Solid(Coral),
            Outline("M-46-104H46L50-91Q30-78 8-79Q-26-78-50-91Z").Solid(Coral),
            Circle(8, -80, 7).Solid(Coral, Ball)).Inked(4));

    /// <summary>
    /// The last group passes At as a method group, which puts the same white dot at each listed
    /// point.
    /// </summary>
    public static Drawing BackBody { get; } = Group(
        Group(
            Torso.Solid(Feathers, Ball),
            Outline("M-28-40Q-34-18-26-8L-16-15-9-5-1-15 9-10Q14-24 8-40").Solid(Feathers)).Inked(InkWidth),
        Outline("M-46-104H46L50-91Q22-78-6-54Q-30-76-50-91Z").Solid(Coral).Inked(4),
        Group(new Point[] { (-27, -84), (-6, -69), (13, -81), (-7, -84), (32, -89) }.Select(Circle(0, 0, 2.8).Fill(White).At)));

    /// <summary>
    /// The beak is painted before the skull, so its root stays hidden from behind.
    /// </summary>
    public static Drawing BackHead { get; } = Group(
        Group(Outline("M32-132Q56-134 68-112Q54-98 36-102Z").Solid(Orange), Skull.Solid(Feathers, Ball)).Inked(InkWidth),
        Outline("M40-140Q53-120 42-103Q22-108 28-126Q31-136 40-140Z").Fill(Hex("#EEF0FF")),
        Cap(Outline("M-3-8L-16 22-6 18 0 24 3-6 10 20 20 16 6-8Z").Solid(Blue)));

    /// <summary>Covers the open eyes for a blink.</summary>
    public static Drawing Eyelids { get; } = Group(
        Ellipse(-9, -124, 9, 11.5).And(Ellipse(29, -131, 7, 9)).Fill(Hex("#F7F8FE")),
        Line("M-17-123q8 8 16 0M24-130q5 5 10 0", Ink, 3.2));

    /// <summary>
    /// Only Joyful opens the beak and only Sad turns it down, by 9 degrees. The cap goes last to
    /// cover the top of the skull.
    /// </summary>
    public static Drawing FrontHead(PuffinFace face) => Group(
        Skull.Solid(Feathers, Ball).Inked(InkWidth),
        Outline("M10-144C-4-154-35-144-33-119C-31-100-8-97 10-97C32-97 46-104 45-124C44-146 22-154 10-144Z")
            .Fill(Fade(White, Hex("#ECEEFC"))),
        Ellipse(-20, -108, 8, 5).Fill(Pink.Alpha(0.7)),
        Eyes(face),
        Beak(open: face == PuffinFace.Joyful).At(15, -107, 1, face == PuffinFace.Sad ? 9 : 0),
        Cap(Emblems.Anchor.Stroke(Gold, 8).At(8, -12, 0.28)));

    /// <summary>
    /// Sad and Winking start from open eyes and paint over them in a face-like white: slanted
    /// patches cut off the upper lids, or a full ellipse closes the left eye. Bright has no arm of
    /// its own and takes the default.
    /// </summary>
    private static Drawing Eyes(PuffinFace face) => face switch
    {
        PuffinFace.Joyful => Line("M-18-120q9-14 18 0M23-128q6-11 12 0", Ink, 4),
        PuffinFace.Sad => Group(
            OpenEyes((-2, 3)),
            Outline("M-20-138H2V-133L-20-124ZM22-142H38V-132L22-138Z").Fill(Hex("#FAFBFF")),
            Line("M-20-124L1-133M23-138L37-132", Ink, 3),
            Outline("M-18-116q-10 14 0 15q9-1 0-15Z").Solid(Hex("#8FD8FF"), Ball, 1.2)),
        PuffinFace.Wondering => Group(OpenEyes((2, -5)), Line("M-19-136q7-6 15-3", Ink, 2.5)),
        PuffinFace.Winking => Group(
            OpenEyes((-2, -4)),
            Ellipse(-9, -124, 9, 11.5).Fill(Hex("#F7F8FE")),
            Line("M-18-129L-2-123-18-118", Ink, 4)),
        _ => OpenEyes((-2, -4)),
    };

    /// <summary>
    /// The small highlight goes opposite the large one: a glint of (-2, -4) puts it at (2.6, 4).
    /// </summary>
    private static Drawing OpenEyes(Point glint)
    {
        var eye = Group(
            Ellipse(0, 0, 7.5, 10).Fill(Fade(Ink, Navy)),
            Circle(glint.X, glint.Y, 3.2).Fill(White),
            Circle(-glint.X * 1.3, -glint.Y, 1.4).Fill(White));
        // Eyelids covers both of these centres, and the winking face the left one, with slightly
        // larger ellipses, so move them together.
        return Group(eye.At(-9, -124), eye.At(29, -131, 0.76));
    }

    /// <summary>
    /// Both halves turn about the beak's own origin: when open, the lower swings down by 17 degrees
    /// and the upper goes up by 5. A closed beak leaves mouth null, so Group is handed a null entry
    /// and has to accept it.
    /// </summary>
    private static Drawing Beak(bool open)
    {
        var lower = Outline("M-1 0H46Q28 17 0 12Z").Solid(Orange.Shade(0.12)).Rotated(open ? 17 : 0);
        var upper = Group(
            Outline("M2-14Q36-22 53 3Q24 8-2 1Q-3-8 2-14Z").Solid(Orange),
            Outline("M30-13Q44-9 52 2.5Q42 4 33 4Q35-4 30-13Z").Fill(Face(Coral)),
            Outline("M2-13L10-15Q5-6 6 2L-1 0Q-2-7 2-13Z").Fill(Gold),
            Line("M14-10Q21-11 27-9", White.Alpha(0.75), 3));
        var mouth = open ? Outline("M0 0L38-2 32 12Z").Solid(Coral.Shade(0.7)) : null;
        return Group(mouth, lower, upper.Rotated(open ? -5 : 0)).Inked(6);
    }

    /// <summary>
    /// The ornament is given in the cap's own coordinates and tilts with it, but stays outside the
    /// inked group.
    /// </summary>
    private static Drawing Cap(Drawing ornament) => Group(
        Group(
            Outline("M-38-8Q-54-34-22-42Q0-47 22-42Q54-34 38-8Z").Solid(Hex("#F0F2FF")),
            Outline("M-38-14Q0-24 38-14V0Q0-9-38 0Z").Solid(Blue),
            Circle(0, -48, 9).Solid(Coral, Ball)).Inked(InkWidth - 1),
        ornament).At(-5, -146, 1, -9);
}
