namespace Taldor.Shell;

/// <summary>The slower rotation, for the wide tiles.</summary>
public sealed class RandomActivationRectangle : RandomActivation
{
    protected override float Period => 20;
}
