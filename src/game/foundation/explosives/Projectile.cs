namespace Taldor.Common;

/// <summary>
/// A rocket. It is inert until it is enabled; then it is pushed out and explodes on the first thing it touches.
/// </summary>
public sealed class Projectile : Explosive
{
    public List<Template> explosionFxTemplates = [];
    public SceneObject? childAfterBurner;

    /// <summary>On for a rocket that is spawned in flight, off for one that waits in a launcher.</summary>
    public bool setEnabledAtStart { get; init; }

    /// <summary>A force that acts for one physics step.</summary>
    public float exitForce = 300;

    private bool isLaunched;

    public bool hasExploded { get; private set; }

    public void EnableProjectile()
    {
        isLaunched = true;
        Begin(PushOut());
        GunAtt.EnableRbAndCol(Transform);
        childAfterBurner.IfAlive()?.Active = true;

        // A rocket that misses everything must not fly for ever.
        Get<Destroy>()?.Enabled = true;
    }

    protected override void OnStart()
    {
        if (setEnabledAtStart)
            EnableProjectile();
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (!isLaunched || hasExploded)
            return;

        hasExploded = true;
        explosionFxTemplates.PickOrNone(World.Rng)?.Spawn(Transform.Position);
        Get<SoundSource>()?.Stop();
        Blast(explosionForce, explosionRadius, lift: 1);
    }

    protected override void OnContactHold(Contact contact)
    {
        if (hasExploded)
            Object.Destroy();
    }

    private IEnumerable<Wait> PushOut()
    {
        yield return Wait.Frame;
        Get<RigidBody>()?.AddForce(Transform.Forward * exitForce);
    }
}
