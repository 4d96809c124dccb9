namespace Gildmoor.Engine;

/// <summary>
/// Text fitted into its node's rectangle, with inline icons (see <see cref="RichText"/>). A side of the rectangle that has
/// no length sets no bound: the text is then aligned to the node's origin.
/// </summary>
public sealed partial class Label(string text, TextStyle style) : Graphic
{
    private readonly TextLayout _layout = new();
    private bool _isShaped;
    private Vector2? _fittedBox;

    // Counts the changes of the layout, so that what was painted from it is known to be out of date.
    private int _layoutVersion;

    public string Text { get; set => Change(ref field, value ?? ""); } = text;

    public TextStyle Style { get; set => Change(ref field, value); } = style;

    /// <summary>Shows the text exactly as written, tags and all. For whatever a player wrote.</summary>
    public bool Plain { get; set => Change(ref field, value); }

    /// <summary>The icons that <c>&lt;sprite=0/&gt;</c> and so on stand for, by name.</summary>
    public IReadOnlyList<string> Icons { get; set => Change(ref field, value); } = [];

    /// <summary>The room that the text takes unshrunk; wrapped text is broken at the node's width.</summary>
    public Vector2 PreferredSize => Measure(IsAttached ? Node.Rect.Width : 0);

    /// <summary>Whether some of the text had to give way to an ellipsis.</summary>
    public bool IsTruncated => LayOut(Node.Rect).IsTruncated;

    /// <summary>The type size after shrinking.</summary>
    public float FittedSize => LayOut(Node.Rect).Size;

    /// <summary>Whether the text has a character that no font can show.</summary>
    public bool HasMissingGlyph => Shape().Cells.Exists(cell => cell.Glyph is { IsMissing: true });

    private static TextShaper Shaper => Stage.Current.Service<TextShaper>();

    /// <summary>
    /// Whether the current stage's frames wait for the glyphs that their text lacks, which are drawn on other threads. Where
    /// they do not, new text shows from the frame after its glyphs are ready, and changed text shows what it was until then.
    /// </summary>
    public static bool WaitsForGlyphs
    {
        get => Stage.Current.Service<GlyphAtlas>().WaitsForGlyphs;
        set => Stage.Current.Service<GlyphAtlas>().WaitsForGlyphs = value;
    }

    /// <summary>Starts loading the current stage's fonts on other threads, for a first label that shows without waiting.</summary>
    public static void PrepareFonts() => Shaper.Prepare();

    /// <summary>The room that the text takes unshrunk when it may wrap at a width.</summary>
    public Vector2 Measure(float width)
    {
        _fittedBox = null;
        _layoutVersion++;
        return Shape().Measure(Style, Bound(width));
    }

    public override Rect BoundsIn(Rect rect)
    {
        if (!rect.IsEmpty && Style.Overflow != TextOverflow.Spill)
        {
            return rect;
        }

        var block = BlockIn(rect);
        return new Rect(Vector2.Min(rect.Min, block.Min), Vector2.Max(rect.Max, block.Max));
    }

    /// <summary>Reads text, size, color, outline, weight, align, verticalAlign and wrap.</summary>
    internal static Label FromTemplate(TemplateData data) =>
        new(data.Text("text") ?? "", new TextStyle(data.Number("size", 34), data.Color("color", Color.White))
        {
            Outline = data.Text("outline") is { } outline ? Color.Hex(outline) : null,
            Weight = Choice<FontWeight>(data.Text("weight")),
            Align = Choice<TextAlign>(data.Text("align")),
            VerticalAlign = Choice<VerticalAlign>(data.Text("verticalAlign")),
            Wrap = data.Flag("wrap"),
        });

    private static T Choice<T>(string? name)
        where T : struct, Enum => name is null ? default : Enum.Parse<T>(name, ignoreCase: true);

    private static float Bound(float length) => length > 0 ? length : float.PositiveInfinity;

    private void Change<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            (setting, _isShaped, _fittedBox) = (value, false, null);
        }
    }

    private TextLayout Shape()
    {
        if (!_isShaped)
        {
            _isShaped = true;
            _layoutVersion++;
            Shaper.Shape(Text, Style.Weight, Plain ? null : Icons, _layout.Cells);
        }

        return _layout;
    }

    private TextLayout LayOut(Rect rect)
    {
        if (_fittedBox != rect.Size)
        {
            _fittedBox = rect.Size;
            _layoutVersion++;
            Shape().Fit(Style, new Vector2(Bound(rect.Width), Bound(rect.Height)), Shaper.FontOf(Style.Weight).Ellipsis);
        }

        return _layout;
    }
}
