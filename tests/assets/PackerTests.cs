/*
 * Packs small drawings into a temporary folder and checks what lands in the bundle, which is
 * opened as a plain zip: its manifest, its templates and the pixels of its pictures. Several tests
 * share the one sample that Pack builds, while the others fill a Content of their own. Two tests
 * stop short of packing and look only at the pictures' measurements.
 */
using System.IO.Compression;
using System.Text.Json;
using SkiaSharp;
using static Gildmoor.Assets.Palette;
using static Gildmoor.Assets.Shapes;

namespace Gildmoor.Assets.Tests;

public sealed class PackerTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each packs into its own folder, and
    /// Dispose removes it afterwards.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("gildmoor-packer").FullName;

    private string MapBundle => Path.Combine(_folder, "bundles", "map.bundle");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Bundles_are_written_in_the_format_the_engine_reads()
    {
        Pack(Coral);

        // The text is compared whole, so the order of the keys counts too. Pixels are the size
        // times the density: 20 by 40 at density 2 gives 40 by 80.
        Assert.Equal(
            """{"sprites":{"Post":{"file":"sprites/Post.png","size":[20,40],"pixels":[40,80],"pivot":[0.25,0],""" +
            "\"border\":[1,2,3,4]}},\"templates\":{\"Root\":\"templates/Root.json\"}}",
            ReadText("manifest.json"));
        Assert.Contains(
            """{"name":"Child","position":[3,-4],"components":[{"type":"Image","sprite":"Post"}]""",
            ReadText("templates/Root.json"));
    }

    [Fact]
    public void The_maps_chart_comes_in_bands_no_larger_than_a_screen_that_meet_on_whole_pixels()
    {
        var content = new Content();
        new MapBundle().AddTo(content);
        var bands = content.Bundle("map").Pictures.Values.Where(picture => picture.Name.StartsWith("Chart")).ToList();

        Assert.InRange(bands.Count, 2, 10);
        Assert.Equal(SeaChart.Height, bands.Sum(band => band.Height), precision: 6);
        // The limit is on area, not on each side: a band may be wider than 1080 if it is low
        // enough.
        Assert.All(bands, band => Assert.InRange(band.PixelWidth * band.PixelHeight, 1, 1080 * 1920));
        // A band's height must come to whole pixels where another follows it. The last band is
        // left out, so its pixel height may be rounded.
        Assert.All(bands[..^1], band => Assert.Equal(band.Height * band.Density, band.PixelHeight, precision: 6));
    }

    [Fact]
    public void The_drawings_origin_lands_on_the_pivot()
    {
        Pack(Coral);

        using var zip = ZipFile.OpenRead(MapBundle);
        using var png = new MemoryStream();
        zip.GetEntry("sprites/Post.png")!.Open().CopyTo(png);
        using var bitmap = SKBitmap.Decode(png.ToArray());
        // The pivot is a quarter of the way across and at the bottom, so the origin falls at
        // column 10 of 40, on the lower edge of row 79. The paint spans 10 units right and 10 up,
        // which is columns 10 to 29 and rows 60 to 79. The next two checks look just outside it,
        // to the left and above.
        Assert.Equal(SKColor.Parse(Coral.Rgb), bitmap.GetPixel(10, 79));
        Assert.Equal(0, bitmap.GetPixel(9, 79).Alpha);
        Assert.Equal(0, bitmap.GetPixel(10, 59).Alpha);
    }

    [Fact]
    public void A_bundle_is_rewritten_only_when_its_art_changes()
    {
        var longAgo = new DateTime(2001, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        Pack(Coral);
        // The old time serves as a mark: a write would replace it with the present, so finding it
        // again shows that the file was left alone.
        File.SetLastWriteTimeUtc(MapBundle, longAgo);

        Pack(Coral);
        Assert.Equal(longAgo, File.GetLastWriteTimeUtc(MapBundle));

        Pack(Blue);
        Assert.NotEqual(longAgo, File.GetLastWriteTimeUtc(MapBundle));
    }

    [Fact]
    public void A_fitted_picture_holds_its_transformed_drawing_and_outline()
    {
        // The stroke widens the 30 by 10 rectangle by 2 on each side, then it is doubled, turned
        // upright and moved up by 10.
        var picture = Picture.Fitted("Mast", Rect(0, 0, 30, 10).Stroke(Ink, 4).At(0, -10, 2, -90));

        // The mast covers x -4..24 and y -74..-6, and the picture adds a margin of 2.
        Assert.Equal((32, 72), (picture.Width, picture.Height));
        // The pivot is a fraction counted from the left and the bottom. With the margin the
        // picture covers x -6..26 and y -76..-4, so the origin lies 6 in from the left and 4 below
        // the bottom, hence the negative value.
        Assert.Equal(new Point(6 / 32.0, -4 / 72.0), picture.Pivot);
    }

    /// <summary>
    /// A bite of 10 moves only the first inset, from 54 to 64. At 70 the manifest must have no
    /// "solid" key at all, which the test reads as null.
    /// </summary>
    [Theory]
    [InlineData(0, "[54,54,54,54]")]
    [InlineData(10, "[64,54,54,54]")]
    [InlineData(70, null)]
    public void A_picture_solid_in_the_middle_tells_how_far_in_it_is_solid(double bite, string? solid)
    {
        // A square with a margin of 20 all round, and a bite out of its left edge that moves the solid part to its right.
        var content = new Content();
        content.Bundle("map").Add(new Picture("Card", 240, 240, Group(
            Rect(-100, -100, 200, 70).Fill(Coral),
            Rect(-100 + bite, -30, 200 - bite, 60).Fill(Coral),
            Rect(-100, 30, 200, 70).Fill(Coral))));
        // A strip only 4 high must not count as solid in the middle.
        content.Bundle("map").Add(new Picture("Thin", 240, 240, Rect(-100, -2, 200, 4).Fill(Coral)));
        Packer.Pack(content, _folder);

        using var manifest = JsonDocument.Parse(ReadText("manifest.json"));
        var sprites = manifest.RootElement.GetProperty("sprites");
        Assert.Equal(solid, sprites.GetProperty("Card").TryGetProperty("solid", out var found) ? found.GetRawText() : null);
        Assert.False(sprites.GetProperty("Thin").TryGetProperty("solid", out _));
    }

    [Fact]
    public void The_small_pictures_of_a_folder_share_a_sheet_each_on_its_own_step_with_its_edges_bled_around_it()
    {
        // Twenty shells, 100 to 119 wide, should share a sheet. Three pictures should keep files
        // of their own: one is opaque, one is 300 wide and one is alone in its folder.
        var content = new Content();
        var map = content.Bundle("map");
        map.Add(Enumerable.Range(0, 20)
            .Select(i => new Picture($"Shells/Shell{i}", 100 + i, 60, Rect(-60, -30, 120, 60).Fill(Coral))));
        map.Add(new Picture("Shells/Sand", 40, 40, Rect(-20, -20, 40, 40).Fill(Blue)) { Opaque = true });
        map.Add(new Picture("Shells/Reef", 300, 40, Rect(-150, -20, 300, 40).Fill(Blue)));
        map.Add(new Picture("Lone/Shell", 40, 40, Rect(-20, -20, 40, 40).Fill(Blue)));
        Packer.Pack(content, _folder);

        using var manifest = JsonDocument.Parse(ReadText("manifest.json"));
        var sprites = manifest.RootElement.GetProperty("sprites");
        Assert.All(new[] { "Shells/Sand", "Shells/Reef", "Lone/Shell" }, name =>
        {
            Assert.Equal($"sprites/{name}.png", sprites.GetProperty(name).GetProperty("file").GetString());
            Assert.False(sprites.GetProperty(name).TryGetProperty("at", out _));
        });

        var shells = Enumerable.Range(0, 20).Select(i => sprites.GetProperty($"Shells/Shell{i}")).ToList();
        var file = shells[0].GetProperty("file").GetString()!;
        Assert.All(shells, shell => Assert.Equal(file, shell.GetProperty("file").GetString()));
        var size = manifest.RootElement.GetProperty("sheets").GetProperty(file).EnumerateArray()
            .Select(side => side.GetInt32()).ToList();
        var places = shells.Select((shell, i) =>
        {
            var at = shell.GetProperty("at").EnumerateArray().Select(side => side.GetInt32()).ToList();
            // The manifest's "at" gives only the corner; the size comes from the picture, at one
            // pixel to a unit.
            return SKRectI.Create(at[0], at[1], 100 + i, 60);
        }).ToList();
        Assert.All(places, place =>
        {
            Assert.Equal((0, 0), (place.Left % 8, place.Top % 8));
            Assert.True(place.Left >= 8 && place.Top >= 8 && place.Right + 8 <= size[0] && place.Bottom + 8 <= size[1]);
            // The shells themselves cover 131,400 pixels, so this leaves room for gaps but not for
            // a sprawling sheet.
            Assert.True(size[0] * size[1] < 1_000_000);
            // Rectangles compare by value, but no two shells are equally wide, so the filter
            // leaves out only the place itself and would still catch two shells put on the same
            // corner.
            Assert.All(
                places.Where(other => other != place),
                other => Assert.False(SKRectI.Inflate(place, 4, 4).IntersectsWith(other)));
        });

        using var zip = ZipFile.OpenRead(MapBundle);
        Assert.Null(zip.GetEntry("sprites/Shells/Shell0.png"));
        using var png = new MemoryStream();
        zip.GetEntry(file)!.Open().CopyTo(png);
        using var sheet = SKBitmap.Decode(png.ToArray());
        // SKRectI's right and bottom lie one past the last pixel, so 1 is taken off to get the
        // edge pixels themselves.
        var (left, top, right, bottom) = (places[7].Left, places[7].Top, places[7].Right - 1, places[7].Bottom - 1);
        var coral = SKColor.Parse(Coral.Rgb);
        Assert.Equal(coral, sheet.GetPixel(left + 30, top + 30));
        // The edge colour must reach 4 pixels out, at the corner as well as the sides, and be gone
        // 6 pixels out.
        Assert.Equal(sheet.GetPixel(left, top), sheet.GetPixel(left - 4, top - 4));
        Assert.Equal(sheet.GetPixel(right, top + 30), sheet.GetPixel(right + 4, top + 30));
        Assert.Equal(sheet.GetPixel(left + 30, bottom), sheet.GetPixel(left + 30, bottom + 4));
        Assert.Equal(0, sheet.GetPixel(right + 6, top + 30).Alpha);
    }

    /// <summary>
    /// Packs the sample with only its paint left open, so two calls with the same colour describe
    /// the same art. The drawing fills just part of its picture, which leaves clear pixels to test
    /// against.
    /// </summary>
    private void Pack(Colour paint)
    {
        var content = new Content();
        var map = content.Bundle("map");
        map.Add(new Picture("Post", 20, 40, Rect(0, -10, 10, 10).Fill(paint))
        {
            Pivot = (0.25, 0),
            Border = new(1, 2, 3, 4),
            Density = 2,
        });
        map.AddTemplate(new TemplateNode("Root").Holding(TemplateNode.Image("Child", "Post", (3, -4))));
        Packer.Pack(content, _folder);
    }

    /// <summary>
    /// Opens the bundle anew on each call, so it reads the latest packing and leaves no handle open
    /// to hinder the next one.
    /// </summary>
    private string ReadText(string entry)
    {
        using var zip = ZipFile.OpenRead(MapBundle);
        using var reader = new StreamReader(zip.GetEntry(entry)!.Open());
        return reader.ReadToEnd();
    }
}
