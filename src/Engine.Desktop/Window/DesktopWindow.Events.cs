/*
 * Turns the window's SDL events into calls on the engine and its input. Handle picks the call by
 * event type and ignores types without a case. Mouse and finger positions are converted to screen
 * pixels counted from the bottom left, whereas SDL counts from the top left.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Engine.Desktop;

public sealed unsafe partial class DesktopWindow
{
    private void Handle(SDL_Event next, GameEngine engine)
    {
        var input = engine.Input;
        switch (next.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                engine.QuitRequested = true;
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                // Restoring and maximising both end the pause that minimising began.
                engine.SetPaused(next.Type == SDL_EVENT_WINDOW_MINIMIZED);
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                engine.SetFocus(next.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                input.MoveMouse(ToPixels(next.motion.x, next.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                // The pointer moves first, so that the press or release counts at its own position
                // even if no motion event came before.
                input.MoveMouse(ToPixels(next.button.x, next.button.y));
                input.SetMouseButton(ButtonNumber(next.button.Button), next.button.down);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.Scroll(new Vector2(next.wheel.x, next.wheel.y));
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                // Fingers come as fractions of the window, so no pixel density is needed: on 1080
                // by 1920 pixels, (0.5, 0.25) becomes (540, 1440).
                var place = new Vector2(next.tfinger.x * PixelSize.X, (1 - next.tfinger.y) * PixelSize.Y);
                input.SetTouch((long)next.tfinger.fingerID, PhaseOf(next.Type), place);
                break;
            // The condition covers both key events; keys that the map gives as None are dropped.
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when KeyMap.Of(next.key.key) is not Key.None and var key:
                input.SetKey(key, next.key.down);
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.Type(next.text.GetText() ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                input.Compose(next.edit.GetText() ?? "");
                break;
        }
    }

    /// <summary>From window coordinates, which start at the top left, to screen pixels.</summary>
    private Vector2 ToPixels(float x, float y)
    {
        // At a density of 2 and a height of 1600 pixels, (50, 100) becomes (100, 1400).
        var density = SDL_GetWindowPixelDensity(_window);
        return new Vector2(x * density, PixelSize.Y - y * density);
    }

    /// <summary>
    /// SDL numbers the middle button before the right one, so its numbers cannot be used by
    /// subtracting one. Other buttons give -1, which Handle still passes on.
    /// </summary>
    private static int ButtonNumber(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => 0,
        SDLButton.SDL_BUTTON_RIGHT => 1,
        SDLButton.SDL_BUTTON_MIDDLE => 2,
        _ => -1,
    };

    private static TouchPhase PhaseOf(SDL_EventType type) => type switch
    {
        SDL_EVENT_FINGER_DOWN => TouchPhase.Began,
        SDL_EVENT_FINGER_MOTION => TouchPhase.Moved,
        SDL_EVENT_FINGER_UP => TouchPhase.Ended,
        _ => TouchPhase.Canceled,
    };
}
