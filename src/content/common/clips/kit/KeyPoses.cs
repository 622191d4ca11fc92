namespace Taldor.Content.Common;

/// <summary>Makes a clip out of postures at chosen phases, from 0 at its start to 1 at its end.</summary>
/// <example><code>
/// KeyPoses.From(guard).At(0.3f, windUp).At(0.5f, blow, Easing.In).At(1, guard).Once("Punch", seconds: 0.8f)
/// </code></example>
internal sealed class KeyPoses
{
    private readonly List<(float Phase, Posture Posture, Easing Easing)> keys = [];
    private Func<float, RootMotion>? rootAt;

    private KeyPoses(Posture first) => keys.Add((0, first, Easing.Linear));

    public static KeyPoses From(Posture first) => new(first);

    /// <summary>Arrives at a posture at this phase.</summary>
    public KeyPoses At(float phase, Posture posture, Easing easing = Easing.Smooth)
    {
        ArgumentOutOfRangeException.ThrowIfLessThanOrEqual(phase, keys[^1].Phase);
        keys.Add((phase, posture, easing));
        return this;
    }

    /// <summary>Stays in the last posture up to this phase.</summary>
    public KeyPoses HoldUntil(float phase) => At(phase, keys[^1].Posture);

    /// <summary>Moves the character as well; the postures go along with it.</summary>
    /// <param name="travelled">How far the character has come by a phase.</param>
    public KeyPoses Moving(Func<float, RootMotion> travelled)
    {
        rootAt = travelled;
        return this;
    }

    /// <summary>Moves the character evenly, by this much over the whole clip.</summary>
    public KeyPoses Moving(Vector3 travel) => Moving(phase => new RootMotion(travel * phase));

    /// <summary>A clip that plays once and holds its last posture.</summary>
    public Clip Once(string name, float seconds) => Bake(name, seconds, loops: false);

    /// <summary>A clip that returns to its first posture and goes round again.</summary>
    public Clip Loop(string name, float seconds) =>
        (keys[^1].Phase < 1 ? At(1, keys[0].Posture) : this).Bake(name, seconds, loops: true);

    private Clip Bake(string name, float seconds, bool loops) =>
        Clip.Bake(name, seconds, loops, phase => PostureAt(phase).Solve(), rootAt);

    private Posture PostureAt(float phase)
    {
        int next = keys.FindIndex(key => key.Phase > phase);
        if (next < 0)
            return keys[^1].Posture;

        var (from, to) = (keys[next - 1], keys[next]);
        return Posture.Between(from.Posture, to.Posture, to.Easing.Apply((phase - from.Phase) / (to.Phase - from.Phase)));
    }
}
