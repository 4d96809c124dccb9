using Gildmoor.Engine;

namespace Gildmoor;

public static partial class Kit
{
    private const float PopInSeconds = 0.28f;
    private const float PopOutSeconds = 0.16f;

    // The well's clouds along its top and its beach along its foot keep their size; the sky between them stretches.
    private const float WellCloudsHeight = 250;
    private const float WellViewHeight = 420;

    // A crest needs the room above this, so a tall panel moves down.
    private const float HighestCrestedTop = 575;

    /// <summary>
    /// The standard popup: a panel under a ribbon, on a dimmed stage. Content is placed from the panel's centre; the ribbon
    /// covers the top 130 of it and the frame 45 at the sides and 70 at the foot.
    /// </summary>
    /// <param name="titleKey">None leaves the title for the code to set.</param>
    /// <param name="crest">What peeks over the ribbon from behind, placed from the panel's top edge.</param>
    public static PopupFrame Popup(
        string name, string? titleKey, float width, float height,
        Ribbon ribbon = Ribbon.Red, bool closable = true, IScenePart? crest = null)
    {
        var close = closable ? CloseButton().At(Anchors.TopRight, -40, -34) : null;
        var frame = BarePopup(name, close);
        frame.Body.Sized(width, height).At(0, crest is null ? -20 : Math.Min(-90, HighestCrestedTop - height / 2));
        if (crest is not null)
        {
            frame.Holding(new Node("Crest").At(Anchors.Top, 0, 0).With(crest));
        }

        frame.Holding(Image("Kit/Panel").Fill(), Banner(ribbon, out var title).At(Anchors.Top, 0, -20));
        title.Text = titleKey?.Localize() ?? "";
        return frame with { Title = title };
    }

    /// <summary>A dimmed stage with an empty body that pops in and out, for popups with a look of their own.</summary>
    /// <param name="close">Joins the body unless it has a place already.</param>
    public static PopupFrame BarePopup(string name, Button? close = null, Color? dim = null)
    {
        var node = new Node(name).Fill().With(
            new Node("Root").Fill().As(out var root).With(
                new Node("Dim", Engine.Image.Solid(dim ?? Theme.Dim), new HitArea()).Fill().As(out var shade),
                new Node("Body").As(out var body)));
        if (close is { Node.Parent: null })
        {
            body.AddChild(close);
        }

        var animator = node.Add(new Animator(
            new AnimationClip("Show", PopInSeconds)
                .Opacity(shade, (0, 0), (PopOutSeconds, 1))
                .Opacity(body, (0, 0), (0.08f, 1))
                .Scale(body, (0, 0.7f), (PopInSeconds, 1, Ease.OutBack)),
            new AnimationClip("Hide", PopOutSeconds)
                .Opacity(shade, (0, 1), (PopOutSeconds, 0))
                .Opacity(body, (0, 1), (PopOutSeconds, 0, Ease.InCubic))
                .Scale(body, (0, 1), (PopOutSeconds, 0.7f, Ease.InQuad))
                .Event(PopOutSeconds, nameof(Gildmoor.Popup.Animation_OnHidden))));
        return new PopupFrame(node, root, body, animator, close);
    }

    /// <summary>The sunken window on a beach that lists stand in, with loose clouds and gulls in whatever sky it leaves open.</summary>
    public static Image Well() => Image("Kit/Well").With(
        new Node("Sky").Fill(40, WellViewHeight, 40, WellCloudsHeight).With(
            Drifter("Kit/WellCloud", 250, 0.74f, 0.72f, new Oscillator { Period = 11, Move = new Vector2(30, 3) }),
            Drifter("Kit/WellGulls", 130, 0.42f, 0.5f, new Oscillator { Period = 4.6f, Phase = 0.3f, Move = new Vector2(14, 8) }),
            Drifter("Kit/WellCloudSmall", 170, 0.2f, 0.26f, new Oscillator { Period = 13, Phase = 0.6f, Move = new Vector2(-24, 0) }))
        .Add(new OpenSky()));

    private static Image Drifter(string sprite, float width, float x, float y, Oscillator idle) =>
        Image(sprite).Sized(width, width * 0.44f).At(Anchors.Point(x, y), 0, 0).With(idle);

    /// <summary>What an empty list shows in a well: the puffin on its beach, saying why.</summary>
    /// <param name="remedy">A button that goes under the words.</param>
    public static Node WellNotice(string name, string pose, string key, Button? remedy = null)
    {
        var room = remedy is null ? 0 : 160;
        var bubble = Image("Kit/Bubble").Sized(660, 250 + room).Pivoted(0.5f, 0).At(Anchors.Bottom, 70, 380)
            .With(Text(key, Theme.Body).Fill(40, 56 + room, 40, 20));
        if (remedy is not null)
        {
            bubble.With(remedy.Sized(480, 136).At(Anchors.Bottom, 0, 140));
        }

        return new Node(name).Fill().With(Puffin(pose, 0.8f).At(Anchors.Bottom, -170, 215), bubble);
    }

    /// <summary>A crest of the puffin in front of sun rays.</summary>
    public static Node PuffinCrest(string pose) => new Node("Puffin").With(
        Rays(720).At(0, 130),
        Sparkle(48, 0).At(-260, 220),
        Sparkle(34, 0.4f).At(250, 280),
        Sparkle(56, 0.7f).At(320, 160),
        Puffin(pose, 0.8f).At(0, 165));
}
