/*
 * Drives a FireButton one clock tick at a time and checks how long it stays held and when it
 * counts as freshly pressed. Frame moves the shared time on before it updates the button, so the
 * tests measure in the same time that the button is given.
 */
namespace Taldor.Tests.Game.Player.Input;

public sealed class FireButtonTests
{
    private readonly FireButton fire = new();
    private float now;

    /// <summary>
    /// A shot at 0.2 s ends the hold within 0.05 s; with none due before 9 s, it ends at about 0.5
    /// s.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0.2f)]
    [InlineData(9, 0.5f)]
    public void A_quick_click_holds_fire_until_its_shot_has_left(float shotAfter, float heldFor)
    {
        Frame(pressed: true);
        float start = now;
        while (fire.IsHeld)
        {
            if (now - start >= shotAfter && fire.ShotsFired == 0)
                fire.CountShot();
            Frame(pressed: false);
        }

        Assert.InRange(now - start, heldFor, heldFor + 0.05f);
    }

    [Fact]
    public void Held_while_the_gun_stays_lowered_it_is_pressed_afresh_but_not_while_the_gun_is_up()
    {
        int Presses(bool lowered) => Enumerable.Range(0, 60).Count(_ => Frame(pressed: true, lowered));

        int whileLowered = Presses(lowered: true);
        Frame(pressed: true);
        Frame(pressed: true);
        Assert.Equal((8, 0), (whileLowered, Presses(lowered: false)));
    }

    private bool Frame(bool pressed, bool lowered = false)
    {
        now += Clock.Tick;
        fire.Update(pressed, now, lowered);
        return fire.WasPressed;
    }
}
