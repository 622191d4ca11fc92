namespace Taldor.Engine.UI;

/// <summary>A window on a taller child box, which the wheel, a drag or the keyboard's focus moves up and down.</summary>
public sealed class Scroller : Component, IPointerTarget
{
    private const float WheelStep = 60;

    /// <summary>The child that moves. It must be pinned by its top edge.</summary>
    public Box? Content { get; init; }

    public void OnDrag(Pointer pointer) => Scroll(pointer.Movement.Y / Transform.Scale.Y);

    internal void TurnWheel(float notches) => Scroll(-notches * WheelStep);

    /// <summary>Scrolls just far enough to bring these pixels into the window.</summary>
    internal void Reveal(Rect pixels, Rect window)
    {
        float hidden = MathF.Max(0, window.Min.Y - pixels.Min.Y) - MathF.Max(0, pixels.Max.Y - window.Max.Y);
        Scroll(hidden / Transform.Scale.Y);
    }

    internal void KeepContentIn(Rect area)
    {
        if (Content is null)
            return;
        Content.LayOutIn(area);
        float y = Math.Clamp(Content.Offset.Y, 0, MathF.Max(0, Content.Area.Height - area.Height));
        if (y != Content.Offset.Y)
            Content.Offset = Content.Offset with { Y = y };
    }

    private void Scroll(float up) => Content?.Offset += new Vector2(0, up);
}
