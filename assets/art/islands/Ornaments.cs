namespace Gildmoor.Assets;

/// <summary>The moving things that every island can use.</summary>
public static class Ornaments
{
    private const double CloudMargin = 170;

    public static Ornament Wave { get; } = new("Wave", Waters.Wave.Faded(0.8)) { Motion = new(4) { Move = (14, 3), Fade = 0.7 } };
    public static Ornament Glint { get; } = new("Glint", Props.Sparkle) { Motion = new(2.2) { Pulse = 0.4, Fade = 1 } };
    public static Ornament Flame { get; } = new("Flame", Wreck.Flame) { Motion = new(0.45) { Pulse = 0.12, Sway = 6 } };
    public static Ornament Crab { get; } = new("Crab", Animals.Crab) { Motion = new(5) { Move = (26, 4), Sway = 4 } };

    public static Ornament Gull { get; } = new("Gull")
    {
        Motion = new(9) { Move = (70, 14), Sway = 8 },
        Parts = [new("Wings", Animals.Gull) { Motion = new(0.9) { Move = (0, 4), Pulse = 0.08 } }],
    };

    public static Ornament Butterfly(Colour colour) => new("Butterfly")
    {
        Motion = new(7) { Move = (36, 10), Sway = 20 },
        Parts = [new("Wings", Animals.Butterfly(colour)) { Motion = new(0.5) { Move = (0, 4), Pulse = 0.2 } }],
    };

    /// <summary>A cloud that leaves the page on the right and comes back on the left.</summary>
    public static Ornament Cloud(double speed) =>
        new("Cloud", Skies.Cloud) { Motion = new(1) { Drift = (speed, 0), Wrap = Page.Width + 2 * CloudMargin } };

    /// <summary>Something that rides the swell in its ring of foam.</summary>
    public static Ornament Afloat(string name, Drawing art, double radius) => new(name)
    {
        Parts =
        [
            new("Foam", Waters.Ripple(radius).At(0, radius * 0.1)) { Motion = new(3) { Pulse = 0.05 } },
            new("Body", art) { Motion = new(3) { Move = (0, 3), Sway = Math.Clamp(200 / radius, 1.6, 7) } },
        ],
    };

    /// <summary>A flag on a pole that stands on the ornament's position.</summary>
    public static Ornament Flag(Colour colour, double height = 44) => new("Flag", Fittings.FlagPole(height))
    {
        Parts =
        [
            new("Cloth", Fittings.Pennant(colour)) { Position = (1, 12 - height), Motion = new(1.2) { Sway = 9, Pulse = 0.06 } },
        ],
    };

    /// <summary>A tree or the like that leans with the wind.</summary>
    public static Ornament Swaying(string name, Drawing art) => new(name, art) { Motion = new(4.5) { Sway = 1.6 } };

    public static Ornament Halo(double radius, Colour colour) =>
        new("Halo", Circle(0, 0, radius).Fill(Glow(colour.Alpha(0.75)))) { Motion = new(2.4) { Pulse = 0.2, Fade = 0.5 } };

    /// <summary>Falling streaks and churning foam for <see cref="Waters.Waterfall"/>.</summary>
    public static Ornament Cascade(double drop)
    {
        var streaks = Line("M-15 8v26M0 0v18M14 14v22", White.Alpha(0.8), 4.5);
        var foam = Repeat(5, i => Circle(i * 15 - 30, i % 2 * 3, 14 - Math.Abs(i - 2) * 2).Fill(Fade(White, Lagoon.Light(0.8))));
        var run = drop - 34;
        var falling = Enumerable.Range(-1, 3).Select(i =>
            new Ornament("Streaks", streaks) { Motion = new(1) { Drift = (0, -110), Wrap = run } }.At(0, i * run / 3));
        return new("Cascade")
        {
            Parts =
            [
                new Ornament("Fall") { Parts = [.. falling] }.At(0, run / 2),
                new Ornament("Foam", foam) { Motion = new(0.6) { Pulse = 0.08 } }.At(0, drop),
            ],
        };
    }
}
