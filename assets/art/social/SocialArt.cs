namespace Gildmoor.Assets;

/// <summary>The community's backdrops, illustrations, medals and speech bubbles.</summary>
public sealed class SocialArt : IAssetSource
{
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

    private static Drawing Cloud =>
        Circle(0, 0, 26).And(Circle(32, -12, 34)).And(Circle(68, 2, 24)).And(Rect(0, 0, 68, 26)).Fill(White);

    /// <summary>An invitation in a bottle, with the dice it brings back.</summary>
    private static Drawing Bottle => Group(
        Ellipse(-40, 128, 220, 26).Fill(White.Alpha(0.45)),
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

    private static Drawing Crew => Group(
        Ellipse(0, 150, 300, 30).Fill(White.Alpha(0.45)),
        Icons.Friends.At(0, 0, 3),
        Icons.Dice.At(-240, 90, 1.3, -14),
        Icons.Dice.At(-250, -40, 0.9, 18),
        Icons.Gift.At(240, 80, 1.5, 10));

    private static Drawing Sandbank => Group(
        Ellipse(0, 70, 350, 100).Fill(Face(Sea)),
        Ellipse(0, 60, 280, 72).Fill(Lagoon).Stroke(White, 6),
        Ellipse(0, 48, 236, 58).Solid(Sand),
        Line("M-320 84q14-10 28 0t28 0M220 124q14-10 28 0t28 0M-90 150q14-10 28 0t28 0", White, 5),
        StarShape(24, 11, 5, 3).Solid(Coral).At(-160, 56, 1, 16),
        Icons.Shell.At(166, 40, 0.6, 10));

    /// <summary>A sea under stars, of which a tall popup leaves only the margins in view.</summary>
    private static Drawing Night => Group(
        Rect(0, 0, Page.Width, Page.Height).Fill(Fade(Hex("#141E50"), Hex("#23508F"))),
        Repeat(26, i => StarShape(6 + i % 3 * 4, 3, 4, 1).Fill(White.Alpha(0.35 + i % 4 * 0.15))
            .At(i * 42 + 14, 16 + i * 53 % 130)),
        Repeat(10, i => Line("M0 0q14-10 28 0t28 0", White.Alpha(0.3), 5).At(i * 110 + 14, Page.Height - 34 + i % 2 * 20)));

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
        Seascape("Seascape", 912, 280, horizon: 70),
        Seascape("Cove", 800, 460, horizon: 80),
        KitShapes.Centred("Social/Bottle", 700, 420, Bottle),
        KitShapes.Centred("Social/Crew", 700, 420, Crew),
        KitShapes.Centred("Social/Sandbank", 720, 360, Sandbank));

    private static Picture Icon(string name, Drawing drawing) => new($"Icons/{name}", 100, 100, drawing) { Density = 2.56 };

    private static Picture Medal(string name, Colour metal) => KitShapes.Centred($"Social/Medal{name}", 100, 120, Group(
        Group(
            BothSides(Polygon((2, 10), (22, 4), (34, 46), (20, 42), (12, 52)).Solid(Coral)),
            Circle(0, -9, 38).Solid(metal, Ball)).Inked(7),
        Circle(0, -9, 30).Stroke(metal.Shade(0.4), 2.5)));

    /// <summary>Its tail is at the upper left, in a margin of 14 that both sides have.</summary>
    private static Picture Bubble(string name, Colour paper)
    {
        var shape = Outline("M44 2H116Q144 2 144 30V96Q144 124 116 124H44Q16 124 16 96V58L2 44L16 34V30Q16 2 44 2Z");
        return KitShapes.NineSlice($"Social/Bubble{name}", 160, 134, new Border(48, 42, 48, 64), Group(
            shape.Fill(Wood.Shade(0.2).Alpha(0.45)).At(0, 7),
            shape.Fill(paper).Stroke(Wood.Shade(0.15), 3)));
    }

    private static Picture Seascape(string name, double width, double height, double horizon)
    {
        var (left, top) = (-width / 2, -height / 2);
        var window = Rect(left + 4, top + 4, width - 8, height - 8, 34);
        var scenery = Group(
            window.Fill(Fade(Blue, Blue.Light(0.8))),
            Cloud.At(left + 40, top + 80, 0.9).Faded(0.7),
            Cloud.At(-left - 170, top + 66, 1.1).Faded(0.7),
            Outline("M-120 0Q-70-50-30-26Q20-70 60-30Q100-26 130 0Z").Fill(Face(Leaf.Light(0.3))).At(-left - 110, horizon),
            Rect(left, horizon, width, height / 2 - horizon).Fill(Fade(Sea.Light(0.25), Sea.Shade(0.25))),
            Repeat(7, i => Line("M0 0q12-9 24 0t24 0", White.Alpha(0.55), 4)
                .At(left + 30 + i * width / 7, horizon + 22 + i % 2 * 24)));
        return KitShapes.Centred($"Social/{name}", width, height, Group(scenery.ClippedTo(window), window.Stroke(Navy, 6)));
    }
}
