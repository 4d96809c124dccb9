/*
 * Turns one theme into a whole bundle: pictures, the progress bar and the overview popup. A
 * subclass fills in the abstract properties; AddTo reads them, and Bar and Overview lay out the
 * rest from the small node helpers. Pictures and templates meet by name alone, so a sprite in a
 * template must be one that AddTo adds, one from CastPictures, or a path such as Kit/Pill that
 * does not come from here. Children are listed from back to front, and their y runs upwards,
 * whereas in drawings it runs downwards.
 */
namespace Gildmoor.Assets;

/// <summary>One challenge bundle. A theme gives the token, the colours and a living picture; the templates are common.</summary>
public abstract class ChallengeTheme : IAssetSource
{
    private const string InkHex = "#38204A";
    private const string BrownHex = "#7A4530";

    /// <summary>Names the bundle, and begins the keys of its texts.</summary>
    protected abstract string Key { get; }

    /// <summary>Centred, in a box of 100.</summary>
    protected abstract Drawing Token { get; }

    protected abstract Colour Accent { get; }

    /// <summary>One of the kit's ribbons.</summary>
    protected abstract string Ribbon { get; }

    /// <summary>The still part of the <see cref="Diorama"/>.</summary>
    protected abstract Drawing Scene { get; }

    /// <summary>The pictures that <see cref="Cast"/> shows.</summary>
    protected abstract IEnumerable<Picture> CastPictures { get; }

    /// <summary>What moves in front of the scene.</summary>
    protected abstract IEnumerable<TemplateNode> Cast { get; }

    public void AddTo(Content content)
    {
        var bundle = content.Bundle(Key);
        // These names are repeated as text in the templates below, and CastPictures must not use
        // them again for something else. Renaming one means changing its sprite there too.
        bundle.Add(
        [
            Icon("CC_Resource", Token),
            Icon("CC_RewardCoins", Icons.Coins),
            Icon("CC_RewardSpins", Icons.Dice),
            KitShapes.BarFill("Fill", Accent),
            KitShapes.Centred("Rosette", 128, 128, Group(
                StarShape(59, 49, 14, 4).Solid(Gold).Inked(7),
                Circle(0, 0, 43).Solid(Accent.Shade(0.25), Ball, 3))),
            Diorama.Framed("Scene", Scene),
            .. CastPictures,
        ]);
        bundle.AddTemplate(Bar());
        bundle.AddTemplate(Overview());
    }

    /// <summary>
    /// The sprite's name also names the node. A negative scale mirrors the picture without turning
    /// it over: -0.8 becomes (-0.8, 0.8). The names of the properties in motion are the settings of
    /// the Oscillator, so a misspelt one gets no error from the compiler.
    /// </summary>
    protected static TemplateNode Moving(string sprite, Point position, double scale, object motion) =>
        (TemplateNode.Image(sprite, sprite, position) with { Scale = (scale, Math.Abs(scale)) }).With("Oscillator", motion);

    protected static TemplateNode Sparkle(Point position, double phase) =>
        Sized("Sparkle", "Fx/Sparkle", position, (48, 48))
            .With("Oscillator", new { period = 1.8, phase, pulse = 0.35, fade = 0.7 });

    private static Picture Icon(string name, Drawing icon) => new(name, 100, 100, icon.Scaled(0.9)) { Density = 2.56 };

    private static TemplateNode Sized(string name, string sprite, Point position, Point size) =>
        TemplateNode.Image(name, sprite, position) with { Size = size };

    private static TemplateNode Outlined(string name, Point position, double width, double size, string text = "") =>
        new TemplateNode(name) { Position = position, Size = (width, size * 1.4) }
            .With("Label", new { text, size, outline = InkHex });

    /// <summary>
    /// The text key serves as the node's name as well. The box is 1.4 times the letter size in
    /// height, as in Outlined.
    /// </summary>
    private static TemplateNode Plain(string text, Point position, double size) =>
        new TemplateNode(text) { Position = position, Size = (780, size * 1.4) }
            .With("Label", new { text, size, color = BrownHex });

    /// <summary>
    /// Built twice, once as a template of its own and once inside the popup, so a change shows in
    /// both. The Fill picture repeats along the track instead of being stretched.
    /// </summary>
    private static TemplateNode Bar() => new TemplateNode("CC_ProgressBar").Holding(
        Sized("Pill", "Kit/Pill", (0, 0), (560, 72)),
        new TemplateNode("Track") { Position = (-14, 1), Size = (508, 52) }
            .Holding(new TemplateNode("Fill").With("Image", new { sprite = "Fill", repeats = true })),
        Outlined("Progress", (0, 1), 300, 40),
        Sized("Token", "CC_Resource", (-278, 4), (122, 122)),
        new TemplateNode("Reward") { Position = (274, 0) }.Holding(
            Sized("Rosette", "Rosette", (0, 0), (118, 118)),
            Sized("Icon", "CC_RewardCoins", (0, 8), (76, 76)).With("Oscillator", new { period = 2.2, sway = 5, pulse = 0.04 }),
            Outlined("Amount", (0, -36), 130, 34))).With("CCProgressBar");

    /// <summary>
    /// The name gives the node and, in small letters, the caption's key: Attack reads cc_attack.
    /// The phase comes from the position, so the icons at x -280, 0 and 280 get -0.31, 0 and 0.31
    /// and do not sway together.
    /// </summary>
    private static TemplateNode Source(string name, string card, string icon, double x) =>
        Sized(name, $"Kit/Card{card}", (x, -140), (260, 290)).Holding(
            Outlined("Caption", (0, 112), 220, 36, $"cc_{name.ToLowerInvariant()}"),
            Sized("Icon", icon, (0, 18), (120, 120)).With("Oscillator", new { period = 2.4, phase = x / 900, sway = 4 }),
            Sized("Pill", "Kit/PillDark", (0, -76), (150, 54)),
            Outlined("Count", (-26, -76), 70, 40),
            Sized("Token", "CC_Resource", (38, -74), (62, 62)));

    /// <summary>
    /// Its origin is the panel's upper edge, y 730, which is half of the panel's height of 1460.
    /// </summary>
    private TemplateNode Crest() => new TemplateNode("Crest") { Position = (0, 730) }.Holding(
        new TemplateNode("Rays") { Position = (0, 90), Size = (660, 660) }
            .With("Image", new { sprite = "Fx/Rays", color = "#FFC629B0" }).With("Oscillator", new { spin = -14 }),
        Moving("CC_Resource", (-190, 95), 1.35, new { phase = 0.3, sway = 7 }) with { Rotation = 18 },
        Moving("CC_Resource", (190, 95), 1.35, new { phase = 0.7, sway = 7 }) with { Rotation = -18 },
        Moving("CC_Resource", (0, 150), 2.1, new { move = new[] { 0, 6 } }),
        Sparkle((-300, 190), 0),
        Sparkle((290, 210), 0.5));

    /// <summary>
    /// The crest comes first, so that the panel hides its lower part. Scene and Cast share the
    /// centre (0, 370), which lets the moving pictures use the scene's own coordinates with y
    /// turned round; the Cast's clip is 28 narrower and 26 lower than the diorama, which keeps them
    /// off the frame. The copy of the bar is scaled by 1.2, from 560 to 672 wide.
    /// </summary>
    private TemplateNode Overview() => new TemplateNode("CC_OverviewPopup") { Position = (0, -155) }.Holding(
        Crest(),
        Sized("Panel", "Kit/Panel", (0, 0), (940, 1460)),
        TemplateNode.Image("Scene", "Scene", (0, 370)),
        new TemplateNode("Cast") { Position = (0, 370), Size = (Diorama.Width - 28, Diorama.Height - 26) }
            .With("Clip").Holding(Cast),
        TemplateNode.Image("Ribbon", $"Kit/Ribbon{Ribbon}", (0, 710)),
        Outlined("Title", (0, 738), 560, 72, $"{Key}_title"),
        Sized("Countdown", "Kit/Pill", (0, 134), (520, 72)),
        Sized("Clock", "Icons/Clock", (-240, 136), (80, 80)),
        Outlined("Timer", (20, 135), 420, 34),
        Plain($"{Key}_hint", (0, 52), 40),
        Source("Attack", "Gold", "Icons/Dynamite", -280),
        Source("Steal", "Green", "Icons/Shovel", 0),
        Source("Cell", "Blue", "CC_Resource", 280),
        Bar() with { Position = (0, -375), Scale = (1.2, 1.2) },
        Sized("Inset", "Kit/Inset", (0, -555), (820, 170)),
        Plain("cc_total_caption", (0, -508), 34),
        Outlined("TotalReward", (0, -582), 740, 64, "cc_total_reward"),
        new TemplateNode("ClosePlace") { Position = (430, 696) });
}
