namespace Taldor.Engine.Scenes;

/// <summary>One world's time, in seconds.</summary>
public sealed class Clock
{
    /// <summary>The length of every frame of real play.</summary>
    public const float Tick = 1f / 60;

    private readonly Timeline time;

    internal Clock(Timeline time) => this.time = time;

    /// <summary>Game time since the world began; it stands still at time scale 0.</summary>
    public float Now => (float)time.Now;

    /// <summary>Game time that this frame covers; inside a physics step, the step.</summary>
    public float FrameTime => time.FrameTime;

    /// <summary>Time since the world began, pauses included.</summary>
    public float RealNow => (float)time.RealNow;

    /// <summary>What this frame covers whatever the time scale: menus move by it.</summary>
    public float RealFrameTime => time.RealFrameTime;

    public int Frame => time.Frame;

    /// <summary>Game time that one physics step covers. Only a finite time above 0 is taken.</summary>
    public float Step
    {
        get => time.Step;
        set => time.Step = value;
    }

    /// <summary>0 pauses the game, and so does anything that is not a finite number. It outlives a scene load.</summary>
    public float Scale
    {
        get => time.Scale;
        set => time.Scale = value;
    }
}
