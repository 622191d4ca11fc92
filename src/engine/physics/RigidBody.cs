namespace Taldor.Engine.Physics;

/// <summary>Which ways physics may turn a body. Scripts can always turn it through its transform.</summary>
public enum RotationLock
{
    None,

    /// <summary>It turns about the vertical only.</summary>
    Upright,

    Full,
}

/// <summary>
/// Lets an object fall, slide and be pushed, with the solid colliders on and below it for a shape. To put it somewhere, set
/// its transform. A locked body that is one upright capsule walks: see <see cref="Footing"/>. Anything not finite is refused.
/// </summary>
public sealed partial class RigidBody : Component
{
    /// <summary>Metres a second that one blast can add, so that a spent shell is not fired across the level.</summary>
    private const float MaxBlastSpeed = 25;

    private Vector3 velocity, spin;

    // Pushes wait for the next step, so a script that sets the velocity later in the same frame does not wipe out a jump.
    private Vector3 acceleration, torque, kick, spinKick, twist;

    /// <summary>Kilograms, above zero.</summary>
    public float Mass
    {
        get;
        set => field = value > 0 && float.IsFinite(value) ? MathF.Max(value, 1e-4f) : field;
    } = 1;

    /// <summary>Slows the body: under a steady acceleration its top speed is that acceleration over this.</summary>
    public float Drag
    {
        get;
        set => field = value >= 0 && float.IsFinite(value) ? value : field;
    }

    public float SpinDrag
    {
        get;
        set => field = value >= 0 && float.IsFinite(value) ? value : field;
    } = 0.05f;

    /// <summary>A kinematic body goes only where its transform is put, and nothing can push it.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            Enlist();
        }
    }

    public bool UsesGravity
    {
        get;
        set
        {
            if (field != value)
                Rouse();
            field = value;
        }
    } = true;

    public RotationLock RotationLock { get; set; }

    /// <summary>Metres a second.</summary>
    public Vector3 Velocity
    {
        get => velocity;
        set
        {
            if (!Accepts(value))
                return;

            velocity = value;
            IsDriven = true;
        }
    }

    /// <summary>The axis that the body turns about, times radians a second.</summary>
    public Vector3 Spin
    {
        get => spin;
        set => spin = Accepts(value) ? value : spin;
    }

    /// <summary>A body that has lain still for a moment costs nothing until something disturbs it.</summary>
    public bool IsAsleep { get; private set; }

    /// <summary>The centre of mass in the world.</summary>
    public Vector3 Centre => Transform.Position + Transform.Rotation * Balance.Centre;

    public Vector3 VelocityAt(Vector3 point) => velocity + Vector3.Cross(spin, point - Centre);

    /// <summary>Newtons, for the length of the next step.</summary>
    public void AddForce(Vector3 force) => AddAcceleration(force / Mass);

    /// <inheritdoc cref="AddForce"/>
    public void AddForceAt(Vector3 force, Vector3 point)
    {
        AddForce(force);
        AddTorque(Vector3.Cross(point - Centre, force));
    }

    /// <summary>Like a force, but the same whatever the mass.</summary>
    public void AddAcceleration(Vector3 change) => Accumulate(ref acceleration, change);

    /// <summary>Newton seconds, all at once at the start of the next step.</summary>
    public void AddImpulse(Vector3 impulse) => AddVelocity(impulse / Mass);

    /// <inheritdoc cref="AddImpulse"/>
    public void AddImpulseAt(Vector3 impulse, Vector3 point)
    {
        AddImpulse(impulse);
        Accumulate(ref twist, Vector3.Cross(point - Centre, impulse));
    }

    /// <summary>Like an impulse, but the same whatever the mass.</summary>
    public void AddVelocity(Vector3 change) => Accumulate(ref kick, change);

    /// <summary>Newton metres about a world axis, for the length of the next step.</summary>
    public void AddTorque(Vector3 amount) => Accumulate(ref torque, amount);

    /// <summary>Radians a second about a world axis, all at once and the same whatever the mass.</summary>
    public void AddSpin(Vector3 change) => Accumulate(ref spinKick, change);

    /// <summary>An explosion's impulse, which fades to nothing at <paramref name="radius"/>.</summary>
    /// <param name="lift">Throws the body as if the blast were this many metres lower down.</param>
    public void AddBlast(float impulse, Vector3 origin, float radius, float lift = 0)
    {
        var nearest = NearestPoint(origin);
        float share = 1 - Scalar.Progress(0, radius, Vector3.Distance(nearest, origin));
        var direction = (Centre - origin + Vectors.Up * lift).Unit();
        AddImpulseAt(direction * MathF.Min(impulse * share, MaxBlastSpeed * Mass), nearest);
    }

    private Vector3 NearestPoint(Vector3 to)
    {
        var nearest = Centre;
        foreach (var collider in Colliders)
        {
            var point = collider.ClosestPoint(to);
            if (Vector3.DistanceSquared(point, to) < Vector3.DistanceSquared(nearest, to))
                nearest = point;
        }

        return nearest;
    }

    private void Accumulate(ref Vector3 total, Vector3 change)
    {
        if (Accepts(total + change))
            total += change;
    }

    private bool Accepts(Vector3 value)
    {
        if (IsKinematic || !float.IsFinite(value.LengthSquared()))
            return false;

        if (value != Vector3.Zero)
            Rouse();
        return true;
    }
}
