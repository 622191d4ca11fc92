namespace Taldor.Kits.Launcher;

/// <summary>
/// Fires <see cref="Missile"/>s on request, at its own pace. It finds its own target, the nearest that is in range and in sight,
/// and can wind up before each shot so that the player sees it coming.
/// </summary>
public sealed class Launcher : Script
{
    /// <summary>Seconds between looks around.</summary>
    private const float LookInterval = 0.2f;

    public Template? Projectile;

    /// <summary>Where the shots leave, in turn. With none they leave from this object.</summary>
    public Transform[] Muzzles = [];

    private float readyAt, nextLookAt;
    private float? woundFor;
    private int shots;
    private Vector3 tellScale;

    /// <summary>The least seconds from one shot to the start of the next.</summary>
    public float Interval { get; init; } = 0.5f;

    /// <summary>Seconds from a request to its shot.</summary>
    public float WindUp { get; init; }

    /// <summary>Degrees by which a shot may stray.</summary>
    public float Spread { get; init; }

    /// <summary>What it aims at: objects with this tag and a live solid collider. With none it fires straight ahead.</summary>
    public string TargetTag { get; init; } = "";

    /// <summary>Whether it holds its fire when it has no target.</summary>
    public bool NeedsTarget { get; init; }

    public float Range { get; init; } = 60;

    /// <summary>It sees only what lies within this many degrees to either side of its +z.</summary>
    public float AimCone { get; init; } = 180;

    public Layers SightMask { get; init; } = Layers.Scenery;

    /// <summary>How far it leads a moving target: at 0 anyone who keeps running is safe, at 1 they must swerve.</summary>
    public float Lead { get; init; }

    /// <summary>Turned about the vertical to face the target.</summary>
    public Transform? Turret { get; init; }

    /// <summary>Degrees a second.</summary>
    public float TurnRate { get; init; } = 180;

    /// <summary>Shown only during a wind-up, swelling from nothing to its full size.</summary>
    public SceneObject? Tell { get; init; }

    public Template? MuzzleFlash { get; init; }

    public Sound? WindUpSound { get; init; }

    public Sound? FireSound { get; init; }

    public event Action? Fired;

    /// <summary>The collider that it is aiming at.</summary>
    public Collider? Target { get; private set; }

    /// <summary>How far a wind-up has come, 0..1; 0 between them.</summary>
    public float Charge => Scalar.Progress(0, WindUp, woundFor ?? 0);

    /// <summary>How far it has come from its last shot to the next that it could fire, 0..1; 1 when it is ready.</summary>
    public float Readiness => Interval <= 0 ? 1 : Scalar.Progress(readyAt - Interval, readyAt, World.Clock.Now);

    /// <summary>Whether a request now would be heeded, rather than ignored while it reloads or winds up.</summary>
    public bool IsReady => woundFor is null && World.Clock.Now >= readyAt;

    private Transform Muzzle => Muzzles.Length > 0 ? Muzzles[shots % Muzzles.Length] : Transform;

    /// <summary>Asks for one shot. It is ignored while reloading or winding up, or without a target that is needed.</summary>
    public void Shoot()
    {
        if (!IsLive || woundFor is not null || World.Clock.Now < readyAt)
            return;

        Look();
        if (NeedsTarget && Target is null)
            return;

        if (WindUp <= 0)
        {
            Fire();
            return;
        }

        World.Voices.PlayAt(WindUpSound, Muzzle.Position);
        Wind(0);
    }

    protected override void OnCreate()
    {
        tellScale = Tell?.Transform.LocalScale ?? Vector3.One;
        Wind(null);
    }

    protected override void OnDisable() => Wind(null);

    protected override void OnFrame()
    {
        if (World.Clock.Now >= nextLookAt || Target is { IsLive: false })
            Look();
        if (Target is not null && Turret is not null)
        {
            var facing = Rotations.Yaw((Target.Bounds.Centre - Turret.Position).Heading());
            Turret.Rotation = Rotations.Approach(Turret.Rotation, facing, TurnRate * World.Clock.FrameTime);
        }

        if (woundFor is null)
            return;

        // Ducking out of sight is a way to dodge.
        Wind(NeedsTarget && Target is null ? null : woundFor + World.Clock.FrameTime);
        if (woundFor >= WindUp)
            Fire();
    }

    private void Wind(float? seconds)
    {
        woundFor = seconds;
        if (!Tell.IsAlive())
            return;

        Tell.Active = seconds is not null;
        Tell.Transform.LocalScale = tellScale * Charge;
    }

    private void Look()
    {
        (Target, nextLookAt) = (null, World.Clock.Now + LookInterval);
        float nearest = Range;
        var candidates = World.EveryTagged(TargetTag);
        for (int i = 0; i < candidates.Count; i++)
        {
            if (candidates[i].GetBelow<Collider>() is not { IsLive: true, IsTrigger: false } collider)
                continue;

            float distance = Vector3.Distance(collider.Bounds.Centre, Muzzle.Position);
            if (distance <= nearest && Sees(collider.Bounds))
                (Target, nearest) = (collider, distance);
        }
    }

    /// <summary>
    /// Whether any of the target is within the cone, as seen from the middle of the launcher rather than from the muzzle in
    /// turn: from a muzzle off to one side, something big and near would drop in and out of sight from shot to shot.
    /// </summary>
    private bool Sees(Bounds target)
    {
        var point = target.Centre;
        var offset = (point - Transform.Position).Flat();
        float halfWidth = MathF.Min(target.Size.X, target.Size.Z) / 2;
        float widens = Scalar.Atan2(halfWidth, MathF.Max(offset.Length(), halfWidth));
        return Vectors.Angle(Transform.Forward.Flat(), offset) <= AimCone + widens
            && !World.Probe.Line(Muzzle.Position, point, out _, SightMask, triggers: false);
    }

    private void Fire()
    {
        Wind(null);
        readyAt = World.Clock.Now + Interval;
        if (Projectile is null)
            return;

        var stray = World.Rng.InDisc() * Spread;
        float speed = Projectile.Prototype.Need<Missile>().Speed;
        var aim = Rotations.Facing(AimFor(speed)) * Rotations.FromAngles(stray.X, stray.Y, 0);
        var shooter = Object.GetAbove<RigidBody>()?.Object ?? Object.GetAbove<Collider>()?.Object ?? Object;
        Projectile.Spawn(Muzzle.Position, aim).Need<Missile>().Launch(shooter, Target);
        MuzzleFlash?.Spawn(Muzzle.Position, aim, Muzzle).Destroy(delay: 1);
        World.Voices.PlayAt(FireSound, Muzzle.Position);
        shots++;
        Fired?.Invoke();
    }

    private Vector3 AimFor(float speed)
    {
        if (Target is null)
            return Muzzle.Forward;

        var offset = Target.Bounds.Centre - Muzzle.Position;
        return offset + (Target.Body?.Velocity.Flat() ?? default) * (Lead * offset.Length() / MathF.Max(speed, 1));
    }
}
