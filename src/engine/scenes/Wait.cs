namespace Taldor.Engine.Scenes;

/// <summary>What a routine yields to say when it goes on.</summary>
public readonly record struct Wait
{
    /// <summary>The next frame, even at time scale 0.</summary>
    public static Wait Frame => default;

    /// <summary>The end of this frame, after destroyed objects have gone.</summary>
    public static Wait EndOfFrame => new() { IsEndOfFrame = true };

    internal float Duration { get; private init; }

    internal bool IsEndOfFrame { get; private init; }

    /// <summary>Seconds of game time, and at least one frame.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };
}
