namespace Taldor.Engine.Animation;

/// <summary>
/// A piece of movement: a humanoid's poses with its root motion, tracks of plain properties, and events. Time within a clip is
/// its phase, 0 at the start and 1 at the end. A clip never changes, so any number of animators share it, and a variation
/// shares its samples.
/// </summary>
public sealed record Clip
{
    private const int SamplesPerSecond = 60;

    private Pose[] poses = [];
    private RootMotion[] path = [];

    /// <summary>A clip that moves no bone, to hang tracks and events on.</summary>
    public Clip(string name, float seconds, bool loops = false)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        (Name, Seconds, Loops) = (name, seconds, loops);
    }

    public string Name { get; init; }

    public float Seconds { get; init; }

    public bool Loops { get; init; }

    /// <summary>Whether it walks: mixed with other clips, its feet are then kept on course over the ground.</summary>
    public bool IsGait { get; init; }

    /// <summary>In order of phase.</summary>
    public IReadOnlyList<ClipEvent> Events { get; private init; } = [];

    public IReadOnlyList<Track> Tracks { get; private init; } = [];

    public bool MovesBones => poses.Length > 0;

    /// <summary>The root motion of one whole pass.</summary>
    public RootMotion Stride => path.Length > 0 ? path[^1] : default;

    /// <summary>Samples a movement once, so that playing it costs the same however it was worked out.</summary>
    /// <param name="poseAt">The pose at a phase; it is copied, so the same object may be returned every time.</param>
    /// <param name="rootAt">How far the character has moved by a phase, counted from the start.</param>
    public static Clip Bake(
        string name, float seconds, bool loops, Func<float, Pose> poseAt, Func<float, RootMotion>? rootAt = null)
    {
        int spans = (int)MathF.Ceiling(seconds * SamplesPerSecond);
        var phases = Enumerable.Range(0, spans + 1).Select(i => (float)i / spans);
        return new Clip(name, seconds, loops)
        {
            poses = [.. phases.Select(phase => poseAt(phase).Copy())],
            path = rootAt is null ? [] : [.. phases.Select(rootAt)],
        };
    }

    /// <summary>A looping clip that holds one pose.</summary>
    public static Clip Still(string name, Pose pose, float seconds = 1) =>
        new(name, seconds, loops: true) { poses = [pose.Copy(), pose.Copy()] };

    /// <summary>This clip with one more event.</summary>
    public Clip Event(float phase, string method, object? argument = null) =>
        this with { Events = [.. Events.Append(new ClipEvent(phase, method, argument)).OrderBy(e => e.Phase)] };

    /// <summary>This clip with one more track.</summary>
    public Clip Drive(string path, AnimatedProperty property, Func<float, Vector3> valueAt) =>
        this with { Tracks = [.. Tracks, new Track(path, property, valueAt)] };

    /// <summary>This clip, also easing a number through keys.</summary>
    public Clip Drive(string path, AnimatedProperty property, params (float Phase, float Value)[] keys) =>
        Drive(path, property, Track.Through([.. keys.Select(key => (key.Phase, new Vector3(key.Value)))]));

    /// <summary>This clip, also easing a position, angles or a scale through keys.</summary>
    public Clip Drive(string path, AnimatedProperty property, params (float Phase, Vector3 Value)[] keys) =>
        Drive(path, property, Track.Through(keys));

    /// <summary>This clip with left and right swapped.</summary>
    public Clip Mirrored(string name)
    {
        var mirror = this with { Name = name };
        mirror.poses = [.. poses.Select(pose => pose.Copy())];
        mirror.path = [.. path.Select(motion => motion.Mirrored)];
        Array.ForEach(mirror.poses, pose => pose.Mirror());
        return mirror;
    }

    /// <summary>Writes the pose after a number of passes: a looping clip wraps round, any other holds its last pose.</summary>
    public void Sample(float passes, Pose into)
    {
        var (index, share) = Locate(PhaseAfter(passes), poses.Length);
        into.SetBetween(poses[index], poses[index + 1], share);
    }

    /// <summary>The root motion between two moments, each counted in passes.</summary>
    public RootMotion MotionBetween(float from, float to)
    {
        if (path.Length == 0)
            return default;

        var motion = RootAt(PhaseAfter(to));
        for (float wraps = Loops ? MathF.Floor(to) - MathF.Floor(from) : 0; wraps > 0; wraps--)
            motion = Stride.Then(motion);
        return motion.Since(RootAt(PhaseAfter(from)));
    }

    /// <summary>The phase that shows after a number of passes.</summary>
    public float PhaseAfter(float passes) => Loops ? passes - MathF.Floor(passes) : Math.Clamp(passes, 0, 1);

    /// <summary>Lists the events after one moment and up to another, once for each pass, in the order they come.</summary>
    internal void CollectEvents(float from, float to, bool includingFrom, List<ClipEvent> passed)
    {
        if (Events.Count == 0)
            return;

        var (firstPass, lastPass) = Loops ? ((int)from, (int)to) : (0, 0);
        for (int pass = firstPass; pass <= lastPass; pass++)
        {
            for (int i = 0; i < Events.Count; i++)
            {
                float moment = pass + Events[i].Phase;
                if (moment <= to && (moment > from || (includingFrom && moment == from)))
                    passed.Add(Events[i]);
            }
        }
    }

    private RootMotion RootAt(float phase)
    {
        var (index, share) = Locate(phase, path.Length);
        return RootMotion.Lerp(path[index], path[index + 1], share);
    }

    private static (int Index, float Share) Locate(float phase, int samples)
    {
        float place = phase * (samples - 1);
        int index = Math.Min((int)place, samples - 2);
        return (index, place - index);
    }
}
