namespace Taldor.Content.Common;

/// <summary>
/// What the arms do with one kind of gun. Only the arms move, so these go on a masked layer over any stance or gait. The phases
/// of the moments are the same for every kind, so the kinds can share a blend and its events.
/// </summary>
public sealed class GunClips
{
    /// <summary>In <see cref="Draw"/>, the hand closes on the gun.</summary>
    public const float HandOnGun = 0.4f;

    /// <summary>In <see cref="GunClips.Holster"/>, the hand lets go.</summary>
    public const float HandAwayFromGun = 0.55f;

    /// <summary>In <see cref="GunClips.Reload"/>, the left hand has a fresh magazine from the belt.</summary>
    public const float MagazineInHand = 0.36f;

    /// <summary>In <see cref="GunClips.Reload"/>, the magazine is home.</summary>
    public const float MagazineSeated = 0.7f;

    /// <summary>In <see cref="GunClips.Reload"/> and <see cref="ReloadSecondWeapon"/>, the gun can fire again.</summary>
    public const float Reloaded = 0.8f;

    public static readonly GunClips Pistol = new(GunHold.Pistol, reloadSeconds: 1.3f);
    public static readonly GunClips Rifle = new(GunHold.Rifle, reloadSeconds: 1.7f);
    public static readonly GunClips Launcher = new(GunHold.Launcher, reloadSeconds: 2.2f);

    /// <summary>In the order of their gun styles.</summary>
    public static readonly IReadOnlyList<GunClips> All = [Pistol, Rifle, Launcher];

    private readonly Posture carry;

    private GunClips(GunHold hold, float reloadSeconds)
    {
        Hold = hold;
        carry = BothHands(hold.Carry);

        // The empty hand takes the gun's own way round the body, or it would cut through the shoulder.
        var passing = Posture.Between(Posture.Standing, hold.Clearing, 0.9f);
        Draw = KeyPoses.From(Posture.Standing)
            .At(HandOnGun * 0.6f, passing, Easing.In)
            .At(HandOnGun, hold.Stowed, Easing.Out)
            .At(0.68f, hold.Clearing.LeftArm(15, 65), Easing.In)
            .At(1, carry, Easing.Out)
            .Once($"{hold.Name} draw", seconds: 0.7f);
        Holster = KeyPoses.From(carry)
            .At(0.28f, hold.Clearing.LeftArm(10, 55), Easing.In)
            .At(HandAwayFromGun, hold.Stowed, Easing.Out)
            .At(0.74f, passing, Easing.In)
            .At(1, Posture.Standing, Easing.Out)
            .Once($"{hold.Name} holster", seconds: 0.7f);

        Carry = Swaying(carry, "carry");
        CloseCarry = Swaying(BothHands(hold.CloseCarry), "close carry");
        SightAim = BothHands(hold.SightAim).Still($"{hold.Name} sight aim");
        Modify = Swaying(Posture.Standing.Gun(0.17f, 1.28f, 0.4f, pitch: -12, yaw: -62), "modify");

        Reload = ChangingMagazine().Once($"{hold.Name} reload", reloadSeconds);
        ReloadSecondWeapon = FeedingUnderBarrel().Once($"{hold.Name} second reload", seconds: 1.4f);
    }

    public GunHold Hold { get; }

    /// <summary>The number that guns and controllers know this kind by.</summary>
    public int Style => All.Index().First(entry => entry.Item == this).Index;

    public Clip Draw { get; }

    public Clip Holster { get; }

    public Clip Carry { get; }

    /// <summary>The carry behind cover.</summary>
    public Clip CloseCarry { get; }

    public Clip SightAim { get; }

    public Clip Reload { get; }

    /// <summary>Feeds a round to the weapon slung under the barrel.</summary>
    public Clip ReloadSecondWeapon { get; }

    /// <summary>Holds the gun out side-on, to look it over.</summary>
    public Clip Modify { get; }

    /// <summary>One clip of each kind, chosen by a parameter that holds a gun's style.</summary>
    public static Blend ByStyle(string parameter, Func<GunClips, Clip> clipOf) =>
        Blend.Along(parameter, [.. All.Select(kind => ((float)kind.Style, (Blend)clipOf(kind)))]);

    private static Posture AtBelt(Posture posture) =>
        posture.LeftHand(-0.19f, 1, 0.13f, pitch: 55, yaw: 25).LeftElbow(-0.8f, 0, -1);

    private Posture BothHands(Posture posture) => posture.LeftHandOnGun(Hold.Grip);

    private Clip Swaying(Posture posture, string name) =>
        KeyPoses.From(posture).At(0.5f, posture.GunNudged(0, 0.005f, 0, pitch: -1.2f)).Loop($"{Hold.Name} {name}", seconds: 2.6f);

    private KeyPoses ChangingMagazine()
    {
        var linedUp = Hold.Loading.LeftHandOnGun(Hold.Magazine + Hold.MagazineWayIn);
        var seated = Hold.Loading.LeftHandOnGun(Hold.Magazine);
        return KeyPoses.From(carry)
            .At(0.16f, linedUp, Easing.In)
            .At(MagazineInHand - 0.04f, AtBelt(Hold.Loading), Easing.Out)
            .HoldUntil(MagazineInHand + 0.02f)
            .At(0.6f, linedUp)
            .At(MagazineSeated, seated, Easing.In)
            .At(MagazineSeated + 0.05f, seated.GunNudged(0, 0.02f, 0, pitch: -5), Easing.Out)
            .At(1, carry);
    }

    private KeyPoses FeedingUnderBarrel()
    {
        var breech = new Vector3(-0.02f, -0.04f, 0.22f);
        var tilted = GunHold.Rifle.Loading;
        return KeyPoses.From(carry)
            .At(0.25f, AtBelt(tilted))
            .At(0.48f, tilted.LeftHandOnGun(breech - Vectors.Up * 0.08f, roll: 50))
            .At(0.58f, tilted.LeftHandOnGun(breech, roll: 50), Easing.In)
            .At(0.68f, tilted.LeftHandOnGun(breech + Vectors.Forward * 0.1f, yaw: 30, roll: 60))
            .At(Reloaded, tilted.GunNudged(0, 0, -0.02f, pitch: -4).LeftHandOnGun(breech, yaw: 30, roll: 60), Easing.In)
            .At(1, carry);
    }
}
