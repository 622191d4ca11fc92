namespace Taldor.Robot;

/// <summary>Removes an effect once its last particle has died.</summary>
public sealed class ParticleSystemAutoDestroy : Script
{
    private Particles? ps;

    protected override void OnStart() => ps = Get<Particles>();

    protected override void OnFrame()
    {
        if (ps is { IsPlaying: false })
            Object.Destroy();
    }
}
