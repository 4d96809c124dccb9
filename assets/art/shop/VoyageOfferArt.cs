/*
 * Builds the "mpo_voyage" bundle: AddTo adds the pictures, then the popup template whose nodes
 * refer to them by name. Names without a prefix, such as "Sunset", must match pictures added here.
 * The porthole effect comes from listing the ship between two pictures of the same ring: "Sunset"
 * carries the whole rim, and "Waves" repeats only its lower part, so the ship passes over the rim
 * above and behind it below.
 */
namespace Gildmoor.Assets;

/// <summary>The bundle of the Grand Voyage offer: a laden ship that sails out of a great porthole.</summary>
public sealed class VoyageOfferArt : IAssetSource
{
    private const double Radius = 410;
    /// <summary>
    /// Sunset and Waves must both sit at this height, or the two copies of the rim no longer meet.
    /// The ship, gull and close button are placed relative to it.
    /// </summary>
    private const double SceneY = 290;
    private const string Outlined = "#38204A";

    private static Shape Glass => Circle(0, 0, Radius);

    public void AddTo(Content content)
    {
        var bundle = content.Bundle("mpo_voyage");
        bundle.Add(
            KitShapes.Centred("MPO_ButtonSprite", 112, 112, Boats.Ship(Blue, Gold).At(-5, 48, 0.33)) with { Density = 2.5 },
            Picture.Fitted("Sunset", Group(Sunset().ClippedTo(Glass), Rim())),
            Picture.Fitted("Ship", LadenShip()),
            new Picture("Waves", 920, 920, Group(Waves().ClippedTo(Glass), Rim().ClippedTo(Rect(-460, 150, 920, 310)))),
            Picture.Fitted("Gull", Animals.Gull.Scaled(1.7)),
            Picture.Fitted("Coins", Hoards.Sack(Treasure.Coins).Scaled(1.15)),
            Picture.Fitted("Dice", Hoards.Barrel(Treasure.Dice).Scaled(1.05)));
        bundle.AddTemplate(Poster());
    }

    /// <summary>
    /// The two wells are 412 apart and 390 wide, which leaves a gap of 22. Each well shares its x
    /// of -206 or 206 with its picture and message, so move all three together.
    /// </summary>
    private static TemplateNode Poster() => new TemplateNode("MPO_Popup")
        .With("MainPageOfferPoster", new
        {
            titleKey = "mpo_voyage_title",
            messageTopKey = "mpo_voyage_coins",
            messageBotKey = "mpo_voyage_spins",
        })
        .Holding(
            new TemplateNode("Rays") { Position = (0, SceneY), Size = (1400, 1400) }
                .With("Image", new { sprite = "Fx/Rays", color = "#FFC629B0" }).With("Oscillator", new { spin = -8 }),
            TemplateNode.Image("Panel", "Kit/Panel", (0, -410)) with { Size = (940, 760) },
            TemplateNode.Image("Sunset", "Sunset", (0, SceneY)),
            TemplateNode.Image("Ship", "Ship", (-20, SceneY - 235)).With("Oscillator", new { period = 3.4, sway = 2.5 }),
            TemplateNode.Image("Waves", "Waves", (0, SceneY)),
            TemplateNode.Image("Gull", "Gull", (-270, SceneY + 190))
                .With("Oscillator", new { period = 2.8, move = new[] { 14, 10 } }),
            TemplateNode.Image("Ribbon", "Kit/RibbonRed", (0, -110)),
            Text("Title", 72, (0, -80), (560, 100)),
            TemplateNode.Image("CoinsWell", "Kit/RowGold", (-206, -360)) with { Size = (390, 250) },
            TemplateNode.Image("DiceWell", "Kit/RowGold", (206, -360)) with { Size = (390, 250) },
            TemplateNode.Image("Coins", "Coins", (-206, -396)).With("Oscillator", new { period = 2.4, pulse = 0.02 }),
            TemplateNode.Image("Dice", "Dice", (206, -396)).With("Oscillator", new { period = 2.4, phase = 0.5, pulse = 0.02 }),
            Text("MessageTop", 50, (-206, -432), (360, 64)),
            Text("MessageBot", 50, (206, -432), (360, 64)),
            TemplateNode.Image("TimerPill", "Kit/Pill", (0, -800)) with { Size = (330, 80) },
            TemplateNode.Image("Clock", "Icons/Clock", (-146, -800)),
            Text("Timer", 42, (26, -799), (220, 60)),
            new TemplateNode("PricePlace") { Position = (0, -640) },
            new TemplateNode("ClosePlace") { Position = (420, SceneY + 390) });

    /// <summary>
    /// The anonymous object takes its property name from the parameter, so renaming size would also
    /// rename what the Label receives.
    /// </summary>
    private static TemplateNode Text(string name, double size, Point position, Point box) =>
        new TemplateNode(name) { Position = position, Size = box }.With("Label", new { size, outline = Outlined });

    /// <summary>
    /// The ink runs from 394 to 454 and so hides the cut edge of the glass at 410, while staying
    /// inside the 460 that is half of the Waves picture. Gold from 401 to 447 leaves 7 of ink on
    /// both sides.
    /// </summary>
    private static Drawing Rim() => Group(
        Circle(0, 0, Radius + 14).Stroke(Ink, 60),
        Circle(0, 0, Radius + 14).Stroke(Face(Gold), 46),
        Circle(0, 0, Radius - 4).Stroke(Gold.Shade(0.45), 7),
        Circle(0, 0, Radius + 32).Stroke(Gold.Light(0.6).Alpha(0.7), 3),
        Around(16, KitShapes.Stud(10).At(0, Radius + 15)));

    private static Drawing Sunset()
    {
        const double Horizon = 110;
        var dawn = Hex("#FFF3D0");
        // The sea must come after the sun: the disc is centred at 80 with radius 96, so it reaches
        // 176, and the sea covers what lies below the horizon at 110. The caller's clip removes
        // what overshoots the glass.
        return Group(
            Rect(-Radius, -Radius, 2 * Radius, Radius + Horizon)
                .Fill(Gradient.Vertical(
                    (0, Hex("#4F6FE6")), (0.45, Hex("#B79AF2")), (0.75, Hex("#FFB0B0")), (1, Hex("#FFE49A")))),
            Group(Effects.Rays(620, dawn.Alpha(0.6), 16), Circle(0, 0, 260).Fill(Glow(dawn)), Circle(0, 0, 96).Fill(dawn))
                .At(270, Horizon - 30),
            Clouds.Cumulus(320, seed: 3).At(-300, -60).Faded(0.85),
            Clouds.Cumulus(260, seed: 4).At(270, -170).Faded(0.8),
            Skies.FarPeak(Violet.Light(0.3)).At(-330, Horizon, 0.8),
            Rect(-Radius, Horizon, 2 * Radius, Radius).Fill(Fade(Hex("#7FD8F5"), Hex("#1E7FDC"))),
            Repeat(5, i => Rect(i * 6 - 70, 0, 140 - i * 16, 6, 3).Fill(dawn.Alpha(0.8)).At(290, Horizon + 10 + i * 18)));
    }

    /// <summary>
    /// The heap is clipped after it is placed, so the window is in the ship's coordinates and its
    /// curved lower edge keeps the treasure from spilling over the hull.
    /// </summary>
    private static Drawing LadenShip() => Group(
        Boats.Ship(Blue, Gold).Scaled(2.35),
        Treasure.Mixed.Heap(6, 3).At(30, -134, 1.05, -3).ClippedTo(Outline("M-300-400H320V-176Q-47-64-266-134Z")),
        Puffin.Cheer.At(226, -146, 0.85, -6));

    private static Drawing Waves() => Group(
        Swell(Hex("#6FD0F7")).At(-30, 236),
        Swell(Hex("#36A6EE")).At(16, 280),
        Swell(Hex("#2484DC")).At(-24, 330));

    /// <summary>
    /// Ten waves of 92 span exactly the 920 from -460 to 460. That leaves 50 to spare beyond the
    /// glass on each side, which the sideways offsets in Waves must not exceed.
    /// </summary>
    private static Drawing Swell(Colour water) =>
        Outline($"M-460 0{string.Concat(Enumerable.Repeat("q46 34 92 0", 10))}V200H-460Z").Fill(Face(water)).Stroke(White, 7);
}
