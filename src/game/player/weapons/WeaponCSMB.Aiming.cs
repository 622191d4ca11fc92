using Taldor.Common;
using static Taldor.Player.Triggers.WeaponSystemTriggers;

namespace Taldor.Player;

public sealed partial class WeaponCSMB
{
    public bool IsAimingSight => Aiming.IsSight;

    public bool IsAimingHipFire => Aiming.IsHipFire;

    public bool IsAiming => Aiming.IsAiming;
}
