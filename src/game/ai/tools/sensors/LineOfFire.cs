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
    public bool IsClear(Vector3 feet, float gunHeight, float stepRight, Vector3 aimPoint, Transform target) =>
        Sweep(feet, gunHeight, stepRight, aimPoint, target, out var hit) && hit.Transform == target;

    /// <summary>
    /// Whether nothing but the target stands between the gun and a point where the target is believed to be, so that
    /// the test says nothing of where he really is.
    /// </summary>
    public bool IsOpen(Vector3 feet, float gunHeight, Vector3 aimPoint, Transform target) =>
        !Sweep(feet, gunHeight, stepRight: 0, aimPoint, target, out var hit) || hit.Transform == target;

    private bool Sweep(Vector3 feet, float gunHeight, float stepRight, Vector3 aimPoint, Transform target, out Hit hit)
    {
        var ahead = (aimPoint - feet).Unit();
        var right = Rotations.Yaw(90) * ahead;
        var left = Rotations.Yaw(-90) * ahead;
        var lean = (stepRight > 0 ? right : left) * Math.Abs(stepRight);
        var gun = feet + Vectors.Up * gunHeight + ahead * Lead + lean;

        var (rightEnd, leftEnd) = (gun + right * HalfWidth, gun + left * HalfWidth);
        var shot = aimPoint - (rightEnd + leftEnd) / 2;
        return target.World.Probe.Capsule(rightEnd, leftEnd, Radius, shot.Unit(), out hit, shot.Length(), Mask);
    }
}
