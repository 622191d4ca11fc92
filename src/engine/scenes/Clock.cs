namespace Taldor.Engine.Scenes;

/// <summary>The current world's time, in seconds.</summary>
public static class Clock
{
    /// <summary>The length of every frame of real play.</summary>
    public const float Tick = 1f / 60;

    /// <summary>Game time since the world began; it stands still at time scale 0.</summary>
    public static float Now => (float)World.Current.Time.Now;

    /// <summary>Game time that this frame covers; inside a physics step, the step.</summary>
    public static float FrameTime => World.Current.Time.FrameTime;

    /// <summary>Time since the world began, pauses included.</summary>
    public static float RealNow => (float)World.Current.Time.RealNow;

    /// <summary>What this frame covers whatever the time scale: menus move by it.</summary>
    public static float RealFrameTime => World.Current.Time.RealFrameTime;

    public static int Frame => World.Current.Time.Frame;

    /// <summary>Game time that one physics step covers. Only a finite time above 0 is taken.</summary>
    public static float Step
    {
        get => World.Current.Time.Step;
        set => World.Current.Time.Step = value;
    }

    /// <summary>0 pauses the game, and so does anything that is not a finite number. It outlives a scene load.</summary>
    public static float Scale
    {
        get => World.Current.Time.Scale;
        set => World.Current.Time.Scale = value;
    }
}
