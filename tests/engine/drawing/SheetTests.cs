/*
 * Checks sprites that share one texture, by building a small sheet and its manifest in memory and
 * reading them back through a bundle. One test draws red and blue with a foreign picture between
 * them and inspects the texture coordinates; another takes a copy and a grey, which get textures
 * of their own; the last places a sprite off the sheet. The pixel positions in Zip, its manifest
 * and RedPart have to agree, so change them together.
 */
using System.IO.Compression;
using System.Text;
using SkiaSharp;

namespace Gildmoor.Engine.Tests;

public class SheetTests : StageTest
{
    // A sheet of 48 by 24 pixels: a red picture at (8, 8) and a blue one at (24, 8), each 8 pixels square. The red one is
    // also listed with borders, for slicing.
    private static readonly SKColor Red = new(255, 0, 0), Blue = new(0, 0, 255);
    private static readonly Rect RedPart = new(new Vector2(8 / 48f, 8 / 24f), new Vector2(16 / 48f, 16 / 24f));

    private readonly Bundle _bundle = new("art", Zip());

    [Theory]
    [InlineData("plain")]
    [InlineData("sliced")]
    [InlineData("repeated")]
    [InlineData("pie")]
    public void Pictures_of_one_sheet_share_its_texture_and_each_shows_only_its_own_part(string shape)
    {
        var red = _bundle.FindSprite("Red")!;
        var blue = _bundle.FindSprite("Blue")!;
        Assert.Same(red.Texture, blue.Texture);
        Assert.Equal((48, 24), (red.Texture.Width, red.Texture.Height));
        Assert.Equal(RedPart, red.Region);

        var image = new Image(shape is "sliced" or "repeated" ? _bundle.FindSprite("RedSliced") : red)
        {
            Repeats = shape == "repeated",
            FillAmount = shape == "pie" ? 0.8f : 1,
        };
        Show(new Node("Red", image).Sized(60, 30));
        var other = new Texture(4, 4, () => new SKBitmap(Texture.Format(4, 4)));
        Show(new Node("Other", new Image(new Sprite("Other", other, Vector2.One))).Sized(10).At(200, 0));
        Show(new Node("Blue", new Image(blue)).Sized(10).At(400, 0));

        var list = Stage.Draw();
        // The three don't overlap, so blue may join red's batch past the foreign picture between
        // them, making two batches instead of three.
        Assert.Equal(2, list.Batches.Length);
        var sheetBatch = list.Batches[0];
        Assert.Same(red.Texture, sheetBatch.State.Texture);
        // Blue comes last in the shared batch with its four vertices; what stands before them is
        // red's, however many its shape takes.
        var redVertices = list.Vertices.Slice(sheetBatch.FirstVertex, sheetBatch.VertexCount - 4).ToArray();
        Assert.All(redVertices, vertex =>
        {
            Assert.InRange(vertex.Uv.X, RedPart.Min.X - 1e-5f, RedPart.Max.X + 1e-5f);
            // Texture coordinates run opposite to the region's vertical axis, hence the 1 minus.
            Assert.InRange(1 - vertex.Uv.Y, RedPart.Min.Y - 1e-5f, RedPart.Max.Y + 1e-5f);
        });
        // The range alone would also hold for a sliver, so both sides of the part have to be
        // reached.
        Assert.Contains(redVertices, vertex => Math.Abs(vertex.Uv.X - RedPart.Min.X) < 1e-5f);
        Assert.Contains(redVertices, vertex => Math.Abs(vertex.Uv.X - RedPart.Max.X) < 1e-5f);
    }

    [Fact]
    public void A_copy_or_a_grey_of_a_picture_on_a_sheet_holds_only_that_picture()
    {
        var copy = _bundle.CopySprite("Blue")!;
        Assert.NotSame(_bundle.FindSprite("Blue")!.Texture, copy.Texture);
        Assert.Equal(Rect.Unit, copy.Region);
        using (var pixels = copy.Texture.TakePixels(0))
        {
            Assert.Equal((8, 8), (pixels.Width, pixels.Height));
            Assert.All(Enumerable.Range(0, 64), i => Assert.Equal(Blue, pixels.GetPixel(i % 8, i / 8)));
        }

        var grey = _bundle.FindSprite("Red")!.Grey;
        Assert.Equal(Rect.Unit, grey.Region);
        using var greyPixels = grey.Texture.TakePixels(0);
        Assert.Equal((8, 8), (greyPixels.Width, greyPixels.Height));
        var pixel = greyPixels.GetPixel(3, 3);
        Assert.Equal(pixel.Red, pixel.Green);
        // Pure red has to become a weighted grey; a plain average of the channels, 85, would fall
        // outside.
        Assert.InRange(pixel.Red, 60, 80);
    }

    [Fact]
    public void A_manifest_that_places_a_picture_outside_its_sheet_is_refused()
    {
        // Eight pixels from 44 end at 52, beyond the sheet's 48. The bundle itself opens; the
        // lookup is what throws.
        var broken = new Bundle("broken", Zip(redAt: "[44,8]"));
        Assert.Throws<InvalidDataException>(() => broken.FindSprite("Red"));
    }

    /// <summary>
    /// The argument changes only the manifest entry for Red; the drawn pixels and RedSliced stay at
    /// (8, 8).
    /// </summary>
    private static MemoryStream Zip(string redAt = "[8,8]")
    {
        using var sheet = new SKBitmap(Texture.Format(48, 24));
        sheet.Erase(SKColors.Transparent);
        using (var canvas = new SKCanvas(sheet))
        {
            canvas.DrawRect(SKRect.Create(8, 8, 8, 8), new SKPaint { Color = Red });
            canvas.DrawRect(SKRect.Create(24, 8, 8, 8), new SKPaint { Color = Blue });
        }

        // With three dollar signs, only triple braces insert a value, and JSON's own braces stay
        // as they are.
        var manifest = $$$"""
            {"sprites":{
              "Red":{"file":"sheets/art-0.png","at":{{{redAt}}},"size":[8,8],"pixels":[8,8]},
              "RedSliced":{"file":"sheets/art-0.png","at":[8,8],"size":[8,8],"pixels":[8,8],"border":[2,2,2,2]},
              "Blue":{"file":"sheets/art-0.png","at":[24,8],"size":[8,8],"pixels":[8,8]}},
             "sheets":{"sheets/art-0.png":[48,24]}}
            """;
        var stream = new MemoryStream();
        using (var zip = new ZipArchive(stream, ZipArchiveMode.Create, leaveOpen: true))
        {
            Write(zip, "manifest.json", Encoding.UTF8.GetBytes(manifest));
            using var png = sheet.Encode(SKEncodedImageFormat.Png, 100);
            Write(zip, "sheets/art-0.png", png.ToArray());
        }

        // Rewound only after the archive is disposed, which is when its directory gets written.
        stream.Position = 0;
        return stream;
    }

    private static void Write(ZipArchive zip, string name, byte[] bytes)
    {
        using var entry = zip.CreateEntry(name).Open();
        entry.Write(bytes);
    }
}
