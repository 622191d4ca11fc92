namespace Taldor.Shell;

/// <summary>The slower rotation, for the wide tiles.</summary>
public sealed class RandomActivationRectangle : RandomActivation
{
    protected override float Period => 20;

    protected override void Activate()
    {
        World.Log.Information("Start");
        base.Activate();
    }
}
