using System.Runtime.InteropServices;

namespace Taldor.Engine.UI;

/// <summary>The whole interface of one frame, flattened for the renderer. Both lists run from back to front.</summary>
public sealed class DrawList
{
    internal List<DrawItem> ScreenItems { get; } = [];
    internal List<DrawItem> WorldItems { get; } = [];

    /// <summary>Placed in pixels from the window's bottom left corner, over the finished picture.</summary>
    public ReadOnlySpan<DrawItem> Screen => CollectionsMarshal.AsSpan(ScreenItems);

    /// <summary>Placed in the world: unlit, two-sided, writing no depth.</summary>
    public ReadOnlySpan<DrawItem> World => CollectionsMarshal.AsSpan(WorldItems);

    internal void Clear()
    {
        ScreenItems.Clear();
        WorldItems.Clear();
    }
}
