/*
 * Drains SDL's queue once a frame and turns what it finds into input for the game or changes to
 * the window and application. ToInput has first refusal of an event; whatever it returns null for
 * goes to HandleWindow, which ignores the types it does not list. Signals from the terminal join
 * the same path, because their handler only pushes a quit event. That handler calls SDL, so the
 * registrations have to be disposed before SDL shuts down.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Wendle.Desktop;

/// <summary>Passes the window's events on to the application. SDL reports the first finger as the mouse too.</summary>
internal sealed unsafe class EventPump(GameWindow window, App app) : IDisposable
{
    /// <summary>Being told to stop from the terminal is the same as closing the window, so the game still saves.</summary>
    private readonly PosixSignalRegistration[] signals =
        [PosixSignalRegistration.Create(PosixSignal.SIGINT, AskToQuit), PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskToQuit)];

    /// <summary>
    /// The state last passed to SetPaused; it starts false, as the application starts unpaused.
    /// </summary>
    private bool isMinimised;

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            if (ToInput(next) is { } input)
                app.Input.Push(input);
            else
                HandleWindow(next.Type);
        }
    }

    public void Dispose() => Array.ForEach(signals, signal => signal.Dispose());

    private static void AskToQuit(PosixSignalContext signal)
    {
        // This runs on another thread than the game's, so it only queues an event, which SDL
        // allows from any thread. Cancel keeps the process alive only if the push succeeded; if it
        // failed, the signal ends the process as usual.
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        signal.Cancel = SDL_PushEvent(&quit);
    }

    /// <summary>
    /// Null for a side button makes the guards in ToInput fail, so that its press and release are
    /// dropped.
    /// </summary>
    private static PointerButton? ButtonOf(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => PointerButton.Left,
        SDLButton.SDL_BUTTON_RIGHT => PointerButton.Right,
        SDLButton.SDL_BUTTON_MIDDLE => PointerButton.Middle,
        _ => null,
    };

    /// <summary>
    /// The named keys have codes above Delete's 127, so the cast cannot cover them. It takes 1 to
    /// 127: Return, 13, becomes (Key)13.
    /// </summary>
    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_KP_ENTER => Key.Enter,

        // Both number the remaining keys by their ASCII characters.
        > SDL_Keycode.SDLK_UNKNOWN and <= SDL_Keycode.SDLK_DELETE => (Key)code,
        _ => null,
    };

    /// <summary>
    /// A held key's repeats pass only while the game wants text; otherwise one press gives one
    /// KeyDown.
    /// </summary>
    private InputEvent? ToInput(in SDL_Event e) => e.Type switch
    {
        SDL_EventType.SDL_EVENT_MOUSE_MOTION => InputEvent.Move(window.ToScreen(e.motion.x, e.motion.y)),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when ButtonOf(e.button.Button) is { } button =>
            InputEvent.Press(window.ToScreen(e.button.x, e.button.y), button),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when ButtonOf(e.button.Button) is { } button =>
            InputEvent.Release(window.ToScreen(e.button.x, e.button.y), button),
        SDL_EventType.SDL_EVENT_MOUSE_WHEEL => InputEvent.Wheel(new Vector2(e.wheel.x, e.wheel.y)),
        SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_MOTION => FingerOf(e.tfinger, isDown: true),
        SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED => FingerOf(e.tfinger, isDown: false),
        SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(e.key.key) is { } key && (!e.key.repeat || app.Input.WantsText) =>
            InputEvent.KeyDown(key),
        SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(e.key.key) is { } key => InputEvent.KeyUp(key),
        SDL_EventType.SDL_EVENT_TEXT_INPUT => InputEvent.Typed(e.text.GetText() ?? ""),
        _ => null,
    };

    /// <summary>A finger's place comes as a fraction of the window.</summary>
    private InputEvent FingerOf(in SDL_TouchFingerEvent finger, bool isDown) =>
        InputEvent.Finger((int)finger.fingerID, window.ToScreen(finger.x * window.Size.X, finger.y * window.Size.Y), isDown);

    private void HandleWindow(SDL_EventType type)
    {
        switch (type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                App.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                window.Expose();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.ForgetSurface();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetMinimised(true);
                break;
            // A minimised window can come back maximised, so either event ends the pause.
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                app.SetFocused(type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
        }
    }

    private void SetMinimised(bool value)
    {
        // Maximising a window that was never minimised also arrives here, and must not reach
        // SetPaused.
        if (isMinimised != value)
            app.SetPaused(isMinimised = value);
    }
}
