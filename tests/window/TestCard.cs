using SkiaSharp;

namespace Gildmoor.WindowTests;

/// <summary>Covers the game with things that can be found again in a picture of the window.</summary>
internal sealed class TestCard : Component, IClickHandler, IWheelHandler
{
    private static readonly Vector2 LetterPlace = new(-200, -300);

    public TestCard(Stage stage)
    {
        Field = InputField.Create("CardField", Theme.Counter, 10, Color.White, Color.White).Sized(600, 100).At(0, 300);
        var dot = Image.Solid(new Color(1, 0, 1));
        stage.Persistent.Root.AddChild(new Node("Card", Image.Solid(Color.Black), new HitArea()).Fill().With(
            new Node("Dot", dot, new HitArea(), this).Sized(12).At(470, 850),
            new Node("Letter", new Label("H", new TextStyle(120, Color.White))).At(LetterPlace.X, LetterPlace.Y),
            Field)).Add(new SortingGroup(short.MaxValue / 2));
    }

    public InputField Field { get; }
    public int Clicks { get; private set; }
    public float Notches { get; private set; }

    /// <summary>Where the small magenta target came out.</summary>
    public static Vector2 FindDot(SKBitmap picture)
    {
        var dot = picture.Pixels.Index()
            .Where(pixel => pixel.Item == SKColors.Magenta)
            .Select(pixel => new Vector2(pixel.Index % picture.Width, pixel.Index / picture.Width))
            .ToList();
        return dot.Aggregate(Vector2.Add) / dot.Count;
    }

    /// <summary>The pixels of a row through the letter's two stems. Sharp text has at most one grey one an edge.</summary>
    public static (int White, int Grey) CrossLetter(SKBitmap picture, Viewport viewport)
    {
        var from = viewport.ToWindow(LetterPlace + new Vector2(-80, 28));
        var row = Enumerable.Range((int)from.X, (int)(160 * viewport.Scale)).Select(x => picture.GetPixel(x, (int)from.Y).Red);
        return (row.Count(light => light >= 240), row.Count(light => light is > 15 and < 240));
    }

    public void OnPointerClick(Touch touch) => Clicks++;

    public void OnWheel(float notches) => Notches += notches;
}
