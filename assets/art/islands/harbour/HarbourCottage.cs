/*
 * Draws the harbour's cottage at each star count. Look chooses the stage: a bare plot, Shack,
 * Cottage, or Homestead, which serves every higher count and grows by its own conditions. Houses
 * are built from gabled blocks in ground coordinates, and Iso.Project turns such coordinates into
 * a place on the drawing for things that are not blocks. Each stage pairs its building with a yard
 * and a cast shadow.
 */
using static Gildmoor.Assets.Fittings;

namespace Gildmoor.Assets;

/// <summary>From a plank shack to a manor with a turret.</summary>
internal static class HarbourCottage
{
    public static readonly Colour Straw = Hex("#F2C350");

    /// <summary>
    /// The last case takes any count not listed. Its flags depend on sizes set in Homestead: the
    /// gold one on the turret's place and height, the blue one on the hall's ridge, which is 128
    /// plus 56, or 184, high.
    /// </summary>
    public static HouseLook Look(int stars) => stars switch
    {
        0 => new HouseLook(Plots.Yard(Plots.Earth), Plots.Stakes(Coral)).WithYard(Props.Boulder().At(52, 14, 0.35)),
        1 => Shack(),
        2 => Cottage(),
        3 => Homestead(stars),
        4 => Homestead(stars).WithYard(Props.Lamp.At(-142, 20)),
        _ => Homestead(stars).WithYard(Props.Lamp.At(-142, 20), Bunting((-76, -168), (46, -86))).With(
            Ornaments.Flag(Gold).At(Iso.Project(-72, 34, 248)), Ornaments.Flag(Blue).At(Iso.Project(76, -18, 186)),
            Ornaments.Glint.At(136, -216, 0.8)),
    };

    private static HouseLook Shack()
    {
        var shack = new GabledBlock(-40, -34, 80, 68, 62, 40)
        {
            Wall = Wood,
            Walling = Surfaces.Planks,
            Roof = Straw,
            Roofing = Surfaces.Thatch,
            Trim = Wood,
            LeftWall = Door(Blue).At(40, 0, 0.8),
            RightWall = Window.At(34, -22, 0.8),
        };
        // The shadow repeats the block's footprint of -40, -34, 80 and 68, so change both
        // together.
        return new HouseLook(Group(Plots.Yard(Sand), Iso.CastShadow(-40, -34, 80, 68)), shack.Draw().Inked(7))
            .WithYard(Props.Barrel.At(-84, 22, 0.9), Plants.Tuft(Grass).At(70, 36));
    }

    private static HouseLook Cottage()
    {
        var cottage = new GabledBlock(-54, -42, 108, 80, 74, 50)
        {
            LeftWall = Group(Door(Blue).At(32, 0, 0.92), Window.At(78, -20, 0.9)),
            RightWall = Window.At(40, -26),
        };
        // The chimney and the steam below take the same three numbers; if they differ, the smoke
        // leaves the chimney's mouth.
        var building = Group(cottage.Draw(), Chimney(-34, -8, 108)).Inked(7);
        return new HouseLook(Group(Plots.Yard(Sand), Iso.CastShadow(-54, -42, 108, 80)), building)
            .WithYard(Plants.Bush().At(92, 34, 0.7), Props.Barrel.At(-104, 20, 0.9))
            .With(Plumes.Steam.At(ChimneyMouth(-34, -8, 108)));
    }

    private static HouseLook Homestead(int stars)
    {
        var (upstairs, grand) = (stars > 3, stars == House.MaxStars);
        // The second floor comes at four stars and lifts the hall from 80 to 128 and the porch
        // from 62 to 84. At the top stage the porch moves 14 along the wall to make room for the
        // turret.
        var (height, porchHeight, porchX) = (upstairs ? 128 : 80, upstairs ? 84 : 62, grand ? -48 : -62);
        var windows = Group(Shuttered(Blue).At(0, -27), upstairs ? Shuttered(Blue).At(0, -78) : null);
        var hall = new GabledBlock(-74, -62, 142, 88, height, 56)
        {
            Trim = grand ? Gold : Cream,
            LeftWall = windows.At(110, 0),
            RightWall = Group(windows.At(44, 0), Porthole.At(44, -height - 16, 0.9)),
        };
        // The hall's front wall is at -62 plus 88, or 26, and the porch starts exactly there. It
        // is 44 deep and so ends at 70, where the doorstep begins; the step's 36 is centred on the
        // porch's 72, in line with the door.
        var porch = new GabledBlock(porchX, 26, 72, 44, porchHeight, 42)
        {
            GableLeft = true,
            Trim = hall.Trim,
            LeftWall = Group(Door(Blue).At(36, 0), Porthole.At(36, -porchHeight - 12, 0.8)),
            RightWall = Window.At(22, -22, 0.7),
        };
        // Painted from back to front, so the porch must come last to cover the wall and turret
        // behind it.
        var building = Group(
            hall.Draw(), Chimney(24, -24, height + 38), grand ? Turret().At(Iso.Project(-72, 34)) : null, porch.Draw());
        return new HouseLook(Group(Plots.Yard(Sand), Iso.CastShadow(-74, -60, 140, 90)), building.Inked(7))
            .WithYard(
                Iso.Box(porchX + 18, 70, 0, 36, 14, 6, Stone),
                Plants.Bush().At(128, 16, 0.65),
                Plants.Flowers(Pink).At(0, 58),
                Fence(Iso.Project(88, 0), Iso.Project(88, 84), 6),
                Fence(Iso.Project(34, 88), Iso.Project(88, 88), 4))
            .With(Plumes.Steam.At(ChimneyMouth(24, -24, height + 38)));
    }

    /// <summary>
    /// The roof sits at -170 because the wall is 170 tall, and the gold band just overlaps the foot
    /// of the upper window.
    /// </summary>
    private static Drawing Turret() => Group(
        Turned.Cylinder(33, 170, 30, Cream),
        Turned.Band(33, 7, 33, Gold).At(0, -108),
        Window.At(-4, -114, 0.9),
        Window.At(-8, -54, 0.8),
        Turned.Cone(44, 86, Blue).At(0, -170));
}
