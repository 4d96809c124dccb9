using System.Runtime.InteropServices;

namespace Gildmoor.Engine;

/// <summary>How much of a graphic an opaque picture drawn after it hides.</summary>
/// <param name="Wholly">Whether no pixel of it shows.</param>
/// <param name="Part">Otherwise, whole window pixels of its clip that do not show; empty if none are worth leaving out.</param>
internal readonly record struct Hiding(bool Wholly, Rect Part);

/// <summary>
/// Finds what of each picture lies under an opaque picture drawn after it, which no pixel of the frame shows: a software
/// renderer pays for every pixel, and popups and screens are laid over whole boards. Only pictures paint strictly within
/// their bounds; the outlines of lettering may reach beyond them.
/// </summary>
internal sealed class Occlusion
{
    // Edges are computed two ways, by the painter and here, so both sides keep a margin far below a pixel.
    private const float Margin = 1 / 64f;

    // A frame has few large opaque pictures; the largest count most, and the search stays short.
    private const int MostCovers = 16;

    // Leaving out part of a picture paints it in up to four pieces, which pays only for a large part.
    private const float LeastPartOfTheStage = 1 / 16f;

    private readonly List<Hiding> _hiding = [];
    private readonly List<Rect> _covers = [];

    /// <summary>What is hidden of each placement, by index.</summary>
    public ReadOnlySpan<Hiding> Find(ReadOnlySpan<Placement> placements, in Matrix3x2 toWindow, Rect area)
    {
        _covers.Clear();
        CollectionsMarshal.SetCount(_hiding, placements.Length);
        var hiding = CollectionsMarshal.AsSpan(_hiding);
        for (var i = placements.Length - 1; i >= 0; i--)
        {
            ref readonly var placement = ref placements[i];
            hiding[i] = default;
            if (placement.Graphic is not Image image || image.BoundsIn(placement.Rect) is not { IsEmpty: false } bounds)
            {
                continue;
            }

            var transform = placement.Transform * toWindow;
            var clip = placement.Clip.Transform(toWindow);
            var shown = bounds.Transform(transform).Intersect(Outer(clip)).Inflate(Margin);
            if (IsCovered(shown))
            {
                hiding[i] = new Hiding(true, default);
                continue;
            }

            hiding[i] = new Hiding(false, LargestPart(shown, clip, area));
            if (transform is { M12: 0, M21: 0 } && image.SolidIn(placement.Rect, placement.Opacity) is { IsEmpty: false } solid
                && solid.Transform(transform).Intersect(Inner(clip)).Inflate(-Margin) is { IsEmpty: false } cover)
            {
                Keep(cover);
            }
        }

        return hiding;
    }

    /// <summary>
    /// Lays a rectangle of whole pixels, less one part of it, as up to four that share no pixel: above and below the
    /// part across the whole width, then beside it.
    /// </summary>
    public static int Around(Rect whole, Rect part, Span<Rect> pieces)
    {
        var count = 0;
        Add(new Rect(whole.Min, new Vector2(whole.Max.X, part.Min.Y)), pieces);
        Add(new Rect(new Vector2(whole.Min.X, part.Max.Y), whole.Max), pieces);
        Add(new Rect(new Vector2(whole.Min.X, part.Min.Y), new Vector2(part.Min.X, part.Max.Y)), pieces);
        Add(new Rect(new Vector2(part.Max.X, part.Min.Y), new Vector2(whole.Max.X, part.Max.Y)), pieces);
        return count;

        void Add(Rect piece, Span<Rect> to)
        {
            if (!piece.IsEmpty)
            {
                to[count++] = piece;
            }
        }
    }

    /// <summary>The clip as the renderer takes it, rounded to whole pixels.</summary>
    public static Rect Whole(Rect clip) => new(Vector2.Round(clip.Min), Vector2.Round(clip.Max));

    // Once there are as many covers as are looked through, a larger one takes the place of the smallest.
    private void Keep(Rect cover)
    {
        if (_covers.Count < MostCovers)
        {
            _covers.Add(cover);
            return;
        }

        var smallest = 0;
        for (var i = 1; i < _covers.Count; i++)
        {
            smallest = Area(_covers[i]) < Area(_covers[smallest]) ? i : smallest;
        }

        if (Area(cover) > Area(_covers[smallest]))
        {
            _covers[smallest] = cover;
        }
    }

    private static float Area(Rect rect) => rect.Width * rect.Height;

    private bool IsCovered(Rect rect)
    {
        foreach (var cover in _covers)
        {
            if (cover.Contains(rect))
            {
                return true;
            }
        }

        return false;
    }

    // The whole pixels of the clip that the cover hiding most of what shows keeps from showing.
    private Rect LargestPart(Rect shown, Rect clip, Rect area)
    {
        var (largest, least) = (default(Rect), area.Width * area.Height * LeastPartOfTheStage);
        var whole = Whole(clip);
        foreach (var cover in _covers)
        {
            var part = Inner(cover).Intersect(whole);
            var overlap = part.Intersect(shown);
            if (!overlap.IsEmpty && overlap.Width * overlap.Height >= least)
            {
                (largest, least) = (part, overlap.Width * overlap.Height);
            }
        }

        return largest;
    }

    // The renderer rounds each clip to whole pixels, so a cover counts only what it clips to for certain, and what it
    // covers may reach as far as its own clip could.
    private static Rect Inner(Rect clip) => new(Up(clip.Min), Down(clip.Max));

    private static Rect Outer(Rect clip) => new(Down(clip.Min), Up(clip.Max));

    private static Vector2 Up(Vector2 point) => Vector2.Round(point, MidpointRounding.ToPositiveInfinity);

    private static Vector2 Down(Vector2 point) => Vector2.Round(point, MidpointRounding.ToNegativeInfinity);
}
