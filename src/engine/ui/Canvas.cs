namespace Taldor.Engine.UI;

/// <summary>
/// The root of a tree of boxes, drawn parents first. On the screen it covers the window and its transform counts in pixels;
/// in the world it is wherever its transform puts it, and reads the right way round for someone looking along its +z.
/// Canvases of a higher order are drawn later and take the pointer first.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>A screen canvas is scaled so that at least this much of it shows, whatever the window's shape.</summary>
    public static readonly Vector2 DesignSize = new(1280, 720);

    public bool InWorld { get; init; }

    /// <summary>The extent of a world canvas. That of a screen canvas follows the window.</summary>
    public Vector2 Size { get; set; } = new(100, 100);

    /// <summary>Lets a world canvas show through whatever stands before it.</summary>
    public bool AlwaysInFront { get; init; }

    internal Rect Area => Rect.Around(Vector2.Zero, Size);

    /// <summary>Pixels to a canvas unit in a window of this size.</summary>
    public static float ScaleFor(Vector2 window) => MathF.Min(window.X / DesignSize.X, window.Y / DesignSize.Y);

    internal override void Wake() => World.Roster<Canvas>().Join(this);

    internal override void Sleep() => World.Roster<Canvas>().NoteLeaver();

    internal void FitTo(Vector2 window)
    {
        float scale = ScaleFor(window);
        var centre = new Vector3(window / 2, 0);
        if (Size == window / scale && Transform.Position == centre)
            return;
        Size = window / scale;
        Transform.Position = centre;
        Transform.LocalScale = new Vector3(scale);
    }
}
