using static Taldor.Robot.InteractiveWeapon;

namespace Taldor.Robot;

/// <summary>
/// The robot's weapons: which it carries and which is in hand, and the buttons that fire, reload, drop and change them.
/// </summary>
/// <remarks>
/// The shot and its cycle (<see cref="ShotCycle"/>), what a shot looks like (<see cref="ShotMarks"/>) and the body's bend
/// towards the aim (<see cref="AimPose"/>) each keep their own state.
/// </remarks>
public sealed class ShootBehaviour : GenericBehaviour
{
    /// <summary>How the chest is turned off the line of fire to shoulder a long weapon, as Euler angles.</summary>
    public static readonly Vector3 LongWeaponStance = new(9, 20, 0);

    internal const int NoWeapon = 0;

    private const string weaponTypeInt = RobotRig.Parameters.Weapon;
    private const string changeWeaponTrigger = RobotRig.Parameters.ChangeWeapon;
    private const string aimBool = RobotRig.Parameters.Aim;
    private const string reloadBool = RobotRig.Parameters.Reload;

    private const float HandlingVolume = 0.5f;

    private static readonly IReadOnlyDictionary<WeaponType, int> slotMap =
        new Dictionary<WeaponType, int> { [WeaponType.SHORT] = 1, [WeaponType.LONG] = 2 };

    public Vector3 LeftArmShortAim;
    public Vector3 RightHandCover;

    public SceneObject? muzzleFlash;
    public SceneObject? shot;
    public Template? sparks;
    public Material? bulletHole;

    /// <summary>A unit square that faces -z, for the holes to be drawn on.</summary>
    public Mesh? bulletHoleQuad;

    public int maxBulletHoles = 50;

    /// <summary>Where the tracer starts.</summary>
    public Transform? shotOrigion;

    public Template? bullet;

    private int activeWeapon;
    private Transform? gunMuzzle;
    private AimBehaviour aimBehaviour = null!;
    private Texture? originalCrosshair;
    private bool isAiming;
    private bool isShooting;
    private bool isChangingWeapon;
    private AimPose pose = null!;
    private ShotMarks marks = null!;
    private ShotCycle cycle = null!;

    public string shootButton { get; init; } = RobotRig.Buttons.Fire;

    public string changeButton { get; init; } = RobotRig.Buttons.Change;

    public string reloadButton { get; init; } = RobotRig.Buttons.Reload;

    public string dropButton { get; init; } = RobotRig.Buttons.Drop;

    public Texture? aimCrosshair { get; init; }

    public Texture? shootCrosshair { get; init; }

    public float shotErrorRate { get; init; } = 0.02f;

    public float shotRateFactor { get; init; } = 1;

    public float armsRotation { get; init; } = 8;

    /// <summary>The slots: the first is always empty and stands for bare hands, then one for each type of weapon.</summary>
    public List<InteractiveWeapon?> weapons { get; init; } = [null, null, null];

    public InteractiveWeapon? WeaponInHand => weapons[activeWeapon];

    /// <summary>The slot in hand; <see cref="NoWeapon"/> for bare hands.</summary>
    internal int ActiveSlot => activeWeapon;

    internal bool IsAiming => isAiming;

    internal Transform? GunMuzzle => gunMuzzle;

    internal Vector3 MuzzlePosition => (gunMuzzle ?? Transform).Position;

    /// <summary>Takes a weapon in hand. It goes into the slot of its type, and one that was there is dropped.</summary>
    public void AddWeapon(InteractiveWeapon? weapon)
    {
        if (!weapon.IsAlive())
            return;

        int slot = slotMap[weapon.type];
        if (weapons[slot] is { } old && old != weapon)
            DropWeapon(slot);

        weapons[slot] = weapon;
        weapon.PutIn(pose.RightHand);
        ChangeWeapon(activeWeapon, slot);
    }

    /// <summary>Puts one slot's weapon away and takes out another's; if that is empty, the next filled one's, or none.</summary>
    public void ChangeWeapon(int oldSlot, int newSlot)
    {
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

    /// <summary>Fires along the camera's line of sight, if the robot is aiming, clear of walls and has a round.</summary>
    public void ShootWeapon(int slot) => cycle.Fire(slot);

    /// <param name="parent">What the hole is in, and moves with.</param>
    public void DrawShoot(
        SceneObject weapon, Vector3 destination, Vector3 targetNormal, Transform? parent, bool placeSparks, bool placeBulletHole)
    {
        marks.Draw(weapon, destination, targetNormal, parent, placeSparks, placeBulletHole);
    }

    public void SetWeaponCrosshair(bool armed) => aimBehaviour.crosshair = armed ? aimCrosshair : originalCrosshair;

    /// <summary>Feels ahead of the neck for anything that leaves no room to raise the gun.</summary>
    public bool CheckforBlockedAim() => pose.CheckforBlockedAim();

    protected override void OnCreate()
    {
        base.OnCreate();
        aimBehaviour = Need<AimBehaviour>();
        originalCrosshair = aimBehaviour.crosshair;
        pose = new AimPose(this, behaviourManager);
        marks = new ShotMarks(this);
        cycle = new ShotCycle(this, behaviourManager, aimBehaviour, pose, marks);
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
        cycle.End();
    }

    protected override void OnFrame()
    {
        ReadButtons(World.Controls);
        if (cycle.IsAlive)
            cycle.ShotDecay();
        isAiming = Anim.Bool(aimBool);
    }

    protected override void OnIKPass(int layer)
    {
        if (layer == 0)
            pose.Bend();
    }

    protected override void OnAfterFrame() => pose.PlaceHands();

    private static void Show(InteractiveWeapon? weapon, bool shown)
    {
        weapon?.Object.Active = shown;
        weapon?.Toggle(shown);
    }

    private void ReadButtons(VirtualControls controls)
    {
        bool isArmed = activeWeapon > NoWeapon;
        if (isArmed && !isShooting && cycle.BurstShotCount == 0 && controls.WasPressed(shootButton))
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
            World.Voices.PlayAt(WeaponInHand.reloadSound, MuzzlePosition, HandlingVolume);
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
