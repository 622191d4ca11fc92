using System.Runtime.InteropServices;

namespace Taldor.Engine.Animation;

/// <summary>One visit to a state, from the start of its fade in until it can no longer be seen.</summary>
internal struct Playback(ControllerState state, float passes, float fadeSeconds)
{
    private float fade = fadeSeconds > 0 ? 0 : 1;
    private bool isFresh = true;

    public ControllerState State { get; } = state;

    public float Passes { get; private set; } = passes;

    /// <summary>The clip that counted most in the last frame.</summary>
    public Clip? Strongest { get; private set; }

    public readonly bool HasFadedIn => fade >= 1;

    /// <summary>
    /// How much of what was playing before is covered up. Eased, so that a cross-fade has no jolt at either end.
    /// </summary>
    public readonly float Cover => Scalar.Ease(fade);

    public void FadeIn(float seconds) => fade = HasFadedIn ? 1 : MathF.Min(1, fade + seconds / fadeSeconds);

    /// <summary>Plays on, adding the state's clips to a mix and, if asked, the events passed on the way to a list.</summary>
    public void Advance(float seconds, float weight, float[] values, List<MixedClip> mix, List<ClipEvent>? events)
    {
        int first = mix.Count;
        State.Motion?.Share(1, values, mix);
        var clips = CollectionsMarshal.AsSpan(mix)[first..];

        float from = Passes;
        Passes += seconds * State.Rate / LengthOf(clips);

        // The clips of a blend are variations that carry the same events, so only one of them may speak.
        Strongest = clips.IsEmpty ? null : StrongestOf(clips);
        if (events is not null)
            Strongest?.CollectEvents(from, Passes, isFresh, events);
        isFresh = false;

        bool mirrored = State.MirrorParameter is { } flag && values[flag] != 0;
        foreach (ref var mixed in clips)
            mixed = new MixedClip(mixed.Clip, mixed.Weight * weight, from, Passes, mirrored);
    }

    private static float LengthOf(Span<MixedClip> clips)
    {
        var (seconds, weight) = (0f, 0f);
        foreach (var mixed in clips)
            (seconds, weight) = (seconds + mixed.Clip.Seconds * mixed.Weight, weight + mixed.Weight);
        return clips.IsEmpty ? 1 : seconds / weight;
    }

    private static Clip StrongestOf(Span<MixedClip> clips)
    {
        var strongest = clips[0];
        foreach (var mixed in clips)
            strongest = mixed.Weight > strongest.Weight ? mixed : strongest;
        return strongest.Clip;
    }
}
