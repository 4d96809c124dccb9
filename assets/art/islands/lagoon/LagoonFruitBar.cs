/*
 * Draws the fruit bar for a given star count, from a staked plot through a parasol stall to a
 * thatched pavilion. OnDecking lays the round deck and sets stools around whatever bar it is
 * handed. Bar wraps a Counter round a central core, and Terrace fixes its radius at 74 for three
 * stars and up, so the higher levels differ by the loft, its trim and the yard pieces.
 */
using static Gildmoor.Assets.Bamboo;

namespace Gildmoor.Assets;

/// <summary>From a stall under a parasol to a pavilion crowned with a giant pineapple.</summary>
internal static class LagoonFruitBar
{
    private const double CounterHeight = 34;
    private const double EavesHeight = 128;

    public static HouseLook Look(int stars) => stars switch
    {
        0 => new HouseLook(Plots.Yard(Plots.Earth, 80), Plots.Stakes(Gold, 54)).WithYard(Pineapple.At(56, 26, 0.36)),
        1 => OnDecking(64, Group(Counter(44), Props.Parasol(Pink).At(4, -CounterHeight - 8, 1.05)))
            .WithYard(Props.Crate.At(70, 24, 0.85)),
        2 => OnDecking(88, Bar(58, stars)),
        3 => Terrace(stars),
        4 => Terrace(stars).WithYard(Torch.At(-84, 62)),
        _ => Terrace(stars).WithYard(Torch.At(-84, 62), Fittings.Bunting((-104, -104), (104, -104), 9, 30))
            .With(Ornaments.Glint.At(-54, -300, 0.9), Ornaments.Flag(Pink).At(146, -78)),
    };

    private static Drawing Pineapple
    {
        get
        {
            // The same ellipse is both the body and the clip for the scales, so the slanted lines
            // and their mirror images stop at its edge. The leaves go first so the fruit hides
            // their base.
            var fruit = Ellipse(0, -42, 37, 46);
            var scales = BothSides(Repeat(6, i => Line("M-44 0l88-64", Orange.Shade(0.2), 2.5).At(0, 36 - i * 19)));
            return Group(Tropics.Leaves(Green).At(0, -80, 0.85), fruit.Solid(Gold, Ball), scales.ClippedTo(fruit));
        }
    }

    private static Drawing Stool => Group(Pole(18), Turned.Cylinder(12, 6, 12, Pink).At(0, -17)).Inked(4);

    private static HouseLook Terrace(int stars) => OnDecking(112, Bar(74, stars)).WithYard(
        Surfboard(Blue).At(-138, 16, 1, -8), Surfboard(Coral).At(-116, 34, 0.9, 5),
        Props.Parasol(Tropics.Turquoise).At(146, 22, 0.95), Props.Barrel.At(146, 38, 0.8), Pineapple.At(146, 10, 0.24));

    /// <summary>
    /// Stools come one per full 30 of radius: 64 and 88 give two, 112 gives three, at 0.38, 0.55
    /// and 0.72 along the rim.
    /// </summary>
    private static HouseLook OnDecking(double radius, Drawing bar) =>
        new HouseLook(Group(Props.Shadow(radius + 30), Turned.Staved(radius, 10, radius, Wood).Inked(5).At(0, 12)), bar.Inked(7))
            .WithYard(Repeat((int)(radius / 30), i => Stool.At(Turned.OnRim(radius - 14, 0.38 + i * 0.17) + (0, 6))));

    private static Drawing Bar(double radius, int stars)
    {
        var grand = stars == House.MaxStars;
        var loft = Group(
            Turned.Staved(44, 52, 44, Tropics.Turquoise),
            Repeat(3, i => Fittings.Porthole.Scaled(0.8).At(Turned.OnRim(40, 0.25 + i * 0.25) - (0, 12))),
            Thatch(74, 44, grand ? Pink : Straw, Gold).At(0, -56),
            grand ? Pineapple.At(0, -72) : null);
        return Group(
            Turned.Staved(radius * 0.5, EavesHeight, radius * 0.5, Wood.Shade(0.45)),
            Counter(radius),
            BothSides(Pole(EavesHeight).At(radius - 2, 6)),
            Thatch(radius * 1.55, radius * 0.95, Straw, Pink).At(0, -EavesHeight),
            stars > 3 ? loft.At(0, -EavesHeight - 30) : null);
    }

    private static Drawing Counter(double radius)
    {
        Colour[] fruits = [Coral, Gold, Green, Orange, Pink];
        // Radii 44, 58 and 74 give 3, 4 and 5 bowls. The radius must stay from 28 to just under
        // 84: a single bowl would divide zero by zero below, and a sixth would run past the five
        // fruits.
        var bowls = (int)(radius / 14);
        return Group(
            Turned.Staved(radius, CounterHeight, radius, Tropics.Turquoise),
            Turned.Cylinder(radius + 6, 6, radius + 6, Cane).At(0, -CounterHeight),
            Repeat(bowls, i =>
                Heap(fruits[i]).At(Turned.OnRim(radius - 12, 0.2 + i * 0.6 / (bowls - 1)) - (0, CounterHeight + 10))));
    }

    private static Drawing Heap(Colour fruit) =>
        Group(Circle(0, -9, 7).Solid(fruit, Ball, 1.5), BothSides(Circle(6, 0, 7).Solid(fruit, Ball, 1.5)));
}
