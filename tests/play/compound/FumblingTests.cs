/*
 * Soak test of the player's hands: thousands of random key presses and view turns in a small
 * fenced yard, with guns and supplies within reach. After each move the animation states are
 * compared with what he really holds and carries, so a state that drifts away from the objects is
 * caught soon after the move that caused it.
 */
using Taldor.Content.Common;
using Taldor.Content.Compound;
using Taldor.Player;
using Taldor.Tests.Game.Foundation;

namespace Taldor.Tests.Play.Compound;

public sealed class FumblingTests
{
    private static readonly Key[] Keys =
    [
        Key.W, Key.A, Key.S, Key.D, Key.Space, Key.Q, Key.Mouse1, Key.Mouse2, Key.V, Key.R, Key.X, Key.F, Key.H, Key.E, Key.M,
        Key.G, Key.Up, Key.Down, Key.Left, Key.Right,
    ];

    [Fact]
    [Trait("Pace", "Long")]
    public void Ten_minutes_of_fumbling_with_every_gun_never_loses_track_of_what_is_in_his_hands()
    {
        using var game = new GunRange(scenery =>
        {
            Scenery.FenceIn(scenery, halfWidth: 2.5f, height: 30);
            Supplies.SupplyBox(scenery, 0, -2, yaw: 180);
            FiringRange.Slab(Surface.Concrete, new(0, 0.6f, 2.2f), new(5, 1.2f, 0.5f)).Layer = Layers.Cover;
        });
        foreach (var gun in (Template[])[Guns.Launcher, Guns.RaiderRifle, Guns.MarksmanRifle, Guns.Shotgun])
            game.LayDown(gun);

        // A fixed seed repeats the same moves, so a failure can be reproduced.
        var rng = new Rng(1);
        for (int move = 0; move < 3600; move++)
        {
            // Refilled at each move, or his own explosions would end the run early.
            game.Health.health = 1e6f;
            game.Down(rng.Pick(Keys)).Look(rng.Between(-200, 200), 0).Frames(9);
            // Each key has an even chance of release, so some stay held into later moves and
            // overlap.
            game.Up([.. Keys.Where(_ => rng.Chance(0.5f))]);

            Assert.False(game.Arms is PlayerRig.WeaponStates.Aiming or PlayerRig.WeaponStates.Reload && !game.HoldsGun);
            Assert.False(game.Arms is PlayerRig.WeaponStates.Empty && (game.Weapons.IsAiming || game.Weapons.RightHandHold.Children.Count > 0));
            Assert.False(game.ThrowingArm is PlayerRig.ThrowStates.Empty && game.Player.Object.GetBelow<Exploder>() is not null);
            Assert.All(game.Player.ammoBag, bag => Assert.InRange(bag.haveCount, 0, bag.maxCarryCount));
            // A throwable bag holds at least one, while an ammo bag may stay at zero.
            Assert.All(game.Player.throwableBag, bag => Assert.InRange(bag.haveCount, 1, bag.maxCarryCount));
        }

        Assert.True(game.Shots > 20 && game.Heard.Contains("Explosion") && game.Heard.Contains("Reload"));
    }
}
