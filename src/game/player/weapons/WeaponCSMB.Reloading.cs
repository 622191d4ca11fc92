using Taldor.Common;
using Taldor.Player.Triggers;
using static Taldor.Player.Triggers.WeaponSystemTriggers;

namespace Taldor.Player;

public sealed partial class WeaponCSMB
{
    public bool IsReloading => LastEnteredState == ReloadState;
}
