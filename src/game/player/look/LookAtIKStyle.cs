using Taldor.Common;

namespace Taldor.Player;

/// <summary>One way of looking at things, and the gun styles that aim with it.</summary>
public sealed class LookAtIKStyle
{
    public LookAtIKProps lookAtProps { get; init; } = new();
    public List<int> bindedWeaponStyles { get; init; } = [];
}

/// <summary>The tuning of one of the player's look styles.</summary>
public sealed class LookAtIKProps : LookTuning;
