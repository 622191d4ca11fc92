namespace Taldor.Engine.UI;

/// <summary>
/// An object's rectangle on a canvas, pinned to a place in its parent's box. The object's transform stands at the pivot and
/// stays true, so a box can also be moved, turned and scaled through its transform.
/// </summary>
public sealed class Box : Component
{
    private Vector2 anchorPoint;

    /// <summary>Where in the parent the box is pinned, as shares of the parent's size.</summary>
    public Vector2 Anchor { get; set; } = Align.Centre.Share;

    /// <summary>The point of the box that is pinned, as shares of its own size.</summary>
    public Vector2 Pivot { get; set; } = Align.Centre.Share;

    /// <summary>The share of the parent's size that is added to <see cref="Size"/>.</summary>
    public Vector2 Stretch { get; set; }

    public Vector2 Size { get; set; }

    /// <summary>From the anchor to the pivot.</summary>
    public Vector2 Offset
    {
        get => Transform.LocalPosition.AsVector2() - anchorPoint;
        set => Transform.LocalPosition = new Vector3(anchorPoint + value, Transform.LocalPosition.Z);
    }

    /// <summary>The rectangle as last laid out, measured from the pivot.</summary>
    public Rect Area { get; private set; }

    /// <summary>Pins the same place of the box and of its parent together.</summary>
    public Box At(Align place, float x = 0, float y = 0)
    {
        Anchor = Pivot = place.Share;
        Offset = new Vector2(x, y);
        return this;
    }

    public Box Sized(float width, float height)
    {
        Size = new Vector2(width, height);
        Stretch = Vector2.Zero;
        return this;
    }

    /// <summary>Covers the parent, but for a margin on every side.</summary>
    public Box Fill(float margin = 0) => Fill(margin, margin);

    public Box Fill(float sideMargin, float endMargin)
    {
        Size = -2 * new Vector2(sideMargin, endMargin);
        Stretch = Vector2.One;
        return At(Align.Centre);
    }

    /// <summary>As wide as the parent, but for a margin on either side.</summary>
    public Box Across(float height, float margin = 0)
    {
        Size = new Vector2(-2 * margin, height);
        Stretch = Vector2.UnitX;
        return this;
    }

    internal Vector2 SizeIn(Rect parent) => Vector2.Max(Vector2.Zero, Size + parent.Size * Stretch);

    internal void LayOutIn(Rect parent)
    {
        var size = SizeIn(parent);
        Area = new Rect(-size * Pivot, size * (Vector2.One - Pivot));

        var point = parent.At(Anchor);
        if (point == anchorPoint)
            return;
        var offset = Offset;
        anchorPoint = point;
        Offset = offset;
    }
}
