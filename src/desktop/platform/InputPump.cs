using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Taldor.Desktop;

/// <summary>
/// Passes SDL's queue of events on to the game's devices, in order, so that not even the briefest click is lost.
/// </summary>
/// <param name="alwaysTouch">Without it, a real touch brings the on-screen controls up and a real click puts them away.</param>
internal sealed unsafe class InputPump(World world, bool alwaysTouch)
{
    private readonly Devices devices = world.Devices;
    private readonly PadAxes axes = new(world.Devices);

    /// <summary>The system's ids of the fingers that are down. The game knows each by its place here.</summary>
    private readonly List<SDL_FingerID?> fingers = [];
    private Vector2 movement;

    /// <inheritdoc cref="Window.Density"/>
    public float Density { get; set; } = 1;

    /// <summary>The mouse either looks around or points, never both: the way to a button must not swing the view.</summary>
    public bool IsPointerCaptured { get; set; }

    public void Poll()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    /// <summary>
    /// Shares the mouse's movement among the frames of a picture, so that a slow display does not turn it into jerks.
    /// </summary>
    public void FeedMovement(int framesToShareIt)
    {
        var share = movement / framesToShareIt;
        devices.FeedMouseMovement(share);
        movement -= share;
    }

    public void Handle(SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when !happening.key.repeat:
                Feed(KeyMap.Of(happening.key.scancode), happening.Type == SDL_EVENT_KEY_DOWN);
                break;
            case SDL_EVENT_MOUSE_MOTION when IsPointerCaptured:
                movement += new Vector2(happening.motion.xrel, -happening.motion.yrel);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Point(happening.motion.x, happening.motion.y);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                devices.IsTouchMode = alwaysTouch;
                Point(happening.button.x, happening.button.y);
                Feed(KeyMap.Of(happening.button.Button), happening.Type == SDL_EVENT_MOUSE_BUTTON_DOWN);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                devices.FeedWheel(happening.wheel.integer_y);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                Touch(happening.tfinger, down: happening.Type is SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION);
                break;
            case SDL_EVENT_GAMEPAD_ADDED:
                SDL_OpenGamepad(happening.gdevice.which);
                break;
            case SDL_EVENT_GAMEPAD_REMOVED:
                SDL_CloseGamepad(SDL_GetGamepadFromID(happening.gdevice.which));
                LetGo();
                break;
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP:
                Feed(KeyMap.Of(happening.gbutton.Button), happening.Type == SDL_EVENT_GAMEPAD_BUTTON_DOWN);
                break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION:
                axes.Move(happening.gaxis.Axis, happening.gaxis.value);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                LetGo();
                break;
            case SDL_EVENT_QUIT:
                world.Host.Quit();
                break;
        }
    }

    private void Feed(Key? key, bool down)
    {
        if (key is not null)
            devices.FeedKey(key.Value, down);
    }

    private void Point(float x, float y)
    {
        if (!IsPointerCaptured)
            devices.FeedPointer(new Vector2(x * Density, devices.ScreenSize.Y - y * Density));
    }

    private void Touch(SDL_TouchFingerEvent touch, bool down)
    {
        if (!fingers.Contains(touch.fingerID))
        {
            if (!fingers.Contains(null))
                fingers.Add(null);
            fingers[fingers.IndexOf(null)] = touch.fingerID;
        }

        int id = fingers.IndexOf(touch.fingerID);
        devices.IsTouchMode = true;
        devices.FeedFinger(id, new Vector2(touch.x, 1 - touch.y) * devices.ScreenSize, down);
        if (!down)
            fingers[id] = null;
    }

    private void LetGo()
    {
        devices.ReleaseAll();
        axes.Centre();
    }
}
