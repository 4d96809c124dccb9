/*
 * Checks the renderer against a small offscreen window: the pixels it produces, when it decodes,
 * uploads, reuses and frees textures, and how long a frame waits for a picture. Tests put nodes on
 * the stage with Show, run frames with Frames or FramesWithTimeToDecode, then read the renderer's
 * counters or capture a picture. Decoders made with Picture run test code, so a test can count,
 * delay or fail a decoding. Stage time advances by a sixtieth of a second a frame however fast the
 * frames run, while decoding takes real time on other threads.
 */
using Gildmoor.Desktop;
using System.Diagnostics;
using SkiaSharp;

namespace Gildmoor.WindowTests;

public sealed class RendererTests : IDisposable
{
    /// <summary>
    /// Taken before the window, renderer and stage exist, since field initialisers run in order
    /// ahead of the constructor, which puts it back once they are made.
    /// </summary>
    private readonly SynchronizationContext? _runner = SynchronizationContext.Current;
    /// <summary>
    /// A unit of the stage is a quarter of a pixel here: a picture sized 400 is uploaded at 100 by
    /// 100 pixels, which is 40,000 bytes at four a pixel. The byte counts expected of scaled
    /// pictures rest on this.
    /// </summary>
    private readonly Window _window = Window.OpenOffscreen(new WindowSize(270, 480));
    private readonly Renderer _renderer;
    private readonly Stage _stage;

    public RendererTests()
    {
        _renderer = new Renderer(_window);
        _stage = new Stage { Viewport = _window.Viewport };
        SynchronizationContext.SetSynchronizationContext(_runner);
    }

    [DisplayFact]
    public void Pictures_blend_add_and_clip()
    {
        var glow = Image.Solid(new Color(0, 1, 0));
        glow.IsAdditive = true;
        Show(new Node("Red", Image.Solid(new Color(1, 0, 0))).Fill());
        Show(new Node("Glass", Picture(64, () => new SKColor(0, 0, 255, 128))).Sized(200).At(0, 400));
        Show(new Node("Frame", new Clip()).Sized(200).With(new Node("Glow", glow).Sized(400)));

        _renderer.Draw(_stage.Draw(), _stage.Viewport);
        using var picture = _renderer.Capture();

        // Blue at alpha 128 over red leaves 255 - 128 = 127 of the red.
        Assert.Equal(new SKColor(127, 0, 128), ColorAt(0, 400));
        // The clip is 200 wide, so its edge is 100 units or 25 pixels from the centre. 98 and 102
        // units are 24.5 and 25.5 pixels, the neighbours on either side of it. Green added to red
        // gives yellow inside.
        Assert.Equal(SKColors.Yellow, ColorAt(98, 0));
        Assert.Equal(SKColors.Red, ColorAt(102, 0));

        SKColor ColorAt(float x, float y)
        {
            var pixel = _stage.Viewport.ToWindow(new Vector2(x, y));
            return picture.GetPixel((int)pixel.X, (int)pixel.Y);
        }
    }

    [DisplayFact]
    public void A_picture_is_uploaded_once_at_the_size_shown_and_freed_when_long_unseen()
    {
        var decodings = 0;
        var node = Show(new Node("Picture", Picture(400, () => new SKColor((uint)++decodings))).Sized(400));
        Frames(100);

        // The first hundred frames have paid for the decoding, the upload and any buffers. From
        // here a frame that changes nothing must allocate nothing on this thread.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames(100);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal((1, 100 * 100 * 4), (decodings, _renderer.TextureBytes));

        node.Active = false;
        Frames(4000);
        Assert.Equal(0, _renderer.TextureBytes);
    }

    [DisplayFact]
    public void Over_the_budget_the_large_pictures_long_unseen_go_first_and_only_until_the_rest_fit()
    {
        // The budget is twelve screens of this window: about six megabytes. Each icon is 16 KB, each poster 4 MB.
        var decodings = 0;
        var icons = Enumerable.Range(0, 16)
            .Select(i => Show(new Node($"Icon{i}", Picture(64, () => new SKColor((uint)++decodings))).Sized(256).At(i % 4 * 200 - 300, i / 4 * 200 - 300)))
            .ToList();
        var poster = Show(new Node("Poster", Picture(1024, () => SKColors.Red)).Sized(4096));
        // 16 icons of 16,384 bytes and a poster of 4,194,304 make 4,456,448, which fits in the
        // budget of 6,220,800.
        FramesWithTimeToDecode(100, until: () => _renderer.TextureBytes == 16 * 64 * 64 * 4 + 1024 * 1024 * 4);
        Assert.Equal(16, decodings);

        // Hidden together, as a board is under a popup, and then a second poster takes the copies over the budget.
        icons.ForEach(icon => icon.Active = false);
        poster.Active = false;
        Frames(150);
        Show(new Node("Second", Picture(1024, () => SKColors.Blue)).Sized(4096));
        FramesWithTimeToDecode(100);
        // Two posters and the icons would be 8,650,752 bytes. Dropping the first poster is enough
        // to fit, so the icons stay although they have been unseen just as long.
        Assert.Equal(16 * 64 * 64 * 4 + 1024 * 1024 * 4, _renderer.TextureBytes);

        var made = _renderer.TexturesMade;
        icons.ForEach(icon => icon.Active = true);
        Frames(2);
        Assert.Equal((16, made), (decodings, _renderer.TexturesMade));
    }

    [DisplayFact]
    public void An_impatient_frame_goes_without_a_slow_picture_and_a_later_one_shows_it()
    {
        using var mayFinish = new ManualResetEventSlim();
        // The wait ends after ten seconds at the latest, so a failed test cannot hold the decoding
        // thread for good.
        var picture = Picture(400, () => mayFinish.Wait(TimeSpan.FromSeconds(10)) ? SKColors.Red : SKColors.Blue);
        Show(new Node("Slow", picture).Sized(400));
        _renderer.Patience = TimeSpan.FromMilliseconds(1);
        Frames(3);
        Assert.Equal(0, _renderer.TextureBytes);

        mayFinish.Set();
        _renderer.Patience = TimeSpan.FromSeconds(10);
        Frames(1);
        Assert.Equal(100 * 100 * 4, _renderer.TextureBytes);
    }

    [DisplayFact]
    public void A_frame_waits_for_a_slow_picture_no_longer_than_its_patience_while_every_core_is_busy()
    {
        using var mayFinish = new ManualResetEventSlim();
        Show(new Node("Slow", Picture(400, () => mayFinish.Wait(TimeSpan.FromSeconds(10)) ? SKColors.Red : SKColors.Blue))
            .Sized(400));
        _renderer.Patience = TimeSpan.FromMilliseconds(10);
        // Run before the cores are made busy, so that first-time costs stay out of the
        // measurement.
        Frames(2);
        var waited = new List<double>();
        using (new BusyCores())
        {
            for (var frame = 0; frame < 10; frame++)
            {
                var start = Stopwatch.GetTimestamp();
                _renderer.Draw(_stage.Draw(), _stage.Viewport);
                waited.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                _renderer.Present();
            }
        }

        // Released before the assertions, so that a failure does not leave the decoder waiting. No
        // frame is drawn after this, so the byte count still shows that the timed frames went
        // without the picture.
        mayFinish.Set();
        Assert.Equal(0, _renderer.TextureBytes);
        Assert.InRange(waited.Max(), 0, 3 * _renderer.Patience.Value.TotalMilliseconds);
    }

    [DisplayFact]
    public void A_picture_about_to_fade_in_is_uploaded_ahead_within_the_budget_and_its_first_frame_waits_for_nothing()
    {
        using var mayFinish = new ManualResetEventSlim();
        var decodings = 0;
        var coming = Show(new Node("Coming", Picture(400, () =>
        {
            decodings++;
            return mayFinish.Wait(TimeSpan.FromSeconds(10)) ? SKColors.Red : SKColors.Blue;
        })).Sized(400));
        var largeDecodings = 0;
        // At a quarter scale this needs 2000 x 2000 x 4 = 16,000,000 bytes, far over the budget of
        // 6,220,800, so it must not be decoded ahead. The tiny bitmap only serves if it is.
        var large = new Texture(8000, 8000, () =>
        {
            largeDecodings++;
            return new SKBitmap(Texture.Format(1, 1));
        });
        var tooLarge = Show(new Node("TooLarge", new Image(new Sprite("Large", large, new Vector2(8000)))).Sized(8000));
        coming.Opacity = tooLarge.Opacity = 0;
        _renderer.Patience = TimeSpan.FromMilliseconds(1);
        Frames(3);
        Assert.Equal(0, _renderer.TextureBytes);

        mayFinish.Set();
        FramesWithTimeToDecode(1000, until: () => _renderer.TextureBytes > 0);

        Assert.Equal(100 * 100 * 4, _renderer.TextureBytes);
        // With the event closed again, a second decoding would block, and a frame with 1
        // millisecond of patience would go without it. The picture can appear in time only from
        // the texture already uploaded.
        mayFinish.Reset();
        coming.Opacity = 1;
        Frames(1);
        Assert.Equal((1, 0, 100 * 100 * 4), (decodings, largeDecodings, _renderer.TextureBytes));
    }

    [DisplayFact]
    public void A_picture_left_transparent_is_uploaded_ahead_once_and_not_again_after_it_is_freed()
    {
        var decodings = 0;
        Show(new Node("Hidden", Picture(400, () => new SKColor((uint)++decodings))).Sized(400)).Opacity = 0;
        _renderer.Patience = TimeSpan.FromSeconds(10);
        FramesWithTimeToDecode(1000, until: () => _renderer.TextureBytes > 0);
        Assert.Equal(100 * 100 * 4, _renderer.TextureBytes);
        Frames(4000);
        // The sleeps between these frames give an unwanted second decoding time to finish and be
        // counted.
        FramesWithTimeToDecode(100);
        Assert.Equal((1, 0), (decodings, _renderer.TextureBytes));
    }

    [DisplayFact]
    public void A_picture_that_cannot_be_decoded_is_reported_once_and_left_out()
    {
        List<LogEntry> logged = [];
        Log.Written += logged.Add;
        Show(new Node("Broken", Picture(64, () => throw new InvalidDataException())).Sized(400));

        Frames(5);

        Log.Written -= logged.Add;
        Assert.IsType<InvalidDataException>(Assert.Single(logged).Exception);
    }

    [DisplayFact]
    public void Lettering_that_gains_glyphs_comes_out_as_the_pictures_uploaded_afresh()
    {
        Show(new Node("Old", new Label("Harbour", new TextStyle(40, Color.White))).Sized(260, 60).At(0, 100));
        Frames(2);
        // The words share a and u, but Q, y, s, i, d, e, 4 and 7 are new, so lettering that is
        // already uploaded has to be added to.
        Show(new Node("New", new Label("Quayside 47", new TextStyle(40, Color.White))).Sized(260, 60).At(0, -100));
        Frames(2);

        _renderer.Draw(_stage.Draw(), _stage.Viewport);
        using var updated = _renderer.Capture();
        // Makes the next draw upload everything from scratch, which gives the picture that the
        // earlier updates have to match byte for byte.
        _renderer.ForgetTextures();
        _renderer.Draw(_stage.Draw(), _stage.Viewport);
        using var expected = _renderer.Capture();

        Assert.Equal(expected.Bytes, updated.Bytes);
    }

    [DisplayFact]
    public void Pixels_that_change_are_sent_from_where_they_are_kept_and_never_copied_whole()
    {
        using var kept = new SKBitmap(Texture.Format(64, 64));
        kept.Erase(new SKColor(0, 0, 255));
        var copies = 0;
        var texture = new Texture(64, 64, () =>
        {
            copies++;
            return kept.Copy();
        })
        { IsExact = true, Changes = new KeptPixels(kept) };
        Show(new Node("Page", new Image(new Sprite("Page", texture, new Vector2(64)))).Fill());

        _renderer.Draw(_stage.Draw(), _stage.Viewport);
        using var picture = _renderer.Capture();

        Assert.Equal((0, 64 * 64 * 4), (copies, _renderer.TextureBytes));
        Assert.Equal(SKColors.Blue, picture.GetPixel(picture.Width / 2, picture.Height / 2));
    }

    [DisplayFact]
    public void A_large_picture_let_go_hands_its_texture_on_to_the_next_of_its_size_for_a_moment()
    {
        // Drawn at full size, each is a megabyte.
        var first = Show(new Node("First", Picture(512, () => SKColors.Red)).Sized(2048));
        Frames(2);
        var made = _renderer.TexturesMade;

        // Disposed and replaced within a frame, as the pages of lettering are when a scene ends.
        first.Require<Image>().Sprite!.Texture.Dispose();
        var second = Show(new Node("Second", Picture(512, () => SKColors.Blue)).Sized(2048));
        Frames(2);
        // An unchanged count of textures made, and one megabyte rather than two, show that the
        // first one's texture was taken over. The colour shows that its old contents were
        // replaced.
        Assert.Equal((made, 512 * 512 * 4), (_renderer.TexturesMade, _renderer.TextureBytes));
        Assert.Equal(SKColors.Blue, CentreColor());

        // Let go when long unseen, it serves a third that comes soon after, but not a fourth that comes later.
        second.Active = false;
        FramesWithTimeToDecode(5000, until: () => _renderer.TextureBytes == 0);
        var third = Show(new Node("Third", Picture(512, () => SKColors.Lime)).Sized(2048));
        Frames(2);
        Assert.Equal(made, _renderer.TexturesMade);
        Assert.Equal(SKColors.Lime, CentreColor());

        third.Active = false;
        FramesWithTimeToDecode(5000, until: () => _renderer.TextureBytes == 0);
        // Five more seconds of stage time, after which the spare is no longer on offer and the
        // fourth needs a new texture.
        Frames(300);
        Show(new Node("Fourth", Picture(512, () => SKColors.Yellow)).Sized(2048));
        Frames(2);
        Assert.Equal(made + 1, _renderer.TexturesMade);
        Assert.Equal(SKColors.Yellow, CentreColor());

        SKColor CentreColor()
        {
            _renderer.Draw(_stage.Draw(), _stage.Viewport);
            using var picture = _renderer.Capture();
            return picture.GetPixel(picture.Width / 2, picture.Height / 2);
        }
    }

    [DisplayFact]
    public void Textures_kept_for_reuse_give_way_to_new_ones_of_other_sizes_rather_than_go_over_the_budget()
    {
        // Twelve screens of this window, about six megabytes. Each of the first pictures is a megabyte, and three of them fit
        // in the share of the budget that is kept for reuse.
        const long budget = 12 * 270 * 480 * 4;
        var first = Enumerable.Range(0, 4).Select(_ => Show(new Node("First", Picture(512, () => SKColors.Red)).Sized(2048))).ToList();
        FramesWithTimeToDecode(100, until: () => _renderer.TextureBytes == 4 * 512 * 512 * 4);
        first.ForEach(node => node.Require<Image>().Sprite!.Texture.Dispose());
        Frames(40);
        // Of four freed megabytes one is dropped: the share for reuse holds 3,145,728 bytes but
        // not 4,194,304.
        Assert.Equal((0, 3 * 512 * 512 * 4), (_renderer.TextureBytes, _renderer.SpareTextureBytes));

        // A scene of pictures of another size, a megabyte and a half each, comes before the spares have timed out.
        var made = _renderer.TexturesMade;
        Enumerable.Range(0, 4).ToList().ForEach(_ => Show(new Node("Second", Picture(600, () => SKColors.Blue)).Sized(2400)));
        FramesWithTimeToDecode(100, until: () => _renderer.TextureBytes == 4 * 600 * 600 * 4);
        Assert.Equal((made + 4, 4 * 600 * 600 * 4), (_renderer.TexturesMade, _renderer.TextureBytes));
        // The new pictures take 5,760,000 bytes, leaving 460,800 of the budget. That is less than
        // one spare of 1,048,576, so the old spares must be gone.
        Assert.InRange(_renderer.TextureBytes + _renderer.SpareTextureBytes, 0, budget);
    }

    [DisplayFact]
    public void Leaving_out_what_opaque_pictures_hide_changes_no_pixel()
    {
        // Each cover has a twin that draws the same pixels but is not known to be opaque, and so hides nothing. The back and
        // the dim are drawn around the first cover, and the sea around the card.
        var (opaque, unknown) = (new Sprite("Cover", Striped(0, true), new Vector2(64)), new Sprite("Cover", Striped(0, false), new Vector2(64)));
        var framed = Striped(10, false);
        // The frame of 10 transparent pixels lies within the 12 that Solid gives, so the part
        // taken as opaque holds none of them. The twin leaves Solid unset and makes no such claim.
        var (solid, unsure) = (new Sprite("Card", framed, new Vector2(64)) { Border = new Vector4(16), Solid = new Vector4(12) },
            new Sprite("Card", framed, new Vector2(64)) { Border = new Vector4(16) });
        Show(new Node("Back", Picture(16, () => new SKColor(200, 40, 40))).Fill());
        Show(new Node("Dim", Image.Solid(new Color(0.1f, 0.1f, 0.3f, 0.7f))).Fill());
        var under = Picture(16, () => new SKColor(0, 90, 0, 90));
        // Spans -60 to 140 across and -150 to 50 in height, wholly inside the cover's -272 to 339
        // and -426 to 282, so it should vanish from the list altogether.
        Show(new Node("Under", under).Sized(200).At(40, -50));
        Show(new Node("Across", Picture(16, () => new SKColor(0, 0, 90, 90))).Sized(420, 150).At(300, 100));
        Show(new Node("Sea", Picture(16, () => new SKColor(0, 70, 70, 70))).Sized(1000, 700).At(0, 600));
        var cover = new Image(opaque);
        // Fractional sizes and places put the edges between pixels, where a hidden area rounded
        // outwards would show.
        Show(new Node("Cover", cover).Sized(611.3f, 707.7f).At(33.3f, -71.9f));
        Show(new Node("Over", Picture(16, () => new SKColor(60, 60, 0, 60))).Sized(300).At(-100, 100));
        var card = new Image(solid);
        Show(new Node("Card", card).Sized(700.4f, 500.6f).At(-20.2f, 600.7f));
        Frames(2);

        var list = _stage.Draw();
        Assert.DoesNotContain(list.Batches.ToArray(), batch => batch.State.Texture == under.Sprite!.Texture);
        // Three pictures, each cut into four strips around what covers it: 3 x 4 = 12 batches with
        // a clip of their own.
        Assert.Equal(12, list.Batches.ToArray().Count(batch => batch.State.Clip != _stage.Viewport.Area));
        _renderer.Draw(list, _stage.Viewport);
        using var leftOut = _renderer.Capture();
        (cover.Sprite, card.Sprite) = (unknown, unsure);
        Frames(2);
        _renderer.Draw(_stage.Draw(), _stage.Viewport);
        using var whole = _renderer.Capture();

        Assert.Equal(whole.Bytes, leftOut.Bytes);
    }

    public void Dispose()
    {
        _stage.Dispose();
        _renderer.Dispose();
        _window.Dispose();
    }

    private sealed class KeptPixels(SKBitmap kept) : IChangingPixels
    {
        public int Revision => 1;

        /// <summary>
        /// Sends every row straight from the kept bitmap to a caller whose revision is older than
        /// 1. The returned revision, passed back next time, makes that call send nothing.
        /// </summary>
        public int Update(int since, RowsUpdate update)
        {
            if (since < Revision)
            {
                update(0, kept.Height, kept.GetPixels(), kept.RowBytes);
            }

            return Revision;
        }
    }

    // Threads that keep every core busy, as a parallel build does, so that a frame thread that gives its core away gets it
    // back late.
    private sealed class BusyCores : IDisposable
    {
        private readonly CancellationTokenSource _done = new();
        private readonly List<Thread> _threads;

        public BusyCores()
        {
            // Two threads to a core, 16 on a machine with 8, so the frame thread has to compete
            // for its turn. Background threads do not keep the process alive.
            _threads = [.. Enumerable.Range(0, 2 * Environment.ProcessorCount).Select(_ => new Thread(Spin) { IsBackground = true })];
            _threads.ForEach(thread => thread.Start());
        }

        public void Dispose()
        {
            _done.Cancel();
            // Waits for the threads to end, so that they do not slow whatever runs next.
            _threads.ForEach(thread => thread.Join());
            _done.Dispose();
        }

        private void Spin()
        {
            while (!_done.IsCancellationRequested)
            {
                Thread.SpinWait(100);
            }
        }
    }

    private static Image Picture(int side, Func<SKColor> color) => new(new Sprite("Picture", new Texture(side, side, () =>
    {
        var bitmap = new SKBitmap(Texture.Format(side, side));
        // The colour is asked for at each decoding, on the thread that decodes, so the function
        // passed in can count, wait or throw.
        bitmap.Erase(color());
        return bitmap;
    }), new Vector2(side)));

    // Stripes show any shift of the picture; a frame of transparent pixels leaves its middle solid.
    private static Texture Striped(int frame, bool isOpaque) => new(64, 64, () =>
    {
        var bitmap = new SKBitmap(Texture.Format(64, 64));
        for (var y = 0; y < 64; y++)
        {
            for (var x = 0; x < 64; x++)
            {
                // Distance to the nearest edge: with a frame of 10, columns 0 to 9 and 54 to 63
                // are transparent, and the middle from 10 to 53 is not. A frame of 0 makes no
                // pixel transparent.
                var isFrame = Math.Min(Math.Min(x, y), Math.Min(63 - x, 63 - y)) < frame;
                // The largest values are 63 x 4 = 252 and 126 x 2 = 252, so no byte overflows.
                bitmap.SetPixel(x, y, isFrame ? SKColors.Transparent : new SKColor((byte)(x * 4), (byte)(y * 4), (byte)((x + y) * 2)));
            }
        }

        return bitmap;
    })
    { IsOpaque = isOpaque };

    private Node Show(Node node) => _stage.Persistent.Root.AddChild(node);

    // Pictures decode on other threads, which a frame only waits for within its patience.
    private void FramesWithTimeToDecode(int count, Func<bool>? until = null)
    {
        // The condition is checked before each frame, and a missing one never stops the loop. When
        // the frames run out it returns without an error.
        for (var frame = 0; frame < count && until?.Invoke() != true; frame++)
        {
            Frames(1);
            Thread.Sleep(1);
        }
    }

    private void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            // A fixed step makes stage time predictable: 300 frames are five seconds, however long
            // they really take.
            _stage.Step(1 / 60f);
            _renderer.Draw(_stage.Draw(), _stage.Viewport);
            _renderer.Present();
        }
    }
}
