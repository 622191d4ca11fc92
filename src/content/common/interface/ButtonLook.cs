/*
 * Turns the button's state into colours, glow and scale after each frame. Two eased amounts, one
 * for focus and one for pressing, carry the look between frames, and Dress derives everything
 * visible from them and the state. Enabling resets both, so a reopened screen does not resume an
 * old animation.
 */
namespace Taldor.Content.Common;

/// <summary>
/// Eases a button between its looks: it swells and glows with the focus, sinks when pressed, and greys when disabled.
/// </summary>
internal sealed class ButtonLook(Button button, ButtonStyle style, Group face, Picture plate, Picture halo) : Script
{
    private const float ChangesPerSecond = 9;
    private const float Swell = 0.035f;

    private float lit, sunk;
    private ButtonState last;
    private int shownAtFrame;

    protected override void OnEnable()
    {
        (lit, sunk, last, shownAtFrame) = (0, 0, ButtonState.Idle, World.Clock.Frame);
        Dress(button.State);
    }

    protected override void OnAfterFrame()
    {
        var state = button.State;
        bool chosen = state is ButtonState.Focused or ButtonState.Hovered;

        // A screen's first focus is not the player's doing.
        if (chosen && last == ButtonState.Idle && World.Clock.Frame > shownAtFrame + 1)
            World.Voices.Play(InterfaceSounds.Tick);
        // Stored after the test above, so the tick sounds on leaving Idle but not on passing
        // between Focused and Hovered.
        last = state;

        // Real time keeps buttons moving while the game is paused.
        float step = ChangesPerSecond * World.Clock.RealFrameTime;
        lit = Scalar.Approach(lit, chosen || state == ButtonState.Pressed ? 1 : 0, step);
        sunk = Scalar.Approach(sunk, state == ButtonState.Pressed ? 1 : 0, 3 * step);
        Dress(state);
    }

    private void Dress(ButtonState state)
    {
        bool disabled = state == ButtonState.Disabled;
        // With lit at 1, focus gives 1.16, hovering 1.3, and a full press 1 + 0.16 - 0.35 = 0.81.
        float shade = disabled ? 0.55f : 1 + (state == ButtonState.Hovered ? 0.3f : 0.16f) * lit - 0.35f * sunk;
        plate.Colour = style.Top.Shade(shade);
        plate.BottomColour = style.Bottom.Shade(shade);
        plate.BorderColour = Colour.Mix(Theme.Rim, Colour.White, lit);
        plate.BorderWidth = 1.5f + lit;
        halo.Colour = style.Glow.WithAlpha(0.55f * lit);
        face.Alpha = disabled ? 0.4f : 1;
        face.Transform.Parent!.LocalScale = new Vector3(1 + Swell * (Scalar.Ease(lit) - 2 * sunk));
    }
}
