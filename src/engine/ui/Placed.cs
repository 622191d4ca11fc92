namespace Taldor.Engine.UI;

/// <summary>A component as the last layout found it: its box, and what it inherits from the objects above.</summary>
internal readonly record struct Placed(Component Component, Canvas Canvas, Rect Area, Rect Clip, float Alpha)
{
    /// <summary>The box in pixels, leaving any turn aside.</summary>
    public Rect Pixels => ToPixels(Component.Transform, Area);

    public bool Covers(Vector2 point) => Component.IsLive && Clip.Contains(point) && Pixels.Contains(point);

    public static Rect ToPixels(Transform transform, Rect area)
    {
        var (origin, scale) = (transform.Position.AsVector2(), transform.Scale.AsVector2());
        return new Rect(origin + area.Min * scale, origin + area.Max * scale);
    }
}
