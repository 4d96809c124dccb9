/*
 * Registers the social screens' art through AddTo: small icons, medals, stretchable speech
 * bubbles, backdrops and illustrations. Icon, Medal and Bubble fix the size and key prefix of
 * their family, so a new member needs only a name and a drawing or colour. Two coordinate systems
 * are in use: icons, medals and illustrations are drawn about their centre, but the night sky, the
 * framed views and the bubbles are measured from a corner.
 */
namespace Gildmoor.Assets;

/// <summary>The community's backdrops, illustrations, medals and speech bubbles.</summary>
public sealed class SocialArt : IAssetSource
{
    /// <summary>
    /// The plus sign is inked separately from the dice, so that its outline parts it from them
    /// where they overlap.
    /// </summary>
    private static Drawing DiceRequest => Group(
        Icons.Dice.At(-6, -5, 0.88),
        Group(Circle(0, 0, 20).Solid(Green, Ball).Inked(7), Line("M-10 0H10M0-10V10", White, 6)).At(25, 25));

    private static Drawing Door => Group(
        Group(
            Outline("M-32 44V-14A32 30 0 0 1 32-14V44Z").Solid(Stone),
            Outline("M-23 44V-13A23 22 0 0 1 23-13V44Z").Solid(Wood, Round)).Inked(),
        Line("M-8-32V43M8-32V43", Wood.Shade(0.5), 2),
        Line("M-22-8H22M-22 28H22", Navy, 4),
        Circle(14, 10, 5).Solid(Gold, Ball));

    /// <summary>An invitation in a bottle, with the dice it brings back.</summary>
    private static Drawing Bottle => Group(
        Waters.Ripple(160).At(-120, 146),
        Group(
            Group(
                Rect(150, -22, 56, 44, 10).Solid(Wood),
                Outline("M-140-66H50Q90-66 112-28H168V28H112Q90 66 50 66H-140Q-168 66-168 38V-38Q-168-66-140-66Z").Solid(Lagoon),
                Rect(154, -36, 20, 72, 9).Solid(Lagoon)).Inked(12),
            Rect(-136, -32, 200, 64, 14).Solid(Cream),
            Ellipse(56, 0, 12, 31).Solid(Sand),
            Rect(-52, -33, 26, 66).Solid(Coral),
            Circle(-39, 0, 20).Solid(Gold, Ball),
            Line("M-140-50H30", White.Alpha(0.85), 10)).At(-90, 30, 1.1, -24),
        Icons.Dice.At(170, 60, 1.0, -12),
        Icons.Dice.At(200, -70, 1.4, 14),
        Icons.Gift.At(-250, -80, 1.05, -12));

    /// <summary>Shipmates in one boat, with their welcome gift.</summary>
    private static Drawing Crew => Group(
        Waters.Ripple(215).At(0, 158),
        AvatarArt.Shipmate(1).At(-160, -24, 1.7, -8),
        AvatarArt.Shipmate(2).At(160, -22, 1.7, 8),
        AvatarArt.Shipmate(0).At(0, -44, 2),
        Outline("M-290 40Q0 84 290 40Q270 150 190 168H-190Q-270 150-290 40Z").Solid(Coral).Inked(),
        Line("M-272 92Q0 134 272 92", Cream, 16),
        Line("M-248 132Q0 162 248 132", Coral.Shade(0.5), 3),
        Rod("M-292 40Q0 84 292 40", Wood, 20, 8),
        Fittings.LifeRing.At(-150, 114, 2),
        Icons.Gift.At(258, 6, 1.05, 12),
        Icons.Dice.At(-268, 10, 0.8, -14)).At(0, -12);

    /// <summary>
    /// Positions are measured within the 800 by 460 that AddTo passes to Vista.Framed, so a change
    /// of size there means moving these too.
    /// </summary>
    private static Drawing Cove => Group(
        Vista.Noon.Sea(horizon: 250),
        Vista.LighthouseIsle.At(716, 268, 0.4),
        Vista.Islet.At(10, 300, 0.36),
        Plants.Palm().At(60, 296, 0.85),
        Waters.SeaRock().At(740, 420, 0.55),
        Animals.Gull.At(560, 56, 1.1));

    /// <summary>Calm in the middle, where a clan's name and figures are written.</summary>
    private static Drawing Anchorage => Group(
        Vista.Noon.Sea(horizon: 190),
        Vista.Islet.At(150, 250, 0.36),
        Vista.LighthouseIsle.At(830, 204, 0.34));

    /// <summary>
    /// The rollers come after the paper and hide its ends: they cover 408 to 450, and the paper
    /// stops at 420. With 2.5 of visible ink they reach 452.5 by 94.5, just within half of the 912
    /// by 192 picture.
    /// </summary>
    private static Drawing Scroll => Group(
        Outline("M-420-78Q0-86 420-78V76Q0 84-420 76Z").Solid(Sand.Light(0.3)).Inked(5).Shadowed(2, 5, 2),
        BothSides(Group(Rect(422, -92, 14, 184, 7).Solid(Wood, Round), Rect(408, -83, 42, 166, 12).Solid(Sand, Round)).Inked(5)));

    /// <summary>A sea under stars, of which a tall popup leaves only the margins in view.</summary>
    private static Drawing Night => Group(
        Rect(0, 0, Page.Width, Page.Height).Fill(Fade(Hex("#141E50"), Hex("#23508F"))),
        Repeat(26, i => StarShape(6 + i % 3 * 4, 3, 4, 1).Fill(White.Alpha(0.35 + i % 4 * 0.15))
            .At(i * 42 + 14, 16 + i * 53 % 130)),
        Repeat(10, i => Line("M0 0q14-10 28 0t28 0", White.Alpha(0.3), 5).At(i * 110 + 14, Page.Height - 34 + i % 2 * 20)));

    /// <summary>
    /// The first letter of the "oin_Disabled" key is the Cyrillic capital U+0421, not a Latin C,
    /// and the escape makes that visible. Typing a plain C would register a different key, so a
    /// lookup must use the same character.
    /// </summary>
    public void AddTo(Content content) => content.Resources.Add(
        Icon("Dice_request", DiceRequest),
        Icon("Door", Door),
        Icon("Coin_Enabled", Icons.Coin),
        Icon("\u0421oin_Disabled", Icons.Coin.Faded(0.6)),
        Medal("Gold", Gold),
        Medal("Silver", Steel),
        Medal("Bronze", Wood),
        Bubble("Theirs", White),
        Bubble("Mine", Hex("#DDF7BE")),
        Bubble("Request", Hex("#FFEBA8")),
        Picture.FromCorner("Social/Night", Page.Width, Page.Height, Night) with { Opaque = true, Density = 0.5 },
        Vista.Framed("Social/Seascape", 912, 280, Anchorage),
        Vista.Framed("Social/Cove", 800, 460, Cove),
        new Picture("Social/Scroll", 912, 192, Scroll),
        KitShapes.Centred("Social/Bottle", 700, 420, Bottle),
        KitShapes.Centred("Social/Crew", 700, 420, Crew));

    private static Picture Icon(string name, Drawing drawing) => new($"Icons/{name}", 100, 100, drawing) { Density = 2.56 };

    /// <summary>
    /// The ribbons come first so that the disc covers their upper ends. Both are inked together,
    /// which gives one outline round the whole medal rather than a line between the parts.
    /// </summary>
    private static Picture Medal(string name, Colour metal) => KitShapes.Centred($"Social/Medal{name}", 100, 120, Group(
        Group(
            BothSides(Polygon((2, 10), (22, 4), (34, 46), (20, 42), (12, 52)).Solid(Coral)),
            Circle(0, -9, 38).Solid(metal, Ball)).Inked(7),
        Circle(0, -9, 30).Stroke(metal.Shade(0.4), 2.5)));

    /// <summary>Its tail is at the upper left, in a margin of 14 that both sides have.</summary>
    private static Picture Bubble(string name, Colour paper)
    {
        // The tail's tip at x 2 is 14 left of the body's edge at 16, and the body ends at 144, 14
        // short of 158, so the body stays centred in the width of 160.
        var shape = Outline("M44 2H116Q144 2 144 30V96Q144 124 116 124H44Q16 124 16 96V58L2 44L16 34V30Q16 2 44 2Z");
        // The borders must enclose whatever may not stretch: 48 covers the rounded corners, which
        // end at x 44, and 64 covers the tail, which ends at y 58. The shadow, moved down by 7,
        // reaches 131 of the 134 available.
        return KitShapes.NineSlice($"Social/Bubble{name}", 160, 134, new Border(48, 42, 48, 64), Group(
            shape.Fill(Wood.Shade(0.2).Alpha(0.45)).At(0, 7),
            shape.Fill(paper).Stroke(Wood.Shade(0.15), 3)));
    }
}
