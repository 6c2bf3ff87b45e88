/*
 * Translates SDL events into calls on the engine's Input, with positions turned into picture
 * pixels by the display's layout. GameWindow hands Route the events it does not handle itself,
 * whether the loop is playing or paused, and calls ReleaseAll when that changes. Mouse and fingers
 * share one path, Press and Release, where a set of held ids keeps each release paired with a
 * press that was sent.
 */
using SDL;
using static SDL.SDL3;

namespace Quillmere.Desktop;

/// <summary>Reports the window's mouse, touch and key events to the engine's input.</summary>
internal sealed class InputRouter(WindowDisplay display, AlertOverlay alerts)
{
    /// <summary>
    /// Ids whose press was sent and whose release was not.
    /// </summary>
    private readonly HashSet<int> m_held = [];
    private readonly HashSet<SDL_Scancode> m_heldKeys = [];

    public void Route(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            // A finger on a touch screen also moves the window's mouse; it is already routed as that finger, and a
            // second touch from it would read as two fingers at once.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when happened.button.which == SDL_TOUCH_MOUSEID:
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when happened.motion.which == SDL_TOUCH_MOUSEID:
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.button == SDL_BUTTON_LEFT:
                Press(Input.MOUSE, MouseAt(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.button == SDL_BUTTON_LEFT:
                Release(Input.MOUSE, MouseAt(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.SendMove(Input.MOUSE, MouseAt(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.SendWheel(happened.wheel.y);
                break;
            case >= SDL_EventType.SDL_EVENT_FINGER_DOWN and <= SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                RouteFinger(happened.tfinger);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                m_heldKeys.Add(happened.key.scancode);
                Input.SendAnyKey(isDown: true);
                RouteKey(happened.key);
                break;
            // Remove runs first, so the set is up to date before it is counted. With two keys
            // down, lifting the first leaves one and sends nothing; lifting the second sends the
            // release.
            case SDL_EventType.SDL_EVENT_KEY_UP when m_heldKeys.Remove(happened.key.scancode) && m_heldKeys.Count == 0:
                Input.SendAnyKey(isDown: false);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Input.SendText(new TextEvent(eTextAction.Insert, happened.text.GetText() ?? ""));
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                Input.SendText(new TextEvent(eTextAction.Compose, happened.edit.GetText() ?? ""));
                break;
        }
    }

    /// <summary>Lifts every touch, off the picture so that nothing counts as clicked.</summary>
    public void ReleaseAll()
    {
        foreach (int id in m_held)
        {
            Input.SendRelease(id, -Vector2.One);
        }

        // The real button-up or finger-up that follows then finds no id and is not sent a second
        // time.
        m_held.Clear();
    }

    private static eTextAction? EditingAction(SDL_Keycode key, bool withCommand) => key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => eTextAction.Backspace,
        SDL_Keycode.SDLK_DELETE => eTextAction.Delete,
        SDL_Keycode.SDLK_LEFT => eTextAction.Left,
        SDL_Keycode.SDLK_RIGHT => eTextAction.Right,
        SDL_Keycode.SDLK_HOME => eTextAction.Home,
        SDL_Keycode.SDLK_END => eTextAction.End,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => eTextAction.Submit,
        SDL_Keycode.SDLK_A when withCommand => eTextAction.SelectAll,
        SDL_Keycode.SDLK_C when withCommand => eTextAction.Copy,
        SDL_Keycode.SDLK_X when withCommand => eTextAction.Cut,
        SDL_Keycode.SDLK_V when withCommand => eTextAction.Paste,
        _ => null,
    };

    /// <summary>
    /// Mouse events come in window units, so dividing by the window size gives a share. In a
    /// landscape window of 1280 by 720 units and 2560 by 1440 pixels, (320, 180) is share (0.25,
    /// 0.25) and picture pixel (640, 1080).
    /// </summary>
    private Vector2 MouseAt(float x, float y) => display.Layout.ToPicture(new Vector2(x, y) / display.WindowSize);

    private void RouteFinger(in SDL_TouchFingerEvent finger)
    {
        // A touchpad's fingers move the mouse; they are not on the picture.
        if (SDL_GetTouchDeviceType(finger.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
        {
            return;
        }

        // Keeps the low 31 bits of a 64-bit id, so the result is never negative.
        int id = (int)((ulong)finger.fingerID & int.MaxValue);
        Vector2 position = display.Layout.ToPicture(new Vector2(finger.x, finger.y));
        switch (finger.type)
        {
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                Press(id, position);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                Input.SendMove(id, position);
                break;
            // A cancelled finger also lands here, so its id does not stay held.
            default:
                Release(id, position);
                break;
        }
    }

    private void RouteKey(in SDL_KeyboardEvent key)
    {
        // AltGr can arrive as Ctrl with Alt and types characters, so Alt rules the shortcut out.
        bool withCommand = (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0
            && (key.mod & SDL_Keymod.SDL_KMOD_ALT) == 0;
        if (key.key == SDL_Keycode.SDLK_ESCAPE)
        {
            // The repeat test comes first, so holding Escape down cannot close an alert and then
            // also go back.
            if (!key.repeat && !alerts.Dismiss())
            {
                Input.SendBack();
            }
        }
        else if (EditingAction(key.key, withCommand) is { } action)
        {
            Input.SendText(new TextEvent(action, Selects: (key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0));
        }
    }

    private void Press(int id, Vector2 position)
    {
        // The area is tested before the id is stored, so a press on the bars leaves nothing behind
        // and its release is dropped too.
        if (display.SafeArea.Contains(position) && m_held.Add(id))
        {
            Input.SendPress(id, position);
        }
    }

    private void Release(int id, Vector2 position)
    {
        // The position is not tested, so a drag that began on the picture still ends when let go
        // outside it.
        if (m_held.Remove(id))
        {
            Input.SendRelease(id, position);
        }
    }
}
