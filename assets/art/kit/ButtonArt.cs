/*
 * Adds the pressable sprites to the content's resources. The loop makes a stretchable button and a
 * round one from each entry in Colours, and the calls after it add the single pieces, with shapes
 * shared through KitShapes.
 */
using static Gildmoor.Assets.KitShapes;

namespace Gildmoor.Assets;

/// <summary>Everything in the kit that can be pressed.</summary>
internal sealed class ButtonArt : IAssetSource
{
    /// <summary>
    /// The key becomes part of the resource name, as in Kit/ButtonGreen, so renaming a key renames
    /// two sprites.
    /// </summary>
    private static readonly Dictionary<string, Colour> Colours = new()
    {
        ["Green"] = Green,
        ["Blue"] = Blue,
        ["Gold"] = Gold,
        ["Coral"] = Coral,
        ["Orange"] = Orange,
        ["Violet"] = Violet,
        ["Stone"] = Hex("#ABA6B8"),
    };

    public void AddTo(Content content)
    {
        foreach (var (name, colour) in Colours)
        {
            // The border runs left, bottom, right, top. The bottom is the deepest because Slab
            // puts its lip and shadow there. The disc moves up by 6 so that its shadow ends at
            // 79.6, just inside the sprite's 80.
            content.Resources.Add(
                NineSlice($"Kit/Button{name}", 160, 140, new(48, 56, 48, 48), Slab(160, 140, colour, radius: 38)),
                Centred($"Kit/Round{name}", 160, 160, Disc(68, colour, Gold).At(0, -6)));
        }

        content.Resources.Add(
            Centred("Kit/Close", 124, 124, Group(Disc(50, Coral, Cream), Icons.Close.At(0, -2, 0.75)).At(0, -4)),
            Centred("Kit/Medallion", 144, 144, Medallion().At(0, -5)),
            Centred("Kit/Knob", 96, 96, Disc(38, Cream, Cream).At(0, -3)),
            Centred("Kit/ToggleOn", 176, 82, ToggleTrack(Fade(Green.Shade(0.35), Green))),
            Centred("Kit/ToggleOff", 176, 82, ToggleTrack(Fade(Hex("#6E6788"), Hex("#A39CB8")))),
            NineSlice("Kit/TabTrack", 160, 104, new(42), Rect(3, 3, 154, 98, 36).Fill(NavyWell).Stroke(Ink, 6)),
            NineSlice("Kit/TabOn", 160, 100, new(40, 44, 40, 40), Slab(160, 100, Gold, radius: 28, lip: 9)));
    }

    /// <summary>
    /// The beads circle at 55.5, about the middle of the gold rim, which runs from 49.8 to 60.
    /// </summary>
    private static Drawing Medallion() => Group(
        Disc(60, Blue.Shade(0.3), Gold),
        Around(12, Circle(0, -55.5, 2.4).Fill(Cream).Stroke(Gold.Shade(0.5), 1)));

    /// <summary>
    /// With its stroke the track measures 176 by 82, exactly the sprite's size.
    /// </summary>
    private static Drawing ToggleTrack(Paint paint) => Group(
        Rect(-85, -38, 170, 76, 38).Fill(paint).Stroke(Ink, 6),
        Line("M-48 29H48", White.Alpha(0.3), 4));
}
