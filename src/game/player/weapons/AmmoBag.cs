using Taldor.Common;

namespace Taldor.Player;

/// <summary>A count of one thing, and the most of it that can be carried.</summary>
public abstract class Bag(int haveCount, int maxCarryCount)
{
    public int haveCount = haveCount;
    public int maxCarryCount = maxCarryCount;

    public bool IsFull => haveCount >= maxCarryCount;
}

/// <summary>Cartridges of one type.</summary>
public sealed class AmmoBag(ProjectileBase projectileTemplate, int haveCount, int maxCarryCount) : Bag(haveCount, maxCarryCount)
{
    public ProjectileBase projectileTemplate = projectileTemplate;
}

/// <summary>Throwables of one type, which is named by the component on its template's prototype.</summary>
public sealed class ThrowableBag(Exploder throwableTemplate, int haveCount, int maxCarryCount) : Bag(haveCount, maxCarryCount)
{
    public Exploder throwableTemplate = throwableTemplate;
}
