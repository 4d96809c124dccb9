/*
 * Builds the six miniature islands once, when All is first read, and keeps them for every later
 * use. MapBundle takes an island's place in All as its level, both to name its picture and to
 * choose the village whose finished houses MapIsland.Draw puts on it, so the order must follow the
 * levels. Each method gives a biome, a coast, the land, the houses and a foreground, all measured
 * from the island's middle with y running down. Ground is painted by the same code that paints a
 * village, through Miniature, while plants and props go straight on at their own scales.
 */
using static Gildmoor.Assets.Plants;
using static Gildmoor.Assets.Props;

namespace Gildmoor.Assets;

/// <summary>The six islands of the chart, each made of its own village's land and plants.</summary>
internal static class MapIslands
{
    /// <summary>
    /// Ground painted at village size is multiplied by this. A length given to a painter is not
    /// enlarged first, so 70 comes out as 38.5 on the island, while the outline keeps the size
    /// written here.
    /// </summary>
    private const double LandScale = 0.55;

    /// <summary>In the order of the levels.</summary>
    public static IReadOnlyList<MapIsland> All { get; } = [Harbour(), Atoll(), Fjord(), Ember(), Marsh(), Citadel()];

    /// <summary>
    /// The upper plateau is painted after the lower one so that it stands on it, and the stairs
    /// after both. Houses are listed by growing y, here -90, 0 and 56, because MapIsland draws them
    /// in list order and the nearer must cover the farther.
    /// </summary>
    private static MapIsland Harbour() => new(
        Biome.Temperate,
        Blob((0, -120), (260, -90), (330, 70), (200, 190), (20, 160), (-160, 200), (-330, 110), (-280, -70)),
        Group(
            Miniature(top => Terrain.Plateau(Biome.Temperate, 70, top),
                (0, -130), (240, -100), (290, 40), (150, 110), (0, 80), (-160, 124), (-290, 50), (-240, -90)),
            Miniature(top => Terrain.Plateau(Biome.Temperate, 76, top),
                (-110, -170), (80, -150), (110, -70), (-30, -30), (-210, -40), (-240, -130)),
            Terrain.Stairs(4, 70, Stone).At(10, 88, 0.6),
            Scatter((Pine(), -20, -110, 0.6), (Pine(), 20, -90, 0.72), (AppleTree, 62, -84, 0.46))),
        [(0, -140, -90, 0.46), (1, 160, 0, 0.5), (2, -100, 56, 0.48)],
        Scatter((BlossomTree, -236, 40, 0.5), (Bush(), 50, 56, 0.45), (Parasol(Coral), 230, 150, 0.5)));

    /// <summary>
    /// The pool is painted before the jungle plateau, so the plateau wins wherever the two meet.
    /// </summary>
    private static MapIsland Atoll() => new(
        Tropics.Atoll,
        Blob((-40, -150), (220, -140), (340, 0), (260, 170), (0, 200), (-260, 170), (-340, 10), (-250, -120)),
        Group(
            Miniature(shore => Tropics.Pool(Blob(shore)), (20, -10), (200, 20), (190, 120), (0, 150), (-170, 116), (-160, 10)),
            Miniature(top => Terrain.Plateau(Tropics.Jungle, 50, top),
                (-20, -170), (220, -140), (250, -50), (100, -40), (-100, -50), (-240, -40), (-230, -140)),
            Scatter((Tropics.Palm, -200, -70, 0.75), (Tropics.LeaningPalm, 10, -110, 0.8), (Tropics.Palm, 270, 20, 0.7))),
        [(0, -100, -84, 0.48), (1, 140, -76, 0.46), (2, 0, 84, 0.46)],
        Scatter(
            (Tropics.LeaningPalm, -260, 90, 0.75), (Tropics.Hibiscus(Pink), -216, 120, 0.7), (Starfish, 170, 146, 0.8),
            (Parasol(Pink), 244, 110, 0.55), (LagoonWildlife.Flamingo, 130, 84, 0.6)));

    /// <summary>
    /// The coast turns in to (10, 20) between two southern points, which makes the inlet. The two
    /// shelves keep to either side of it, the left one ending at x = 0 and the right one starting
    /// at x = 10, so widening either would close the water. The tallest mountain comes last of the
    /// three, to stand before the others.
    /// </summary>
    private static MapIsland Fjord() => new(
        Winter.Fjord,
        RoundedPolygon(30,
            (-40, -130), (230, -110), (320, 30), (250, 170), (90, 180), (10, 20), (-60, 190),
            (-260, 160), (-320, 10), (-230, -100)),
        Group(
            Winter.Mountain(Winter.Fjord.Cliff).At(-130, -40, 0.56),
            Winter.Mountain(Winter.Fjord.Cliff).At(140, -40, 0.52),
            Winter.Mountain(Winter.Fjord.Cliff).At(0, -30, 0.85),
            Miniature(top => Winter.Shelf(Winter.Ice, 90, top),
                (-150, -90), (0, -70), (-20, 30), (-90, 120), (-250, 100), (-290, -20)),
            Miniature(top => Winter.Shelf(Winter.Ice, 90, top),
                (150, -90), (280, -20), (260, 100), (120, 120), (50, 30), (10, -60)),
            Scatter((Winter.Fir, -240, 10, 0.6), (Winter.Fir, 240, 10, 0.56), (Winter.Fir, -44, -24, 0.46))),
        [(0, -140, 36, 0.5), (1, 150, 40, 0.48)],
        Scatter((Winter.Spires, -280, 124, 0.7), (Winter.Spires, 274, 134, 0.55), (FjordProps.Snowman, 226, 76, 0.5)));

    /// <summary>
    /// Lava goes over both the volcano and the causeway, so it must stay last. It spans x from -70
    /// to 70, and the houses stand clear of it at -150 and 160. They are numbers 0 and 2 of the
    /// village, as a landmark list may skip a house.
    /// </summary>
    private static MapIsland Ember() => new(
        Volcanic.Isle,
        RoundedPolygon(44, (0, -120), (220, -100), (330, 50), (220, 180), (0, 200), (-200, 180), (-330, 70), (-240, -90)),
        Group(
            Miniature(top => Volcanic.Causeway(60, top),
                (0, -130), (230, -90), (300, 50), (170, 130), (-20, 146), (-190, 126), (-300, 40), (-220, -90)),
            Volcanic.Volcano(Volcanic.Basalt.Shade(0.15)).At(0, -24, 0.52),
            Miniature(shore => Volcanic.Lava(Blob(shore)), (0, 30), (70, 50), (60, 110), (-10, 120), (-70, 90), (-60, 40))),
        [(0, -150, 64, 0.48), (2, 160, 64, 0.46)],
        Scatter((Volcanic.FlameTree, -250, 40, 0.45), (Volcanic.Stack, 280, 130, 0.6), (Volcanic.FireLily, -240, 150, 0.7)));

    /// <summary>
    /// Hummock needs nothing but the outline, so it is handed to Miniature as it is. Its outline
    /// dips at (60, -80) and (0, 110) to follow the dips in the coast.
    /// </summary>
    private static MapIsland Marsh() => new(
        Wetland.Bog,
        Blob((-100, -140), (60, -90), (260, -130), (340, 30), (240, 110), (190, 210),
            (-10, 150), (-240, 210), (-350, 50), (-250, -30)),
        Group(
            Miniature(Wetland.Hummock,
                (-100, -130), (60, -80), (240, -110), (300, 30), (170, 150), (0, 110), (-220, 156), (-300, 40)),
            Scatter(
                (Fungi.Giant(Violet, 12), 10, -50, 1.3), (Fungi.Giant(Lagoon, -14), -230, 20, 0.7), (Fungi.Fern, 250, 0, 0.8))),
        [(0, -130, -10, 0.48), (1, 170, 0, 0.46), (2, 0, 64, 0.44)],
        Scatter(
            (Wetland.Bulrushes, -276, 110, 0.7), (Fungi.Cluster(Pink), -170, 104, 0.6), (Fungi.Cluster(Gold), 150, 104, 0.55)));

    /// <summary>
    /// Every outline mirrors itself about x = 0. The stairs skip Miniature, so they are shrunk by
    /// LandScale here to match the terraces: the upper flight lands at y = -34, the upper terrace's
    /// front edge, and the lower one at -34 + 272 * 0.55 = 115.6, the front edge of the terrace
    /// below at 116.
    /// </summary>
    private static MapIsland Citadel() => new(
        Ramparts.RoyalSea,
        RoundedPolygon(40, (-170, -90), (170, -90), (320, 20), (310, 130), (160, 190), (-160, 190), (-310, 130), (-320, 20)),
        Group(
            Miniature(top => Ramparts.Terrace(90, top),
                (-160, -100), (160, -100), (285, -10), (275, 64), (140, 116), (-140, 116), (-275, 64), (-285, -10)),
            Miniature(top => Ramparts.Terrace(90, top),
                (-100, -160), (100, -160), (150, -90), (90, -34), (-90, -34), (-150, -90)),
            Group(Ramparts.Carpet(190).At(0, 84), Ramparts.GrandStairs(5), Ramparts.GrandStairs(5).At(0, 272))
                .At(0, -34, LandScale)),
        [(0, 0, -96, 0.52), (1, -175, 44, 0.42), (2, 175, 46, 0.42)],
        Scatter(
            (Gardens.Cypress, -66, 90, 0.5), (Gardens.Cypress, 66, 90, 0.5),
            (Sparkle, -150, -190, 1.2), (Sparkle, 170, -160, 1)));

    /// <summary>Paints land at a village's scale in the middle of the page, and shrinks it to the outline.</summary>
    private static Drawing Miniature(Func<Point[], Drawing> paint, params Point[] outline) =>
        paint([.. outline.Select(point => Page.Centre + point * (1 / LandScale))])
            .At(-Page.Centre.X, -Page.Centre.Y).Scaled(LandScale);
}
