using static Taldor.Player.PlayerRig;

namespace Taldor.Player.Triggers;

/// <summary>What the player may do with his legs. A switch shares its word with the button that it lets through.</summary>
public sealed class LocomotionSystemTriggers : SystemTrigger
{
    public const string ct_ToggleWalk = "Walk-Run";
    public const string ct_ToggleCrouch = Buttons.Crouch;
    public const string ct_FreeLook = "Free Look";
    public const string ct_Move = "Move";
    public const string ct_Jump = Buttons.Jump;

    public static readonly LocomotionSystemTriggers AllOff = new(false);

    public LocomotionSystemTriggers(bool all = true)
        : this(all, all, all, all, all)
    {
    }

    public LocomotionSystemTriggers(bool toggleWalk, bool toggleCrouch, bool freeLook, bool move, bool jump)
    {
        Triggers[ct_ToggleWalk] = toggleWalk;
        Triggers[ct_ToggleCrouch] = toggleCrouch;
        Triggers[ct_FreeLook] = freeLook;
        Triggers[ct_Move] = move;
        Triggers[ct_Jump] = jump;
    }
}
