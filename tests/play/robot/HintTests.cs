using Taldor.Robot;

namespace Taldor.Tests.Play.Robot;

public sealed class HintTests
{
    [Fact]
    public void A_hint_shows_in_its_zone_moves_on_at_its_key_and_is_then_gone_for_good()
    {
        using var game = new ProvingGround(() =>
        {
            var zone = new SceneObject("Zone") { Layer = Layers.Zone };
            zone.Add(new SphereShape { Radius = 3, IsTrigger = true });
            zone.Add(new HintManagement { message = "Hop", message2 = "Well hopped", changeMessageKey = Key.Space });
        });

        Assert.True(Shows("Hop"));
        game.Tap(Key.Space);
        Assert.True(Shows("Well hopped"));

        game.Hold(Key.W, 2).Wait(2);
        Assert.False(Shows("Well hopped"));
        Assert.Null(game.World.Named("Zone"));

        bool Shows(string text) => game.World.UI.Draw().Screen.ToArray().Any(item => item.Text == text);
    }

    [Theory]
    [InlineData(Key.F2, "WASD", "Left stick")]
    [InlineData(Key.F3, "Left stick", "WASD")]
    [InlineData(Key.PadBack, "Left stick", "WASD")]
    public void A_panel_of_commands_shows_while_its_key_is_held(Key key, string listed, string unlisted)
    {
        using var game = new ProvingGround();

        // With the controls shown for touch, there is no legend that names keys too.
        game.World.Devices.IsTouchMode = true;
        Assert.Equal([listed], game.Down(key).Frames(2).Texts.Intersect([listed, unlisted]));
        Assert.DoesNotContain(listed, game.Up(key).Frames(2).Texts);
    }
}
