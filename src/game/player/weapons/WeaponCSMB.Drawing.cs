using Taldor.Common;
using static Taldor.Player.Triggers.WeaponSystemTriggers;

namespace Taldor.Player;

public sealed partial class WeaponCSMB
{
    private const int NoWeapon = -1;

    /// <summary>The current gun, in the hand or holstered.</summary>
    public GunAtt? cGunAtt => drawing.Gun;

    public FireProps CFireProps => drawing.Style;

    /// <summary>The place in the player's list of the gun to take next.</summary>
    public int NextWeaponIndex => drawing.NextIndex;

    /// <summary>The gun in hand is being holstered so that the next can be drawn.</summary>
    public bool IsChangingWeapon => drawing.IsChanging;

    public GunAtt? GetCurrentWeaponScript() => cGunAtt;

    public GunAtt? GetWeaponScriptOf(int index) => drawing.GunAt(index);

    public int GetCGunStyle() => cGunAtt?.gunStyle ?? NoWeapon;

    public bool HaveAnyWeapon() => drawing.HaveAny();

    /// <summary>Makes the gun at <see cref="NextWeaponIndex"/> current.</summary>
    public void SetWeapon(bool changePlayerWeaponStyle) => drawing.SetWeapon(changePlayerWeaponStyle);

    public void SetWeaponFireStyle(int gunStyle) => drawing.SetFireStyle(gunStyle);

    /// <param name="intentionalNext">Takes the next gun without waiting for a swipe.</param>
    public bool WeaponSwitchTrigger(bool WithWeapon, bool intentionalNext = false) =>
        drawing.SwitchTrigger(WithWeapon, intentionalNext);

    /// <summary>Which gun is current, and drawing, holstering and switching it.</summary>
    private sealed class Drawing(WeaponCSMB weapons)
    {
        // The hand can reach the gun twice while two clips cross-fade; only the first counts.
        private bool handOnGun;

        public GunAtt? Gun
        {
            get => field.IfAlive();
            private set;
        }

        public FireProps Style { get; private set; } = null!;

        public int NextIndex { get; private set; }

        /// <summary>The place of <see cref="Gun"/> in the player's list; -1 when he has none.</summary>
        public int CurrentIndex { get; private set; }

        public bool IsChanging { get; private set; }

        /// <summary>The ray damage of the ammunition that was loaded when the gun was taken.</summary>
        public float AmmoDamage { get; private set; }

        public GunAtt? InHand => Gun?.Transform.Parent == weapons.RightHandHold ? Gun : null;

        public GPSecondaryFire? SecondWeapon => Gun?.Get<ModifiableGun>()?.SecFireGp;

        private PlayerAtts Player => weapons.player;

        public static void Stow(SceneObject weapon)
        {
            weapon.Active = false;
            GunAtt.DisableRbAndCol(weapon.Transform);
        }

        public GunAtt? GunAt(int index) => Player.weapons.ElementAtOrDefault(index)?.Get<GunAtt>();

        public bool HaveAny()
        {
            Player.weapons.RemoveAll(static weapon => !weapon.IsAlive());
            return Player.weapons.Count > 0;
        }

        public void SetWeapon(bool changePlayerWeaponStyle)
        {
            if (GunAt(NextIndex) is not { } gun)
            {
                weapons.World.Log.Information(NextIndex == NoWeapon
                    ? "Next weapon index is -1. Cant set weapon"
                    : "Next weapon index is bigger than weapon count. Cant set weapon");
                return;
            }

            weapons.animator.Set(WeaponStyleParam, gun.gunStyle);
            IsChanging = false;
            Gun = gun;
            AmmoDamage = gun.currentProjectileTemplate?.RayDamage ?? 0;
            CurrentIndex = NextIndex;
            if (changePlayerWeaponStyle)
                SetFireStyle(gun.gunStyle);
        }

        /// <summary>Takes the first gun in the list, as after a drop or the first pick-up.</summary>
        public void TakeFirst()
        {
            NextIndex = 0;
            SetWeapon(changePlayerWeaponStyle: false);
        }

        public void Disarm()
        {
            CurrentIndex = NextIndex = NoWeapon;
            Gun = null;
        }

        public void SetFireStyle(int gunStyle)
        {
            var styles = Player.weaponFireStyles;
            var style = styles.Find(style => style.bindedWeaponStyles.Contains(gunStyle))
                ?? styles.ElementAtOrDefault(Player.defaultWeaponFireStyleIndex);
            Style = style?.fireProps!;
        }

        public void TakeStartingWeapons()
        {
            bool armed = HaveAny();
            CurrentIndex = Player.defaultWeaponIndex < Player.weapons.Count ? Player.defaultWeaponIndex : 0;
            NextIndex = CurrentIndex;
            Player.weapons.ForEach(Stow);

            SetFireStyle(Player.defaultWeaponFireStyleIndex);
            if (Style is null)
                weapons.userInput.DisablePlayer("Default weapon fire style not found in list");
            if (armed)
                SetWeapon(changePlayerWeaponStyle: true);
            foreach (var weapon in Player.weapons)
                LearnGunParts(Player, weapon.Get<ModifiableGun>());
        }

        public bool PullOutTrigger()
        {
            if (!weapons.userInput.HolsterDown || !weapons.Allows(ct_PullOut) || !HaveAny() || Gun is null)
                return false;

            weapons.animator.Set(WeaponPullParam, Drawn);
            return true;
        }

        public bool HolsterTrigger()
        {
            if (!weapons.userInput.HolsterDown || !weapons.Allows(ct_Holster) || Gun is null)
                return false;

            weapons.animator.Set(WeaponPullParam, PutAway);
            return true;
        }

        public bool SwitchTrigger(bool withWeapon, bool intentionalNext)
        {
            var input = weapons.userInput;
            if (!HaveAny() || Player.weapons.Count == 1 || IsChanging || !weapons.Allows(ct_SwitchWeapon))
                return false;

            int step = Ring.Step(input.MenuUpDown || intentionalNext, input.MenuDownDown);
            if (step != 0)
                NextIndex = Ring.Turn(CurrentIndex, step, Player.weapons.Count);
            if (NextIndex == CurrentIndex)
                return false;

            var previous = GunAt(CurrentIndex);
            if (withWeapon)
            {
                weapons.animator.Set(WeaponPullParam, PutAway);
                IsChanging = true;
            }
            else
            {
                SetWeapon(changePlayerWeaponStyle: false);
            }

            weapons.Events.InvokeWeaponSwitch(previous, GunAt(NextIndex));
            return true;
        }

        public void FlashLightTrigger()
        {
            if (weapons.userInput.FlashLightDown && weapons.Allows(ct_Flashlight))
                Gun?.Get<ModifiableGun>()?.FlashLightOnOff();
        }

        public void EnterPullOut()
        {
            handOnGun = false;
            SetWeapon(changePlayerWeaponStyle: true);
            if (Gun is not { } gun)
                return;

            weapons.Events.InvokeWeaponPullOut(gun);
            weapons.hands.SetArmTargets(1, weapons.hands.GetHandTarget(isLeft: true, gun), 0, 0);
            gun.PlayRandomSoundAsWeaponChild(gun.sounds.pullOuts, weapons.transform);
        }

        public void EnterHolster(GunAtt gun)
        {
            weapons.ReleaseLocomotion(LocomotionOverrideKey);
            Player.SmbCover.TriggS.ReleaseIfPresent(OverrideKey);
            if (IsChanging)
                weapons.animator.Set(WeaponPullParam, Drawn);
            gun.PlayRandomSoundAsWeaponChild(gun.sounds.holsters, weapons.transform);
        }

        public void OnIsHandOnGun()
        {
            if (handOnGun || Gun is not { } gun)
                return;

            handOnGun = true;
            weapons.RightHandHold.Imitate(Fixer(WeaponFixerTypes.AnimRightHand));
            gun.Transform.AttachTo(weapons.RightHandHold, keepLocal: true);
            gun.Transform.PlaceLocally(Vector3.Zero, Quaternion.Identity);
            gun.Object.Active = true;
            weapons.hands.LeftHandIKTarget = weapons.hands.GetHandTarget(isLeft: true, gun);

            var loco = Player.SmbLoco;
            int style = loco.HasBindedLocomStyleToWeaponStyle(gun.gunStyle);
            if (Player.useStaticMovement)
                loco.OverrideLocomoteStatic(new LocomoteStaticParams(weapons.TurnToReference, style), 1, LocomotionOverrideKey);
            else
                loco.OverrideLocomoteFree(new LocomoteFreeParams(style), 1, LocomotionOverrideKey);
        }

        public void OnIsHandAwayFromGun()
        {
            if (Gun is not { } gun)
                return;

            gun.Transform.AttachTo(null);
            gun.Object.Active = false;
            weapons.hands.LeftHandIKTarget = 0;
            weapons.Events.InvokeWeaponHolster(gun);
        }

        /// <summary>
        /// Death frees every body under the player. The gun's has no collider while held, and would fall through the ground.
        /// </summary>
        public void LetGoOfGun()
        {
            if (InHand is not { } gun)
                return;

            gun.Transform.AttachTo(null);
            GunAtt.EnableRbAndCol(gun.Transform);
            if (gun.curClipObject.IsAlive() && gun.curClipObject.Parent == gun.Transform)
                GunAtt.DisableRbAndCol(gun.curClipObject);
        }

        public Transform? Fixer(WeaponFixerTypes purpose) => Gun?.GetFixer(weapons.transform.Name, purpose);
    }
}
