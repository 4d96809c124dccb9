using Gildmoor.Platform;

namespace Gildmoor.Desktop;

/// <summary>The game in its window, with everything that it needs around it.</summary>
public sealed class DesktopGame : IDisposable
{
    private const string IconSprite = "Window/Icon";

    // Timers and the live channel carry on while the window is out of sight, only more coarsely.
    private const int MinimisedFrameRate = 15;

    // Screens fade or slide in, so a backdrop that joins a frame late goes unnoticed where a stalled frame does not; what
    // fades in has its pictures decoded ahead, so little is left to wait for.
    private static readonly TimeSpan LongestWaitForPictures = TimeSpan.FromMilliseconds(4);

    private readonly Stack<IDisposable> _parts = [];
    private readonly Window _window;
    private readonly EventQueue _events;
    private volatile bool _isClosing;

    /// <exception cref="LaunchException">The machine lacks something that the game needs.</exception>
    public DesktopGame(Options options)
    {
        try
        {
            Own(DataFolderLock.Take(options.DataFolder));
            Own(new LogFile(options.DataFolder));
            var localServer = options.Server is null ? Own(new LocalServer(options)) : null;
            _window = Own(Window.Open(options.Size));
            Renderer = Own(new Renderer(_window) { Patience = LongestWaitForPictures });
            Stage = Own(new Stage(new StageSettings { DataFolder = options.DataFolder, ContentFolder = Launcher.ContentFolder }));
            Label.PrepareFonts();
            // The engine's and the platform's come first: they are small, and the menu's sheets and tweens soon need them.
            Warmup.Shared.Enable(typeof(Stage).Assembly, typeof(Phone).Assembly, typeof(Game).Assembly);
            KeyStore.Current.Prepare();
            Own(new Speaker(Stage.Service<AudioMixer>()));

            _events = new EventQueue(_window, Stage);
            _events.CloseRequested += Close;
            _events.TexturesLost += Renderer.ForgetTextures;
            _window.SetIcon(Resources.Sprite(IconSprite).Texture);
            Stage.Viewport = _window.Viewport;

            Game = Game.Boot(new ApplicationConfig
            {
                ProductionServerUrl = localServer?.WaitForAddress() ?? options.Server!.AbsoluteUri.TrimEnd('/'),
                LaunchLink = options.Link?.AbsoluteUri,
            });
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public Stage Stage { get; }
    public Renderer Renderer { get; }
    public Game Game { get; }
    public bool IsClosing => _isClosing;

    /// <summary>Runs frames at the game's rate until the window is closed.</summary>
    public void Run()
    {
        var pacer = new FramePacer();
        Renderer.SyncWithDisplay();
        while (!_isClosing)
        {
            Update(pacer.BeginFrame());
            if (_window.IsMinimised)
            {
                pacer.WaitForNextFrame(MinimisedFrameRate);
                continue;
            }

            Show(Stage.Draw());
            pacer.WaitForNextFrame(Stage.TargetFrameRate);
        }
    }

    /// <summary>The first half of a frame: the window's events, and the game's answer to them.</summary>
    public void Update(float seconds)
    {
        _events.Deliver();
        Stage.Viewport = _window.Viewport;
        Stage.Step(seconds);
        _window.TakesText = Stage.Input.WantsText;
        _window.KeepsScreenAwake = Stage.KeepsScreenAwake;
    }

    /// <summary>Whether the window has opened, which it does on the first frame that is shown.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>The second half of a frame.</summary>
    public void Show(DrawList frame)
    {
        if (!IsOpen)
        {
            Open(frame);
        }

        Renderer.Draw(frame, Stage.Viewport);
        Renderer.Present();
    }

    /// <summary>Ends <see cref="Run"/> after this frame. Safe on any thread.</summary>
    public void Close() => _isClosing = true;

    public void Dispose()
    {
        // Rehearsals play on the game's services, which go with the parts.
        Warmup.Shared.Stop();
        while (_parts.TryPop(out var part))
        {
            part.Dispose();
        }
    }

    // The window opens on a complete first frame, text and all. Opened any earlier, it is black until that frame's pictures
    // are ready.
    private void Open(DrawList frame)
    {
        var patience = Renderer.Patience;
        Renderer.Patience = null;
        Renderer.Draw(frame, Stage.Viewport);
        Renderer.Patience = patience;
        _window.Show();
        IsOpen = true;

        // From now on a frame never waits for new glyphs: they join from the frame after they are drawn.
        Label.WaitsForGlyphs = false;
    }

    private T Own<T>(T part)
        where T : IDisposable
    {
        _parts.Push(part);
        return part;
    }
}
