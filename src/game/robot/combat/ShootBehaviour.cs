using static Taldor.Robot.InteractiveWeapon;

namespace Taldor.Robot;

/// <summary>
/// The robot's weapons: which it carries and which is in hand, and the buttons that fire, reload, drop and change them.
/// </summary>
public sealed partial class ShootBehaviour : GenericBehaviour
{
    private const string weaponTypeInt = RobotParameters.Weapon;
    private const string changeWeaponTrigger = RobotParameters.ChangeWeapon;
    private const string shootingTrigger = RobotParameters.Shooting;
    private const string coveringBool = RobotParameters.Cover;
    private const string aimBool = RobotParameters.Aim;
    private const string blockedAimBool = RobotParameters.BlockedAim;
    private const string reloadBool = RobotParameters.Reload;

    private const int NoWeapon = 0;
    private const float HandlingVolume = 0.5f;

    private static readonly IReadOnlyDictionary<WeaponType, int> slotMap =
        new Dictionary<WeaponType, int> { [WeaponType.SHORT] = 1, [WeaponType.LONG] = 2 };

    public string shootButton = "Fire1";
    public string changeButton = "Change";
    public string reloadButton = "Reload";
    public string dropButton = "Drop";
    public Texture? aimCrosshair;
    public Texture? shootCrosshair;

    /// <summary>The slots: the first is always empty and stands for bare hands, then one for each type of weapon.</summary>
    public List<InteractiveWeapon?> weapons = [null, null, null];

    private int activeWeapon;
    private Transform? gunMuzzle;
    private AimBehaviour aimBehaviour = null!;
    private Texture? originalCrosshair;
    private bool isAiming;
    private bool isShooting;
    private bool isChangingWeapon;

    public InteractiveWeapon? WeaponInHand => weapons[activeWeapon];

    /// <summary>Takes a weapon in hand. It goes into the slot of its type, and one that was there is dropped.</summary>
    public void AddWeapon(InteractiveWeapon? weapon)
    {
        if (!weapon.IsAlive())
            return;

        World.Log.Information("Weapon Added");
        int slot = slotMap[weapon.type];
        if (weapons[slot] is { } old && old != weapon)
            DropWeapon(slot);

        weapons[slot] = weapon;
        weapon.PutIn(rightHand);
        ChangeWeapon(activeWeapon, slot);
    }

    /// <summary>Puts one slot's weapon away and takes out another's; if that is empty, the next filled one's, or none.</summary>
    public void ChangeWeapon(int oldSlot, int newSlot)
    {
        World.Log.Information($"{oldSlot}   {newSlot}");
        Show(weapons[oldSlot], false);
        while (newSlot > NoWeapon && weapons[newSlot] is null)
            newSlot = (newSlot + 1) % weapons.Count;

        activeWeapon = newSlot;
        Show(WeaponInHand, true);
        gunMuzzle = WeaponInHand?.Transform.Child(MuzzleName);
        if (newSlot != oldSlot)
        {
            Anim.Fire(changeWeaponTrigger);
            Anim.Set(weaponTypeInt, (int)(WeaponInHand?.type ?? WeaponType.NONE));
        }

        SetWeaponCrosshair(newSlot > NoWeapon);
    }

    /// <summary>Called by the reload clip.</summary>
    public void EndReloadWeapon()
    {
        Anim.Set(reloadBool, false);
        WeaponInHand?.EndReload();
    }

    public void SetWeaponCrosshair(bool armed) => aimBehaviour.crosshair = armed ? aimCrosshair : originalCrosshair;

    protected override void OnCreate()
    {
        base.OnCreate();
        aimBehaviour = Need<AimBehaviour>();
        originalCrosshair = aimBehaviour.crosshair;
        MeasureBody();
    }

    protected override void OnEnable()
    {
        muzzleFlash?.Active = false;
        shot?.Active = false;
        AddWeapon(weapons[slotMap[WeaponType.LONG]]);
    }

    // The release of a button that was held when the robot became the car is never seen.
    protected override void OnDisable()
    {
        isShooting = false;
        EndShotCycle();
    }

    protected override void OnFrame()
    {
        ReadButtons(VirtualControls.Current);
        if (isShotAlive)
            ShotDecay();
        isAiming = Anim.Bool(aimBool);
    }

    private static void Show(InteractiveWeapon? weapon, bool shown)
    {
        weapon?.Object.Active = shown;
        weapon?.Toggle(shown);
    }

    private void ReadButtons(VirtualControls controls)
    {
        bool isArmed = activeWeapon > NoWeapon;
        if (isArmed && !isShooting && burstShotCount == 0 && controls.WasPressed(shootButton))
        {
            isShooting = true;
            ShootWeapon(activeWeapon);
        }
        else if (isShooting && controls.WasReleased(shootButton))
        {
            isShooting = false;
        }
        else if (isArmed && controls.WasReleased(reloadButton) && WeaponInHand!.StartReload())
        {
            WeaponInHand.reloadSound?.PlayAt(MuzzlePosition, HandlingVolume);
            Anim.Set(reloadBool, true);
        }
        else if (isArmed && controls.WasPressed(dropButton))
        {
            DropWeapon(activeWeapon);
        }
        else
        {
            bool wantsChange = controls.Axis(changeButton) != 0;
            if (wantsChange && !isChangingWeapon)
                ChangeWeapon(activeWeapon, (activeWeapon + 1) % weapons.Count);
            isChangingWeapon = wantsChange;
        }
    }

    private void DropWeapon(int slot)
    {
        if (slot == activeWeapon)
        {
            EndReloadWeapon();
            ChangeWeapon(slot, NoWeapon);
        }

        weapons[slot]!.Drop();
        weapons[slot] = null;
    }
}
