namespace Taldor.Player;

/// <summary>Offers ammunition and throwables to a player who stands in its trigger. It never runs out.</summary>
public sealed class SupplyBox : Script
{
    public List<AmmoBag> ammoBags { get; init; } = [];
    public List<ThrowableBag> throwableBags { get; init; } = [];
}
