namespace Taldor.Content.Common;

/// <summary>
/// Brings a box and its group in whenever it is shown, by real time, since most screens show over a paused game.
/// </summary>
internal sealed class Entrance : Script
{
    private const float Duration = 0.3f;

    /// <summary>A box that has yet to come in already counts as shown.</summary>
    private const float FaintestAlpha = 0.01f;

    private float elapsed;
    private Vector2 displacement;

    public Vector2 From { get; init; }

    public float Delay { get; init; }

    protected override void OnEnable() => Show(elapsed = 0);

    protected override void OnAfterFrame()
    {
        if (elapsed < Delay + Duration)
            Show(elapsed += World.Clock.RealFrameTime);
    }

    private void Show(float time)
    {
        float left = MathF.Pow(1 - Scalar.Progress(Delay, Delay + Duration, time), 3);
        Need<Group>().Alpha = MathF.Max(1 - left, FaintestAlpha);
        Need<Box>().Offset += From * left - displacement;
        displacement = From * left;
    }
}
