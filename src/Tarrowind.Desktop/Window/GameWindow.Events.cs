/*
 * Turns SDL's events into the game's input and into state that the rest of the window reads.
 * ReadEvents empties the event queue through Forward, which passes pointer, key and text events to
 * the InputQueue, with pointer positions first mapped by ToScreen. Forward also sets mustRepaint,
 * which makes Draw paint its next frame whole, and lastInput, by which Draw decides whether
 * decoration may wait.
 */
using SDL;
using static SDL.SDL3;

namespace Tarrowind.Desktop;

internal sealed unsafe partial class GameWindow
{
    private const SDL_WindowFlags OutOfSight =
        SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_OCCLUDED;

    public bool CloseRequested { get; private set; }

    public bool Hidden => (SDL_GetWindowFlags(display.Window) & OutOfSight) != 0;

    /// <summary>Sleeps until something happens, but not so long that the save falls behind.</summary>
    public void WaitForEvent() => SDL_WaitEventTimeout(null, 200);

    public void ReadEvents(InputQueue input)
    {
        // SDL sends typed text only while text input is on, so it follows the focus, and is
        // switched only when the two differ.
        var wantsText = input.Focus is not null;
        if (wantsText != SDL_TextInputActive(display.Window))
            _ = wantsText ? SDL_StartTextInput(display.Window) : SDL_StopTextInput(display.Window);

        SDL_Event next;
        while (SDL_PollEvent(&next))
            Forward(next, input);
    }

    /// <summary>
    /// The order of the arms matters: Backspace stands before the test for repeats, so holding it
    /// sends it again and again, while other keys held down count once.
    /// </summary>
    private static KeyCode? KeyOf(SDL_KeyboardEvent key) => key.key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => KeyCode.Backspace,
        _ when key.repeat => null,
        SDL_Keycode.SDLK_SPACE => KeyCode.Space,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => KeyCode.Enter,
        SDL_Keycode.SDLK_ESCAPE => KeyCode.Escape,
        SDL_Keycode.SDLK_A => KeyCode.A,
        SDL_Keycode.SDLK_B => KeyCode.B,
        SDL_Keycode.SDLK_C => KeyCode.C,
        SDL_Keycode.SDLK_R => KeyCode.R,
        _ => null,
    };

    private void Forward(in SDL_Event happened, InputQueue input)
    {
        // The range takes in pointer movement too, so moving the mouse alone keeps decoration from
        // waiting.
        if (happened.Type is >= SDL_EventType.SDL_EVENT_KEY_DOWN and <= SDL_EventType.SDL_EVENT_MOUSE_WHEEL)
            lastInput = Environment.TickCount64;
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                CloseRequested = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_SHOWN
                or SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED
                or SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED:
                mustRepaint = true;
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.Move(ToScreen(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // A widget may reach beyond the screen, where it is hidden by the margin.
                var point = ToScreen(happened.button.x, happened.button.y);
                input.Move(point);
                if (Screen.Area.Contains(point))
                    input.Press();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // Unlike a press, a release counts in the margins too, so a drag that ends there
                // still ends.
                input.Release();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.Move(ToScreen(happened.wheel.mouse_x, happened.wheel.mouse_y));
                input.Scroll(happened.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT when happened.text.GetText() is { } text:
                input.Type(text);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(happened.key) is { } key:
                input.PressKey(key);
                break;
        }
    }

    /// <summary>
    /// Window coordinates are scaled to pixels, then measured from the game's lower left corner, as
    /// y grows upwards on the screen. With a density of 2 and a game 800 x 600 pixels at left 100
    /// and top 0, (250, 75) becomes pixel (500, 150), and so (0.5, 0.75) of Screen.Size. Points in
    /// the margins fall outside the screen and are not clamped.
    /// </summary>
    private Vector2 ToScreen(float x, float y)
    {
        var size = display.PixelSize;
        var game = SkiaPainter.Fit(size.Width, size.Height);
        var pixel = new Vector2(x, y) * SDL_GetWindowPixelDensity(display.Window);
        return new Vector2((pixel.X - game.Left) / game.Width, (game.Bottom - pixel.Y) / game.Height) * Screen.Size;
    }
}
