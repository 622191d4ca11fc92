/*
 * Builds the diagram of states and blends that animates a soldier from his animator's parameters.
 * The body layer holds two machines, one on foot and one behind cover, and the Cover parameter
 * moves him between them. Separate layers work his arms, to draw, aim, reload and holster, and his
 * legs, to shuffle round as he turns. Control runs from parameters to states, except that events
 * in the gun clips name methods of ShooterBehaviour to call. Walking and Running place the clips
 * in the blends and also go into the soldier's move settings, so both must use the same values.
 */
using Taldor.Content.Common;
using Taldor.Shooter;
using static Taldor.Shooter.SoldierRig;

namespace Taldor.Content.Compound;

/// <summary>
/// How a soldier's body answers his brain. Requests never time out, so every end state can be reached from anywhere.
/// </summary>
internal static class SoldierController
{
    /// <summary>The most that <see cref="Parameters.VelX"/> and <see cref="Parameters.VelY"/> reach at each pace.</summary>
    public const float Walking = 0.4f, Running = 0.8f;

    private const string LeaveCover = "LeaveCover", PeekOver = "PeekOver", PeekPast = "PeekPast";

    /// <summary>He turns his back on the wall to hide, and so turns right round to fire.</summary>
    private const float AcrossTheWall = 178;

    /// <summary>
    /// Built once and shared by the soldiers, so nothing that belongs to one man can be kept here;
    /// what differs between them comes in through the parameters.
    /// </summary>
    public static readonly Controller Diagram = Controller.Build("Soldier", soldier =>
    {
        // CoverSide starts at 1 because the side blends run from -1 to 1: at 0 he would be an even
        // mix of the left and right clips.
        soldier.Float(Parameters.VelX).Float(Parameters.VelY).Float(Parameters.Speed).Bool(Parameters.Crouch)
            .Float(Parameters.LegsAngle).Bool(Parameters.LegTurn)
            .Integer(Parameters.WeaponPull).Float(Parameters.WeaponStyle).Bool(Parameters.Aim).Trigger(Parameters.Reload)
            .Integer(Parameters.Cover).Float(Parameters.CoverSide, 1).Float(Parameters.CoverCrouchStand)
            .Bool(Parameters.EdgePeek).Bool(Parameters.UpPeek);

        var body = soldier.Layer(LayerNames.Body);
        AddOnFoot(body.Machine("On foot"));
        AddBehindCover(body.Machine("Behind cover").With<ShooterCoverSMB>());
        AddWeapon(soldier.Layer(LayerNames.Weapon, BoneMask.Arms, weight: 0).With<ShooterWeaponSMB>());
        // Adds nothing to the pose, but holds a place in the order: without it the legs would be
        // the third layer instead of the fourth.
        soldier.Layer("Spare", weight: 0);
        soldier.Layer(LayerNames.Legs, BoneMask.LowerBody, weight: 0).State(LegsStates.Turning, Blend.Along(
            Parameters.LegsAngle, (-20, MoveClips.Shuffle(-45)), (0, MoveClips.BracedIdle), (20, MoveClips.Shuffle(45))));
    });

    private static void AddOnFoot(StateMachine body)
    {
        // Puts the still clip at the centre, the walks 0.4 out and the runs 0.8 out. A forward
        // speed of 0.6 therefore falls midway between walk and run.
        Blend Moving(Clip still, Compass walk, Compass run) =>
            Blend.Across(Parameters.VelX, Parameters.VelY, [(0, 0, still), .. walk.At(Walking), .. run.At(Running)]);

        var relaxed = Moving(MoveClips.Idle, MoveClips.Walk, MoveClips.Run);
        var braced = Moving(MoveClips.BracedIdle, MoveClips.Walk, MoveClips.Run);
        var crouched = Moving(MoveClips.CrouchIdle, MoveClips.CrouchWalk, MoveClips.CrouchRun);
        body.State(BodyStates.StandRelaxed, relaxed).Tagged(BodyTags.Locomotion);
        body.State(BodyStates.StandArmed, braced).Tagged(BodyTags.Locomotion);
        body.State(BodyStates.CrouchRelaxed, crouched).Tagged(BodyTags.Locomotion);
        body.State(BodyStates.CrouchArmed, crouched).Tagged(BodyTags.Locomotion);

        // Leaves from the machine as a whole, so he can make for cover from any of its four
        // states. ToCover is added later, in the other machine, and is found by its name.
        body.From("On foot").To(BodyStates.ToCover).When(Parameters.Cover, 1).Over(0.2f);
        // Aim and Crouch form a square of four states without diagonals. If both are set while he
        // is in StandRelaxed, he reaches CrouchArmed in two steps. "Armed" follows Aim here, not
        // whether he holds a gun.
        Either(BodyStates.StandRelaxed, BodyStates.StandArmed, Parameters.Aim);
        Either(BodyStates.CrouchRelaxed, BodyStates.CrouchArmed, Parameters.Aim);
        Either(BodyStates.StandRelaxed, BodyStates.CrouchRelaxed, Parameters.Crouch);
        Either(BodyStates.StandArmed, BodyStates.CrouchArmed, Parameters.Crouch);

        void Either(string down, string up, string flag)
        {
            body.From(down).To(up).When(flag).Over(0.25f).InStep();
            body.From(up).To(down).Unless(flag).Over(0.25f).InStep();
        }
    }

    private static void AddBehindCover(StateMachine cover)
    {
        cover.State(BodyStates.ToCover, ForThisCover((clips, side) => clips.Enter(side)));
        cover.State(BodyStates.InCover, ForThisCover((clips, side) => clips.Idle(side)));
        cover.State(PeekOver, ForThisSide(side => CoverClips.PeekOver(side * AcrossTheWall))).Tagged(BodyTags.Peek);
        // Uses the High clips whatever the wall's height, so behind a lower wall he hides with the
        // Low clips and still peeks past its end with these.
        cover.State(PeekPast, ForThisSide(side => CoverClips.High.PeekPast(side, side * AcrossTheWall))).Tagged(BodyTags.Peek);
        // Tagged as locomotion although it sits in the cover machine, so whatever goes by the tag
        // counts him as on foot while he is still rising.
        cover.State(LeaveCover, ForThisCover((clips, side) => TurningRound(clips.Exit(side), side))).Tagged(BodyTags.Locomotion);

        cover.From(BodyStates.ToCover).To(BodyStates.InCover).Over(0.1f);
        // InCover is the only state that answers Cover falling to 0. If it falls during a peek or
        // on the way in, he has to come back through InCover before he can leave.
        cover.From(BodyStates.InCover).To(LeaveCover).When(Parameters.Cover, 0).Over(0.12f);
        cover.From(LeaveCover).To(BodyStates.StandRelaxed).After(0.8f).Over(0.15f);
        cover.Between(BodyStates.InCover, PeekOver, Parameters.UpPeek, seconds: 0.4f);
        cover.Between(BodyStates.InCover, PeekPast, Parameters.EdgePeek, seconds: 0.45f);
    }

    private static void AddWeapon(StateMachine weapon)
    {
        weapon.State(WeaponStates.Empty);
        weapon.State(WeaponStates.PullOut, ForThisGun(gun => gun.Draw
            .Event(GunClips.HandOnGun, nameof(ShooterBehaviour.IsHandOnGun))));
        weapon.State(WeaponStates.Idle, ForThisGun(gun => gun.Carry));
        weapon.State(WeaponStates.Aiming, ForThisGun(gun => gun.SightAim));
        weapon.State(WeaponStates.Holster, ForThisGun(gun => gun.Holster
            .Event(GunClips.HandAwayFromGun, nameof(ShooterBehaviour.IsHandAwayFromGun))));

        // Slower than the player's, so that a reload is an opening.
        weapon.State(WeaponStates.Reload, ForThisGun(gun => gun.Reload
            .Event(GunClips.MagazineInHand, nameof(ShooterBehaviour.NewClipInLeftHand))
            .Event(GunClips.MagazineSeated, nameof(ShooterBehaviour.NewClipOffLeftHand))
            .Event(GunClips.Reloaded, nameof(ShooterBehaviour.ReloadDone)))).AtRate(0.8f);

        weapon.From(WeaponStates.Empty).To(WeaponStates.PullOut).When(Parameters.WeaponPull, 1).Over(0.05f);
        string[] busy = [WeaponStates.PullOut, WeaponStates.Reload];
        // Comes due at 0.9, ahead of the way to Idle at 0.95, so with Aim set he goes straight to
        // his sights without lowering the gun first.
        weapon.From(busy).To(WeaponStates.Aiming).When(Parameters.Aim).After(0.9f).Over(0.25f);
        weapon.From(busy).To(WeaponStates.Idle).After(0.95f).Over(0.1f);
        weapon.From(WeaponStates.Idle, WeaponStates.Aiming).To(WeaponStates.Reload).When(Parameters.Reload).Over(0.3f);
        weapon.Between(WeaponStates.Idle, WeaponStates.Aiming, Parameters.Aim, seconds: 0.25f);
        // There is no such way out of Aiming: Aim must be cleared first, to bring him back to
        // Idle, before he can holster.
        weapon.From(WeaponStates.Idle).To(WeaponStates.Holster).When(Parameters.WeaponPull, 0);
        weapon.From(WeaponStates.Holster).To(WeaponStates.Empty);
    }

    /// <summary>He comes up out of cover facing the enemy; otherwise his first shot would be fired over his shoulder.</summary>
    private static Clip TurningRound(Clip rising, float side)
    {
        // Takes only the poses of the rising clip. The root motion comes from TurnAt, which never
        // shifts him and turns him towards -178 or 178 degrees according to the side.
        return Clip.Bake($"{rising.Name} turning", seconds: 0.45f, loops: false, rising.PoseAt, TurnAt);

        RootMotion TurnAt(float phase) => new(Vector3.Zero, side * AcrossTheWall * Scalar.Ease(phase));
    }

    /// <summary>
    /// Calls the function for -1 and 1 while the diagram is being built. The side it receives is
    /// never the live parameter, which only weighs the two finished clips.
    /// </summary>
    private static Blend ForThisSide(Func<float, Clip> clip) => Blend.Along(Parameters.CoverSide, (-1, clip(-1)), (1, clip(1)));

    /// <summary>He stays on his feet only behind a wall that hides all of him.</summary>
    private static Blend ForThisCover(Func<CoverClips, float, Clip> clip) => Blend.Along(
        Parameters.CoverCrouchStand,
        (0.9f, ForThisSide(side => clip(CoverClips.Low, side))),
        (1, ForThisSide(side => clip(CoverClips.High, side))));

    private static Blend ForThisGun(Func<GunClips, Clip> clipOf) => GunClips.ByStyle(Parameters.WeaponStyle, clipOf);
}
