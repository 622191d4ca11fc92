using Taldor.Common;
using static Taldor.Player.WeaponCSMB;

namespace Taldor.Player;

/// <summary>What each state of the right arm does with the gun: on entry, and in every frame that it lasts.</summary>
internal sealed class WeaponFlow(WeaponCSMB weapons)
{
    private const string IdleToAiming = IdleState + " -> " + AimingState;
    private const float DisableLayersOnHolsterAt = 0.3f;

    private WeaponHands Hands => weapons.Hands;

    public void Enter(string state)
    {
        if (state == EmptyState)
            EnterEmpty();
        else if (state == PullOutState)
            weapons.Drawing.EnterPullOut();
        else if (weapons.cGunAtt is { } gun)
            EnterArmedState(state, gun);
    }

    public void Update(StateInfo state)
    {
        bool acted = state.Name switch
        {
            EmptyState => UpdateEmpty(state.Layer),
            IdleState => UpdateIdle(state.Layer),
            AimingState => UpdateAiming(state.Layer),
            HolsterState => UpdateHolster(state),
            ModifyState => weapons.Modifying.Update(),
            PartReloadState => KeepReloadPress(),
            _ => false,
        };
        if (acted)
            return;

        Hands.UpdateLayerWeights();
        weapons.Inventory.AmmoCollectTrigger();
        weapons.Inventory.SupplyBoxAmmoCollectTrigger();
    }

    /// <summary>
    /// The second weapon loads itself once it is empty, which takes longer than a press of reload is kept. A press in the
    /// meantime is meant for the gun, most often as empty by then, and it gets it as soon as the hands are free.
    /// </summary>
    private bool KeepReloadPress()
    {
        weapons.userInput.KeepReload();
        return false;
    }

    private void EnterEmpty()
    {
        weapons.ReleaseLocomotion(LocomotionOverrideKey);
        weapons.Animator.Set(WeaponPullParam, PutAway);
        Hands.SetArmTargets(0, 0, 0, 0);
    }

    private void EnterArmedState(string state, GunAtt gun)
    {
        float left = Hands.GetHandTarget(isLeft: true, gun);
        switch (state)
        {
            case IdleState:
                weapons.player.SmbCover.TriggS.ReleaseIfPresent(OverrideKey);
                weapons.player.SmbThrow.TriggS.ReleaseIfPresent(ReloadOverrideKey);
                Hands.SetArmTargets(Hands.GetHandTarget(isLeft: false, gun), left, 0, left);
                break;
            case AimingState:
                weapons.Firing.EnterAiming(gun);
                Hands.SetArmTargets(1, left, 1, left);
                break;
            case HolsterState:
                weapons.Drawing.EnterHolster(gun);
                Hands.SetArmTargets(1, left, 0, left);
                break;
            case ReloadState:
                weapons.Reloading.Enter(gun);
                Hands.SetArmTargets(1, left, 0, 0);
                break;
            case PartReloadState:
                weapons.Drawing.SecondWeapon?.reloadSound?.Spawn(gun.Transform.Position, Quaternion.Identity, gun.Transform);
                Hands.SetArmTargets(1, 1, 0, 0);
                break;
            case ModifyState:
                weapons.Modifying.Enter(gun.Need<ModifiableGun>());
                Hands.SetArmTargets(1, 0, 0, 1);
                break;
        }
    }

    // Each update says whether it acted on an order; if so, the rest waits for the next frame.
    private bool UpdateEmpty(AnimatorLayer layer)
    {
        if (layer.Next.Name != PullOutState && weapons.Drawing.PullOutTrigger())
            return true;

        return !layer.InTransition
            && (weapons.WeaponSwitchTrigger(WithWeapon: false)
                || weapons.WeaponDropTrigger(intentionalDrop: false, isWithWeapon: false)
                || weapons.Inventory.WeaponCollectTrigger());
    }

    private bool UpdateIdle(AnimatorLayer layer)
    {
        if (!layer.InTransition && TryIdleOrders())
            return true;

        weapons.Drawing.FlashLightTrigger();
        weapons.Inventory.WeaponCollectTrigger();
        if ((!layer.InTransition || layer.TransitionName == IdleToAiming) && weapons.Aiming.TriggerOnIdle())
            return true;

        Hands.HandleWeaponHandsUpdate();
        return false;
    }

    private bool TryIdleOrders() =>
        weapons.Drawing.HolsterTrigger()
        || weapons.WeaponSwitchTrigger(WithWeapon: true)
        || weapons.Reloading.Trigger()
        || weapons.WeaponDropTrigger(intentionalDrop: false, isWithWeapon: true)
        || weapons.Modifying.Trigger()
        || weapons.Reloading.PartReloadTrigger();

    private bool UpdateAiming(AnimatorLayer layer)
    {
        weapons.Aiming.CountDownHipFire();
        if (!layer.InTransition)
        {
            if (weapons.Aiming.TriggerOnAiming() || weapons.Reloading.Trigger())
                return true;
            weapons.Firing.Update();
        }

        // While this state fades to or from idle, that one has the switch: two flicks in a frame would cancel out.
        if (layer.Current.Name != IdleState && layer.Next.Name != IdleState)
            weapons.Drawing.FlashLightTrigger();
        Hands.HandleWeaponHandsUpdate();
        return false;
    }

    private bool UpdateHolster(StateInfo state)
    {
        if (state.Passes > DisableLayersOnHolsterAt && !state.Layer.InTransition && !weapons.IsChangingWeapon)
            Hands.SetArmTargets(0, 0, 0, 0);
        return false;
    }
}
