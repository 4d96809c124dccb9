using static Gildmoor.Assets.Plants;

namespace Gildmoor.Assets;

/// <summary>The six islands of the chart, each with an outline of its own.</summary>
internal static class MapIslands
{
    private static readonly Colour Snow = Hex("#EAF6FF");
    private static readonly Colour Ice = Hex("#9CD8F7");
    private static readonly Colour Basalt = Hex("#5B4660");

    /// <summary>In the order of the levels.</summary>
    public static IReadOnlyList<MapIsland> All { get; } = [Harbour(), PalmLagoon(), Fjord(), Ember(), Marsh(), Citadel()];

    private static MapIsland Harbour()
    {
        var biome = Biome.Temperate;
        return new(
            biome,
            Blob((0, -120), (260, -90), (330, 70), (200, 190), (20, 160), (-160, 200), (-330, 110), (-280, -70)),
            Group(
                Terrain.Plateau(biome, 40,
                    (0, -130), (240, -100), (290, 40), (150, 110), (0, 80), (-160, 124), (-290, 50), (-240, -90)),
                Terrain.Plateau(biome, 44, (-110, -170), (80, -150), (110, -70), (-30, -30), (-210, -40), (-240, -130)),
                Terrain.Stairs(3, 70, Stone).At(10, 90, 0.7),
                Props.Scatter((Pine(), -20, -110, 0.6), (Pine(), 20, -90, 0.72), (AppleTree, 62, -84, 0.46))),
            [(0, -140, -90, 0.46), (1, 160, 0, 0.5), (2, -110, 50, 0.5)],
            Props.Scatter((BlossomTree, -236, 40, 0.5), (Bush(), 50, 56, 0.45), (Props.Parasol(Coral), 230, 140, 0.5)));
    }

    private static MapIsland PalmLagoon()
    {
        var biome = new Biome(Hex("#FFE9AE"), Rock, Hex("#FFE9AE"), Hex("#2FDCCB"), Lagoon.Light(0.4));
        return new(
            biome,
            Blob((-40, -170), (220, -150), (350, 0), (260, 170), (0, 200), (-260, 170), (-350, 10), (-250, -130)),
            Group(
                Waters.Pond(biome, Blob((20, -40), (200, 0), (190, 110), (0, 140), (-170, 100), (-150, 0))),
                Ellipse(-90, -100, 130, 40).Fill(Face(Grass)),
                Props.Scatter((Palm(), -200, -70, 0.85), (Palm().Mirrored(), 30, -110, 0.9),
                    (Palm(), 250, -30, 0.8), (Bush(), 76, -96, 0.5))),
            [(0, -90, -80, 0.48), (1, 150, -40, 0.46), (2, -20, 70, 0.46)],
            Props.Scatter(
                (Palm().Mirrored(), -250, 90, 0.8), (Flowers(Pink), -206, 116, 0.8), (Props.Starfish, 170, 140, 0.8),
                (Props.Parasol(Pink), 250, 90, 0.55)));
    }

    private static MapIsland Fjord()
    {
        var biome = new Biome(Snow, Ice.Shade(0.15), Snow, Hex("#2C74C4"), Ice);
        return new(
            biome,
            RoundedPolygon(30, (-40, -130), (230, -110), (320, 30), (250, 170), (90, 180),
                (20, 90), (-60, 190), (-260, 160), (-320, 10), (-230, -100)),
            Group(
                Peak(Ice, Snow, 90, 190).At(-150, -70), Peak(Ice, Snow, 80, 170).At(150, -70),
                Peak(Ice.Shade(0.1), Snow, 120, 250).At(0, -50),
                Terrain.Plateau(biome, 52, (-150, -90), (0, -70), (-10, 30), (-90, 120), (-250, 100), (-290, -20)),
                Terrain.Plateau(biome, 52, (150, -90), (280, -20), (260, 100), (120, 120), (50, 30), (30, -60)),
                Props.Scatter((Pine(Snow.Mix(Sea, 0.3)), -246, 10, 0.66), (Pine(Snow.Mix(Sea, 0.3)), 246, 10, 0.6))),
            [(0, -140, 30, 0.5), (1, 150, 36, 0.48)],
            Props.Scatter((Peak(Ice, White, 26, 80), -290, 110, 1), (Peak(Ice, White, 22, 60), 280, 130, 1)));
    }

    private static MapIsland Ember()
    {
        var biome = new Biome(Basalt.Light(0.12), Basalt, Basalt.Light(0.3), Hex("#1D6F8C"), Hex("#58B8B8"));
        const string Flow = "M0-206Q-22-150 4-110T-6-30T10 50T-10 130";
        return new(
            biome,
            RoundedPolygon(44, (0, -120), (220, -100), (330, 50), (220, 180), (0, 200), (-200, 180), (-330, 70), (-240, -90)),
            Group(
                Terrain.Plateau(biome, 44,
                    (0, -130), (230, -90), (290, 50), (160, 120), (-20, 130), (-190, 116), (-290, 40), (-220, -90)),
                Repeat(3, i => Circle(16 + i * 30, -250 - i * 26, 24 + i * 7).Fill(Ball(Stone))),
                Outline("M-190-20Q-90-90-56-212H56Q90-90 190-20Q0 50-190-20Z").Solid(Basalt.Light(0.1), Round).Inked(7),
                Line("M-40-170Q-60-90-110-30M44-170Q60-90 100-24", Basalt.Shade(0.5), 4),
                Ellipse(0, -212, 56, 17).Solid(Orange, Ball).Inked(7),
                Line(Flow, Coral, 26), Line(Flow, Orange, 17), Line(Flow, Gold, 6)),
            [(0, -150, 56, 0.46), (1, 160, 56, 0.46)],
            Props.Scatter((Props.Boulder(Basalt), -280, 110, 0.6), (Props.Boulder(Basalt), 270, 124, 0.5)));
    }

    private static MapIsland Marsh()
    {
        var (cap, moss) = (Hex("#B565F0"), Hex("#6FAE5A"));
        var biome = new Biome(moss, Wood.Shade(0.4), Hex("#B5C47A"), Hex("#3C9C8E"), Hex("#8FDDB0"));
        return new(
            biome,
            Blob((-100, -140), (60, -90), (260, -130), (340, 30), (240, 110),
                (190, 210), (-10, 150), (-240, 210), (-350, 50), (-250, -30)),
            Group(
                Terrain.Plateau(biome, 24,
                    (-100, -130), (60, -80), (240, -110), (300, 30), (170, 140), (0, 100), (-220, 150), (-300, 40)),
                Waters.Pond(biome, Ellipse(10, 60, 54, 22)),
                Props.Scatter((Toadstool(cap), 10, -50, 1.5), (Toadstool(Coral), -200, -10, 0.8),
                    (Toadstool(Pink), 240, -30, 0.75))),
            [(0, -120, 50, 0.48), (1, 150, 50, 0.48)],
            Props.Scatter((Reeds, -270, 110, 1), (Reeds, 250, 100, 1), (Toadstool(cap), -220, 126, 0.36), (LilyPad, 14, 60, 1)));
    }

    private static MapIsland Citadel()
    {
        var marble = Hex("#FFF0D2");
        var biome = new Biome(marble, Sand.Shade(0.1), marble, Hex("#4A63D8"), Hex("#9DBBFF"));
        Drawing Terrace(double radius, double height) => Group(
            Turned.Coursed(radius, height, radius, Sand),
            Turned.Disc(radius).Solid(marble).Stroke(Gold, 7).At(0, -height)).Inked(6);
        return new(
            biome,
            Ellipse(0, 50, 315, 145),
            Group(Terrace(275, 46).At(0, 50), Terrace(150, 56).At(0, -30), Terrain.Stairs(4, 80, marble).At(0, 110, 0.8)),
            [(0, 0, -86, 0.54), (1, -170, 36, 0.42), (2, 170, 40, 0.42)],
            Props.Scatter((Bush(), -66, 104, 0.45), (Bush(), 66, 104, 0.45),
                (Props.Sparkle, -150, -170, 1.2), (Props.Sparkle, 170, -140, 1)));
    }

    private static Drawing Peak(Colour rock, Colour top, double radius, double height) => Group(
        Polygon((-radius, 0), (0, -height), (radius, 0), (0, radius / 4)).Solid(rock).Inked(6, Navy),
        Polygon((0, -height), (radius, 0), (0, radius / 4)).Fill(Navy.Alpha(0.2)),
        Polygon((0, -1), (0.4, -0.6), (0.16, -0.68), (0, -0.54), (-0.16, -0.68), (-0.4, -0.6)).Fill(top).Scaled(radius, height));

    private static Drawing Toadstool(Colour cap) => Group(
        Props.Shadow(40),
        Group(
            Outline("M-18 0Q-2-50-14-100H16Q26-50 20 0Q0 8-18 0Z").Solid(Cream, Round),
            Outline("M-78-92Q-64-160 0-160T78-92Q0-68-78-92Z").Solid(cap, Ball)).Inked(6),
        Ellipse(-34, -122, 14, 10).And(Ellipse(10, -138, 11, 7)).And(Ellipse(38, -108, 13, 9))
            .And(Ellipse(-4, -102, 8, 6)).Fill(Cream));
}
