namespace Taldor.Desktop;

/// <summary>
/// Sums a world's voices into stereo. The game's thread says how loud each is; the sound device's thread asks for samples
/// whenever it needs them, so a slow picture never makes a gap.
/// </summary>
/// <param name="log">The world's, for the game's thread to report a sound that could not be made.</param>
internal sealed class Mixer(Log log)
{
    private const int MostChannels = 64;

    /// <summary>Copies of a sound that start together add up in step: nine pellets on a wall would drown the shotgun.</summary>
    private const int MostAlike = 2;

    private const float Volume = 0.7f, Ceiling = 0.95f;

    /// <summary>How much of its gain the limiter wins back with each sample: all of it in about a third of a second.</summary>
    private const float Recovery = 3f / Sound.SampleRate;

    private readonly Lock turn = new();
    private readonly List<Channel> channels = [];
    private readonly List<Voice> newcomers = [];
    private float limit = 1;

    public void Add(Voice voice)
    {
        int alike = 0;
        foreach (var other in newcomers)
            alike += other.Sound == voice.Sound ? 1 : 0;
        if (voice.Loops || alike < MostAlike)
            newcomers.Add(voice);
    }

    /// <summary>Brings every channel up to date with its voice. For the game's thread.</summary>
    public void Follow(Transform? listener)
    {
        var (place, right) = (listener?.Position ?? Vector3.Zero, listener?.Right ?? Vectors.Right);
        lock (turn)
        {
            channels.RemoveAll(static channel => channel.IsOver);
            foreach (var voice in newcomers)
                Admit(voice);
            foreach (var channel in channels)
                channel.Follow(place, right, log);
        }

        newcomers.Clear();
    }

    /// <summary>Fills a buffer with pairs of left and right samples. For the device's thread.</summary>
    public void Mix(Span<Vector2> buffer)
    {
        buffer.Clear();
        lock (turn)
        {
            foreach (var channel in channels)
                channel.AddTo(buffer);
        }

        // A firefight is turned down as a whole, where clipping would make it crackle.
        foreach (ref var pair in buffer)
        {
            float peak = Volume * MathF.Max(MathF.Abs(pair.X), MathF.Abs(pair.Y));
            limit = MathF.Min(MathF.Min(limit + Recovery, 1), Ceiling / peak);
            pair *= Volume * limit;
        }
    }

    private void Admit(Voice voice)
    {
        // The oldest one-shot is the nearest to silence, so it is the one to give way.
        if (channels.Count >= MostChannels && channels.FindIndex(static channel => !channel.Loops) is >= 0 and var oldest)
            channels.RemoveAt(oldest);

        // A piece of music takes a while to synthesise, and neither thread can wait for it.
        channels.Add(new Channel(voice, voice.Sound.IsReady ? Task.CompletedTask : Synthesise(voice.Sound)));
    }

    private static Task<int> Synthesise(Sound sound) => Task.Run(() => sound.Samples.Length);
}
