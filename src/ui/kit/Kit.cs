using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The parts that every layout is made of. Each comes on a node of its own, ready to be placed.</summary>
public static partial class Kit
{
    /// <summary>A resource sprite, at its own size unless it is given one. The node takes the sprite's short name.</summary>
    public static Image Image(string sprite, Color? color = null) =>
        new Node(Path.GetFileName(sprite)).Add(new Image(sprite) { Color = color ?? Color.White });

    public static Image Icon(string name, float size = 100) =>
        new Node(name).Add(new Image($"Icons/{name}") { KeepsAspect = true }).Sized(size);

    /// <summary>A label whose text the code sets.</summary>
    public static Label Label(string name, TextStyle style, string text = "") => new Node(name).Add(new Label(text, style));

    /// <summary>A label with a localized text, named after its key.</summary>
    public static Label Text(string key, TextStyle style) => Label(key, style, key.Localize());

    /// <summary>A label for what players have written, in which nothing is a tag.</summary>
    public static Label Written(string name, TextStyle style) => new Node(name).Add(new Label("", style) { Plain = true });

    /// <summary>A player's picture in its frame; the placeholder until it is given another.</summary>
    public static Node Portrait(float size, out Image picture) => new Node("Portrait").Sized(size).With(
        Image($"Sprites/{Player.DefaultAvatarFileName}").Named("Avatar").Fill(8).As(out picture),
        Image("Kit/AvatarFrame").Fill());

    /// <summary>Sun rays that turn slowly behind a prize.</summary>
    public static Image Rays(float size, Color? color = null) =>
        Image("Fx/Rays", color ?? Theme.Gold.WithAlpha(0.7f)).Sized(size).With(new Oscillator { Spin = -14 });

    /// <summary>A star that comes and goes; give neighbours different phases.</summary>
    public static Image Sparkle(float size, float phase) =>
        Image("Fx/Sparkle").Sized(size).With(new Oscillator { Period = 1.8f, Phase = phase, Pulse = 0.35f, Fade = 0.6f });

    /// <summary>Plays an effect from its beginning whenever it is shown.</summary>
    public static Node Emitter(string name, ParticleEffect effect) =>
        new(name, new ParticleSystem(effect) { PlaysOnEnable = true });

    public static Image Spinner() => Image("Kit/Spinner").With(new Oscillator { Spin = -360 });

    /// <summary>The puffin in a pose (Wave, Cheer, Sad, Point or Think), breathing.</summary>
    public static Image Puffin(string pose, float scale = 1) =>
        Image($"Puffin/{pose}").Scaled(scale).With(new Oscillator { Period = 2.6f, Move = new Vector2(0, 5), Sway = 1.5f });

    /// <summary>A navy pill that fills from the left.</summary>
    /// <param name="fill">Green, Blue, Gold or Pink.</param>
    /// <param name="seconds">How long a change of the fill takes.</param>
    public static ProgressBar Bar(string name, string fill, float seconds = 0)
    {
        var bar = new Node(name, new Image("Kit/Pill")).With(
            new Node("Track").Fill(9).With(BarFill(fill).Fill().As(out var foreground)),
            Label("Value", Theme.Caption).Fill(30, 6, 30, 4).As(out var value));
        return bar.Add(new ProgressBar(foreground.Node, value) { Duration = seconds });
    }

    /// <summary>A banner across the top of a panel or a page, with its title.</summary>
    public static Image Banner(Ribbon ribbon, out Label title) =>
        Image($"Kit/Ribbon{ribbon}").Named("Ribbon").With(Label("Title", Theme.Title).Sized(560, 100).At(0, 28).As(out title));

    public static Image Banner(Ribbon ribbon, string titleKey)
    {
        var banner = Banner(ribbon, out var title);
        title.Text = titleKey.Localize();
        return banner;
    }

    private static Image BarFill(string colour) => new Node("Fill").Add(new Image($"Kit/Fill{colour}") { Repeats = true });
}
