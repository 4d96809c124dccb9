/*
 * Builds the film's node tree once and exposes the parts that HouseFilm moves. Idle motion, such
 * as swaying and drifting, is left to oscillators set up here, while the story's tweens and cues
 * come from HouseFilm. Most exposed nodes are made by property initializers, which run before the
 * constructor body that places them; Boat, Puffin, Whale and Root are made in the body itself.
 */
using Gildmoor.Engine;

namespace Gildmoor.Platform;

/// <summary>The house film's set and cast, in their places for the first frame.</summary>
internal sealed class FilmScene
{
    public const float Waterline = -40;

    /// <summary>
    /// The rod's offsets put its tip at x = -170 + 120 + 290 = 240 before any rocking, which is the
    /// x of ChestPlace, so the line starts out upright. If one moves, the other must follow.
    /// </summary>
    public static readonly Vector2 Mooring = new(-170, Waterline);
    public static readonly Vector2 ChestPlace = new(240, -590);

    public FilmScene()
    {
        // The outer node is for HouseFilm's tweens and the inner one for the idle sway, so the two
        // do not work on the same rotation. The whale is built alike.
        Boat = new Node("Boat").At(Mooring).With(new Node("Rocking", new Oscillator { Period = 2.2f, Sway = 2.5f }).With(
            Picture("Puffin/Point").Named("Puffin").Scaled(0.95f).At(-20, 230).As(out var puffin),
            Picture("Film/Rod").At(120, 90).With(RodTip.At(290, 260)),
            Picture("Film/Boat")));
        Puffin = puffin;
        Whale = new Node("Whale").At(820, -330).With(new Node("Swimming", new Oscillator { Period = 1.6f, Sway = 2 }).With(
            Picture("Film/Fluke").At(400, -70).With(new Oscillator { Period = 0.8f, Sway = 14 }),
            WhaleBody));
        Root = new Node("Film", new Image("Film/Set")).With(
            Cloud("Menu/Cloud2", 260, 640),
            Cloud("Menu/Cloud3", -330, 380),
            Kelp(-490, -790, phase: 0),
            Kelp(-180, -770, phase: 0.3f),
            Kelp(400, -760, phase: 0.6f),
            new Node("Bubbles", new ParticleSystem(Bubbles) { PlaysOnEnable = true }).At(0, -700),
            Shoal.At(-760, -380).With(Fish(0, 0), Fish(-120, 70), Fish(-150, -60), Fish(-260, 10)),
            Spout.At(Mooring).Scaled(0),
            Whale,
            Chest.At(ChestPlace),
            Line.Pivoted(0.5f, 1),
            Hook.At(ChestPlace.X, 200),
            Boat,
            Picture("Film/Swell").At(0, Waterline).With(new Oscillator { Period = 3, Move = new Vector2(60, 4) }),
            new Node("Coins", Coins).At(ChestPlace.X, 330),
            EndCard.At(0, -540).Scaled(0).With(
                new Node("Shade", new Image("Fx/Glow") { Color = Color.Hex("#102A80") }).Sized(1900, 900).At(0, -90),
                Picture("Menu/Logo").Scaled(0.7f).At(0, 20).With(new Oscillator { Period = 2, Pulse = 0.02f }),
                new Node("Slogan", new Label(
                    Phone.Translate("Every throw is a catch!"), new TextStyle(62, Color.White) { Outline = Sheet.Ink }))
                    .At(0, -200)));
    }

    public Node Root { get; }
    public Node Boat { get; }
    public Image Puffin { get; }
    public Node Whale { get; }
    public Image WhaleBody { get; } = Picture("Film/Whale");
    public Image Spout { get; } = Picture("Film/Spout");
    public Image Chest { get; } = Picture("Film/Chest");
    public Image Hook { get; } = Picture("Film/Hook");
    public Node RodTip { get; } = new("Tip");
    public Node Line { get; } = new("Line", Image.Solid(Color.White));
    public Node Shoal { get; } = new("Shoal");
    public Node EndCard { get; } = new("EndCard");

    /// <summary>
    /// HouseFilm.Celebrate starts this 5.3 s into a film of 8 s, so the duration of 30 s outlasts
    /// the showing of the film.
    /// </summary>
    public ParticleSystem Coins { get; } = new(new ParticleEffect
    {
        Sprites = [Resources.Sprite("Icons/Coin"), Resources.Sprite("Icons/Coin"), Resources.Sprite("Icons/Star")],
        Bursts = [new Burst(0, 18)],
        Rate = 9,
        Duration = 30,
        Lifetime = (1, 1.2f),
        Speed = (600, 1150),
        Direction = (60, 120),
        Gravity = 2000,
        Spin = (-240, 240),
        Scale = (0.5f, 0.85f),
        OpacityOverLife = new Curve((0.8f, 1), (1, 0)),
    });

    /// <summary>
    /// A bubble climbs at most 220 * 2.6 = 572 from about -700, to around -128, so it has faded out
    /// before it reaches the Waterline at -40.
    /// </summary>
    private static ParticleEffect Bubbles => new()
    {
        Sprites = [Resources.Sprite("Film/Bubble")],
        Rate = 5,
        Loops = true,
        Shape = EmitterShape.Box,
        Area = new Vector2(1000, 100),
        Lifetime = (2, 2.6f),
        Speed = (160, 220),
        Direction = (84, 96),
        Scale = (0.4f, 1.1f),
        OpacityOverLife = new Curve((0, 0), (0.15f, 1), (0.8f, 1), (1, 0)),
    };

    /// <summary>
    /// The node is named after the part behind the slash, so Film/Whale gives Whale. This has to
    /// stay static, because property initializers call it.
    /// </summary>
    private static Image Picture(string sprite) => new Node(Path.GetFileName(sprite)).Add(new Image(sprite));

    private static Image Cloud(string sprite, float x, float y) =>
        Picture(sprite).At(x, y).With(new Oscillator { Drift = new Vector2(14, 0), Wrap = 1500 });

    private static Image Kelp(float x, float y, float phase) =>
        Picture("Film/Kelp").At(x, y).With(new Oscillator { Period = 2.6f, Phase = phase, Sway = 7 });

    /// <summary>
    /// The phase comes from the place in the shoal, 0 for the first fish and -120 / 400 = -0.3 for
    /// the second, so that they do not wriggle in step.
    /// </summary>
    private static Image Fish(float x, float y) =>
        Picture("Film/Fish").At(x, y).With(new Oscillator { Period = 0.7f, Phase = x / 400, Sway = 7, Move = new Vector2(0, 8) });
}
