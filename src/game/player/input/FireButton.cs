using Taldor.Player;

namespace Taldor;

/// <summary>
/// The fire button as the player's systems hear it. A press first raises the gun and is over before the gun may shoot, so
/// a quick click stays held until its one shot has left, for half a second at most. While the gun stands lowered, as after
/// a reload, a held button is pressed afresh: the press that raised it has been spent.
/// </summary>
public sealed class FireButton
{
    private const float LongestWaitForShot = 0.5f;
    private const float RepeatInterval = 0.1f;

    private float pressedAt;
    private int shotsAtPress;
    private bool wasHeld;

    public bool IsHeld { get; private set; }

    public bool WasPressed => IsHeld && !wasHeld;

    public bool WasReleased => !IsHeld && wasHeld;

    /// <summary>Shots that really left the gun since he came to life.</summary>
    public int ShotsFired { get; private set; }

    public void CountShot() => ShotsFired++;

    /// <param name="pressed">Whether a key, a pad button or a finger holds the button now.</param>
    /// <param name="gunIsLowered">Whether only a new press would raise his gun.</param>
    public void Update(bool pressed, float now, bool gunIsLowered)
    {
        wasHeld = IsHeld;
        bool mustRepeat = IsHeld && now - pressedAt > RepeatInterval && gunIsLowered;
        bool awaitsShot = IsHeld && ShotsFired == shotsAtPress && now - pressedAt < LongestWaitForShot;
        bool held = !mustRepeat && (pressed || awaitsShot);
        if (held == IsHeld)
            return;

        (IsHeld, pressedAt, shotsAtPress) = (held, now, ShotsFired);
    }

    /// <summary>Whether his gun is drawn but down, so that only a new press of fire would raise it.</summary>
    public static bool IsGunLowered(PlayerAtts player) =>
        player.SmbWeapon is { IsAiming: false }
        && player.Animator.Layers[PlayerRig.RightArmLayer].Current.Name == PlayerRig.WeaponStates.Idle;
}
