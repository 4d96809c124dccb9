using SDL;
using static SDL.SDL3;

namespace Gildmoor.Desktop;

/// <summary>The game's one window. It stays hidden until there is a frame to show.</summary>
public sealed unsafe class Window : IDisposable
{
    private const string Title = "Gildmoor";
    private const string Offscreen = "offscreen";

    private const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    // Leaves room for the title bar, which not every desktop counts out of its usable area.
    private const float ShareOfDisplay = 0.9f;

    private Window(WindowSize? wanted)
    {
        var (width, height) = wanted ?? FitDisplay();
        Handle = SDL_CreateWindow(Title, width, height, Flags);
        if (Handle is null)
        {
            throw new LaunchException($"Cannot open a window: {SDL_GetError()}");
        }

        SDL_SetWindowMinimumSize(Handle, WindowSize.Smallest, WindowSize.Smallest);
    }

    public Viewport Viewport
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new Viewport(new Vector2(Math.Max(width, 1), Math.Max(height, 1)));
        }
    }

    /// <summary>Real pixels for each of the units in which the desktop reports the mouse.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    public bool IsMinimised => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    public bool TakesText
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                _ = value ? SDL_StartTextInput(Handle) : SDL_StopTextInput(Handle);
            }
        }
    }

    public bool KeepsScreenAwake
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
            }
        }
    }

    internal SDL_Window* Handle { get; }

    /// <param name="size">None to fit the display.</param>
    public static Window Open(WindowSize? size)
    {
        // Left to itself SDL falls back on drawing for nobody, which only counts as a display when it was asked for.
        var wasChosen = !string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER));
        if (!StartVideo() || !wasChosen && SDL_GetCurrentVideoDriver() is Offscreen or "dummy")
        {
            throw new LaunchException("There is no display to open the window on. Start the game from a desktop session.");
        }

        return new Window(size);
    }

    /// <summary>A window that needs no display, for taking pictures.</summary>
    public static Window OpenOffscreen(WindowSize size)
    {
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, Offscreen, SDL_HintPriority.SDL_HINT_OVERRIDE);
        return Open(size);
    }

    public void Show() => SDL_ShowWindow(Handle);

    public void SetIcon(Texture icon)
    {
        using var pixels = icon.TakePixels(0);
        var surface = SDL_CreateSurfaceFrom(
            pixels.Width, pixels.Height, SDL_PIXELFORMAT_RGBA32, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }

    public void Dispose()
    {
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static bool StartVideo()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Fingers and the mouse both become touches here; neither may also pose as the other.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        return SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static WindowSize FitDisplay()
    {
        SDL_Rect usable;
        var room = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable)
            ? new Vector2(usable.w, usable.h) * ShareOfDisplay
            : Stage.Bounds.Size / 2;

        // Whole multiples of 9 by 16, so that the stage fills the window to the last pixel.
        var steps = (int)Math.Min(room.X / 9, Math.Min(room.Y, Stage.Bounds.Height) / 16);
        return new WindowSize(steps * 9, steps * 16);
    }
}
