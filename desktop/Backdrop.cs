namespace Gildmoor.Desktop;

/// <summary>The painting that shows in the two bands that the stage leaves free in a window of another shape.</summary>
internal sealed class Backdrop
{
    private const string SpriteName = "Window/Backdrop";

    // The bands darken towards the stage, which lifts it off the painting.
    private static readonly Color Shade = new(0.75f, 0.75f, 0.82f);
    private static readonly int[] BandIndices = [0, 1, 2, 1, 3, 2, 4, 5, 6, 5, 7, 6];

    private readonly Vertex[] _vertices = new Vertex[8];
    private Texture? _painting;

    public static ReadOnlySpan<int> Indices => BandIndices;

    public ReadOnlySpan<Vertex> Vertices => _vertices;

    /// <summary>Lays the bands out and tells how to draw them; none when the stage fills the window.</summary>
    public DrawState? Fit(Viewport viewport)
    {
        var window = new Rect(Vector2.Zero, viewport.WindowSize);
        var margin = viewport.Area.Min;
        if (Math.Max(margin.X, margin.Y) < 0.5f)
        {
            return null;
        }

        _painting ??= Resources.Sprite(SpriteName).Texture;
        var size = new Vector2(_painting.Width, _painting.Height);
        var zoom = Math.Max(window.Width / size.X, window.Height / size.Y);
        var cover = Rect.Centered(window.Center, size * zoom);

        // The bands reach a pixel under the stage, so that no seam opens where its edge falls between two.
        var (inwards, along) = margin.X > margin.Y
            ? (new Vector2(margin.X + 1, 0), new Vector2(0, window.Height))
            : (new Vector2(0, margin.Y + 1), new Vector2(window.Width, 0));
        ReadOnlySpan<Vector2> corners = [Vector2.Zero, along, inwards, inwards + along];
        for (var i = 0; i < corners.Length; i++)
        {
            var color = i < 2 ? Color.White : Shade;
            var (near, far) = (corners[i], window.Max - corners[i]);
            _vertices[i] = new Vertex(near, color, (near - cover.Min) / cover.Size);
            _vertices[corners.Length + i] = new Vertex(far, color, (far - cover.Min) / cover.Size);
        }

        return new DrawState(_painting, _painting.LevelFor(1 / zoom), window, IsOpaque: true);
    }
}
