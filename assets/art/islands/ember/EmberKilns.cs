/*
 * Builds the pottery for a given number of stars. One star gives a domed oven; from two on Look
 * uses Kiln, with smaller kilns behind the main one later. Inside Kiln, Girth gives the radius at
 * any level from 0 at the foot to 1 at the neck, and outline, brick courses, hoops and collar all
 * take their width from it, so they stay on the surface when the shape changes.
 */
using static Gildmoor.Assets.EmberProps;
using static Gildmoor.Assets.Volcanic;

namespace Gildmoor.Assets;

/// <summary>From a clay oven to a pottery of glazed bottle kilns.</summary>
internal static class EmberKilns
{
    public static HouseLook Look(int stars)
    {
        if (stars == 0)
        {
            return new HouseLook(Plots.Yard(Pumice, 78), Plots.Stakes(Coral, 52)).WithYard(Pot(Brick).At(56, 28, 0.7));
        }

        var grand = stars == House.MaxStars;
        // Three stars give a radius of 59 and a height of 188. The one-star oven has its own size
        // and uses the radius only for its shadow and pots.
        var (radius, height, glaze) = (38 + stars * 7, 50 + stars * 46, grand ? Gold : Verdigris);
        var building = Group(
            stars > 3 ? Kiln(46, height * 0.74, grand ? Verdigris : Brick, glaze).At(72, -20) : null,
            stars > 2 ? Kiln(42, height * 0.6, grand ? Violet : Brick, glaze).At(-84, -6) : null,
            stars > 1 ? Kiln(radius, height, Brick, glaze).At(0, 10) : Group(Turned.Dome(50, 74, Brick), Hearth.At(-6, 19, 0.85)),
            grand ? Crown.At(0, 6 - height) : null);
        // One glaze for each star, read by index, so stars must not go above five.
        Colour[] glazes = [Blue, Gold, Verdigris, Pink, Cream];
        var look = new HouseLook(Group(Plots.Paved(Tuff, 56 + stars * 4), Props.Shadow(radius * 1.8)), building.Inked(7))
            .WithYard(Repeat(stars, i => Pot(glazes[i]).At(radius + 44 - i * 19, 20 + i * 10, 1 - i % 2 * 0.25)));
        look = stars > 1 ? look.With(Plumes.Steam.At(0, -height)) : look;
        return grand ? look.WithYard(Brazier.At(-84, 46)).With(Ornaments.Glint.At(70, -260, 0.9)) : look;
    }

    private static Drawing Crown => Outline("M-26 8L-36-30-16-14 0-40 16-14 36-30 26 8Q0 20-26 8Z").Solid(Gold, Round);

    /// <summary>
    /// For a radius of 59 the foot is about 55 wide from the axis, the belly 61 and the neck 17.
    /// </summary>
    private static Drawing Kiln(double radius, double height, Colour clay, Colour glaze)
    {
        const int Steps = 20;
        var flank = Enumerable.Range(0, Steps + 1).Select(i => new Point(Girth((double)i / Steps), -height * i / Steps)).ToList();
        // Runs along the front of the foot from left to right, up the right flank and down the
        // mirrored left one. Without the Reverse the outline would cross itself.
        var body = Polygon([.. Ring(0), .. flank, .. flank.Select(point => point with { X = -point.X }).Reverse()]);
        // Rounding down keeps courses at least 15 apart, so the joints of 13 do not reach the next
        // one. Taking every other point, shifted by one each course, staggers them like brickwork.
        var courses = (int)(height / 15);
        var brickwork = Repeat(courses, i => Group(
            Polyline(Ring((double)i / courses)).Stroke(clay.Shade(0.5).Alpha(0.6), 1.5),
            Group(Ring((double)i / courses).Where((_, j) => (i + j) % 2 == 0)
                .Select(joint => Line($"M{joint}v-13", clay.Shade(0.5).Alpha(0.5), 1.5)))));
        return Group(
            body.Solid(clay, Round),
            brickwork.ClippedTo(body),
            Hoop(0.42), Hoop(0.72),
            Turned.Cylinder(Girth(1) + 2, 10, Girth(1) + 6, glaze).At(0, 6 - height),
            Turned.Disc(Girth(1)).Fill(Fade(Ink, Orange)).At(0, -height - 4),
            Hearth.At(-radius * 0.1, radius * 0.38, radius / 66));

        // The belly swells a little above the foot, then draws in to the neck.
        double Girth(double up) => radius * (0.28 + 0.76 * Math.Exp(-Math.Pow((up - 0.16) / 0.4, 2)));

        // Thirteen points make twelve equal steps, both ends included, and the whole curve is
        // lifted to its level.
        IEnumerable<Point> Ring(double up) =>
            Enumerable.Range(0, 13).Select(i => Turned.OnRim(Girth(up), i / 12.0) - (0, height * up));

        Drawing Hoop(double up) =>
            Group(Rod(Polyline(Ring(up)).Data, glaze, 8, 3), Polyline(Ring(up)).Stroke(Cream, 3.5).Dashed(0.1, 11));
    }
}
