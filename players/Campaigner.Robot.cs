using Taldor.Robot;

namespace Taldor.Players;

// Running, flying and fighting as the robot.
public sealed partial class Campaigner
{
    /// <summary>Seconds that it sidesteps one way before it turns back.</summary>
    private const float WeaveSeconds = 1.3f;

    /// <summary>Seconds of one step aside from a rocket, which is as long as anyone would keep a key down for it.</summary>
    private const float SidestepSeconds = 1.6f;

    private float? glowSeenAt;
    private float sidestepUntil, sidestep = 1;

    private readonly NavPath path = new();

    private Transform Robot => forms.RobotPlayer.Transform;

    private Transform View => forms.robotCamera.Transform;

    private Vector3 Chest => Robot.Position + Vectors.Up * 1.6f;

    private bool IsFlying => Robot.Need<Animator>().Bool(RobotRig.Parameters.Fly);

    private bool IsAiming => Robot.Need<AimBehaviour>().aim;

    private static bool IsClear(Vector3 from, Vector3 to, float radius) =>
        !World.Current.Probe.Sphere(from, radius, to - from, out _, Vector3.Distance(from, to), Layers.Scenery, triggers: false);

    /// <summary>It wants a wide-open view to begin a fight, but does not give one up for a passing lamp post.</summary>
    private bool CanHit(Collider target)
    {
        var centre = target.Bounds.Centre;
        return IsAiming
            ? Vector3.Distance(Chest, centre) < 1.5f * FightingRange && IsClear(View.Position, centre, 0.05f)
            : Vector3.Distance(Chest, centre) < FightingRange && IsClear(Chest, centre, 0.9f) && Steepness(centre) < 40;
    }

    private float Steepness(Vector3 point) => Vectors.Angle(point - Chest, (point - Chest).Flat());

    private void Fight(Collider target)
    {
        Aim(true);
        bool isOnTarget = hands.Turn(View, target.Bounds.Centre - View.Position) < skill.OnTarget;

        if (skill.Reaction > 0)
            StepAside(target);
        else
            Weave(target);

        if (Robot.Need<ShootBehaviour>().WeaponInHand is not { } weapon)
            hands.Tap(Key.Tab);
        else if (weapon.mag == 0)
            hands.Tap(Key.R);
        else if (weapon.mode == InteractiveWeapon.WeaponMode.AUTO)
            hands.Hold(Key.Mouse1, isOnTarget && World.Current.Clock.Frame % 40 > 0);
        else if (isOnTarget)
            hands.Tap(Key.Mouse1, patience: 0.2f);
    }

    private void Weave(Collider target)
    {
        // It turns back early from whatever would take its view away.
        float side = (int)(World.Current.Clock.Now / WeaveSeconds) % 2 == 0 ? 1 : -1;
        if (!IsClear(Chest + View.Right * side * 1.5f, target.Bounds.Centre, 0.3f))
            side = -side;
        hands.Hold(side > 0 ? Key.D : Key.A, World.Current.Clock.Now / (3 * WeaveSeconds) % 1 < skill.Dodging);
    }

    /// <summary>Stands and fires until a launcher that has it in its sights starts to glow, and then takes one step aside.</summary>
    private void StepAside(Collider target)
    {
        float now = World.Current.Clock.Now;
        bool glows = World.Current.All<AIController>().Any(enemy =>
            enemy.weaponController is { IsLive: true, Charge: > 0 } launcher && launcher.Target?.Object == forms.RobotPlayer);
        glowSeenAt = glows ? glowSeenAt ?? now : null;
        if (now >= sidestepUntil && glowSeenAt + skill.Reaction <= now)
        {
            // Each time the other way, unless that way is blocked.
            sidestep = IsClear(Chest, Chest - View.Right * sidestep * 2, 0.4f) ? -sidestep : sidestep;
            (sidestepUntil, glowSeenAt) = (now + SidestepSeconds, float.PositiveInfinity);
        }

        hands.Hold(sidestep > 0 ? Key.D : Key.A, now < sidestepUntil);
    }

    private void Run(Vector3 place)
    {
        const float reached = 0.7f;

        Aim(false);
        NavSurface.Current.FindPath(Robot.Position, place, path);
        var next = path.Corners.Skip(1).FirstOrDefault(corner => (corner - Robot.Position).Flat().Length() > reached, place);
        var way = (next - Robot.Position).Flat();
        hands.Hold(Key.W, hands.Turn(View, way) < 45);

        // Traffic is not on the map.
        hands.Hold(Key.D, World.Current.Probe.Sphere(Robot.Position + Vectors.Up, 0.5f, way, out _, 2, Layers.Traffic));
    }

    /// <summary>Takes the flattest line, at a point a little over the target, that nothing stands in the way of.</summary>
    private void Fly(Vector3 target)
    {
        const float lookAhead = 22, steepest = 58;

        Aim(false);
        if (!IsFlying)
            hands.Tap(Key.F);

        var way = target + Vectors.Up * 3 - Chest;
        var angles = Rotations.Facing(way).Angles();
        Vector3 Course() => Rotations.FromAngles(angles) * Vectors.Forward;
        while (angles.X > -steepest && !HasRoomToFly(Course() * MathF.Min(lookAhead, way.Length())))
            angles.X -= 6;

        // Under a floor, the way up is out to the side first.
        if (!IsClear(Chest, Chest + Vectors.Up * 6, 0.3f) && way.Y > 4)
            angles = new Vector3(0, View.Angles.Y, 0);
        hands.Hold(Key.W, hands.Turn(View, Course()) < 30 && IsFlying);
    }

    /// <summary>A sweep is blind to what it starts in, so a slim one looks out for whatever is already at its elbow.</summary>
    private bool HasRoomToFly(Vector3 way)
    {
        var belly = Robot.Position + Vectors.Up;
        return IsClear(belly, belly + way, 1) && IsClear(belly, belly + way, 0.28f);
    }

    private void Aim(bool aim)
    {
        if (IsAiming != aim)
            hands.Tap(Key.Mouse2);
    }
}
