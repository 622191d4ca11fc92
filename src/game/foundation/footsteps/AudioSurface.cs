namespace Taldor.Common;

/// <summary>The footsteps of one surface, dealt like a pack of cards so that none repeats.</summary>
public sealed class AudioSurface
{
    private const int MostShuffles = 10;

    public string tag { get; init; } = "";
    public Sound[] clips { get; init; } = [];
    public SoundSource source { get; init; } = null!;

    private int[] randomIndices = [];
    private int randomIndex;
    private int prevValue = -1;

    public void PlayRandomClip()
    {
        if (clips.Length > 0)
            source.PlayOnce(clips[Next(clips.Length)]);
    }

    /// <summary>
    /// Every index below <paramref name="len"/> once in each round, and a round does not open as the last one closed.
    /// </summary>
    public int Next(int len)
    {
        if (len < 2)
            return 0;

        if (randomIndices.Length != len)
            (randomIndices, randomIndex) = ([.. Enumerable.Range(0, len)], 0);
        for (int shuffles = 0; randomIndex == 0 && shuffles < MostShuffles; shuffles++)
        {
            source.World.Rng.Shuffle(randomIndices);
            if (randomIndices[0] != prevValue)
                break;
        }

        prevValue = randomIndices[randomIndex];
        randomIndex = (randomIndex + 1) % len;
        return prevValue;
    }
}
