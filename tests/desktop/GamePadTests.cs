/*
 * Attaches a virtual SDL game pad and checks that it reaches the player through InputPump, from
 * plugging in to pulling out. Each step changes the pad through SDL, then calls Play, which polls
 * the pump and runs the game so that the change shows in the player's pace.
 */
using SDL;
using Taldor.Desktop;
using Taldor.Tests.Play.Compound;
using static SDL.SDL3;

namespace Taldor.Tests.Desktop;

public sealed unsafe class GamePadTests
{
    [Fact]
    public void A_pad_plugged_in_during_play_steers_and_pulling_it_out_lets_go()
    {
        using var game = new TrainingGround();
        var pump = new InputPump(game.World, alwaysTouch: false);
        Assert.True(SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD), SDL_GetError());
        // The second round shows that a pad still works after an earlier one was pulled out.
        for (int plugging = 0; plugging < 2; plugging++)
        {
            var id = PlugIn();
            // The pump has to poll before the next line, as SDL_GetJoystickFromID finds only a
            // joystick that has been opened.
            Play();
            var pad = SDL_GetJoystickFromID(id);
            // SDL's vertical axis is negative upwards, so the minimum is the stick pushed fully
            // forward.
            SDL_SetJoystickVirtualAxis(pad, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, short.MinValue);
            SDL_SetJoystickVirtualButton(pad, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_LEFT_STICK, true);
            Play();
            Assert.True(game.World.Devices.IsHeld(Key.PadLeftStick) && game.Pace() > 1);

            SDL_DetachVirtualJoystick(id);
            Play();
            Assert.True(!game.World.Devices.IsHeld(Key.PadLeftStick) && game.Pace() < 0.1f);
        }

        void Play()
        {
            pump.Poll();
            game.Wait(1.5f);
        }
    }

    private static SDL_JoystickID PlugIn()
    {
        // SDL expects the size of the structure in its version field.
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = (ushort)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT,
            nbuttons = (ushort)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_COUNT,
        };
        return SDL_AttachVirtualJoystick(&description);
    }
}
