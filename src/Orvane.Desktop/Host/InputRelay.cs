using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;

namespace Orvane.Desktop;

/// <summary>Turns SDL's mouse, touch, key and text events into the engine's.</summary>
internal sealed class InputRelay(GameWindow window, InputQueue input)
{
    private static readonly Vector2 Nowhere = new(-1);

    /// <summary>A finger's id is its place here plus one, so that ids stay small and clear of the mouse's.</summary>
    private readonly List<(SDL_TouchID, SDL_FingerID)?> fingers = [];

    public void Relay(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                input.PointerMove(InputQueue.MouseId, window.ToScreen(new(e.motion.x, e.motion.y)));
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE when !IsMouseDown():
                input.PointerMove(InputQueue.MouseId, Nowhere);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Press(InputQueue.MouseId, window.ToScreen(new(e.button.x, e.button.y)));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerUp(InputQueue.MouseId, window.ToScreen(new(e.button.x, e.button.y)));
                break;

            // Beside the picture, the wheel turns what lies at the nearest point of it.
            case SDL_EVENT_MOUSE_WHEEL:
                var point = Vector2.Clamp(window.ToScreen(new(e.wheel.mouse_x, e.wheel.mouse_y)), Vector2.Zero, Screen.Size);
                input.Scroll(point, new(e.wheel.x, e.wheel.y));
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                RelayFinger(e.tfinger);
                break;
            case SDL_EVENT_KEY_DOWN when KeyOf(e.key) is not Key.None and var key:
                input.KeyDown(key, ModifiersOf(e.key.mod), e.key.repeat);
                break;
            case SDL_EVENT_KEY_UP when KeyAt(e.key.scancode) is not Key.None and var key:
                input.KeyUp(key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.Text(e.text.GetText() ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                input.Composition(e.edit.GetText() ?? "");
                break;
        }
    }

    /// <summary>The lifts of the fingers that are down now will not be heard.</summary>
    public void ForgetFingers() => fingers.Clear();

    private static unsafe bool IsMouseDown() => SDL_GetMouseState(null, null) != 0;

    /// <summary>Editing shortcuts go by the letter on the key, and every other key by its place.</summary>
    private static Key KeyOf(in SDL_KeyboardEvent e) => (ModifiersOf(e.mod) & KeyModifiers.Shortcut, e.key) switch
    {
        (KeyModifiers.Shortcut, SDL_Keycode.SDLK_A) => Key.A,
        (KeyModifiers.Shortcut, SDL_Keycode.SDLK_C) => Key.C,
        (KeyModifiers.Shortcut, SDL_Keycode.SDLK_V) => Key.V,
        (KeyModifiers.Shortcut, SDL_Keycode.SDLK_X) => Key.X,
        _ => KeyAt(e.scancode),
    };

    private static Key KeyAt(SDL_Scancode place) => place switch
    {
        SDL_SCANCODE_D => Key.D,
        SDL_SCANCODE_F => Key.F,
        SDL_SCANCODE_J => Key.J,
        SDL_SCANCODE_K => Key.K,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_SCANCODE_TAB => Key.Tab,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_DELETE => Key.Delete,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_HOME => Key.Home,
        SDL_SCANCODE_END => Key.End,
        _ => Key.None,
    };

    private static KeyModifiers ModifiersOf(SDL_Keymod held)
    {
        var shortcut = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;
        return ((held & SDL_Keymod.SDL_KMOD_SHIFT) != 0 ? KeyModifiers.Shift : KeyModifiers.None)
            | ((held & shortcut) != 0 ? KeyModifiers.Shortcut : KeyModifiers.None);
    }

    /// <summary>A press on the bars beside the picture is no press.</summary>
    private void Press(int id, Vector2 point)
    {
        if (Screen.Rect.Contains(point))
            input.PointerDown(id, point);
    }

    private void RelayFinger(in SDL_TouchFingerEvent e)
    {
        var point = window.ToScreen(new Vector2(e.x, e.y) * window.Size);
        if (e.type == SDL_EVENT_FINGER_DOWN)
        {
            if (!fingers.Contains(null))
                fingers.Add(null);
            int free = fingers.IndexOf(null);
            fingers[free] = (e.touchID, e.fingerID);
            Press(free + 1, point);
            return;
        }

        int slot = fingers.IndexOf((e.touchID, e.fingerID));
        if (slot < 0)
            return;

        if (e.type == SDL_EVENT_FINGER_MOTION)
        {
            input.PointerMove(slot + 1, point);
            return;
        }

        // A finger that the system took away lifts off the screen, where it clicks nothing.
        input.PointerUp(slot + 1, e.type == SDL_EVENT_FINGER_UP ? point : Nowhere);
        fingers[slot] = null;
    }
}
