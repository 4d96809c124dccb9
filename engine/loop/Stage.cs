using R3;

namespace Gildmoor.Engine;

/// <summary>
/// The frame loop and everything it drives. A host feeds <see cref="Input"/>, calls <see cref="Step"/> and shows what
/// <see cref="Draw"/> yields; a test does the same on a virtual clock.
/// </summary>
public sealed class Stage : IDisposable
{
    /// <summary>The stage in its own pixels: the origin at the centre, y up.</summary>
    public static readonly Rect Bounds = Rect.Centered(Vector2.Zero, new Vector2(1080, 1920));

    private static Stage? _current;

    private readonly FrameContext _context = new();
    private readonly FrameTimeProvider _timers = new();
    private readonly List<Scene> _scenes = [];
    private readonly Dictionary<Type, object> _services = [];
    private readonly List<IFrameSystem> _systems = [];
    private readonly Compositor _compositor = new();
    private readonly Painter _painter = new();
    private long _frameStarted;

    /// <summary>Becomes the current stage, and the place where this thread's awaits resume.</summary>
    public Stage(StageSettings? settings = null)
    {
        _current = this;
        Settings = settings ?? new StageSettings();
#pragma warning disable RS0030 // The one place where a game without a seed draws a fresh one.
        Random = Settings.Seed is { } seed ? new Random(seed) : new Random();
#pragma warning restore RS0030
        Pointer = new PointerRouter(this);
        Persistent = Load("Persistent");
        Resources.Mount(Settings.ContentFolder);
        SynchronizationContext.SetSynchronizationContext(_context);
        ObservableSystem.DefaultTimeProvider = _timers;
        ObservableSystem.RegisterUnhandledExceptionHandler(Log.Exception);
    }

    /// <summary>Raised when the window gains or loses the focus.</summary>
    public event Action<bool>? FocusChanged;

    public static Stage Current => _current ?? throw new InvalidOperationException("No stage is running.");

    public StageSettings Settings { get; }
    public Random Random { get; }
    public Viewport Viewport { get; set; } = new(Bounds.Size);
    public Input Input { get; } = new();
    public PointerRouter Pointer { get; }
    public int TargetFrameRate { get; set; } = 60;
    public bool KeepsScreenAwake { get; set; }

    /// <summary>The scene that lasts as long as the stage.</summary>
    public Scene Persistent { get; }

    public IReadOnlyList<Scene> Scenes => _scenes;
    public float DeltaTime { get; private set; }
    public double Elapsed { get; private set; }
    public long Frame { get; private set; }

    /// <summary>How long this frame's work has taken so far, by the stage's clock.</summary>
    public TimeSpan FrameWork => Settings.Clock.GetElapsedTime(_frameStarted);

    /// <summary>How many tracked tasks are in flight. A virtual clock stands still while there are any.</summary>
    public int PendingWork { get; private set; }

    internal int UnloadedScenes { get; private set; }
    internal ComponentSchedule Components { get; } = new();
    internal WaitList Waits { get; } = new();

    public Scene Load(string name)
    {
        var scene = new Scene(this, name);
        _scenes.Add(scene);
        return scene;
    }

    public void Unload(Scene scene)
    {
        _scenes.Remove(scene);
        UnloadedScenes++;
        scene.End();
    }

    /// <summary>This stage's one service of a type, made on first use. It is advanced and disposed with the stage.</summary>
    public T Service<T>()
        where T : class, new()
    {
        if (_services.TryGetValue(typeof(T), out var known))
        {
            return (T)known;
        }

        var service = new T();
        _services.Add(typeof(T), service);
        if (service is IFrameSystem system)
        {
            _systems.Add(system);
        }

        return service;
    }

    /// <summary>Runs one frame.</summary>
    public void Step(float deltaTime)
    {
        _frameStarted = Settings.Clock.GetTimestamp();
        DeltaTime = deltaTime;
        Elapsed += deltaTime;
        Frame++;

        Pump();
        Components.Start();
        Input.BeginFrame();
        Pointer.Route(Input);
        _timers.Advance(deltaTime);
        Waits.Advance();
        Components.Update();
        for (var i = 0; i < _systems.Count; i++)
        {
            Log.Guard((System: _systems[i], Seconds: deltaTime), static step => step.System.Advance(step.Seconds));
        }

        Components.LateUpdate();
    }

    /// <summary>Resumes the awaits that other threads have completed, without letting time pass.</summary>
    public void Pump() => _context.Run();

    /// <summary>Sleeps until there is something for <see cref="Pump"/> to do; false when the time ran out first.</summary>
    public bool WaitForWork(TimeSpan limit) => _context.WaitForWork(limit);

    /// <summary>Counts real input or output as <see cref="PendingWork"/> until it has ended.</summary>
    public async Task Track(Task work)
    {
        PendingWork++;
        try
        {
            await work;
        }
        finally
        {
            PendingWork--;
        }
    }

    /// <summary>
    /// As <see cref="Track(Task)"/> for work that nobody awaits: the count goes down on the frame loop, whatever context a
    /// test runner has put on the thread, so that such a context never waits for a frame that does not come.
    /// </summary>
    internal void Expect(Task work)
    {
        PendingWork++;
        work.ContinueWith(
            _ => _context.Post(static stage => ((Stage)stage!).PendingWork--, this),
            CancellationToken.None,
            TaskContinuationOptions.None,
            TaskScheduler.Default);
    }

    /// <inheritdoc cref="Track(Task)"/>
    public async Task<T> Track<T>(Task<T> work)
    {
        await Track((Task)work);
        return work.Result;
    }

    public void SetFocus(bool hasFocus) => Log.Guard(hasFocus, focus => FocusChanged?.Invoke(focus));

    /// <summary>The triangles of this frame. The list is reused, so it holds until the next call.</summary>
    public DrawList Draw() => _painter.Paint(_compositor.Compose(_scenes), Viewport);

    /// <summary>Every enabled graphic, back to front. The list is reused, so it holds until the next call.</summary>
    public ReadOnlySpan<Placement> Compose() => _compositor.Compose(_scenes);

    public void Dispose()
    {
        while (_scenes.Count > 0)
        {
            Unload(_scenes[^1]);
        }

        foreach (var service in _services.Values.OfType<IDisposable>())
        {
            service.Dispose();
        }

        // Statics go on pointing at an ended stage, and must not keep its sounds and glyphs alive.
        _services.Clear();
        _systems.Clear();
        if (SynchronizationContext.Current == _context)
        {
            SynchronizationContext.SetSynchronizationContext(null);
        }
    }
}
