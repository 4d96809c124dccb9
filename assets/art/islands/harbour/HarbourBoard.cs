/*
 * Composes the harbour island's board page from hand-placed coordinates. Compose paints the land
 * with its ring and arena, lays sunlight over it, then adds the things on the green and along the
 * beach; Decor supplies the moving ornaments. Several subjects are split between a still drawing
 * and an ornament, such as the lighthouse and its light, and the two halves must keep the same
 * place and scale.
 */
using static Gildmoor.Assets.Plants;

namespace Gildmoor.Assets;

/// <summary>A village green inside the ring, with a compass square for the dice.</summary>
internal static class HarbourBoard
{
    private const double LighthouseScale = 0.47;

    /// <summary>
    /// The field shares its type's name, which C# allows: Biome.Temperate is read from the type,
    /// while a plain Biome passed as an argument is the field.
    /// </summary>
    private static readonly Biome Biome = Biome.Temperate;
    /// <summary>
    /// Shadow, tower, light and flag are all placed from this point and the scale above, so moving
    /// it moves the whole lighthouse.
    /// </summary>
    private static readonly Point Lighthouse = (642, 716);

    public static Scenery Compose() => new(Group(Land(), Skies.Sunlight, Green(), Seashore()), Decor());

    /// <summary>
    /// Sea, beach and plateau are stacked outwards in, each covering the middle of the one before.
    /// Trails go under the ring's bed and the arena, which hide their ends. The pond's outline
    /// decides where Green may put lily pads and reeds and where Decor may float the duck.
    /// </summary>
    private static Drawing Land() => Group(
        Waters.OpenSea(Biome),
        Waters.Beach(Biome,
            (540, 290), (760, 300), (900, 420), (1020, 560), (1040, 760), (1075, 920), (1040, 1100), (1076, 1300),
            (930, 1440), (800, 1530), (640, 1570), (460, 1560), (330, 1620), (130, 1610), (10, 1500), (30, 1330),
            (0, 1150), (44, 960), (10, 740), (70, 540), (200, 400), (320, 300)),
        Terrain.Plateau(Biome, 54, BoardRing.Coast(
            44, 40, 62, 104, 70, 30, 44, 22, 46, 24, 44, 30, 44, 30, 34, 26, 50, 36, 34, 46, 22, 46, 24, 44, 30, 66, 36, 46)),
        Terrain.Trail(Biome, "M480 690Q540 720 540 780M630 730Q590 750 580 780M540 1040Q530 1120 556 1180T540 1320", 44),
        BoardRing.Bed(Biome),
        Waters.Pond(Biome, Blob((322, 1130), (400, 1100), (486, 1118), (492, 1180), (440, 1222), (352, 1204))),
        Arena.Draw(Stone, Hex("#E97B45"), Arena.CompassRose));

    /// <summary>
    /// The entries are drawing, x, y and scale. The cottage is the two-star stage from the village,
    /// used as a still picture; its smoke is an ornament set by hand in Decor at (438, 530), so
    /// both have to move together. The pink bloom lies 1 lower than its lily pad to stay in front
    /// of it.
    /// </summary>
    private static Drawing Green() => Props.Scatter(
        (Props.Shadow(120), Lighthouse.X, Lighthouse.Y, LighthouseScale),
        (HarbourLighthouse.Tower(House.MaxStars).Inked(10), Lighthouse.X, Lighthouse.Y, LighthouseScale),
        (HarbourCottage.Look(2).Still, 458, 668, 0.78),
        (Pine(), 566, 590, 0.72), (Pine(), 366, 630, 0.66), (Bush(), 520, 540, 0.6), (Bush(), 706, 640, 0.55),
        (AppleTree, 728, 752, 0.7), (BlossomTree, 336, 758, 0.72), (Bush(), 774, 802, 0.66),
        (Flowers(White), 384, 750, 0.8), (Flowers(Gold), 684, 738, 0.8), (Flowers(White), 286, 800, 0.8),
        (Props.Lamp, 288, 1020, 1), (Props.Lamp, 792, 1020, 1),
        (AppleTree, 756, 1140, 0.76), (Pine(), 308, 1122, 0.7), (Props.Boulder(), 336, 1172, 0.5), (Bush(), 352, 1116, 0.55),
        (LilyPad, 446, 1190, 1), (Bloom(Pink), 444, 1191, 0.8), (LilyPad, 388, 1192, 0.7), (Reeds, 486, 1134, 0.8),
        (VegetablePatch, 684, 1200, 0.88), (Flowers(Pink), 462, 1262, 0.9), (Flowers(White), 596, 1146, 0.85),
        (Flowers(Gold), 622, 1260, 0.8), (Tuft(Grass), 272, 866, 1), (Tuft(Grass), 808, 880, 1));

    /// <summary>
    /// These lie outside the ring, on the sand or in the shallows, so they depend on the beach
    /// outline in Land. The parasol is 1 lower than the towel it shades.
    /// </summary>
    private static Drawing Seashore() => Props.Scatter(
        (Bush(), 146, 1384, 0.66), (Flowers(White), 200, 1412, 0.8), (Flowers(White), 912, 1368, 0.7),
        (Props.Towel, 290, 1580, 0.75), (Props.Parasol(Coral).Rotated(-10), 254, 1581, 0.8), (Props.Starfish, 196, 1590, 0.9),
        (Props.Pebbles, 700, 1530, 0.9), (Props.Pebbles, 1020, 1290, 0.8),
        (Props.Pebbles, 56, 640, 0.7), (Props.Starfish, 1026, 660, 0.7),
        (Props.Seashell, 34, 1120, 0.8), (Waters.SeaRock(), 1046, 1382, 0.55), (Waters.SeaRock(), 222, 330, 0.55));

    /// <summary>
    /// The lighthouse ornament has no drawing of its own, only parts measured in the tower's units.
    /// The flag's -404 shrinks by 0.47 to about 190, which puts it near y 526 on the page. Waves
    /// and boats are placed off the beach outline, on open water.
    /// </summary>
    private static Ornament[] Decor() =>
    [
        Ornaments.Wave.At(220, 262), Ornaments.Wave.At(900, 300, 0.8),
        Ornaments.Wave.At(780, 1640), Ornaments.Wave.At(930, 1476, 0.7),
        Ornaments.Wave.At(50, 1660, 0.8), Ornaments.Wave.At(40, 500, 0.7),
        Ornaments.Glint.At(900, 1490, 0.7), Ornaments.Glint.At(150, 1634, 0.6), Ornaments.Glint.At(1052, 620, 0.6),
        Ornaments.Gull.At(860, 286, 0.9), Ornaments.Gull.At(700, 1590, 0.75),
        new Ornament("Lighthouse") { Parts = [HarbourLighthouse.Light(House.MaxStars), Ornaments.Flag(Gold).At(0, -404, 1.3)] }
            .At(Lighthouse.X, Lighthouse.Y, LighthouseScale),
        Plumes.Steam.At(438, 530, 0.6),
        Ornaments.Afloat("Duck", Animals.Duck, 20).At(410, 1156, 0.9),
        Antics.Hopping("Sheep", Animals.Sheep).At(668, 1132, 0.85),
        Ornaments.Butterfly(Violet.Light(0.2)).At(600, 1206, 0.8),
        Ornaments.Swaying("Palm", Palm()).At(70, 1470, 0.8),
        Ornaments.Crab.At(366, 1548, 0.9),
        Ornaments.Afloat("Buoy", Boats.Buoy, 30).At(1040, 1446, 0.7),
        Ornaments.Afloat("Sailboat", Boats.Sailboat(Blue), 108).At(818, 1622, 0.46),
    ];
}
