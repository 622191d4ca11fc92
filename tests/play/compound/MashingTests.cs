/*
 * Plays ten simulated minutes of random keys and camera drags in the yard for each seed, checking
 * the view, the ground and the log in each frame. Every 300 frames Refresh picks a new pace and
 * refills the bags, and Strike turns each chosen key into a press that may stay held. Afterwards
 * AssertStillPlayable undoes whatever mode he ended in and proves that he can still walk and
 * shoot. The game and the key choices take the same seed, so a failing run can be repeated.
 */
using Taldor.Content.Compound;
using Taldor.Player;

namespace Taldor.Tests.Play.Compound;

public sealed class MashingTests
{
    // A key appears as often as it should be hit. Dropping is rare, or he would spend the time unarmed.
    private static readonly Key[] Keys =
    [
        Key.W, Key.W, Key.W, Key.A, Key.S, Key.D, Key.Shift, Key.Space, Key.C, Key.Z, Key.Q, Key.Q, Key.Q,
        Key.Mouse1, Key.Mouse1, Key.Mouse2, Key.Mouse2, Key.H, Key.R, Key.V, Key.F, Key.E, Key.M, Key.G, Key.G,
        Key.Up, Key.Down, Key.Left, Key.Right,
    ];

    [Theory]
    [Trait("Pace", "Long")]
    [InlineData(1)]
    [InlineData(2)]
    public void Ten_minutes_of_mashing_upset_nothing(int seed)
    {
        const float seconds = 600;
        using var game = new TrainingGround(_ => Yard.Build(), start: new(-1.5f, 0.03f, -17.2f), seed);
        var rng = new Rng(seed);
        var drag = Vector2.Zero;
        float keysPerFrame = 0, lastOnGround = 0;
        for (int frame = 0; frame < seconds / Clock.Tick; frame++)
        {
            // Frantic spells find presses that collide; calm ones let the long actions run to their end.
            if (frame % 300 == 0)
                Refresh(game, rng, out keysPerFrame);
            // Drawing until the first refusal allows several presses in one frame: a chance of 0.3
            // averages about 0.43 presses a frame, one of 0.02 about 0.02.
            while (rng.Chance(keysPerFrame))
                Strike(game, rng.Chance(0.002f) ? Key.X : rng.Pick(Keys), rng);
            // A drag lasts until it is replaced, on average after 25 frames, and half of the
            // replacements stop the camera.
            if (rng.Chance(0.04f))
                drag = rng.Chance(0.5f) ? Vector2.Zero : rng.InDisc() * 40;

            game.Health.health = game.Health.maxHealth = 1e6f;
            game.Look(drag.X, drag.Y);
            game.AssertClearView();
            // Keeps the time of the last grounded frame, so jumps and falls pass as long as they
            // stay under three seconds.
            if (game.Animator.Bool(PlayerRig.Parameters.Grounded))
                lastOnGround = World.Current.Clock.Now;
            Assert.True(World.Current.Clock.Now - lastOnGround < 3, $"Hanging in the air at {game.Body.Position}");

            // Refused overrides and the like are only logged, and nothing else should be.
            Assert.True(game.Lines.Count == 0, $"Frame {frame}: {game.Lines.FirstOrDefault().Text}");
        }

        AssertStillPlayable(game);
    }

    /// <summary>
    /// The leading Up ends a hold left by an earlier strike, so that Down counts as a new press.
    /// The listed keys stay down in four strikes out of ten; others are let go at once.
    /// </summary>
    private static void Strike(Session game, Key key, Rng rng)
    {
        game.Up(key).Down(key);
        if (key is not (Key.W or Key.A or Key.S or Key.D or Key.Shift or Key.Mouse1 or Key.G) || rng.Chance(0.6f))
            game.Up(key);
    }

    /// <summary>Fills his bags, and hands him back whatever he has dropped.</summary>
    private static void Refresh(TrainingGround game, Rng rng, out float keysPerFrame)
    {
        keysPerFrame = rng.Pick([0.02f, 0.06f, 0.3f]);
        game.Player.ammoBag.ForEach(bag => bag.haveCount = bag.maxCarryCount);
        game.Player.throwableBag.ForEach(bag => bag.haveCount = bag.maxCarryCount);
        if (game.Player.weapons.Count == 0)
            PickUpAGun(game);
    }

    /// <summary>
    /// Brings a gun to him instead of him to a gun, then waits a moment so that it is noticed
    /// before E is tapped. There must be a gun in the world, or First throws. Both callers first
    /// check that he carries none.
    /// </summary>
    private static void PickUpAGun(TrainingGround game)
    {
        var gun = game.World.All<Common.GunAtt>().First();
        gun.Transform.Position = game.Body.Position + Vectors.Up * 0.5f;
        game.Wait(0.1f).Tap(Key.E);
    }

    private static void AssertStillPlayable(TrainingGround game)
    {
        // Strike can leave keys held, and these would disturb the steps below.
        game.World.Devices.ReleaseAll();
        game.Wait(5);
        // M and the aim button are toggles, so each is tapped only if its mode is on; otherwise
        // the tap would enter it.
        if (game.Animator.Bool(PlayerRig.Parameters.ModifyWeapon))
            game.Tap(Key.M).Wait(1);
        if (game.Input.Fire2Press)
            game.Tap(Key.Mouse2).Wait(1);
        if (game.Player.SmbCover.IsInCover)
            game.TurnView(game.Body.Angles.Y).Hold(Key.W, 0.3f);

        game.Body.Position = Yard.Start;
        game.TurnView(0).Down(Key.W).Wait(0.5f);
        Assert.True(game.Pace() > 1, $"Stuck in {game.StateOf(0)}, {game.StateOf(1)}");
        game.Up(Key.W).Wait(0.5f);

        if (game.Player.weapons.Count == 0)
            PickUpAGun(game);
        if (game.Animator.Integer(PlayerRig.Parameters.WeaponPull) != 1)
            game.Tap(Key.H).Wait(1.5f);

        int shots = 0;
        game.Player.SmbWeapon.Events.onWeaponFire += _ => shots++;
        game.Player.ammoBag.ForEach(bag => bag.haveCount = bag.maxCarryCount);
        // The reload comes first, as mashing may have emptied the clip and the shot would never
        // come.
        game.Tap(Key.R).Wait(4).Tap(Key.Mouse1).Until(() => shots > 0, within: 0.5f);
    }
}
