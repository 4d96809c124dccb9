/*
 * Paints a harbour island in four layers, from the ground forward to the shore, and builds it
 * afresh each time Drawing is read. Ground lays a beach, a low plateau and a hill; Hilltop,
 * Waterfront and Shore then set buildings, plants and props on these by page position. Nothing
 * ties a prop to the ground beneath it, so moving an outline means moving what stands on it. House
 * makes the plain houses that the village's own buildings do not supply.
 */
namespace Gildmoor.Assets;

/// <summary>The island of the title picture, measured from the page's top left corner.</summary>
internal static class HarbourTown
{
    private static readonly Biome Land = Biome.Temperate;

    /// <summary>
    /// The order is back to front: the waterfront's roofs may cover the foot of the hill, and the
    /// shore's props may cover both.
    /// </summary>
    public static Drawing Drawing => Group(Ground(), Hilltop(), Waterfront(), Shore());

    /// <summary>
    /// Each layer rests on the one before, so the hill follows the low plateau and its trail. The
    /// waterfall starts on the hill's front edge at 916 and drops 104 * 0.9, about 94, to the foam
    /// circles at 1010. Both stairs stand where trails meet an edge, near (530, 916) and (496,
    /// 1184), and must move with them.
    /// </summary>
    private static Drawing Ground() => Group(
        Waters.Beach(Land, (540, 900), (930, 910), (1070, 1080), (1020, 1270), (760, 1290), (600, 1270), (440, 1370),
            (150, 1360), (0, 1200), (30, 980), (200, 900)),
        Terrain.Plateau(Land, 52, (540, 860), (900, 880), (1040, 1020), (990, 1170), (740, 1200), (560, 1170), (380, 1230),
            (130, 1210), (30, 1080), (110, 900)),
        Terrain.Trail(Land, "M530 1010Q540 1080 500 1170M528 1080Q660 1150 800 1140M520 1110Q380 1180 230 1160", 44),
        Terrain.Plateau(Land, 92, (330, 740), (560, 750), (790, 740), (960, 810), (900, 910), (680, 915), (500, 930), (280, 920),
            (100, 880), (130, 770)),
        Terrain.Trail(Land, "M530 910Q520 870 420 880T250 870M530 895Q620 860 780 880", 36),
        Waters.Waterfall(Land, 104).At(640, 916, 0.9),
        Line("M626 928v30m0 14v22M641 940v48M655 926v20m0 14v36", White.Alpha(0.8), 4),
        Repeat(5, i => Circle(614 + i * 13, 1010, 8 + i % 2 * 4).Fill(White)),
        Terrain.Stairs(6, 70, Stone).At(530, 916),
        Terrain.Stairs(4, 70, Stone).At(496, 1184));

    /// <summary>
    /// Everything here stands inside the hill's outline, between y = 740 and 930. The cottage is at
    /// x = 530, in line with the stairs.
    /// </summary>
    private static Drawing Hilltop() => Props.Scatter(
        (Plants.Pine(), 350, 790, 0.85),
        (Plants.Pine(), 400, 800, 1.0),
        (Plants.Pine(), 140, 820, 0.7),
        (Plants.AppleTree, 660, 810, 0.8),
        (Plants.BlossomTree, 912, 860, 0.75),
        (HarbourLighthouse.Look(5).AtRest, 216, 850, 0.62),
        (HarbourCottage.Look(5).AtRest, 530, 822, 0.56),
        (HarbourMill.Look(5).AtRest, 800, 856, 0.62),
        (Animals.Sheep, 388, 868, 0.75),
        (Plants.Bush(), 330, 906, 0.6),
        (Plants.Flowers(White), 690, 884, 0.8),
        (Plants.Flowers(Gold), 450, 912, 0.8));

    private static Drawing Waterfront() => Props.Scatter(
        (Plants.Pine(), 92, 1070, 0.85),
        (House(Blue, Cream, gableLeft: false), 210, 1100, 0.82),
        (House(Orange, Cream.Mix(Pink, 0.25), gableLeft: true), 376, 1112, 0.76),
        (House(Violet, Cream, gableLeft: true), 900, 1070, 0.74),
        (HarbourMarket.Look(4).AtRest, 750, 1110, 0.66),
        (Plants.AppleTree, 980, 1110, 0.7),
        (Plants.BlossomTree, 124, 1176, 0.66),
        (Props.Lamp, 574, 1150, 0.95),
        (Props.Lamp, 442, 1200, 0.95),
        (Plants.Bush(), 300, 1206, 0.65),
        (Plants.Flowers(Pink), 220, 1196, 0.85),
        (Plants.Flowers(White), 900, 1160, 0.85),
        (Plants.Flowers(Gold), 606, 1086, 0.8));

    /// <summary>
    /// The jetty goes first, so that the beach props are painted over it.
    /// </summary>
    private static Drawing Shore() => Group(
        Boats.Jetty(8, cargo: Props.Barrel.At(Iso.Project(40, 24))).At(590, 1250, 0.9),
        Props.Scatter(
            (Plants.Palm(), 70, 1270, 0.9),
            (Props.Parasol(Coral), 200, 1330, 0.7),
            (Icons.Chest.At(0, -36).Shadowed(), 330, 1326, 0.72),
            (Emblems.FlatCoin, 378, 1328, 0.36),
            (Emblems.FlatCoin, 288, 1336, 0.36),
            (Animals.Crab, 436, 1304, 0.75),
            (Props.Starfish, 130, 1310, 0.8),
            (Props.Pebbles, 820, 1268, 0.8),
            (Waters.SeaRock(), 70, 1440, 0.7),
            (Waters.SeaRock(), 1030, 850, 0.45),
            (Puffin.Wave, 652, 1322, 0.62)));

    /// <summary>
    /// The gable's side decides which wall gets the porthole; the other wall passes null to Group
    /// in its place.
    /// </summary>
    private static Drawing House(Colour roof, Colour wall, bool gableLeft)
    {
        var shutters = Fittings.Shuttered(roof);
        var front = Group(Fittings.Door(roof).At(30, 0), shutters.At(80, -26, 0.85));
        // The footprint is 110 by 90 round the origin. A porthole sits at half its wall's width,
        // 55 or 45, and at 92 up it is above the 78 of wall, inside the 52 of gable.
        var block = new GabledBlock(-55, -45, 110, 90, 78, 52)
        {
            Roof = roof,
            Wall = wall,
            GableLeft = gableLeft,
            LeftWall = Group(front, gableLeft ? Fittings.Porthole.At(55, -92) : null),
            RightWall = Group(shutters.At(45, -26), gableLeft ? null : Fittings.Porthole.At(45, -92)),
        };
        // The shadow stays outside the inked group, so it gets no outline, and comes first to lie
        // under the house.
        return Group(Iso.CastShadow(-55, -45, 110, 90), Group(block.Draw(), Fittings.Chimney(8, 2, 106)).Inked(8));
    }
}
