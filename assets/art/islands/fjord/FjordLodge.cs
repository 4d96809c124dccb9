/*
 * Builds the lodge for each star level from steep gabled blocks. Look uses a single AFrame for
 * levels 1 and 2 and Lodge for the higher ones, where wings, a chimney and at last a clock tower
 * join the main house. Cleared puts the ground and the shadow under a building, and Look adds yard
 * props and ornaments. AFrame chooses its own door, window or gallery from the width and wall
 * colour it receives.
 */
using static Gildmoor.Assets.Fittings;
using static Gildmoor.Assets.Winter;

namespace Gildmoor.Assets;

/// <summary>From a trapper's A-frame to a three-gabled lodge with a hot tub.</summary>
internal static class FjordLodge
{
    /// <summary>
    /// The height at which the roof starts. AFrame uses it for the block and for the gable drawn on
    /// it, so the two stay in line.
    /// </summary>
    private const double Knee = 26;

    /// <summary>
    /// The chimney and its steam take the same three numbers, which have to be changed together. At
    /// five stars the main ridge is at 26 + 195 = 221, and the flag stands just above its front end
    /// at 226.
    /// </summary>
    public static HouseLook Look(int stars) => stars switch
    {
        0 => new HouseLook(Clearing(82), Plots.Stakes(Red, 56)).WithYard(FjordProps.Logs.At(56, 30, 0.7)),
        1 => Cleared(AFrame(-34, -30, 68, 60, 76, Timber, Wood, Wood)).WithYard(FjordProps.Logs.At(80, 30, 0.7)),
        2 => Cleared(Group(AFrame(-48, -44, 96, 88, 118, Wood, Red, Cream), Chimney(12, -22, 80)))
            .WithYard(FjordProps.Logs.At(96, 36, 0.8)).With(Plumes.Steam.At(ChimneyMouth(12, -22, 80))),
        3 or 4 => Lodge(stars).WithYard(FjordProps.Sledge.At(-30, 70, 0.8)),
        _ => Lodge(stars).WithYard(HotTub.At(-10, 66), Bunting((-36, -186), (78, -90), 6))
            .With(Ornaments.Flag(Gold).At(Iso.Project(0, 44, 226)), Ornaments.Glint.At(136, -230, 0.8)),
    };

    /// <summary>
    /// The staves are 22 high, so the water and the duck lie at -22.
    /// </summary>
    private static Drawing HotTub => Group(
        Turned.Staved(34, 22, 36, Wood).Inked(6), Turned.Disc(29).Solid(Lagoon).At(0, -22), Animals.Duck.At(4, -22, 0.6));

    /// <summary>
    /// The snow covers the upper half of the roof: it starts at 140 + 38 = 178 and is 38 high, so
    /// both cones end at 216, just under the finial.
    /// </summary>
    private static Drawing ClockTower => Group(
        Turned.Staved(30, 140, 27, Wood), Clock.At(2, -100, 1.3), Turned.Cone(40, 76, Red).At(0, -140),
        Turned.Cone(19, 38, Snow, 1).At(0, -178), Finial.At(0, -218));

    private static HouseLook Cleared(Drawing building) =>
        new(Group(Clearing(90), GroundShadow(34, 12, 110, 46)), building.Inked(7));

    private static HouseLook Lodge(int stars)
    {
        var grand = stars == House.MaxStars;
        // At three stars the rise is 133 and the chimney 90; at four they are 164 and 110.
        var (trim, rise, hearth) = (grand ? Gold : Cream, 40 + stars * 31, 30 + stars * 20);
        // Listed from back to front, so the tower and the left wing stand behind the main house,
        // and the chimney and the right wing are painted over it.
        var building = Group(
            grand ? ClockTower.At(96, -40) : null,
            stars > 3 ? AFrame(-126, -14, 72, 70, 100, Red, Blue.Shade(0.2), trim) : null,
            AFrame(-56, -56, 112, 100, rise, Wood, Red, trim),
            Chimney(14, -34, hearth),
            AFrame(48, -24, 66, 72, grand ? 112 : 84, Red, Blue.Shade(0.2), trim));
        return Cleared(building).WithYard(stars > 3 ? Props.Lamp.At(-108, 44) : null)
            .With(Plumes.Steam.At(ChimneyMouth(14, -34, hearth)));
    }

    private static Drawing AFrame(
        double x, double y, double width, double depth, double rise, Colour wall, Colour roof, Colour trim)
    {
        // The order of the cases matters. Houses wider than 90 get a gallery and a door whatever
        // their colour; of the narrower ones, red walls mark a wing, which has a window and no
        // door. The cabin of level 1, 68 wide and not red, falls through to the small door.
        var openings = width switch
        {
            > 90 => Group(Gallery(width * 0.62, rise * 0.42, trim).At(0, -62), Door(Red).Scaled(0.9)),
            _ when wall == Red => Window.At(0, -16, 1.05),
            _ => Door(Red).Scaled(0.8),
        };
        // The triangle above the wall, in the wall's own coordinates. A width of 96 and a rise of
        // 118 give (0, -26), (48, -144) and (96, -26). Planks are laid over the full rectangle and
        // clipped to it.
        var gable = Polygon((0, -Knee), (width / 2, -Knee - rise), (width, -Knee));
        return new GabledBlock(x, y, width, depth, Knee, rise)
        {
            GableLeft = true,
            Overhang = 6,
            Wall = wall,
            Walling = Surfaces.Planks,
            Roof = roof,
            Roofing = Roofing,
            Trim = trim,
            LeftWall = Group(Surfaces.Planks(width, Knee + rise, wall).ClippedTo(gable), openings.At(width / 2, 0)),
        }.Draw();
    }

    /// <summary>A lit triangle of glass behind a balcony.</summary>
    private static Drawing Gallery(double width, double height, Colour rail) => Group(
        Polygon((-width * 0.38, 0), (0, -height - 10), (width * 0.38, 0)).Fill(Fade(Lamplight.Light(0.4), Orange))
            .Stroke(White, 3.5),
        Line($"M0 0V{-height}M{-width * 0.2} {-height / 2}h{width * 0.4}", White, 2.5),
        Fence((-width / 2, 10), (width / 2, 10), 6, rail).Scaled(1, 0.7));
}
