namespace Taldor;

/// <summary>A way of handling guns, and the gun styles that it serves.</summary>
public sealed class WeaponFireStyle
{
    public List<int> bindedWeaponStyles { get; init; } = [];
    public FireProps fireProps = new();
}
