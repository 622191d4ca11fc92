namespace Taldor.AIMemoryData;

/// <summary>How much a soldier remembers, and whom he listens to.</summary>
public sealed class AIMemoryProps
{
    public int maxItemCount { get; init; } = 150;
    public float updateListenedFriendsInterval { get; init; } = 2;
    public float listenRadius { get; init; } = 25;
    public Layers friendMask { get; init; }
}
