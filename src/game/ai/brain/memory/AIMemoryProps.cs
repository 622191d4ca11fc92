namespace Taldor.AIMemoryData;

/// <summary>How much a soldier remembers, and whom he listens to.</summary>
public sealed class AIMemoryProps
{
    public int maxItemCount = 150;
    public float updateListenedFriendsInterval = 2;
    public float listenRadius = 25;
    public Layers friendMask;
}
