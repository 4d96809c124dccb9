/*
 * Drains SDL's event queue and turns each event into input for the stage or into one of two events
 * for subscribers. The parameterless Deliver polls until nothing is left and passes each event to
 * the overload that sorts it; mouse and finger positions are converted to stage coordinates on the
 * way. The held mouse point and the focus state carry over between calls, so a press can be
 * cancelled when focus goes. SDL expects polling on the thread that initialised video.
 */
using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Gildmoor.Desktop;

/// <summary>Hands the window's events to the stage, each in its turn, so that even the quickest click is seen.</summary>
internal sealed unsafe class EventQueue
{
    /// <summary>
    /// The touch id under which the mouse is reported, beside the ids that SDL gives to fingers.
    /// </summary>
    private const long MouseFinger = -1;

    private readonly Window _window;
    private readonly Stage _stage;
    /// <summary>
    /// The last point reported while the left button is down, and null otherwise.
    /// </summary>
    private Vector2? _heldMouse;
    private bool _hasFocus = true;

    public EventQueue(Window window, Stage stage)
    {
        _window = window;
        _stage = stage;
        stage.Input.CopyToClipboard = text => SDL_SetClipboardText(text);
    }

    public event Action? CloseRequested;

    /// <summary>
    /// Raised when the render device was reset, after which SDL needs textures to be created again,
    /// as Renderer.ForgetTextures arranges.
    /// </summary>
    public event Action? TexturesLost;

    public void Deliver()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            Deliver(next);
        }
    }

    /// <summary>
    /// Null for other keys: characters arrive as text input events instead.
    /// </summary>
    private static Key? EditingKey(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        _ => null,
    };

    /// <summary>
    /// Ctrl+V, Command+V or Shift+Insert; further modifiers held at the same time do not prevent
    /// it.
    /// </summary>
    private static bool IsPaste(in SDL_KeyboardEvent press) =>
        press.key == SDL_Keycode.SDLK_V && (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0
        || press.key == SDL_Keycode.SDLK_INSERT && (press.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0;

    private void Deliver(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                CloseRequested?.Invoke();
                break;
            case SDL_EVENT_RENDER_DEVICE_RESET:
                TexturesLost?.Invoke();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                ReportFocus(e.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                ReportMouse(e.button.down ? TouchPhase.Began : TouchPhase.Ended, MouseOnStage(e.button.x, e.button.y));
                break;
            // Motion counts only during a press, so hovering, or moving on after a cancelled
            // press, reports nothing.
            case SDL_EVENT_MOUSE_MOTION when _heldMouse is not null:
                ReportMouse(TouchPhase.Moved, MouseOnStage(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                _stage.Input.ReportWheel(MouseOnStage(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN:
                ReportFinger(TouchPhase.Began, e.tfinger);
                break;
            case SDL_EVENT_FINGER_MOTION:
                ReportFinger(TouchPhase.Moved, e.tfinger);
                break;
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                ReportFinger(e.Type == SDL_EVENT_FINGER_UP ? TouchPhase.Ended : TouchPhase.Canceled, e.tfinger);
                break;
            case SDL_EVENT_TEXT_INPUT:
                ReportText(e.text.GetText());
                break;
            case SDL_EVENT_KEY_DOWN when IsPaste(e.key):
                ReportText(SDL_GetClipboardText());
                break;
            case SDL_EVENT_KEY_DOWN when EditingKey(e.key.key) is { } key:
                _stage.Input.ReportKey(new KeyStroke(key));
                break;
        }
    }

    /// <summary>
    /// Mouse events come in window coordinates, so the density turns them into pixels first: at a
    /// density of 2, (100, 50) becomes (200, 100).
    /// </summary>
    private Vector2 MouseOnStage(float x, float y) => _window.Viewport.ToStage(new Vector2(x, y) * _window.PixelDensity);

    private void ReportMouse(TouchPhase phase, Vector2 point)
    {
        _heldMouse = phase is TouchPhase.Began or TouchPhase.Moved ? point : null;
        _stage.Input.ReportTouch(MouseFinger, phase, point);
    }

    private void ReportFinger(TouchPhase phase, in SDL_TouchFingerEvent finger)
    {
        // A trackpad reports its fingers too, but they are nowhere on the screen.
        if (SDL_GetTouchDeviceType(finger.touchID) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
        {
            var viewport = _window.Viewport;
            // SDL gives finger positions as fractions of the window, so they scale by its size
            // without the density: 0.5 across a width of 800 is 400.
            var point = viewport.ToStage(new Vector2(finger.x, finger.y) * viewport.WindowSize);
            _stage.Input.ReportTouch((long)finger.fingerID, phase, point);
        }
    }

    private void ReportText(string? text)
    {
        if (!string.IsNullOrEmpty(text))
        {
            _stage.Input.ReportKey(new KeyStroke(Key.Text, text));
        }
    }

    private void ReportFocus(bool hasFocus)
    {
        // A repeated state is dropped, and as the field starts true, so is a first gain of focus.
        if (hasFocus == _hasFocus)
        {
            return;
        }

        // The button's release may go to another window, and the touch would then never end.
        if (!hasFocus && _heldMouse is { } point)
        {
            // Cancelled before the stage hears of the lost focus, at the last known point because
            // a focus event carries none.
            ReportMouse(TouchPhase.Canceled, point);
        }

        _hasFocus = hasFocus;
        _stage.SetFocus(hasFocus);
    }
}
