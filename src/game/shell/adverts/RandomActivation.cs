namespace Taldor.Shell;

/// <summary>Shows one child at a time, drawing anew at each period. The same one may come again.</summary>
public class RandomActivation : Script
{
    private const float EmptyRetrySeconds = 0.2f;

    /// <summary>The index of the child shown.</summary>
    public int lastObject;

    protected virtual float Period => 15;

    protected override void OnStart() => Activate();

    private void Activate()
    {
        var children = Transform.Children;
        if (children.Count == 0)
        {
            After(EmptyRetrySeconds, Activate);
            return;
        }

        children[lastObject].Object.Active = false;
        lastObject = World.Rng.Below(children.Count);
        children[lastObject].Object.Active = true;
        After(Period, Activate);
    }
}
