namespace Gildmoor.Assets;

/// <summary>Ember Isle's basalt, lava and the little that grows on them.</summary>
internal static class Volcanic
{
    public static readonly Biome Isle = new(Hex("#5B4660"), Hex("#5B4660"), Hex("#6B5478"), Hex("#1D6F8C"), Hex("#3CB8B8"));
    public static readonly Colour Basalt = Hex("#80648E");
    public static readonly Colour Pumice = Hex("#B49CBE");
    public static readonly Colour Brick = Hex("#D9704A");
    public static readonly Colour Verdigris = Hex("#2CC0AE");
    public static readonly Colour Iron = Hex("#66709E");

    private const double ColumnRadius = 36;
    private const double ColumnSquash = 0.56;

    public static Drawing Stack { get; } = Group(
        Props.Shadow(56),
        Group(Column(Basalt, 110).At(0, -118), Column(Basalt, 64).At(-48, -60), Column(Basalt, 40).At(26, -20))
            .Inked(7).Scaled(0.6));

    public static Drawing Vent { get; } = Group(
        Props.Shadow(40), Turned.Cylinder(32, 24, 17, Basalt).Inked(5),
        Turned.Disc(12).Fill(Ball(Gold)).At(0, -24), Line("M-5-19Q-9-8-6 2", Orange, 4));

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
        const int Across = 23;
        var random = new Random(outline.Count);
        var rowHeight = ColumnRadius * ColumnSquash * Math.Sqrt(3);
        var grid = Enumerable.Range(0, Across * (int)(Page.Height / rowHeight))
            .Select(i => new Point((i % Across - 1) * ColumnRadius * 1.5, (i / Across + i % Across % 2 * 0.5) * rowHeight));
        return Group(Contour.Inside(Blob(outline), grid).OrderBy(centre => centre.Y).Select(centre =>
        {
            var lift = random.Next(3) * 2.5;
            var column = Column(Basalt.Mix(random.Next(3) == 0 ? Brick : Isle.Ground, random.Between(0, 0.22)), height + lift);
            var crack = random.Next(7) == 0 ? Line("M-18-4l10 5 9-5 12 6M1-4l2-7", Ember(random), 2) : null;
            return Group(column, crack).At(centre - (0, lift));
        }));
    }

    /// <summary>A lake of lava with swirls and crust on it.</summary>
    public static Drawing Lava(Shape shore)
    {
        var (random, box) = (new Random(3), shore.Bounds);
        var count = (int)(box.Width * box.Height / 2600);
        var marks = Repeat(count, i => Mark(i).At(
            random.Between(box.Left, box.Right), random.Between(box.Top, box.Bottom), random.Between(0.6, 1.3)));
        return Group(shore.Fill(Orange), Group(marks, shore.Stroke(Coral, 26).Blurred(6)).ClippedTo(shore));

        static Drawing Mark(int i) => (i % 4) switch
        {
            0 => Ellipse(0, 0, 60, 30).Fill(Glow(Gold.Light(0.2))),
            1 => Line("M-20 0q10-8 20 0t20 0", Gold.Light(0.5), 3.5),
            2 => Ellipse(0, 0, 40, 20).Fill(Glow(Coral)),
            _ => Turned.Disc(9).Fill(Coral.Shade(0.4)),
        };
    }

    /// <summary>A stream of lava along path data.</summary>
    public static Drawing Flow(string course, double width) => Group(
        Line(course, Orange.Alpha(0.7), width * 2.2).Blurred(width * 0.5),
        Line(course, Coral.Shade(0.2), width + 6), Line(course, Orange, width), Line(course, Gold, width * 0.45),
        Line(course, Cream, width * 0.14).Dashed(22, 30));

    /// <summary>Its crater is 400 above the origin.</summary>
    public static Drawing Volcano(Colour rock) => Group(
        Outline("M-470 0Q-190-110-96-400H96Q190-110 470 0Q0 150-470 0Z").Solid(rock, Round, 4),
        Outline("M-84-390Q-130-170-300 20L-220 44Q-110-150-58-384ZM-20-380Q-30-150-90 66L-30 72Q0-160 0-380Z").Fill(Pumice.Alpha(0.22)),
        Outline("M40-380Q70-140 150 60L240 42Q110-150 62-384ZM86-390Q170-110 350 20L420 6Q180-110 94-396Z").Fill(Ink.Alpha(0.24)),
        Flow("M-50-380Q-60-290-110-230T-190-90T-250 30", 20),
        Flow("M44-380Q50-300 104-236T170-110T250 30", 24),
        Flow("M-4-376Q4-330-8-290", 16),
        Heat(170).At(0, -420),
        Ellipse(0, -400, 98, 28).Solid(rock.Light(0.1)),
        Ellipse(0, -398, 82, 20).Fill(Gradient.Radial((0.5, 0.6), 0.6, (0, Cream), (0.5, Gold), (1, Coral))));

    /// <summary>Dark sand and surf round a coast.</summary>
    public static Drawing Strand(params IReadOnlyList<Point> coast) => Waters.Beach(Isle with { Shore = Isle.Ground }, coast);

    private static Colour Ember(Random random) => random.Next(2) == 0 ? Orange : Isle.Ground;

    private static Drawing Column(Colour rock, double height)
    {
        Point[] top = [.. Enumerable.Range(0, 6).Select(i => Point.OnCircle(ColumnRadius, 90 + i * 60))
            .Select(corner => new Point(corner.X, corner.Y * ColumnSquash))];
        Point drop = (0, height);
        return Group(
            Repeat(3, i => Polygon(top[i], top[i + 1], top[i + 1] + drop, top[i] + drop)
                .Solid(rock.Shade(0.62 - i * 0.2), side => Fade(side, side.Mix(Coral, 0.3)), 1.5)),
            Polygon(top).Fill(Fade(rock.Light(0.14), rock)).Stroke(rock.Shade(0.3), 1.5),
            Polyline(top[3] * 0.9, top[4] * 0.9, top[5] * 0.9).Stroke(rock.Light(0.35).Alpha(0.6), 1.8));
    }
}
