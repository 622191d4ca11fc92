namespace Taldor.Engine.Input;

public enum FingerPhase
{
    Landed,
    Moved,
    Resting,
    Lifted,
}

/// <summary>A touch on the screen in this frame, in pixels from the bottom left.</summary>
public readonly record struct Finger(int Id, FingerPhase Phase, Vector2 Position, Vector2 Movement);
