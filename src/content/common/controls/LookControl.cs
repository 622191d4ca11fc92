namespace Taldor.Content.Common;

/// <summary>A control that passes the mouse and the pad's right stick off as a dragging finger.</summary>
public abstract class LookControl : Control
{
    /// <summary>How far a drag turns the view. Both games' cameras are tuned to it.</summary>
    public const float DegreesPerPixel = 0.12f;

    /// <summary>A full push turns the view half round in a second.</summary>
    private const float StickPixelsPerSecond = 180 / DegreesPerPixel;

    /// <summary>This frame's drag in pixels. The stick's push is squared, for fine aim near its centre.</summary>
    private protected Vector2 Drag(Devices devices) => devices.IsTouchMode
        ? Vector2.Zero
        : devices.MouseMovement
            + devices.RightStick * (devices.RightStick.Length() * StickPixelsPerSecond * World.Clock.RealFrameTime);
}
