/*
 * Drives the game from one thread: Run empties the event queue through Handle, then makes one
 * frame, and repeats until a quit event arrives. Without focus it blocks waiting for events, so
 * frames stop. SetFocus switches between the two states and resets the clock that Frame measures
 * its steps by.
 */
using SDL;
using static SDL.SDL3;

namespace FerroWind.Desktop;

/// <summary>Hands the window's events to a run and gives it at most 60 frames a second, until the player quits.</summary>
/// <param name="playing">Called once the loading screen has first given way to the game.</param>
sealed unsafe class GameLoop(GameWindow window, Speakers speakers, Runtime run, BetweenFrames gaps, Action playing)
{
    static readonly Action nothingToShow = static () => { };
    readonly FramePace pace = new(gaps);
    readonly Action present = window.Present;
    double lastFrame;
    TextField? editedField;
    bool isQuitting, isPlaying;

    /// <summary>Safe on any thread.</summary>
    public static void RequestQuit()
    {
        // Going through the queue also wakes a loop that is asleep in the background. SDL copies
        // the event, so a local variable will do.
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    public void Run()
    {
        while (!isQuitting)
        {
            SDL_Event next;
            // In the background the game sleeps until something happens.
            while (!isQuitting && (run.HasFocus ? SDL_PollEvent(&next) : SDL_WaitEvent(&next)))
                Handle(next);
            // A quit found while emptying the queue skips the frame.
            if (!isQuitting)
                Frame();
        }
        run.Quit();
    }

    void Frame()
    {
        // Taken before the work, so the time spent on this frame and its wait counts towards the
        // next step.
        double now = pace.Now;
        run.Frame((float)(now - lastFrame));
        lastFrame = now;
        // Typing is switched only when the edited field changes, and a null field switches it off.
        if (run.Input.EditedField != editedField)
            window.TakeTextFor(editedField = run.Input.EditedField);
        // The wait happens even when nothing was drawn, or the loop would run unpaced.
        pace.Wait(window.DrawIfSettled(run) ? present : nothingToShow);
        if (!isPlaying && !LoadingScreen.IsUp)
        {
            isPlaying = true;
            playing();
        }
    }

    /// <summary>
    /// The order of the cases matters, since the first match wins.
    /// </summary>
    void Handle(SDL_Event next)
    {
        var input = run.Input;
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                isQuitting = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetFocus(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                SetFocus(true);
                break;
            // No frames run without focus, so an uncovered window must be redrawn here.
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED when !run.HasFocus:
                window.Show(run);
                break;
            // Stands above the focus check, so the click that brings the game back also counts as
            // a press.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                SetFocus(true);
                input.Press(window.ToScreen(next.button.x, next.button.y));
                break;
            // Drops the input events below while the game has no focus.
            case var _ when !run.HasFocus:
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Release(window.ToScreen(next.button.x, next.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.Move(window.ToScreen(next.motion.x, next.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.Wheel(window.ToScreen(next.wheel.mouse_x, next.wheel.mouse_y), next.wheel.y);
                break;
            // Must precede the general key case, which would otherwise take the V as an ordinary
            // key.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when IsPaste(next.key):
                input.Type(SDL_GetClipboardText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(next.key.key) is { } key:
                input.SetKey(key, next.key.down);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Type(next.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                input.Compose(next.edit.GetText() ?? "");
                break;
        }
    }

    void SetFocus(bool hasFocus)
    {
        // Several events can report one change, such as minimising and losing focus; only the
        // first acts.
        if (hasFocus == run.HasFocus)
            return;
        speakers.SetRunning(hasFocus);
        run.SetFocus(hasFocus);
        pace.Restart();
        // Leaves the time away out of the next step: after ten minutes it is near zero, not 600
        // seconds.
        lastFrame = pace.Now;
    }

    static bool IsPaste(SDL_KeyboardEvent key) =>
        key.key == SDL_Keycode.SDLK_V && (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;

    /// <summary>
    /// Letters map by offset, so C is Key.A + 2, which relies on Key listing its letters in order.
    /// Null makes Handle ignore the key.
    /// </summary>
    static Key? KeyOf(SDL_Keycode code) => code switch
    {
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(code - SDL_Keycode.SDLK_A),
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        _ => null,
    };
}
