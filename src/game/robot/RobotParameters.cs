/*
 * Holds plain string constants that have to match the animation controller's names letter for
 * letter, case included, so a value changed here must be changed there as well.
 */
namespace Taldor.Robot;

/// <summary>The names that the robot's scripts and its controller share.</summary>
public static class RobotParameters
{
    public const string H = "H";
    public const string V = "V";
    public const string Speed = "Speed";
    public const string Grounded = "Grounded";
    public const string Jump = "Jump";
    public const string Fly = "Fly";

    public const string Aim = "Aim";
    public const string IsAim = "isAim";
    public const string BlockedAim = "BlockedAim";
    public const string Weapon = "Weapon";
    public const string ChangeWeapon = "ChangeWeapon";
    public const string Shooting = "Shooting";
    public const string Reload = "Reload";

    public const string Cover = "Cover";
    public const string Crouch = "Crouch";
    public const string Corner = "Corner";
    public const string ChangeCover = "ChangeCover";
    public const string JumpCover = "JumpCover";

    /// <summary>
    /// These two name states, not parameters; the vault's text is distinct from the JumpCover
    /// parameter above.
    /// </summary>
    public const string DeadState = "Dead";
    public const string VaultState = "JumpOverCover";
}
