/*
 * Loads and releases assets from a small bundle zipped in memory, with one sprite, Dot, and one
 * template, Hut, that shows it. A load is held by a context object, and the tests read
 * Texture.IsDisposed to see when letting go of contexts frees the sprite. Two further tests need
 * no bundle: one walks a table read from JSON, the other makes a texture on demand.
 */
using System.IO.Compression;
using System.Text.Json;
using Gildmoor.Engine;
using Gildmoor.MemoryManagement;
using SkiaSharp;

namespace Gildmoor.Tests;

public sealed class AddressableTests : NetworkTest
{
    private readonly Bundle _bundle = MakeBundle();

    /// <summary>
    /// A new reference on each read, so getting the same sprite twice shows that loads are matched
    /// by what a reference says and not by its instance.
    /// </summary>
    private AssetReference Dot => new("Dot", _bundle);

    [Fact]
    public void An_asset_is_freed_when_its_last_owner_lets_go() => Run(async () =>
    {
        var (first, second) = (new object(), new object());
        var sprite = await AddressableManager.LoadAsset<Sprite>(first, Dot);
        // An owner counts once however often it loads. If this load counted again, the single
        // unload for first would leave a hold and the texture would outlive both owners.
        await AddressableManager.LoadAsset<Sprite>(first, Dot);
        Assert.Same(sprite, await AddressableManager.LoadAsset<Sprite>(second, Dot, CancellationToken.None));

        AddressableManager.UnloadAssetsByContext(first);
        Assert.False(sprite.Texture.IsDisposed);

        AddressableManager.UnloadAssetsByContext(second);
        Assert.True(sprite.Texture.IsDisposed);
        // Freeing the loaded sprite leaves the bundle able to give it out, and the next load gets
        // a live texture.
        Assert.False(_bundle.FindSprite("Dot")!.Texture.IsDisposed);
        Assert.False((await AddressableManager.LoadAsset<Sprite>(first, Dot)).Texture.IsDisposed);
    });

    [Fact]
    public void A_cancelled_load_holds_nothing() => Run(async () =>
    {
        var cancelled = AddressableManager.LoadAsset<Sprite>(new object(), Dot, new CancellationToken(canceled: true));
        var sprite = await AddressableManager.LoadAsset<Sprite>(this, Dot);
        // Polled because awaiting a cancelled task throws.
        await Wait.Until(() => cancelled.IsCompleted);

        AddressableManager.UnloadAssetsByContext(this);

        Assert.True(cancelled.IsCanceled);
        // Had the cancelled load kept a hold on Dot, this unload would not have been the last and
        // the texture would still be alive.
        Assert.True(sprite.Texture.IsDisposed);
    });

    [Fact]
    public void Promises_fill_their_pictures_and_instances_come_and_go() => Run(async () =>
    {
        var root = Stage.Current.Persistent.Root;
        var image = root.Add(new Image());
        var context = new AssetContext(root.Add(new ImageSpriteAssetPromise(Dot, image)));
        var instance = new AddressableInstance<Image>(new AssetReference("Hut", _bundle));

        await context.Resolve();
        await instance.CreateAsync(root);
        Assert.Same(root.Child("Hut"), instance.Component!.Node);

        context.Release();
        instance.Release();
        Assert.True(image.Sprite!.Texture.IsDisposed);
        // The image and the promise sit on the root itself, so Hut was its only child.
        Assert.Empty(root.Children);
        await Assert.ThrowsAsync<KeyNotFoundException>(() => AddressableManager.LoadAsset<Sprite>(this, "Nothing"));
    });

    /// <summary>
    /// The end of the table gives null unless cyclic leads back to the start. An unknown entry is
    /// followed by the first one even without cyclic.
    /// </summary>
    [Theory]
    [InlineData("a", false, "b")]
    [InlineData("b", false, null)]
    [InlineData("b", true, "a")]
    [InlineData("absent", false, "a")]
    public void A_table_knows_what_comes_next(string from, bool cyclic, string? next)
    {
        var table = JsonSerializer.Deserialize<Letters>("""{"entities": ["a", "b"]}""", JsonSerializerOptions.Web)!;

        Assert.Equal(next, table.GetNext(from, cyclic));
    }

    [Fact]
    public void A_lazy_texture_is_made_once()
    {
        var lazy = new LazyTexture2D(Png());

        // True only for the call that makes the texture, so the second false means "already made"
        // and not "failed".
        Assert.Equal((true, false), (lazy.TryLoad(), lazy.TryLoad()));
        Assert.Null(new LazyTexture2D([]).Texture);
        Assert.Equal(1, CountLogged("No data provided"));
    }

    private static byte[] Png()
    {
        using var bitmap = new SKBitmap(1, 1);
        return bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }

    private static Bundle MakeBundle()
    {
        var stream = new MemoryStream();
        // The archive writes its list of entries when it is disposed, so that must happen before
        // the bundle reads the stream, which leaveOpen keeps usable.
        using (var zip = new ZipArchive(stream, ZipArchiveMode.Create, leaveOpen: true))
        {
            Add("dot.png", Png());
            Add("hut.json", """{"name": "Hut", "components": [{"type": "Image", "sprite": "Dot"}]}"""u8);
            Add("manifest.json", """
                {"sprites": {"Dot": {"file": "dot.png", "size": [1, 1], "pixels": [1, 1]}}, "templates": {"Hut": "hut.json"}}
                """u8);

            void Add(string name, ReadOnlySpan<byte> bytes)
            {
                // An archive being created allows one open entry at a time, so each is closed
                // before the next is added.
                using var entry = zip.CreateEntry(name).Open();
                entry.Write(bytes);
            }
        }

        return new Bundle("test", stream);
    }

    private sealed class Letters : EntitiesTable<Letters, string>;
}
