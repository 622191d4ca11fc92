namespace Taldor.Engine.UI;

/// <summary>The mouse or a finger, in pixels, with its movement since the last frame.</summary>
public readonly record struct Pointer(Vector2 Position, Vector2 Movement);

/// <summary>A component that takes the pointer over its object's box, and keeps it from the press to the release.</summary>
public interface IPointerTarget
{
    void OnPress(Pointer pointer) { }

    /// <summary>Called in every frame in which the held pointer moves.</summary>
    void OnDrag(Pointer pointer) { }

    void OnRelease(Pointer pointer) { }
}
