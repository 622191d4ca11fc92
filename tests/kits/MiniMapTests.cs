/*
 * Places a player and three marked objects, and compares the pictures that the MiniMap shows with
 * offsets worked out by hand. The map is 200 wide for a range of 50 m to each side, so a metre is
 * 2 units.
 */
using Taldor.Kits.Minimap;

namespace Taldor.Tests.Kits;

public sealed class MiniMapTests
{
    [Fact]
    public void Blips_turn_with_the_camera_cling_to_the_edge_and_can_be_hidden()
    {
        using var game = new Session();
        // Turned by 90 degrees to face +x, so the enemy 20 m ahead belongs at (0, 40), and -z is
        // to the right.
        var player = Props.At("Player", new Vector3(100, 0, 0), angles: new Vector3(0, 90, 0));
        player.Add<Camera>();
        var frame = new SceneObject("Screen").Add<Canvas>().Object.AddChild("Map").Add<Box>().Sized(200, 200);
        frame.Object.Add(new MiniMap { Target = player, Range = 50 });
        var ahead = Props.At("Enemy", new Vector3(120, 0, 0)).Add<MiniMapItem>();
        Props.At("Far to the right", new Vector3(100, 0, -300)).Add(new MiniMapItem { ClingsToEdge = true });
        Props.At("Far and of no interest", new Vector3(100, 0, 300)).Add<MiniMapItem>();

        // The object 300 m to the right is held at 95, just inside the half-width of 100; the one
        // to the left does not cling and is missing.
        Assert.Equal([new Vector2(0, 40), new Vector2(95, 0)], Blips());
        ahead.Hide();
        Assert.Equal([new Vector2(95, 0)], Blips());

        List<Vector2> Blips()
        {
            game.Frames();
            var shown = frame.Object.AllBelow<Picture>().FindAll(picture => picture.Enabled);
            return shown.ConvertAll(picture => Vector2.Round(picture.Need<Box>().Offset));
        }
    }
}
