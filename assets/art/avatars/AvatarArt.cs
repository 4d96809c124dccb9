/*
 * Builds the avatar pictures from one table of backdrops and sitters. AddTo sends each row through
 * Portrait, which lays the sitter over its backdrop, and names the picture by its place in the
 * table; the faceless placeholder goes the same way under a fixed name. The sitters in the table,
 * apart from the puffin, come from Bust, which stacks shoulders, head, eyes and nose and then
 * whatever face parts and headwear it is given. Shipmate hands out a sitter without its backdrop,
 * by the same index.
 */
using static Gildmoor.Assets.Headwear;

namespace Gildmoor.Assets;

/// <summary>The portraits that the server hands out, and the one shown while none has come. Each is drawn in a 100 box.</summary>
internal sealed class AvatarArt : IAssetSource
{
    private const double Size = 128;
    private static readonly Colour Fair = Hex("#FFD9B8");
    private static readonly Colour Tan = Hex("#EDB07A");
    private static readonly Colour Brown = Hex("#B9784E");
    private static readonly Colour Dark = Hex("#4E3560");
    private static readonly Colour Snow = Hex("#F3F1FF");

    private static Drawing Eyes => BothSides(Group(
        Ellipse(10.5, 0, 3.4, 4.4).Fill(Ink),
        Circle(10, -1.6, 1.3).Fill(White),
        Ellipse(18, 9, 4.5, 3).Fill(Coral.Alpha(0.35))));

    private static Drawing Smile => Outline("M-7 12Q0 14 7 12Q6 20 0 20T-7 12Z").Fill(Coral.Shade(0.5)).Stroke(Ink, 1.5);

    private static Drawing Muzzle => Group(
        Ellipse(0, 13, 12, 9).Fill(Cream),
        Ellipse(0, 8.5, 4.2, 3).Fill(Ink),
        Line("M-7 15Q-2 19 0 12Q2 19 7 15", Ink, 1.6));

    private static Drawing Whiskers => BothSides(Line("M15 12L33 9M15 16L32 19", Ink.Alpha(0.7), 1.2));

    /// <summary>
    /// The rims end at x 11 - 8.5 = 2.5, less half their stroke, so the bridge from -2 to 2 just
    /// reaches into both.
    /// </summary>
    private static Drawing Spectacles =>
        Group(BothSides(Circle(11, 0, 8.5).Fill(White.Alpha(0.3)).Stroke(Navy, 2)), Line("M-2-1H2", Navy, 2));

    /// <summary>
    /// Covers one eye only, since it is not mirrored. It has the eye's centre, x 10.5, and is
    /// larger, 7 by 6.5 against 3.4 by 4.4, so it hides the eye as long as it is painted later.
    /// </summary>
    private static Drawing EyePatch => Group(Line("M-20-14L27 5", Ink, 2), Ellipse(10.5, 0.5, 7, 6.5).Fill(Ink));

    /// <summary>
    /// The index becomes part of the picture's name, so a row put in the middle renumbers those
    /// after it. Features are painted in the order given: Muzzle follows Tusks to hide their roots,
    /// and hats follow the strap of the eye patch. Bearded sitters have no Smile because Beard
    /// brings its own mouth. The table is built anew at each reading, and Shipmate throws for an
    /// index outside 0 to 15.
    /// </summary>
    private static (Colour Backdrop, Drawing Sitter)[] Portraits =>
    [
        (Sea, Bust(Fair, Navy, null, Beard(Snow), CaptainsCap)),
        (Gold, Bust(Tan, Blue, LongHair(Dark), Smile, Bandana(Coral))),
        (Lagoon, Bust(Orange, Navy, PointedEars(Orange), Muzzle, Whiskers)),
        (Pink, Bust(Brown, Gold, Curls(Dark), Smile, Flower)),
        (Coral, Bust(Tan, Cream, null, Beard(Dark), EyePatch, Tricorn)),
        (Blue, Puffin.Point.At(-4, 88, 0.66)),
        (Green, Bust(Fair, Violet, Buns(Orange), Smile, Fringe(Orange))),
        (Violet, Bust(Wood, Leaf, RoundEars(Wood), Muzzle, Beanie(Coral))),
        (Orange, Bust(Brown, Sea, null, Smile, Spectacles, Beanie(Leaf))),
        (Sea, Bust(Fair, Pink, LongHair(Gold), Smile, Fringe(Gold), Crown)),
        (Gold, Bust(Stone, Coral, null, Tusks(), Muzzle, Whiskers, CaptainsCap)),
        (Grass, Bust(Tan, Coral, LongHair(Wood.Shade(0.5)), Smile, StrawHat)),
        (Pink, Bust(Green, Violet, RoundEars(Green), Line("M-13 12Q0 23 13 12", Ink, 2.2), Crown)),
        (Lagoon, Bust(Fair, Leaf, null, Beard(Orange.Shade(0.2)), Beanie(Navy))),
        (Violet, Bust(Tan, Sea, Buns(Snow), Smile, Fringe(Snow), Spectacles)),
        (Coral, Bust(Snow, Gold, PointedEars(Snow), Muzzle, Whiskers, EyePatch, Bandana(Blue))),
    ];

    /// <summary>The head and shoulders from one of the portraits.</summary>
    public static Drawing Shipmate(int portrait) => Portraits[portrait].Sitter;

    public void AddTo(Content content)
    {
        content.Loose.Add(Portraits.Select((portrait, i) => Portrait($"avatars/{i}", portrait.Backdrop, portrait.Sitter)));

        content.Resources.Add(Portrait("Sprites/Avatar_Placeholder", Hex("#7FA6E8"), Stranger));
    }

    /// <summary>Whoever has no picture yet: a sailor without a face, in the kit's outline and light.</summary>
    private static Drawing Stranger => Group(
        Outline("M-38 56Q-38 20 0 20T38 56Z").Solid(Steel, line: 1),
        Circle(0, -2, 21).Solid(Steel.Light(0.5), Ball, line: 1),
        Outline("M-19-21Q-31-25-28-32Q0-45 28-32Q31-25 19-21Z").Solid(White, line: 1),
        Rect(-20, -25, 40, 8, 3).Solid(Navy)).Inked(4).Shadowed(3, 4, 3, 0.3).At(0, 6);

    private static Picture Portrait(string name, Colour backdrop, Drawing sitter)
    {
        // The backdrop reaches one unit past the 100 box on each side, so that no clear edge is
        // left in a picture that is declared opaque.
        var scene = Group(Rect(-51, -51, 102, 102).Fill(Face(backdrop)), Effects.Rays(80, White.Alpha(0.5), 10), sitter);
        return new(name, Size, Size, scene.Scaled(Size / 100)) { Density = 2, Opaque = true };
    }

    /// <summary>
    /// Hair and ears given as behindHead are painted first and get their ink here; null means there
    /// are none. The features come last, so they can cover the eyes and the nose.
    /// </summary>
    private static Drawing Bust(Colour skin, Colour shirt, Drawing? behindHead, params Drawing[] features)
    {
        // Kept apart because it serves twice, as the shirt and as the clip for the stripes, which
        // run to x 40 while the cloth ends at 38.
        var shoulders = Outline("M-38 56Q-38 24 0 24T38 56Z");
        return Group(
            behindHead?.Inked(4),
            shoulders.Solid(shirt, line: 1).Inked(4),
            Line("M-40 37Q0 43 40 37M-40 45Q0 51 40 45", White.Alpha(0.55), 3).ClippedTo(shoulders),
            Ellipse(0, 1, 28, 27).Fill(Fade(skin.Light(0.25), skin.Shade(0.08))).Stroke(skin.Shade(0.4), 1).Inked(4),
            Eyes,
            Ellipse(0, 6.5, 3.4, 2.4).Fill(skin.Shade(0.25)),
            Group(features)).At(0, 4, 0.96);
    }

    private static Drawing PointedEars(Colour fur) => BothSides(Group(
        RoundedPolygon(4, (6, -22), (29, -44), (28, -6)).Solid(fur, line: 1),
        RoundedPolygon(2, (14, -22), (25, -35), (25, -14)).Fill(Pink)));

    private static Drawing RoundEars(Colour fur) =>
        BothSides(Group(Circle(25, -21, 11).Solid(fur, line: 1), Circle(26, -22, 5.5).Fill(fur.Light(0.5))));

    private static Drawing Tusks() => BothSides(Outline("M3 18H10Q11 32 7 40Q3 30 3 18Z").Fill(White).Stroke(Ink, 1.5));
}
