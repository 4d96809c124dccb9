/*
 * Draws single characters on a real Stage and inspects the pixels to tell a fallback font's glyph
 * from the box drawn for a missing one. Draw returns the glyph's cut-out from its texture page and
 * its vertex colour. Coverage and Difference then compare shapes, and Colourfulness separates
 * emoji from plain glyphs. The stage uses the content folder beside the tests, and the system must
 * have fonts for the characters.
 */
using Gildmoor.Engine;
using SkiaSharp;

namespace Gildmoor.Tests;

/// <summary>What players write in scripts that the game's own typeface lacks still reads, in the system's fonts.</summary>
public sealed class WrittenScriptsTests : IDisposable
{
    private const float Size = 96;
    private const int Grid = 8;

    // The ink of a glyph that no font has: the game's typeface draws a box for it.
    private const string Box = "\U0010FFF0";

    /// <summary>
    /// Far from both white and grey, so a tinted vertex cannot be mistaken for the white one
    /// expected of an emoji.
    /// </summary>
    private static readonly Color Tint = Color.Hex("#3060FF");

    private readonly Stage _stage = new(new StageSettings { ContentFolder = Path.Combine(AppContext.BaseDirectory, "content") });

    public void Dispose() => _stage.Dispose();

    [Theory]
    [InlineData("島", false)]
    [InlineData("あ", false)]
    [InlineData("😀", true)]
    [InlineData("🎲", true)]
    public void A_glyph_from_a_fallback_font_is_drawn_and_an_emoji_keeps_its_colours(string text, bool isEmoji)
    {
        var (box, _) = Draw(Box);
        var (glyph, color) = Draw(text);

        Assert.True(Difference(Coverage(glyph), Coverage(box)) > 0.15f, $"{text} is drawn as the box that stands for no glyph.");
        // A plain glyph gets its colour from the vertices and its page pixels stay grey; an emoji
        // has its colours in the page and is drawn with white vertices.
        Assert.Equal(isEmoji ? Color.White : Tint, color);
        Assert.Equal(isEmoji, Colourfulness(glyph) > 0.02f);
    }

    private (SKColor[,] Pixels, Color Color) Draw(string text)
    {
        var label = _stage.Persistent.Root.AddChild(new Node("Written").Add(new Label(text, new TextStyle(Size, Tint))));
        try
        {
            var isMissing = label.HasMissingGlyph;
            // Box is exempt because its glyph is meant to be missing. For other text this names
            // the cause before the picture is compared.
            Assert.True(text == Box || !isMissing, $"No font has {text}; install the packages that the scripts list.");
            _stage.Step(1 / 60f);
            var list = _stage.Draw();
            // One batch with four corners means that the label is a single quad and nothing else
            // is on the stage, so the corners bound this glyph alone.
            var batch = Assert.Single(list.Batches.ToArray());
            var corners = list.Vertices.Slice(batch.FirstVertex, batch.VertexCount).ToArray();
            Assert.Equal(4, corners.Length);
            using var page = batch.State.Texture!.TakePixels(0);
            return (Crop(page, corners), corners[0].Color);
        }
        finally
        {
            // Removed even after a failed assertion, as a label left behind would add its quad to
            // the next drawing.
            label.Node.Destroy();
        }
    }

    private static SKColor[,] Crop(SKBitmap page, Vertex[] corners)
    {
        // Taking the least and greatest coordinates makes the cut-out independent of the order of
        // the corners.
        var (left, right) = (Edge(corners.Min(UvX), page.Width), Edge(corners.Max(UvX), page.Width));
        var (top, bottom) = (Edge(corners.Min(UvY), page.Height), Edge(corners.Max(UvY), page.Height));
        var pixels = new SKColor[right - left, bottom - top];
        for (var x = left; x < right; x++)
        {
            for (var y = top; y < bottom; y++)
            {
                pixels[x - left, y - top] = page.GetPixel(x, y);
            }
        }

        return pixels;
    }

    private static float UvX(Vertex corner) => corner.Uv.X;

    private static float UvY(Vertex corner) => corner.Uv.Y;

    /// <summary>
    /// Rounds because a float product can fall just short of the whole pixel that truncation would
    /// then miss.
    /// </summary>
    private static int Edge(float uv, int pixels) => (int)MathF.Round(uv * pixels);

    /// <summary>How much ink lies in each cell of a grid over the picture, as a share of the fullest cell.</summary>
    private static float[] Coverage(SKColor[,] pixels)
    {
        var cells = new float[Grid * Grid];
        var (width, height) = (pixels.GetLength(0), pixels.GetLength(1));
        for (var x = 0; x < width; x++)
        {
            for (var y = 0; y < height; y++)
            {
                // Integer division picks the cell, and the row must be divided before it is
                // multiplied by Grid: with a height of 20, y = 13 gives 104 / 20 = 5 and an offset
                // of 40.
                cells[(x * Grid / width) + (y * Grid / height * Grid)] += pixels[x, y].Alpha;
            }
        }

        var fullest = cells.Max();
        Assert.True(fullest > 0, "The glyph has no ink.");
        // Dividing by the fullest cell lets glyphs of different sizes and weights be compared by
        // shape, with values from 0 to 1.
        return [.. cells.Select(cell => cell / fullest)];
    }

    private static float Difference(float[] first, float[] second) =>
        first.Zip(second, (a, b) => Math.Abs(a - b)).Average();

    /// <summary>The share of the inked pixels whose colour is far from grey.</summary>
    private static float Colourfulness(SKColor[,] pixels)
    {
        // Faint edge pixels are left out. A pixel counts as coloured when its strongest and
        // weakest channels differ by more than 64, so (255, 200, 0) does and (90, 90, 90) does
        // not.
        var inked = pixels.Cast<SKColor>().Where(pixel => pixel.Alpha > 128).ToList();
        return (float)inked.Count(pixel => Math.Max(pixel.Red, Math.Max(pixel.Green, pixel.Blue))
            - Math.Min(pixel.Red, Math.Min(pixel.Green, pixel.Blue)) > 64) / inked.Count;
    }
}
