/*
 * Feeds the campaign player a seeded stream of key flips, mouse moves and short runs of frames
 * until the world clock reaches 600 s. Each round checks the height of the one active form.
 * Afterwards the keys are released, the robot is brought back to a plain stance, and the usual
 * run, aim and change checks are made on it.
 */
using Taldor.Content.Campaign;
using Taldor.Content.Common;
using Taldor.Robot;

namespace Taldor.Tests.Play.Robot;

public sealed class MashingTests
{
    /// <summary>
    /// Repeats weight the draw: Q fills three of the 16 places and W two. T is absent because the
    /// loop draws it separately, at 0.4 % a round.
    /// </summary>
    private static readonly Key[] Keys =
    [
        Key.W, Key.W, Key.A, Key.S, Key.D, Key.Space, Key.Q, Key.Q, Key.Q, Key.F,
        Key.R, Key.X, Key.V, Key.Tab, Key.Mouse1, Key.Mouse2,
    ];

    [Fact]
    [Trait("Pace", "Long")]
    public void Ten_minutes_of_random_keys_break_nothing()
    {
        using var game = new ProvingGround(Furnish);
        var rng = new Rng(1);
        while (World.Current.Clock.Now < 600)
        {
            var key = rng.Chance(0.004f) ? Key.T : rng.Pick(Keys);
            // A held key is let go and a free one pressed, so keys stay down across rounds and
            // overlap.
            game.World.Devices.FeedKey(key, down: !game.World.Devices.IsHeld(key));
            game.Look(rng.Between(-150, 150), rng.Between(-40, 45)).Frames(rng.Below(10));
            Assert.InRange(InPlay(game.Forms).Transform.Position.Y, -0.5f, 100);
        }

        Settle(game);
        game.ProveItStillWorks();
    }

    /// <summary>The robot, the car, or the model that turns one into the other: always exactly one of them.</summary>
    private static SceneObject InPlay(TransformScript forms) =>
        Assert.Single([forms.RobotPlayer, forms.CarPlayer, forms.transformObject], form => form.IsActive);

    /// <summary>Does what a player would to get the robot back on its feet.</summary>
    private static void Settle(ProvingGround game)
    {
        game.World.Devices.ReleaseAll();
        game.Wait(3);
        // The robot must be back first, as aim, flight and cover are all read from it.
        if (game.Car.Object.IsActive)
            game.Transform();
        if (game.IsAiming)
            game.ToggleAim();
        if (game.Animator.Bool(RobotRig.Parameters.Fly))
            game.Tap(Key.F);

        game.Wait(5);
        for (int tries = 0; game.IsInCover && tries < 5; tries++)
            game.Tap(Key.Q).Wait(2);
    }

    private static void Furnish()
    {
        Scenery.FenceIn(new SceneObject("Pen"), halfWidth: 16, height: 12);
        for (int i = 0; i < 4; i++)
        {
            // Each wall is placed ahead of the origin, then swung about it by 0, 90, 180 or 270
            // degrees.
            var turn = Rotations.Yaw(90 * i);
            (float, float, float)[] walls = [(-3.1f, 6, 1.25f), (3.1f, 6, i == 0 ? 3.2f : 1.25f), (8, 12, 3.2f)];
            foreach (var (x, z, height) in walls)
            {
                var wall = ProvingGround.Block(x, z, new Vector3(5, height, 0.8f)).Transform;
                wall.Place(turn * wall.Position, turn);
            }
        }

        RobotWeapons.PulsePistol.Spawn(new Vector3(3, 0.5f, 0));
        RobotWeapons.BurstRifle.Spawn(new Vector3(-3, 0.5f, 0));
    }
}
