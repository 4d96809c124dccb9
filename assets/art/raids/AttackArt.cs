/*
 * Registers the pictures of the dynamite raid. The shield comes both whole and as ShardCount
 * wedges, named Raid/Shard0 to Raid/Shard5. Whole shield and wedges share ShieldScale and the 380
 * by 400 frame, so wedges laid at the same spot line up with the shield.
 */
namespace Gildmoor.Assets;

/// <summary>The sights, the dynamite, the blast with its debris, and the shield that takes it instead.</summary>
public sealed class AttackArt : IAssetSource
{
    private const int ShardCount = 6;
    private const double ShieldScale = 3.6;

    private static readonly Colour Scarlet = Hex("#FF2E3A");
    private static readonly Colour Flame = Hex("#FFF59A");

    public void AddTo(Content content)
    {
        content.Resources.Add(
            new("Raid/Sights", 290, 290, Sights()) { Density = 1.5 },
            new("Raid/Bullseye", 50, 50, Bullseye()) { Density = 1.5 },
            new("Raid/Dynamite", 240, 260, Icons.Dynamite.Scaled(2.2)) { Density = 1.5 },
            new("Raid/Blast", 620, 620, Blast()),
            new("Raid/Plank", 90, 40, Plank()),
            new("Raid/Tile", 56, 56, Outline("M-17-18H17V6Q0 28-17 6Z").Solid(Coral).Inked(6)),
            new("Raid/Rubble", 60, 56, Outline("M-21-6L-6-19 18-13 22 10-8 19Z").Solid(Stone).Inked(6)),
            new("Raid/Bubble", 560, 560, Bubble()),
            new("Raid/Shield", 380, 400, Icons.Shield.Scaled(ShieldScale)));
        content.Resources.Add(Enumerable.Range(0, ShardCount).Select(i => new Picture($"Raid/Shard{i}", 380, 400, Shard(i))));
    }

    // Thin and wide, so that the house shows through.
    private static Drawing Sights() => Group(
        Circle(0, 0, 112).Stroke(White, 22),
        Circle(0, 0, 112).Stroke(Ink, 16),
        Circle(0, 0, 112).Stroke(Scarlet, 10),
        Around(4, RoundedPolygon(3, (-15, -133), (15, -133), (0, -88)).Solid(Gold).Inked(7)));

    private static Drawing Bullseye() => Group(
        Circle(0, 0, 18).Fill(White),
        Circle(0, 0, 11).Solid(Scarlet, Ball).Inked(6));

    private static Drawing Blast()
    {
        // The fixed seed repeats the same burst on each call. Even spikes reach 220 to 292 and odd
        // ones fall back to 135 to 165, so the count of 26 must stay even for the alternation to
        // close around the ring.
        var random = new Random(4);
        Point[] spikes =
        [
            .. Enumerable.Range(0, 26).Select(i =>
                Point.OnCircle(i % 2 == 0 ? random.Between(220, 292) : random.Between(135, 165), i * 360.0 / 26)),
        ];
        var burst = RoundedPolygon(6, spikes);
        return Group(
            burst.Fill(Face(Coral)).Stroke(Coral.Shade(0.8), 9),
            burst.Fill(Face(Orange)).At(0, 0, 0.82, 7),
            burst.Fill(Face(Gold)).At(0, 0, 0.62, -9),
            burst.Fill(Flame).At(0, 0, 0.42, 20),
            Circle(0, 0, 120).Fill(Glow(White)));
    }

    private static Drawing Plank() => Group(
        Polygon((-38, -11), (36, -11), (27, -3), (38, 3), (30, 11), (-38, 11)).Solid(Wood).Inked(6),
        Line("M-20-3H12M-10 4H20", Wood.Shade(0.5), 2),
        Circle(-30, 0, 2.5).Fill(Ink));

    /// <summary>
    /// The fill is nearly clear in the middle, alpha 0.1, and thickens to 0.9 at the rim, so what
    /// lies behind shows through.
    /// </summary>
    private static Drawing Bubble() => Group(
        Circle(0, 0, 266).Fill(
            Gradient.Radial((0.5, 0.5), 0.5, (0.4, Lagoon.Alpha(0.1)), (0.85, Blue.Alpha(0.4)), (1, Lagoon.Alpha(0.9)))),
        Circle(0, 0, 266).Stroke(White.Alpha(0.9), 6),
        Line("M-212-84Q-180-170-98-206M-62-219h8", White.Alpha(0.85), 18),
        Line("M214 90Q186 160 120 196", White.Alpha(0.4), 10));

    /// <summary>One wedge of the shield between two jagged cracks. Wedges run clockwise from the top.</summary>
    private static Drawing Shard(int index)
    {
        // Runs out along one crack and back along the next, hence the Reverse. Shard 0 ends on the
        // same crack that shard 1 starts from, so neighbours meet without a gap.
        var wedge = Polygon([(0, 0), .. Crack(index), .. Crack(index + 1).Reverse()]);
        return Icons.Shield.Scaled(ShieldScale).ClippedTo(wedge);

        // Crack 0 lies around -30 degrees and crack 1 around 30, so shard 0 is centred on the top;
        // crack 6 comes to 330, which is crack 0 again. The five points reach a radius of 275 and
        // swing by 11 and -7 in turn.
        static IEnumerable<Point> Crack(int number) => Enumerable.Range(1, 5)
            .Select(step => Point.OnCircle(step * 55, (number - 0.5) * 360 / ShardCount + (step % 2 == 0 ? -7 : 11)));
    }
}
