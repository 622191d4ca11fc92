using Taldor.Common;
using Taldor.Content.Common;
using Taldor.Player;
using static Taldor.Player.PlayerRig;

namespace Taldor.Content.Compound;

internal static partial class PlayerArms
{
    /// <summary>Every cross-fade of the arms takes this long, so that the left can keep time with the right.</summary>
    private const float ArmFade = 0.12f;

    private const string Left = "Left ";

    /// <summary>Layers 2 to 7. The weapon system finds its own by number, so the order matters.</summary>
    public static void AddLayers(Controller controller)
    {
        controller.Integer(Parameters.WeaponPull).Float(Parameters.WeaponStyle).Bool(Parameters.Aim).Bool(Parameters.ModifyWeapon)
            .Trigger(Parameters.Reload).Float(Parameters.GunPartReload, NoPartReload);
        AddGunArms(controller);
        AddThrowing(controller);
        AddWrists(controller);
        AddRecoil(controller);
    }

    private static void AddGunArms(Controller controller)
    {
        var right = controller.Layer(LayerNames.RightArm, BoneMask.RightArm, weight: 0).With<WeaponCSMB>().With<LeftArmFollower>();
        var left = controller.Layer(LayerNames.LeftArm, BoneMask.LeftArm, weight: 0);
        right.State(WeaponStates.Empty);
        left.State(Left + WeaponStates.Empty);

        var carry = Blend.Along(Poise.Sheltered, (0, ByStyle(gun => gun.Carry)), (1, ByStyle(gun => gun.CloseCarry)));
        right.State(WeaponStates.Idle, carry);
        left.State(Left + WeaponStates.Idle, carry);

        State(WeaponStates.PullOut, gun => gun.Draw, rate: 1.2f, (GunClips.HandOnGun, nameof(PlayerAtts.IsHandOnGun)));
        State(WeaponStates.Holster, gun => gun.Holster, rate: 1.3f, (GunClips.HandAwayFromGun, nameof(PlayerAtts.IsHandAwayFromGun)));
        State(WeaponStates.Aiming, gun => gun.SightAim);
        State(WeaponStates.Modifying, gun => gun.Modify);
        State(WeaponStates.GunPartReload, gun => gun.ReloadSecondWeapon, rate: 1, (GunClips.Reloaded, nameof(PlayerAtts.GunPartReloadDone)));
        State(
            WeaponStates.Reload,
            gun => gun.Reload,
            rate: 1,
            (GunClips.MagazineInHand, nameof(PlayerAtts.NewClipInLeftHand)),
            (GunClips.MagazineSeated, nameof(PlayerAtts.NewClipOffLeftHand)),
            (GunClips.Reloaded, nameof(PlayerAtts.ReloadDone)));

        Go(WeaponStates.Empty, WeaponStates.PullOut).When(Parameters.WeaponPull, WeaponPull.Drawn);
        Go(WeaponStates.PullOut, WeaponStates.Idle).After(0.8f);
        Go(WeaponStates.Idle, WeaponStates.Holster).When(Parameters.WeaponPull, WeaponPull.PutAway);
        Go(WeaponStates.Idle, WeaponStates.Empty).When(Parameters.WeaponPull, WeaponPull.Dropped);
        Go(WeaponStates.Holster, WeaponStates.PullOut).When(Parameters.WeaponPull, WeaponPull.Drawn).After(0.88f);
        Go(WeaponStates.Holster, WeaponStates.Empty).When(Parameters.WeaponPull, WeaponPull.PutAway).After(0.88f);

        // Before the end of the aim, which the same order also asks for.
        Go(WeaponStates.Aiming, WeaponStates.Reload).When(Parameters.Reload);
        Go(WeaponStates.Idle, WeaponStates.Reload).When(Parameters.Reload);
        Go(WeaponStates.Reload, WeaponStates.Idle).After(0.88f);
        Go(WeaponStates.Idle, WeaponStates.GunPartReload).WhenAbove(Parameters.GunPartReload, NoPartReload);
        Go(WeaponStates.GunPartReload, WeaponStates.Idle).After(0.88f);

        right.Between(WeaponStates.Idle, WeaponStates.Aiming, Parameters.Aim, ArmFade);
        right.Between(WeaponStates.Idle, WeaponStates.Modifying, Parameters.ModifyWeapon, ArmFade);

        Transition Go(string from, string to) => right.From(from).To(to).Over(ArmFade);

        // Both arms play the same clips, but only the right one's raise the events.
        void State(string name, Func<GunClips, Clip> clipOf, float rate = 1, params (float Phase, string Method)[] events)
        {
            Clip Eventful(GunClips gun) => events.Aggregate(clipOf(gun), (clip, call) => clip.Event(call.Phase, call.Method));
            right.State(name, ByStyle(Eventful)).AtRate(rate);
            left.State(Left + name, ByStyle(clipOf)).AtRate(rate);
        }
    }

    private static void AddThrowing(Controller controller)
    {
        // Sooner than the top of the swing, so that the explosive leaves from close to where its preview began.
        const float letGo = 0.14f;

        controller.Integer(Parameters.Throw).Float(Parameters.ThrowDistance, 0.5f).Float(Parameters.ThrowStyle).Bool(Parameters.MirrorThrow);
        var lob = ThrowClips.Lob.Event(letGo, nameof(PlayerAtts.IsHandOffBomb));
        var hurl = ThrowClips.Throw.Event(letGo, nameof(PlayerAtts.IsHandOffBomb));

        var layer = controller.Layer(LayerNames.Throw, BoneMask.UpperBody, weight: 0).With<ThrowCSMB>();
        layer.State(ThrowStates.Empty);
        State(ThrowStates.PullOut, ThrowClips.PullOut.Event(ThrowClips.HandOnBomb, nameof(PlayerAtts.IsHandOnBomb)));
        State(ThrowStates.ToReady, ThrowClips.ToReady);
        State(ThrowStates.ReadyIdle, ThrowClips.Ready);
        State(ThrowStates.Throw, Blend.Along(Parameters.ThrowStyle, (0, lob), (1, Blend.Along(Parameters.ThrowDistance, (0.2f, lob), (0.6f, hurl)))));

        layer.From(ThrowStates.Empty).To(ThrowStates.PullOut).When(Parameters.Throw, ThrowPhase.GetReady).Over(0.08f);
        layer.From(ThrowStates.PullOut).To(ThrowStates.ToReady).After(0.8f).Over(0.04f);
        layer.From(ThrowStates.ToReady).To(ThrowStates.ReadyIdle).After(0.85f).Over(0.04f);
        layer.From(ThrowStates.ReadyIdle).To(ThrowStates.Throw).When(Parameters.Throw, ThrowPhase.LetFly).Over(0.04f);
        layer.From(ThrowStates.ReadyIdle).To(ThrowStates.PullOut).When(Parameters.Throw, ThrowPhase.Swap).Over(0.16f);
        layer.From(ThrowStates.ReadyIdle).To(ThrowStates.Empty).When(Parameters.Throw, ThrowPhase.Rest).Over(0.25f);
        layer.From(ThrowStates.Throw).To(ThrowStates.Empty).After(0.65f).Over(0.2f);

        void State(string name, Blend motion) => layer.State(name, motion).MirroredWhen(Parameters.MirrorThrow);
    }

    /// <summary>Poses that a gun or a grip can ask for by number.</summary>
    private static void AddWrists(Controller controller)
    {
        Wrist(LayerNames.RightHand, Bone.RightHand, [.. GunClips.All.Select(gun => gun.Carry)]);
        Wrist(LayerNames.LeftHand, Bone.LeftHand, [GunClips.Rifle.Carry, GunClips.Launcher.Carry]);

        void Wrist(string name, Bone bone, Clip[] poses) => controller.Integer(name).Layer(name, BoneMask.Of(bone), weight: 0)
            .State($"{name} pose", Blend.Along(name, [.. poses.Select((pose, number) => ((float)number, (Blend)pose))]));
    }

    /// <summary>While he aims, IK has the last word on the arms; so a shot jolts the point that they reach for.</summary>
    private static void AddRecoil(Controller controller)
    {
        const string aimPoint = "Rig/Hips/Spine/Chest/Neck/Head/WeaponIK";

        controller.Trigger(Parameters.Fire).Trigger(Parameters.Shot).Float(Parameters.Kick);
        var layer = controller.Layer(LayerNames.Recoil, BoneMask.None).With<Recoil>();
        layer.State(RecoilStates.Steady, Jolt(back: 0, seconds: 1));
        layer.State(RecoilStates.Squeeze, Jolt(back: 0.006f, seconds: 0.12f));
        layer.State(
            RecoilStates.Kick,
            Blend.Along(Parameters.Kick, (3, Jolt(back: 0.03f, seconds: 0.12f)), (16, Jolt(back: 0.1f, seconds: 0.35f))));

        // The fire trigger alone is a dry click; a shot alone is the second weapon's.
        string[] any = [RecoilStates.Steady, RecoilStates.Squeeze, RecoilStates.Kick];
        layer.From(any).To(RecoilStates.Kick).When(Parameters.Shot).When(Parameters.Fire).Over(0);
        layer.From(any).To(RecoilStates.Kick).When(Parameters.Shot).Over(0);
        layer.From(any).To(RecoilStates.Squeeze).When(Parameters.Fire).Over(0);

        static Clip Jolt(float back, float seconds) => new Clip("Jolt", seconds)
            .Drive(aimPoint, AnimatedProperty.Position, (0, Vector3.Zero), (0.15f, Vectors.Back * back), (1, Vector3.Zero));
    }

    private static Blend ByStyle(Func<GunClips, Clip> clipOf) => GunClips.ByStyle(Parameters.WeaponStyle, clipOf);

    /// <summary>The left arm has a layer of its own, since a throw takes it off the gun, but no will of its own.</summary>
    private sealed class LeftArmFollower : StateBehaviour
    {
        public override void OnEnter(Animator animator, StateInfo state) => animator.Play(Left + state.Name, ArmFade);
    }

    /// <summary>Tells the controller of each shot that really left, and how hard it kicked.</summary>
    private sealed class Recoil : CustomSMB
    {
        public override void OnStart() => player.SmbWeapon.Events.onWeaponFire += gun =>
        {
            Firearm weapon = player.Animator.Bool(Parameters.Fire) ? gun : gun.Need<ModifiableGun>().SecFireGp!;
            player.Animator.Set(Parameters.Kick, weapon.bodyBobVertHor.X);
            player.Animator.Fire(Parameters.Shot);
        };
    }
}
