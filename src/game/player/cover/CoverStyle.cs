namespace Taldor.Player;

/// <summary>One way of using cover.</summary>
public sealed class CoverStyle
{
    public CoverProps coverProps { get; init; } = new();
}
