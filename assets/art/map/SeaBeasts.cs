/*
 * Draws the whale and the serpent once each, with y = 0 as the waterline where their bodies are
 * cut off flat, for SeaChart.Life to set afloat.
 */
namespace Gildmoor.Assets;

/// <summary>The creatures that old charts keep in their empty corners. Each floats on its origin.</summary>
internal static class SeaBeasts
{
    public static Drawing Whale { get; } = Group(
        Line("M-30-84V-120M-30-110Q-40-138-58-124M-30-110Q-20-138-2-124", White, 7),
        Outline("M-92 0Q-98-76-24-78Q30-78 54-26Q72-22 74-52Q52-62 54-84Q76-82 84-68Q96-82 114-78Q112-56 92-50Q96-10 72 0Z")
            .Solid(Blue.Mix(Violet, 0.4), Ball).Inked(7),
        Outline("M-90-16Q-50-6-22-20Q-18-6-26 0H-90Z").Fill(Cream),
        Line("M-62-62Q-44-72-22-68", White.Alpha(0.7), 5),
        Eye.At(-40, -38));

    /// <summary>
    /// Neck, hump and tail are separate shapes that end at y = 0, so the sea shows between them.
    /// The coral fins come first, and the green body hides their roots.
    /// </summary>
    public static Drawing Serpent { get; } = Group(
        Group(
            Polygon((-96, -128), (-72, -164), (-62, -132), (-36, -138), (-50, -108), (-28, -92), (-56, -80)).Solid(Coral),
            Polygon((-8, -50), (0, -88), (22, -68), (40, -98), (54, -66), (80, -78), (78, -40)).Solid(Coral),
            Outline("M-22 0Q-22-72 34-72T90 0H60Q60-40 34-40T8 0Z").Solid(Green),
            Outline("M112 0Q110-48 152-64Q134-34 140 0Z").Solid(Green),
            Outline("M-90 0Q-76-50-92-82Q-152-72-154-100Q-150-120-118-122Q-100-146-72-134Q-30-106-52 0Z")
                .Solid(Green, Ball)).Inked(7),
        Line("M-148-94Q-126-88-108-96", Ink, 3),
        Eye.At(-94, -114));

    /// <summary>
    /// Computed on each read, so it is ready while the two properties above are being initialised.
    /// </summary>
    private static Drawing Eye => Group(Circle(0, 0, 10).Fill(White), Circle(-2, 1, 6).Fill(Ink), Circle(-4, -2, 2).Fill(White));
}
