/*
 * Holds the colours of the volcanic island and builds its rock, lava and plants for the classes
 * around it. Causeway fills an outline with hexagonal columns drawn by Column and dresses some
 * with Lichen or Fissure; Lava fills a shore with scattered marks; Volcano joins a cone, its
 * crater and a tongue of lava from Flow. Chance comes from generators with fixed seeds, so a given
 * outline gives the same picture each time. Static members are set in the order they are written,
 * so the colours must stay above the drawings that use them.
 */
namespace Gildmoor.Assets;

/// <summary>Ember Isle's basalt, lava and the little that grows on them.</summary>
internal static class Volcanic
{
    public static readonly Biome Isle = new(Hex("#5B4660"), Hex("#5B4660"), Hex("#6B5478"), Hex("#1D6F8C"), Hex("#3CB8B8"));
    public static readonly Colour Basalt = Hex("#80648E");
    public static readonly Colour Pumice = Hex("#B49CBE");
    public static readonly Colour Tuff = Hex("#EDC49C");
    public static readonly Colour Brick = Hex("#D9704A");
    public static readonly Colour Verdigris = Hex("#2CC0AE");
    public static readonly Colour Iron = Hex("#66709E");

    /// <summary>
    /// Causeway's grid and Column's corners both rest on these two values, which is why the columns
    /// meet without gaps.
    /// </summary>
    private const double ColumnRadius = 36;
    private const double ColumnSquash = 0.56;

    /// <summary>
    /// A column's origin is the centre of its top, so these are raised by about their height. Their
    /// feet come out at -8, 4 and 20, from back to front, which is the order they must be painted
    /// in.
    /// </summary>
    public static Drawing Stack { get; } = Group(
        Props.Shadow(56),
        Group(Column(Basalt, 110).At(0, -118), Column(Basalt, 64).At(-48, -60), Column(Basalt, 40).At(26, -20))
            .Inked(7).Scaled(0.6));

    public static Drawing Vent { get; } = Group(
        Props.Shadow(40), Turned.Cylinder(32, 24, 17, Basalt).Inked(5),
        Turned.Disc(12).Fill(Ball(Gold)).At(0, -24), Line("M-5-19Q-9-8-6 2", Orange, 4));

    /// <summary>
    /// The five leaves fan out at -64, -32, 0, 32 and 64 degrees.
    /// </summary>
    public static Drawing FireLily { get; } = Group(
        Props.Shadow(34),
        Repeat(5, i => Outline("M-6 0Q-9-24 0-42Q9-24 6 0Z").Solid(Verdigris).Rotated(i * 32 - 64)).Inked(4),
        Line("M0-20V-46", Verdigris.Shade(0.4)), Wreck.Flame.At(0, -46, 0.5));

    public static Drawing FlameTree => Plants.Tree(Coral.Mix(Orange, 0.4), Gold);

    /// <summary>The warm light of something molten.</summary>
    public static Drawing Heat(double radius) => Circle(0, 0, radius).Fill(Glow(Orange.Alpha(0.65)));

    /// <summary>Six-sided columns that fill an outline and stand that high above what is under them.</summary>
    public static Drawing Causeway(double height, params IReadOnlyList<Point> outline)
    {
        // Grid columns run from -1 to 21 at a spacing of 54, so centres lie between x = -54 and x
        // = 1134. An outline that reaches further gets no rock there.
        const int Across = 23;
        // The seed is the number of points, so adding or removing one reshuffles the whole shelf,
        // while moving a point keeps the sequence of draws.
        var random = new Random(outline.Count);
        var rowHeight = ColumnRadius * ColumnSquash * Math.Sqrt(3);
        // Lays out a honeycomb: centres are 1.5 radii apart across, and odd columns sit half a row
        // lower. With i = 24 the column is 1 and the row 1, which gives x = 0 and y = 1.5 × 34.9,
        // about 52.4.
        var grid = Enumerable.Range(0, Across * (int)(Page.Height / rowHeight))
            .Select(i => new Point((i % Across - 1) * ColumnRadius * 1.5, (i / Across + i % Across % 2 * 0.5) * rowHeight));
        // Sorting by Y paints far columns first, so that nearer ones hide their sides. It also
        // fixes the order of the random draws: one more or one fewer in this lambda changes the
        // columns after it.
        return Group(Contour.Inside(Blob(outline), grid).OrderBy(centre => centre.Y).Select(centre =>
        {
            // Adds 0, 2.5 or 5 to the height and raises the column by the same amount, so the tops
            // are uneven but the feet stay level. The outline marks where the tops lie; the sides
            // hang below it.
            var lift = random.Next(3) * 2.5;
            var column = Column(Basalt.Mix(random.Next(3) == 0 ? Brick : Isle.Ground, random.Between(0, 0.3)), height + lift);
            // The two waves make lichen grow in patches. Where they add up to 0.7 or less there is
            // none; at their peak of 2 the chance is 65 percent.
            var overgrown = Math.Sin(centre.X / 95) + Math.Cos(centre.Y / 70) + random.NextDouble() * 2 > 2.7;
            return Group(column, overgrown ? Lichen : random.Next(8) == 0 ? Fissure : null).At(centre - (0, lift));
        }));
    }

    /// <summary>A lake of lava with swirls and crust on it.</summary>
    public static Drawing Lava(Shape shore)
    {
        var (random, box) = (new Random(3), shore.Bounds);
        // One mark for each 2600 square units of the bounding box: a box of 1000 by 650 gets 250.
        var count = (int)(box.Width * box.Height / 2600);
        // Marks are spread over the box and not the shore itself, so some fall outside and the
        // clipping below is needed.
        var marks = Repeat(count, i => Mark(i).At(
            random.Between(box.Left, box.Right), random.Between(box.Top, box.Bottom), random.Between(0.6, 1.3)));
        // The dark edge is a stroke 60 wide along the shore; clipping leaves its inner half, which
        // looks like cooling crust.
        return Group(
            shore.Fill(Orange.Mix(Coral, 0.45)), Group(marks, shore.Stroke(Coral.Shade(0.3), 60).Blurred(12)).ClippedTo(shore));

        static Drawing Mark(int i) => (i % 4) switch
        {
            0 => Ellipse(0, 0, 60, 30).Fill(Glow(Gold.Mix(Orange, 0.3))),
            1 => Line("M-20 0q10-8 20 0t20 0", Gold.Light(0.5), 3.5),
            2 => Ellipse(0, 0, 40, 20).Fill(Glow(Coral)),
            _ => RoundedPolygon(3, (-13, 0), (-5, -6), (9, -5), (14, 2), (0, 7)).Fill(Coral.Shade(0.7)).Stroke(Gold, 1.5),
        };
    }

    /// <summary>A tongue of lava that fills an outline.</summary>
    public static Drawing Flow(string outline) => Group(
        Outline(outline).Stroke(Orange.Alpha(0.6), 26).Blurred(10),
        Outline(outline).Fill(Gradient.Vertical((0, Gold.Light(0.4)), (0.4, Gold), (1, Orange))).Stroke(Coral, 5));

    /// <summary>Its crater is 400 above the origin.</summary>
    public static Drawing Volcano(Colour rock)
    {
        // The rim is flat at -404 between -100 and 100. The crater, the glow and the start of the
        // flow are placed to match it.
        var cone = RoundedPolygon(
            22,
            (-470, 0), (-330, -84), (-290, -92), (-200, -210), (-168, -226), (-100, -404),
            (100, -404), (150, -262), (186, -240), (262, -112), (310, -96), (470, 0), (240, 56), (-240, 56));
        Point[] ledges = [(-230, -120), (-128, -250), (-70, -170), (-310, -40), (60, -200), (136, -230), (236, -90), (10, -270)];
        var ledge = Group(
            Outline("M-26 8L-8-16 16-10 28 10Z").Fill(rock.Light(0.2)), Outline("M2-2L16-10 28 10-4 12Z").Fill(rock.Shade(0.5)));
        // The glow comes before the crater's rim so that the rim stands out against it, and the
        // flow comes after so that it spills over. The flow ends at y = 70, past the cone's lowest
        // edge at 56, so that it runs on into what lies below.
        return Group(
            cone.Fill(Gradient.Horizontal((0.1, rock.Mix(Brick, 0.5)), (0.45, rock), (0.8, rock.Shade(0.5)))).Stroke(Ink, 4),
            Outline("M-90-390L-150-220-250-60-200-90-120-200ZM-30-380L-60-200-110 20-20-190Z").Fill(Pumice.Alpha(0.25)),
            Outline("M30-380L50-190 140 50 110-170ZM90-390L140-240 300-40 170-130Z").Fill(Ink.Alpha(0.25)),
            Group(ledges.Select(spot => ledge.At(spot))),
            Heat(170).At(0, -420),
            RoundedPolygon(8, (-104, -396), (-88, -428), (-50, -420), (-16, -440), (30, -424), (70, -434), (104, -396), (0, -366))
                .Solid(rock.Shade(0.2)),
            Flow("M-84-396Q0-424 84-396Q70-330 112-260T180-130T236 70H160Q170-40 136-120T84-250Q60-300 48-350Q30-372 22-340"
                + "Q20-290 4-292T-12-350Q-30-376-44-344Q-56-280-100-220T-150-90Q-176-20-160 70H-238Q-216-30-186-110T-122-244"
                + "Q-74-320-84-396Z"),
            Ellipse(0, -394, 66, 13).Fill(Glow(White)));
    }

    /// <summary>Dark sand and surf round a coast.</summary>
    public static Drawing Strand(params IReadOnlyList<Point> coast) => Waters.Beach(Isle with { Shore = Isle.Ground }, coast);

    private static Drawing Lichen => Group(
        Blob((-30, -4), (-12, -20), (8, -12), (28, -14), (30, 8), (6, 10), (-4, 22), (-24, 12))
            .Fill(Face(Grass.Mix(Basalt, 0.55))).Stroke(Isle.Ground, 1.5),
        Line("M-10 0l-2-6M-5 0v-8M12 0l2-6", Grass.Alpha(0.7), 2));

    /// <summary>
    /// The glow is flattened by the same factor as a column's top, so it seems to lie on it.
    /// </summary>
    private static Drawing Fissure =>
        Group(Heat(34).Scaled(1, ColumnSquash).Faded(0.6), Line("M-18-4l10 5 9-5 12 6M1-4l2-7", Gold, 2.5));

    private static Drawing Column(Colour rock, double height)
    {
        // The corners of the top face around the origin, squashed to be seen at a slant.
        Point[] top = [.. Enumerable.Range(0, 6).Select(i => Point.OnCircle(ColumnRadius, 90 + i * 60))
            .Select(corner => new Point(corner.X, corner.Y * ColumnSquash))];
        Point drop = (0, height);
        // Corners 0 to 3 span the near side, so only the three faces between them are drawn, with
        // shades of 0.62, 0.42 and 0.22. The top covers their upper edges, and the highlight
        // follows the far edge through corners 3 to 5.
        return Group(
            Repeat(3, i => Polygon(top[i], top[i + 1], top[i + 1] + drop, top[i] + drop)
                .Solid(rock.Shade(0.62 - i * 0.2), side => Fade(side, side.Mix(Coral, 0.3)), 1.5)),
            Polygon(top).Fill(Fade(rock.Light(0.14), rock)).Stroke(rock.Shade(0.3), 1.5),
            Polyline(top[3] * 0.9, top[4] * 0.9, top[5] * 0.9).Stroke(rock.Light(0.35).Alpha(0.6), 1.8));
    }
}
