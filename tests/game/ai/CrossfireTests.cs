using Taldor.Shooter;

namespace Taldor.Tests.Game.AI;

public sealed class CrossfireTests
{
    private readonly Session game = new();

    private static Transform At(float metres)
    {
        var somebody = new SceneObject($"{metres} m off");
        somebody.Transform.Position = new(metres, 0, 0);
        return somebody.Transform;
    }

    [Fact]
    public void Only_the_two_nearest_of_those_still_firing_land_and_one_who_falls_gives_way_at_once_and_one_who_stops_three_seconds_later()
    {
        var crossfire = new Crossfire();
        var player = At(0);
        var (near, middle, far, farthest) = (At(5), At(10), At(15), At(20));

        // (shooter, seconds, lands): the far ones first, so that each nearer one who joins pushes a farther one out.
        (Transform Shooter, float At, bool Lands)[] shots =
        [
            (farthest, 0, true), (far, 0.1f, true), (middle, 0.2f, true), (farthest, 0.3f, false), (near, 0.4f, true),
            (far, 0.5f, false), (middle, 0.6f, true), (farthest, 0.7f, false),
        ];
        foreach (var (shooter, at, lands) in shots)
            Assert.Equal(lands, crossfire.Fires(shooter, player, at, landing: 2));

        crossfire.Forget(near);
        Assert.True(crossfire.Fires(far, player, 0.8f, landing: 2));

        // The nearer two have not fired for more than three seconds, so they no longer count.
        Assert.True(crossfire.Fires(farthest, player, 4.5f, landing: 2));
    }
}
