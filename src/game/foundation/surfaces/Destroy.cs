namespace Taldor.Common;

/// <summary>Destroys its object after a time. It counts only while it is enabled.</summary>
public sealed class Destroy : Script
{
    public float destroyTime = 2;

    /// <summary>Up to this many seconds are added, so that things made together do not vanish together.</summary>
    public float destroyTimeRandomize { get; init; }

    private float countToTime;

    protected override void OnCreate() => destroyTime += World.Rng.Fraction() * destroyTimeRandomize;

    protected override void OnFrame()
    {
        countToTime += World.Clock.FrameTime;
        if (countToTime >= destroyTime)
            Object.Destroy();
    }
}
