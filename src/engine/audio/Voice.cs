namespace Taldor.Engine.Audio;

/// <summary>One playing of a sound: all that a mixer needs to know about it.</summary>
public sealed class Voice
{
    internal const float UsualNearDistance = 5;
    internal const float UsualFarDistance = 120;

    private readonly SoundSource? source;
    private float elapsed;
    private bool stopped;

    internal Voice(Sound sound, SoundSource? source)
    {
        Sound = sound;
        this.source = source;
    }

    public Sound Sound { get; }

    public bool Loops { get; internal init; }

    public float Pitch => Detune * (source?.Pitch ?? 1);

    /// <summary>Stopped before its end: a mixer fades it out, where it lets any other finish.</summary>
    public bool IsCutOff => stopped || source is { IsLive: false };

    public bool IsOver => IsCutOff || (!Loops && elapsed >= Sound.Seconds);

    internal float Gain { get; init; } = 1;

    internal Vector3? Place { get; init; }

    internal float Detune { get; set; } = 1;

    /// <summary>The clock of the world that started it.</summary>
    internal Clock Clock { get; set; } = null!;

    /// <summary>How loud it is in the left and the right ear of a listener.</summary>
    public (float Left, float Right) HeardFrom(Vector3 listener, Vector3 listenerRight)
    {
        float volume = Gain * (source?.Volume ?? 1);
        if ((source is { IsFlat: false } ? source.Transform.Position : Place) is not { } position)
            return (volume, volume);

        // Engines and other loops in the world fall silent with the world when it is paused.
        if (Loops && Clock.Scale == 0)
            return (0, 0);

        float near = source?.NearDistance ?? UsualNearDistance, far = source?.FarDistance ?? UsualFarDistance;
        float distance = Vector3.Distance(position, listener);
        volume *= near / MathF.Max(distance, near) * Scalar.Progress(far, far * 0.7f, distance);

        // Never wholly in one ear, and centred when it is close enough to surround the listener.
        float pan = 0.8f * Vector3.Dot((position - listener).Unit(), listenerRight) * Scalar.Saturate(distance / near);
        return (volume * MathF.Sqrt(1 - pan), volume * MathF.Sqrt(1 + pan));
    }

    internal void Advance(float seconds) => elapsed += seconds * Pitch;

    internal void Stop() => stopped = true;
}
