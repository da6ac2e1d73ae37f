/*
 * Drains SDL's event queue once a frame on behalf of GameWindow's loop and passes each event on to
 * the input queue, display, speaker or application. Pointer positions become fractions of the
 * window, which Display turns into screen points. Left mouse presses and fingers both arrive as
 * touches, told apart by id. The speaker is held for the whole drain.
 */
using static SDL.SDL_EventType;

namespace Zuv.Sdl;

/// <summary>Hands the window's events to the engine.</summary>
internal sealed unsafe class EventPump(SDL_Window* window, Display display, InputQueue input, Speaker speaker)
{
    private readonly Dictionary<(SDL_TouchID, SDL_FingerID), int> _fingerIds = [];
    /// <summary>
    /// Raised before each use, so the first finger gets the id after the mouse's, and a finger that
    /// comes down again gets a new one.
    /// </summary>
    private int _lastFingerId = Touch.MouseId;

    public void Pump()
    {
        // Polling touches SDL's audio. While that is being started over, the events wait for it and the frame doesn't.
        if (!speaker.TryHold())
            return;
        // The hold must end even if a handler throws.
        try
        {
            SDL_Event next;
            while (SDL_PollEvent(&next))
                Handle(next);
        }
        finally
        {
            speaker.Release();
        }
    }

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                Application.Quit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                input.SetFocus(e.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            // The scancode is cast straight to Key, so the two share their numbering; codes above
            // 255 match no case and are dropped.
            case SDL_EVENT_KEY_DOWN when (int)e.key.scancode <= byte.MaxValue:
                input.KeyDown((Key)e.key.scancode, e.key.repeat);
                break;
            case SDL_EVENT_KEY_UP when (int)e.key.scancode <= byte.MaxValue:
                input.KeyUp((Key)e.key.scancode);
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.Type(e.text.GetText() ?? "");
                break;
            case SDL_EVENT_MOUSE_MOTION:
                input.MoveMouse(FromWindow(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                input.LoseMouse();
                break;
            // The condition covers both press and release, so other buttons do nothing.
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                var phase = e.button.down ? TouchPhase.Began : TouchPhase.Ended;
                input.Touch(Touch.MouseId, FromWindow(e.button.x, e.button.y), phase);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.TurnWheel(new Vector2(e.wheel.x, e.wheel.y));
                break;
            case SDL_EVENT_FINGER_DOWN:
                _fingerIds[(e.tfinger.touchID, e.tfinger.fingerID)] = ++_lastFingerId;
                Report(e.tfinger, TouchPhase.Began);
                break;
            case SDL_EVENT_FINGER_MOTION:
                Report(e.tfinger, TouchPhase.Held);
                break;
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                Report(e.tfinger, e.Type == SDL_EVENT_FINGER_UP ? TouchPhase.Ended : TouchPhase.Cancelled);
                // Removed only after the report, which still needs the id.
                _fingerIds.Remove((e.tfinger.touchID, e.tfinger.fingerID));
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                display.FitToWindow();
                break;
            case SDL_EVENT_RENDER_DEVICE_RESET:
                display.ForgetTextures();
                break;
            case SDL_EVENT_AUDIO_DEVICE_REMOVED when !e.adevice.recording:
                speaker.NoticeRemoval();
                break;
        }
    }

    /// <summary>
    /// SDL gives finger positions as fractions of the window already. A finger with no recorded
    /// press is ignored.
    /// </summary>
    private void Report(in SDL_TouchFingerEvent finger, TouchPhase phase)
    {
        if (_fingerIds.TryGetValue((finger.touchID, finger.fingerID), out var id))
            input.Touch(id, display.ToScreen(new Vector2(finger.x, finger.y)), phase);
    }

    /// <summary>
    /// Mouse positions come in window units, not pixels, so they are divided by the window's size
    /// in the same units: 640 of 1280 is 0.5, even where the window has 2560 pixels.
    /// </summary>
    private Vector2 FromWindow(float x, float y)
    {
        int width, height;
        SDL_GetWindowSize(window, &width, &height);
        return display.ToScreen(new Vector2(x / width, y / height));
    }
}
