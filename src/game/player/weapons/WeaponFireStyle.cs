namespace Taldor;

/// <summary>A way of handling guns, and the gun styles that it serves.</summary>
public sealed class WeaponFireStyle
{
    public List<int> bindedWeaponStyles = [];
    public FireProps fireProps = new();
}
