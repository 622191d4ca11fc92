namespace Taldor.Engine.Animation;

/// <summary>
/// A goal that must be given again every frame. States begin and cease giving one abruptly, so it fades in and out by itself
/// and the body never snaps.
/// </summary>
internal struct FadingGoal<T> where T : struct
{
    private const float FadeSeconds = 0.12f;

    private float presence;

    /// <summary>The goal last given.</summary>
    public T Value { get; private set; }

    public bool IsGiven { get; private set; }

    public void Give(T value) => (Value, IsGiven) = (value, true);

    /// <summary>Ends the frame, and says how strongly the goal counts in it.</summary>
    public float Take(float seconds)
    {
        presence = Scalar.Approach(presence, IsGiven ? 1 : 0, seconds / FadeSeconds);
        IsGiven = false;
        return Scalar.Ease(presence);
    }
}
