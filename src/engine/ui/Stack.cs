namespace Taldor.Engine.UI;

/// <summary>Lays the active child boxes out one under another, in their order.</summary>
public sealed class Stack : Component
{
    public float Spacing { get; init; }

    /// <summary>Where in its own box the pile sits.</summary>
    public Align Align { get; init; } = Align.Top;

    /// <summary>Lays the last child at the top instead, so that what comes in latest is read first.</summary>
    public bool LatestFirst { get; init; }

    internal void Arrange(Rect area)
    {
        int count = Transform.Children.Count;
        float height = -Spacing;
        for (int i = 0; i < count; i++)
            height += Member(i) is { } box ? box.SizeIn(area).Y + Spacing : 0;

        float top = height * (1 - Align.Share.Y);
        for (int n = 0; n < count; n++)
        {
            if (Member(LatestFirst ? count - 1 - n : n) is not { } box)
                continue;
            var size = box.SizeIn(area);
            box.Anchor = Align.Share;
            box.Offset = new Vector2((box.Pivot.X - Align.Share.X) * size.X, top - (1 - box.Pivot.Y) * size.Y);
            top -= size.Y + Spacing;
        }
    }

    private Box? Member(int index) => Transform.Children[index].Object is { Active: true } child ? child.Get<Box>() : null;
}
