namespace Taldor.ScriptableTools.AISensors;

/// <summary>
/// Tests a shot by sweeping a capsule that lies across it, which leaves room for the gun and for the target's dodging.
/// </summary>
/// <param name="HalfWidth">From the middle of the capsule to either end.</param>
/// <param name="Lead">How far towards the target the sweep starts.</param>
/// <param name="Mask">The level and the target's root collider.</param>
internal readonly record struct LineOfFire(float Radius, float HalfWidth, float Lead, Layers Mask)
{
    /// <param name="stepRight">How far the shooter leans to his right, as he faces the target.</param>
    /// <remarks>
    /// A sweep that starts inside a wall does not see that wall, so a lean that would put his gun through one is no shot.
    /// The capsule's ends still reach <see cref="HalfWidth"/> and <see cref="Radius"/> past the gun, so a lean that
    /// clears an edge by less than that can start partly in the wall, which only makes the test a little kind.
    /// </remarks>
    public bool IsClear(Vector3 feet, float gunHeight, float stepRight, Vector3 aimPoint, Transform target) =>
        Sweep(feet, gunHeight, stepRight, aimPoint, target, out var hit) && hit.Transform == target
        && !LeansThroughWall(feet, gunHeight, stepRight, aimPoint, target.World.Probe);

    /// <summary>
    /// Whether nothing but the target stands between the gun and a point where the target is believed to be, so that
    /// the test says nothing of where he really is.
    /// </summary>
    public bool IsOpen(Vector3 feet, float gunHeight, Vector3 aimPoint, Transform target, float stepRight = 0) =>
        (!Sweep(feet, gunHeight, stepRight, aimPoint, target, out var hit) || hit.Transform == target)
        && (stepRight == 0 || !LeansThroughWall(feet, gunHeight, stepRight, aimPoint, target.World.Probe));

    private bool LeansThroughWall(Vector3 feet, float gunHeight, float stepRight, Vector3 aimPoint, Probe probe) =>
        probe.Line(feet + Vectors.Up * gunHeight, Gun(feet, gunHeight, stepRight, Ahead(feet, aimPoint)), out _, Mask);

    private bool Sweep(Vector3 feet, float gunHeight, float stepRight, Vector3 aimPoint, Transform target, out Hit hit)
    {
        var ahead = Ahead(feet, aimPoint);
        var (right, left) = (Rotations.Yaw(90) * ahead, Rotations.Yaw(-90) * ahead);
        var gun = Gun(feet, gunHeight, stepRight, ahead);

        var (rightEnd, leftEnd) = (gun + right * HalfWidth, gun + left * HalfWidth);
        var shot = aimPoint - (rightEnd + leftEnd) / 2;
        return target.World.Probe.Capsule(rightEnd, leftEnd, Radius, shot.Unit(), out hit, shot.Length(), Mask);
    }

    private static Vector3 Ahead(Vector3 feet, Vector3 aimPoint) => (aimPoint - feet).Unit();

    /// <summary>Where the sweep starts: at his gun, leant to one side and a little towards the target.</summary>
    private Vector3 Gun(Vector3 feet, float gunHeight, float stepRight, Vector3 ahead)
    {
        var lean = Rotations.Yaw(stepRight > 0 ? 90 : -90) * ahead * Math.Abs(stepRight);
        return feet + Vectors.Up * gunHeight + ahead * Lead + lean;
    }
}
