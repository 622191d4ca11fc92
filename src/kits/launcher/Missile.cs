namespace Taldor.Kits.Launcher;

/// <summary>What a <see cref="Launcher"/> fires. It flies along its +z, and needs a body and a collider.</summary>
public class Missile : Script
{
    private const string PassableTag = "Particle";
    private const float EffectSeconds = 3;

    /// <summary>Left where it goes off.</summary>
    public Template? Effect;

    private RigidBody body = null!;
    private Collider? target;
    private float inheritedSpeed;
    private bool isSpent;

    public int Damage { get; init; } = 10;

    /// <summary>Whether it goes off when it hits something. If not, it flies on through.</summary>
    public bool HitedActive { get; init; } = true;

    /// <summary>Whether it hurts everything within <see cref="BlastRadius"/>, and not only what it hits.</summary>
    public bool Explosive { get; init; }

    /// <summary>Marks the player's own missiles, which cannot hurt the car.</summary>
    public bool stopHittingYourself { get; init; }

    /// <summary>Metres a second.</summary>
    public float Speed { get; init; } = 30;

    /// <summary>Degrees a second by which it turns after its target.</summary>
    public float Homing { get; init; }

    public float BlastRadius { get; init; } = 4;

    /// <summary>The impulse that it gives loose things.</summary>
    public float Shove { get; init; } = 200;

    /// <summary>Seconds after which one that has hit nothing is gone.</summary>
    public float Lifetime { get; init; } = 6;

    /// <summary>Who fired it. It passes through them, and its blast spares them.</summary>
    public SceneObject? Shooter { get; private set; }

    internal void Launch(SceneObject shooter, Collider? at)
    {
        (Shooter, target) = (shooter, at);
        World.Physics.Ignore(Object, shooter);

        // Or a fast car would catch up with its own shots.
        inheritedSpeed = MathF.Max(0, Vector3.Dot(shooter.Get<RigidBody>()?.Velocity ?? default, Transform.Forward));
    }

    /// <summary>
    /// Called first for everything that it hits, whether or not it then goes off. Return true if the object has been given its
    /// damage here, so that it is not given it twice.
    /// </summary>
    protected virtual bool Strike(SceneObject struck) => false;

    protected override void OnCreate()
    {
        body = Need<RigidBody>();
        (body.UsesGravity, body.RotationLock) = (false, RotationLock.Full);
        Object.Destroy(Lifetime);
    }

    protected override void OnPhysicsStep()
    {
        if (Homing > 0 && target is { IsLive: true })
        {
            var towards = Rotations.Facing(target.Bounds.Centre - Transform.Position);
            Transform.Rotation = Rotations.Approach(Transform.Rotation, towards, Homing * World.Clock.FrameTime);
        }

        body.Velocity = Transform.Forward * (Speed + inheritedSpeed);
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (isSpent)
            return;

        // A hull made of several boxes is still one thing.
        var struck = contact.Other.Body?.Object ?? contact.Object;
        List<IDamageable?> hurt = [Strike(struck) ? struck.GetAbove<IDamageable>() : null];
        if (!HitedActive || struck.Tag == PassableTag || (struck.Tag != "" && struck.Tag == Object.Tag))
        {
            World.Physics.Ignore(Object, struck);
            return;
        }

        // After a glancing hit it has slid on along the surface for the rest of the step.
        Transform.Position -= (Transform.Position - contact.Point).Across(contact.Normal);
        isSpent = true;
        if (!Explosive)
            HitDirectly(contact, hurt);
        Effect?.Spawn(Transform.Position, Transform.Rotation).Destroy(EffectSeconds);
        if (Explosive)
            Explode(contact.Other, hurt);
        Object.Destroy();
    }

    private void HitDirectly(Contact contact, List<IDamageable?> hurt)
    {
        Hurt(contact.Other, Damage, hurt);
        contact.Other.Body?.AddImpulseAt(Transform.Forward * Shove, contact.Point);
    }

    /// <summary>Damage fades with distance, and does not reach through walls.</summary>
    private void Explode(Collider struck, List<IDamageable?> hurt)
    {
        var centre = Transform.Position;
        Hurt(struck, Damage, hurt);

        List<Collider> near = [];
        List<RigidBody> shoved = [body];
        World.Probe.Overlap(centre, BlastRadius, near, triggers: false);
        foreach (var collider in near)
        {
            var nearest = collider.ClosestPoint(centre);
            bool isSheltered = World.Probe.Line(centre, nearest, out var hit, Layers.Scenery, triggers: false)
                && hit.Collider != collider;
            if (isSheltered || collider.Transform.IsWithin(Shooter?.Transform))
                continue;

            Hurt(collider, Damage * Scalar.Progress(BlastRadius, 0, Vector3.Distance(centre, nearest)), hurt);
            if (collider.Body is { } loose && !shoved.Contains(loose))
            {
                shoved.Add(loose);
                loose.AddBlast(Shove, centre, BlastRadius, lift: 1);
            }
        }
    }

    private void Hurt(Collider collider, float damage, List<IDamageable?> hurt)
    {
        if (collider.Object.GetAbove<IDamageable>() is not { } victim || hurt.Contains(victim))
            return;

        hurt.Add(victim);
        victim.TakeDamage(damage, this);
    }
}
