/*
 * Draws the mooring at every star count: a floe with stakes at zero, otherwise one ship that gains
 * parts as it grows. Look picks the stage, sets the result of Ship afloat as an ornament and puts
 * a pile beside it. Ship stacks the hull and fittings and calls Rig, Mizzen and Tent as the stars
 * allow. Parts not yet earned go into a group as null, and list order is painting order, back to
 * front.
 */
using static Gildmoor.Assets.Winter;

namespace Gildmoor.Assets;

/// <summary>From a skiff at a mooring to a gilded dragon ship.</summary>
internal static class FjordLongship
{
    public static HouseLook Look(int stars)
    {
        if (stars == 0)
        {
            return new HouseLook(Floe.At(0, 6, 1.7), Plots.Stakes(Red, 36));
        }

        var ship = Ornaments.Afloat("Ship", Ship(stars), 130) with { IsStructural = true };
        // Each star adds 0.11 to the scale, so one star gives 0.63 and five give 1.07. The pile
        // moves 14 further left per star to stay clear of the longer hull.
        var look = new HouseLook(null, Boats.Pile(56).At(-130 - stars * 14, 16)).With(ship.At(0, 14, 0.52 + stars * 0.11));
        return stars == House.MaxStars ? look.With(Ornaments.Glint.At(176, -170, 0.9)) : look;
    }

    public static Drawing Ship(int stars)
    {
        var grand = stars == House.MaxStars;
        var trim = grand ? Gold : Wood.Light(0.3);
        Colour[] shields = [Red, Gold, Blue];
        // The dark inside of the hull comes first and the near side after mast and tent, which
        // hides their feet. Dividing by 2.0 keeps the half and centres the row: three stars put
        // oars at -51, -17, 17 and 51. A shield at 51 is lifted by 1.5 squared times 1.6, or 3.6,
        // to follow the rising rim.
        return Group(
            Group(
                Outline("M-128-62Q0-70 128-62Q0 0-128-62Z").Solid(Timber.Shade(0.4)),
                stars > 1 ? Rig(stars) : Props.Barrel.At(-20, -26),
                stars > 3 ? Group(Mizzen.At(-112, -50), Tent(trim).At(-70, -40)) : null,
                stars > 2 ? FjordProps.Figurehead(trim).At(130, -68, grand ? 1.7 : 1.3) : null,
                stars > 2 ? Rod("M-130-62Q-158-100-146-124Q-130-138-122-120Q-122-108-134-112", trim, 11) : null,
                Outline("M-140-78Q-100-36 0-36T140-78Q136 10 60 14H-60Q-136 10-140-78Z").Solid(grand ? Navy.Light(0.15) : Timber),
                Rod("M-140-78Q-100-36 0-36T140-78", trim, 7)).Inked(7),
            Line("M-132-46Q-90-16 0-18T132-46M-118-20Q-80 0 0-2T118-20", Ink.Alpha(0.4), 2),
            Repeat(stars + 1, i => Rod("M0 0L-16 34", Wood.Light(0.3), 5).At((i - stars / 2.0) * 34, -14)),
            stars > 2 ? Repeat(stars + 1, i => FjordProps.Shield(shields[i % shields.Length])
                .At((i - stars / 2.0) * 34, -31 - Math.Pow(i - stars / 2.0, 2) * 1.6)) : null);
    }

    private static Drawing Rig(int stars)
    {
        // Ship asks for a rig only from two stars, where the mast is 216 and the spread 0.66. The
        // mast is drawn mast - 36 tall, so its foot stays at y -36, the middle of the rim.
        var (mast, spread) = (180 + stars * 18, 0.4 + stars * 0.13);
        // One outline is both the sail and the clip for its stripes, which run down to y 144, past
        // the hem.
        var cloth = Outline("M-90 0H90Q122 70 92 140Q0 118-88 142Q-62 70-90 0Z");
        var stripes = Repeat(4, i => Line("M0 0Q30 70 2 144", Red, 24).At(i * 50 - 76, 0));
        var belly = cloth.Fill(Gradient.Horizontal((0.4, Violet.Alpha(0)), (1, Violet.Shade(0.6).Alpha(0.25))));
        var badge = Group(Circle(0, 0, 40).Solid(Navy).Stroke(Gold, 6), FjordProps.Snowflake);
        return Group(
            Line($"M-130-70L0 {-mast}L130-70", Ink, 2),
            Rect(-5, -mast, 11, mast - 36, 4).Solid(Wood, Round),
            Fittings.Pennant(Blue).At(4, 6 - mast),
            Group(
                cloth.Solid(Cream, Round),
                Group(stars > 2 ? stripes : null, belly).ClippedTo(cloth),
                stars == House.MaxStars ? badge.At(14, 64) : null,
                Rod("M-98 0H98", Wood, 8)).At(0, 28 - mast, spread));
    }

    private static Drawing Mizzen => Group(
        Rect(-4, -170, 8, 176, 4).Solid(Wood, Round), Outline("M-4-160Q-66-130-70-84Q-36-96-4-84Z").Solid(Blue, Round),
        Fittings.Finial.At(0, -172));

    private static Drawing Tent(Colour trim) => Group(
        Outline("M-30 0L-12-50H22L44 4Z").Solid(Blue), Outline("M2 4L22-50 44 4Z").Solid(Navy),
        Rod("M2 4L27-62M44 4L17-62", trim, 4));
}
