/*
 * Drives the soldier's weapon layer through the calls of its host. Init comes first: it fills the
 * fields that the rest relies on, finds the holds, picks the gun and subscribes to the shooter's
 * events. OnEnter only sets where the weights should go, as 0 or 1, and OnUpdate eases them there
 * frame by frame, then aims and fires once Aiming has settled. OnIKPass turns the eased weights
 * and the spread into the reach of each hand. The hand weights live in fireProps, the layer's own
 * weight on the animator.
 */
using Taldor.Common;
using static Taldor.Shooter.SoldierRig;

namespace Taldor.Shooter;

/// <summary>
/// Lives on the weapon layer: draws and holsters the gun, keeps the hands on it, reloads, aims and fires in bursts.
/// </summary>
public sealed partial class ShooterWeaponSMB : CustomShooterSMB
{
    private AIShooterFireProps fireProps = null!;
    private Animator animator = null!;
    private Transform transform = null!;
    /// <summary>
    /// Taken with weaponIKParent from the object tagged "Target", which must therefore exist in the
    /// rig and have a parent.
    /// </summary>
    private Transform target = null!;
    private Transform weaponIKParent = null!;
    private Transform? leftHandHold, rightHandHold, weaponIK;

    // Where the weights of the layer and the hands are heading: 0 or 1.
    private float weaponLayerTarget, rightHandTarget, leftHandTarget;

    /// <summary>
    /// Worked out in HandleWeaponHandsUpdate and used in the IK pass, so that the gun in his hand
    /// visibly follows the stray of his aim target.
    /// </summary>
    private Quaternion weaponSpread = Quaternion.Identity;

    /// <summary>The gun in use.</summary>
    public GunAtt? CGunAtt { get; set; }

    public float RightHandAim => fireProps.rHandAim;

    public override void Init(Animator animator)
    {
        // The host calls this on every enable. A second time would hide the drawn gun and answer each clip event twice.
        if (this.animator is not null)
            return;
        this.animator = animator;
        transform = animator.Transform;
        // SelectWeapon reads these settings, so they must be in place before it runs.
        fireProps = shooter.fireProps;
        FindHolds();
        SelectWeapon();

        shooter.onIsHandOnGun += OnIsHandOnGun;
        shooter.onIsHandAwayFromGun += OnIsHandAwayFromGun;
        shooter.onNewClipInLeftHand += OnNewClipInLeftHand;
        shooter.onNewClipOffLeftHand += OnNewClipOffLeftHand;
        shooter.onReloadDone += OnReloadDone;
        // His last shots would otherwise count for up to three seconds more, and could send a
        // living comrade's shots wide.
        shooter.onAgentDead += () => Crossfire.Of(animator.World).Forget(transform);
    }

    public override void OnEnter(Animator animator, StateInfo state)
    {
        // A state not named here leaves the targets as the last one set them.
        switch (state.Name)
        {
            case WeaponStates.Empty:
                weaponLayerTarget = rightHandTarget = leftHandTarget = 0;
                break;
            case WeaponStates.PullOut:
                weaponLayerTarget = 1;
                animator.Set(Parameters.WeaponStyle, CGunAtt?.gunStyle ?? 0);
                break;
            case WeaponStates.Idle:
                // Ends the watch on the target. The left hand stays on the gun, while the right is
                // given back to the animation.
                shooter.SsLookAt.OnActionExit(ai);
                (rightHandTarget, leftHandTarget) = (0, 1);
                break;
            case WeaponStates.Aiming:
                rightHandTarget = leftHandTarget = 1;
                break;
            case WeaponStates.Reload:
                shooter.SsLookAt.OnActionExit(ai);
                // Both hands are to be free for the reload animation, and the old magazine falls
                // at once rather than on an event.
                rightHandTarget = leftHandTarget = 0;
                DropOldClip();
                break;
        }
    }

    public override void OnUpdate(Animator animator, StateInfo state)
    {
        if (state.Name == WeaponStates.Empty || !CGunAtt.IsAlive())
            return;
        UpdateWeights();
        if (state.Name is WeaponStates.Idle or WeaponStates.Aiming)
            HandleWeaponHandsUpdate(CGunAtt);
        // No shot is fired while the layer blends into or out of Aiming, though the weights and
        // the recovery from the kick go on.
        if (state.Name == WeaponStates.Aiming && !state.Layer.InTransition)
        {
            SetLookAtAndTurn(setTurn: false);
            FireWithTimer(CGunAtt);
        }
    }

    public override void OnIKPass(Animator animator, StateInfo state)
    {
        // Reload belongs here because the left hand's weight is still easing towards 0 in it;
        // without the pass the hand would jump off the gun.
        if (state.Name is WeaponStates.Idle or WeaponStates.Aiming or WeaponStates.Reload)
            HandleWeaponHandsOnAnimatorIK();
    }

    private void FindHolds()
    {
        foreach (var part in transform.Object.Family())
        {
            // The hold is this child and not the tagged object, so ApplyFixer can shift it without
            // moving the tagged object. If two objects share a tag, the later one wins.
            var fixer = part.Transform.Child("PosRotFixer");
            switch (part.Tag)
            {
                case "Target":
                    (target, weaponIKParent) = (part.Transform, part.Transform.Parent!);
                    break;
                case "RightHandHold":
                    rightHandHold = fixer;
                    break;
                case "LeftHandHold":
                    leftHandHold = fixer;
                    break;
                case "WeaponIK":
                    weaponIK = fixer;
                    break;
            }
        }
    }

    private void UpdateWeights()
    {
        float frameTime = animator.World.Clock.FrameTime;
        // Taking hold and letting go have speeds of their own. Each frame closes a share of the
        // gap that is left: at speed 10 and a frame of 0.02 s that is a fifth, so from 0 towards 1
        // the weight goes 0.2, then 0.36.
        float leftSpeed = leftHandTarget == 1 ? fireProps.leftHandSmooth : fireProps.leftHandBackSmooth;
        fireProps.lHandAim = Scalar.Mix(fireProps.lHandAim, leftHandTarget, frameTime * leftSpeed);

        var layer = animator.Layers[WeaponLayer];
        layer.Weight =
            Weights.Approach(layer.Weight, weaponLayerTarget, fireProps.layerEnableSpeed, fireProps.layerDisableSpeed, frameTime);
    }

    private void HandleWeaponHandsUpdate(GunAtt gun)
    {
        float frameTime = animator.World.Clock.FrameTime;
        // The kick that Shoot adds dies away here, with separate rates for the two axes.
        // SetLookAtAndTurn adds what is left of it to the look angles.
        var recovery = gun.bodyRecoverSpeedInverseVertHor * fireProps.bodyRecoverSpeedAgentMultiplierVertHor * frameTime;
        weaponBodyBobVertHor = new Vector2(
            Scalar.Mix(weaponBodyBobVertHor.X, 0, recovery.X), Scalar.Mix(weaponBodyBobVertHor.Y, 0, recovery.Y));

        var stray = target.LocalPosition;
        // The further the aim has strayed, the more the gun rolls: a stray of 0.1 and -0.2 with
        // sign -1 gives a twist of -0.3. The sign comes from the last shot, so before the first
        // one there is no roll.
        float twist = (Math.Abs(stray.X) + Math.Abs(stray.Y)) * randomTwistSign;
        weaponSpread = Rotations.FromAngles(
            new Vector3(-stray.X, -stray.Y, twist) * gun.spreadAxisMultipliers * fireProps.visualHandSpreadAgentMultipliers);

        var (up, down) = (fireProps.rightHandSmooth, fireProps.rightHandBackSmooth);
        // Position and rotation have separate weights for the reach, but share target and speeds
        // here.
        fireProps.rHandAim = Weights.Approach(fireProps.rHandAim, rightHandTarget, up, down, frameTime);
        fireProps.rHandAimRot = Weights.Approach(fireProps.rHandAimRot, rightHandTarget, up, down, frameTime);
    }

    private void HandleWeaponHandsOnAnimatorIK()
    {
        if (weaponIK.IsAlive())
        {
            var rotation = Rotations.FromAngles(fireProps.aimRotationFixer) * weaponSpread;
            animator.Reach(
                Limb.RightHand, weaponIK, fireProps.aimPositionFixer, rotation, fireProps.rHandAim, fireProps.rHandAimRot);
        }
        if (Fixer(WeaponFixerTypes.LeftHandle) is { } handle)
            animator.Reach(Limb.LeftHand, handle, fireProps.lHandAim);
    }

    /// <summary>
    /// The gun is asked by the soldier's name as well as by type, so renaming his object can change
    /// the fixer he gets. Null stands for no gun as well as for no such fixer, and callers then do
    /// nothing.
    /// </summary>
    private Transform? Fixer(WeaponFixerTypes type) => CGunAtt.IfAlive()?.GetFixer(transform.Name, type).IfAlive();

    /// <summary>Sets a hold the way this gun wants it; a gun that has no such wish leaves it as it is.</summary>
    private void ApplyFixer(WeaponFixerTypes type, Transform? hold)
    {
        if (Fixer(type) is { } fixer)
            hold?.PlaceLocally(fixer.LocalPosition, fixer.LocalRotation);
    }
}
