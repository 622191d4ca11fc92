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
    /// </remarks>
    public bool IsClear(Vector3 feet, float gunHeight, float stepRight, Vector3 aimPoint, Transform target) =>
        Sweep(feet, gunHeight, stepRight, aimPoint, target, out var hit) && hit.Transform == target
        && !target.World.Probe.Line(feet + Vectors.Up * gunHeight, Gun(feet, gunHeight, stepRight, aimPoint), out _, Mask);

    /// <summary>
    /// Whether nothing but the target stands between the gun and a point where the target is believed to be, so that
    /// the test says nothing of where he really is.
    /// </summary>
    public bool IsOpen(Vector3 feet, float gunHeight, Vector3 aimPoint, Transform target) =>
        !Sweep(feet, gunHeight, stepRight: 0, aimPoint, target, out var hit) || hit.Transform == target;

    private bool Sweep(Vector3 feet, float gunHeight, float stepRight, Vector3 aimPoint, Transform target, out Hit hit)
    {
        var ahead = (aimPoint - feet).Unit();
        var (right, left) = (Rotations.Yaw(90) * ahead, Rotations.Yaw(-90) * ahead);
        var gun = Gun(feet, gunHeight, stepRight, aimPoint);

        var (rightEnd, leftEnd) = (gun + right * HalfWidth, gun + left * HalfWidth);
        var shot = aimPoint - (rightEnd + leftEnd) / 2;
        return target.World.Probe.Capsule(rightEnd, leftEnd, Radius, shot.Unit(), out hit, shot.Length(), Mask);
    }

    /// <summary>Where the sweep starts: at his gun, leant to one side and a little towards the target.</summary>
    private Vector3 Gun(Vector3 feet, float gunHeight, float stepRight, Vector3 aimPoint)
    {
        var ahead = (aimPoint - feet).Unit();
        var lean = Rotations.Yaw(stepRight > 0 ? 90 : -90) * ahead * Math.Abs(stepRight);
        return feet + Vectors.Up * gunHeight + ahead * Lead + lean;
    }
}
