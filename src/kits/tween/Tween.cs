namespace Taldor.Kits.Tween;

/// <summary>
/// Eases an object's width from one scale to another. A new goal takes over from wherever the last one had got to.
/// </summary>
public sealed class Tween : Script
{
    private float from, to, duration, elapsed;

    public static void ScaleWidth(SceneObject target, float width, float seconds)
    {
        var tween = target.Get<Tween>() ?? target.Add<Tween>();
        (tween.from, tween.to, tween.duration, tween.elapsed) = (target.Transform.LocalScale.X, width, seconds, 0);
        tween.Enabled = true;
    }

    protected override void OnFrame()
    {
        elapsed += World.Clock.FrameTime;
        float left = elapsed < duration ? 1 - elapsed / duration : 0;
        Transform.LocalScale = Transform.LocalScale with { X = Scalar.Mix(to, from, left * left) };
        Enabled = left > 0;
    }
}
