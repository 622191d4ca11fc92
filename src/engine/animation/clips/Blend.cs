namespace Taldor.Engine.Animation;

/// <summary>
/// What a state plays: one clip, or several mixed by parameters. Mixed clips keep the same phase, so their footfalls agree.
/// A clip stands wherever a blend is wanted, and blends nest.
/// </summary>
public abstract class Blend
{
    private protected Blend()
    {
    }

    internal abstract IEnumerable<Clip> Clips { get; }

    public static implicit operator Blend(Clip clip) => new Single(clip);

    /// <summary>Mixes the two stops on either side of a parameter's value; beyond the last stop that one plays alone.</summary>
    public static Blend Along(string parameter, params (float At, Blend Motion)[] stops) => new LineBlend(parameter, stops);

    /// <summary>Mixes the three points around two parameters' values; outside them all, the nearest edge plays.</summary>
    public static Blend Across(string x, string y, params (float X, float Y, Blend Motion)[] points) =>
        new PlaneBlend(x, y, points);

    /// <summary>A copy that knows where a controller keeps its parameters.</summary>
    internal abstract Blend LinkedTo(Controller controller);

    /// <summary>Shares a weight out among the clips.</summary>
    internal abstract void Share(float weight, float[] values, List<MixedClip> clips);

    private sealed class Single(Clip clip) : Blend
    {
        internal override IEnumerable<Clip> Clips => [clip];

        internal override Blend LinkedTo(Controller controller) => this;

        internal override void Share(float weight, float[] values, List<MixedClip> clips)
        {
            // A damped parameter takes for ever to arrive; a clip too faint to see is not worth sampling.
            if (weight > 1e-3f)
                clips.Add(new MixedClip(clip, weight));
        }
    }
}
