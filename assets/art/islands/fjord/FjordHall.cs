/*
 * Builds the hall for each star level out of gabled blocks. Look picks the mix: one nave, then a
 * larger one, then a second nave rising out of the first, and from level 4 on a belfry and a porch
 * as well. Nave is the shared part and takes its size and the height of its floor; its walls,
 * shields, windows and carved dragons follow from those numbers.
 */
using static Gildmoor.Assets.Fittings;
using static Gildmoor.Assets.Winter;

namespace Gildmoor.Assets;

/// <summary>From a store hut to a feasting hall of stacked roofs, guarded by carved dragons.</summary>
internal static class FjordHall
{
    private static readonly Colour Slate = Hex("#1F9A92");

    public static HouseLook Look(int stars)
    {
        if (stars == 0)
        {
            return new HouseLook(Clearing(80), Plots.Stakes(Slate, 54)).WithYard(Crag.At(58, 24, 0.45));
        }

        var grand = stars == House.MaxStars;
        var trim = grand ? Gold : Wood.Light(0.3);
        // Later parts cover earlier ones, so the list runs from the lower nave upwards and ends
        // with the porch in front. At level 3 the lower ridge is at 62 + 63 = 125 and the upper
        // nave starts at 98, so it seems to grow out of the roof.
        var building = stars switch
        {
            1 => Nave(72, 60, 0, trim, carved: false),
            2 => Nave(112, 80, 0, trim),
            3 => Group(Nave(136, 96, 0, trim), Nave(84, 58, 98, trim)),
            _ => Group(Nave(150, 104, 0, trim), Nave(100, 68, 100, trim), Belfry(grand).At(0, -184), Porch(trim)),
        };
        var look = new HouseLook(Group(Clearing(88), GroundShadow(36, 10, 60 + stars * 16, 50)), building.Inked(7))
            .WithYard(Props.Barrel.At(52 + stars * 12, 36, 0.85), stars > 2 ? Props.Lamp.At(-50, 66, 0.8) : null);
        // The flag stands at the tip of the spire: the belfry is placed at -184 and is 78 + 112 =
        // 190 high here, which makes -374.
        return grand
            ? look.WithYard(Fir.At(140, 14, 0.6)).With(Ornaments.Flag(Red).At(0, -372), Ornaments.Glint.At(-64, -300, 0.8))
            : look;
    }

    private static Drawing Nave(double length, double span, double floor, Colour trim, bool carved = true)
    {
        var (height, rise) = (floor > 0 ? 50 : 62, span * 0.66);
        // Shields run from the far end of the wall towards the door, 26 apart. A length of 72
        // gives one at 52, and 150 gives four, at 130, 104, 78 and 52, so the door at 24 stays
        // clear at the lengths used in Look.
        var shields = Repeat((int)(length / 30) - 1, i =>
            FjordProps.Shield(i % 2 == 0 ? Red : Blue).At(length - 20 - i * 26, -18, 0.75));
        // The block is centred on the origin. Wall drawings are measured from the left end of
        // their wall's foot, so span / 2 is the middle, and -height - 8 lies in the gable above
        // the wall.
        var nave = new GabledBlock(-length / 2, -span / 2, length, span, height, rise)
        {
            Z = floor,
            Overhang = 9,
            Wall = Timber,
            Walling = Surfaces.Planks,
            Roof = Slate,
            Roofing = Roofing,
            Trim = trim,
            LeftWall = Group(shields, floor > 0 ? null : Door(Red).At(24, 0, 0.76)),
            RightWall = Group(Window.At(span / 2, -18, span / 90), Porthole.At(span / 2, -height - 8, span / 110)),
        };
        var dragon = carved ? FjordProps.Figurehead(trim).Scaled(0.72) : null;
        // The far dragon is painted before the nave, so that the roof hides its base, and the near
        // one after it. Both stand at ridge height; without carving both are null and only the
        // nave remains.
        return Group(
            dragon?.Mirrored().At(Iso.Project(-length / 2 - 6, 0, floor + height + rise)),
            nave.Draw(),
            dragon?.At(Iso.Project(length / 2 + 8, 0, floor + height + rise)));
    }

    /// <summary>
    /// Starts at y = 52, half the span of 104, so it touches the front wall of the level 4 nave.
    /// Another span there needs another start here.
    /// </summary>
    private static Drawing Porch(Colour trim) => new GabledBlock(-70, 52, 54, 28, 48, 42)
    {
        GableLeft = true,
        Overhang = 7,
        Wall = Red,
        Walling = Surfaces.Planks,
        Roof = Slate,
        Roofing = Roofing,
        Trim = trim,
        LeftWall = Door(Gold).At(27, 0, 0.85),
    }.Draw();

    private static Drawing Belfry(bool grand)
    {
        var (height, spire) = grand ? (78, 112) : (44, 58);
        var bell = Group(
            Outline("M-14 0V-24a14 14 0 0 1 28 0V0Z").Fill(Ink),
            Outline("M-11-6Q-7-10-7-20a7 7 0 0 1 14 0Q7-10 11-6Z").Solid(Gold, Round, 1));
        // The bell hangs 52 below the top of the tower. The snow is a cone of half the height set
        // halfway up the spire, so the two tips meet. Spire is a whole number, and dividing by 2.0
        // keeps the fraction.
        return Group(
            Turned.Staved(27, height, 25, Red),
            bell.At(0, 52 - height),
            Turned.Cone(38, spire, grand ? Gold : Slate).At(0, -height),
            Turned.Cone(18, spire / 2.0, Snow, 1).At(0, -height - spire / 2.0));
    }
}
