/*
 * Builds the keep for a given number of stars. Look sizes the main tower, then adds horns, side
 * bastions and an upper tower as the stars rise, with Tower drawing every round part and
 * Battlements crowning it. A flame burns on the top until the highest level, where the dragon
 * takes its place.
 */
using static Gildmoor.Assets.Volcanic;

namespace Gildmoor.Assets;

/// <summary>From a signal fire to a horned keep with a dragon on its roof.</summary>
internal static class EmberKeep
{
    public static HouseLook Look(int stars)
    {
        if (stars == 0)
        {
            return new HouseLook(Plots.Yard(Pumice, 78), Plots.Stakes(Orange, 52)).WithYard(EmberProps.Nest.At(58, 26, 0.6));
        }

        var grand = stars == House.MaxStars;
        // The height stops growing at four stars: four and five both give 116, while the radius
        // goes from 68 to 76.
        var (trim, radius, height) = (grand ? Gold : Brick, 36 + stars * 8, 44 + Math.Min(stars, 4) * 18);
        var top = stars > 3 ? height + 78 : height;
        // Sits on the tips of the merlons: the bastion is 22 + stars * 11 tall and they add 20.
        var spire = stars > 3 ? Turned.Cone(27, 52, Coral, 3).At(0, -42 - stars * 11) : null;
        var bastion = Group(Tower(30, 22 + stars * 11, trim), spire);
        // Tower already draws its battlements, but the upper tower then covers them, so the lower
        // ring is painted once more in front of it. The bastions come last because they stand
        // nearest.
        var building = Group(
            stars > 1 ? BothSides(Horn(grand ? Gold : Cream).At(radius - 4, 14 - height, 0.5 + stars * 0.12)) : null,
            Tower(radius, height, trim),
            stars > 3 ? Tower(48, 72, trim).At(0, -height - 8) : null,
            stars > 3 ? Battlements(radius, trim).At(0, -height) : null,
            Fittings.Door(Coral).At(-4, radius * Turned.Squash, 0.62 + stars * 0.1),
            stars > 2 ? Group(bastion.At(-radius - 18, 16), bastion.At(radius + 18, 16)) : null);
        var look = new HouseLook(Group(Plots.Paved(Pumice, 56 + stars * 5), Props.Shadow(radius * 1.7)), building.Inked(7));
        var dragon = Ornaments.Swaying("Dragon", EmberProps.Dragon(Verdigris));
        return grand
            ? look.WithYard(EmberProps.Nest.At(66, 62, 0.8))
                .With(dragon.At(0, -top - 16, 1.45), Ornaments.Glint.At(-110, -220, 0.8))
            : look.WithYard(stars > 2 ? EmberProps.Nest.At(60, 56, 0.7) : null)
                .With(Ornaments.Flame.At(0, -top - 12, 0.9 + stars * 0.16));
    }

    private static Drawing Horn(Colour colour) => Outline("M-6 26Q64 20 48-70Q34-18-6-14Z").Solid(colour, Round);

    /// <summary>
    /// Wide towers get two slits and narrow ones a single slit. The main tower passes 50 at two
    /// stars, with a radius of 52.
    /// </summary>
    private static Drawing Tower(double radius, double height, Colour trim) => Group(
        Turned.Coursed(radius + 4, height, radius - 3, Tuff),
        radius > 50 ? BothSides(Slit.At(radius * 0.58, -height * 0.34)) : Slit.At(-2, 34 - height * 0.9),
        Turned.Cylinder(radius, 14, radius + 5, trim).At(0, 8 - height),
        Turned.Disc(radius - 4).Fill(Ball(Orange)).Stroke(Ink, 2).At(0, -6 - height),
        Battlements(radius, trim).At(0, -height));

    private static Drawing Slit => Group(Heat(22).At(0, -10), Rect(-5, -22, 10, 22, 5).Fill(Fade(Gold, Orange)).Stroke(Ink, 2.5));

    private static Drawing Battlements(double radius, Colour colour)
    {
        // Needs a radius of at least 14, because a single merlon would make the spacing below
        // divide zero by zero. A radius of 30 gives three, at 0.12, 0.5 and 0.88 of the rim, each
        // darker than the one on its left.
        var merlons = (int)(radius / 14) + 1;
        return Repeat(merlons, i => Rect(-8, -20, 16, 19, 3).Solid(colour.Shade(0.3 * i / merlons))
            .At(Turned.OnRim(radius + 1, 0.12 + 0.76 * i / (merlons - 1))));
    }
}
