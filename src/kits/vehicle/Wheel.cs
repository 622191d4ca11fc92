namespace Taldor.Kits.Vehicle;

/// <summary>A sprung wheel of an <see cref="ArcadeCar"/>: a ray that feels for the ground, and a hub that follows it.</summary>
/// <param name="hub">A child of the car, built where the wheel is when the car stands still. It rolls about its x.</param>
public sealed class Wheel(Transform hub, float radius, bool steers = false)
{
    /// <summary>Metres a second at which a wheel drops when the ground falls away.</summary>
    private const float DropRate = 2.5f;

    private readonly Vector3 rest = hub.LocalPosition;
    private float shownRise, roll;

    public bool IsGrounded => Ground.IsHit;

    public Hit Ground { get; private set; }

    /// <summary>How far the wheel has been pushed up from where it rests; negative when it hangs.</summary>
    internal float Rise { get; private set; }

    /// <summary>The top of the spring, in the world.</summary>
    internal Vector3 Mount { get; private set; }

    /// <param name="travel">How far the wheel can move, up or down.</param>
    internal void Feel(Transform car, float travel, Layers mask)
    {
        Mount = car.PointToWorld(rest + Vectors.Up * travel);
        car.World.Probe.Ray(Mount, -car.Up, out var hit, 2 * travel + radius, mask, triggers: false);

        // The side of a kerb or a wall is nothing to stand on.
        Ground = Vector3.Dot(hit.Normal, car.Up) > 0.5f ? hit : default;
        Rise = IsGrounded ? MathF.Min(travel + radius - hit.Distance, travel) : -travel;
    }

    internal void Show(float speed, float steeringAngle, float seconds)
    {
        shownRise = MathF.Max(Rise, shownRise - DropRate * seconds);
        roll = Scalar.Wrap(roll + speed * seconds / radius * Scalar.DegreesPerRadian, 360);
        hub.PlaceLocally(rest + Vectors.Up * shownRise, Rotations.FromAngles(roll, steers ? steeringAngle : 0, 0));
    }
}
