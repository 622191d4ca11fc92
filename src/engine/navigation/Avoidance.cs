namespace Taldor.Engine.Navigation;

/// <summary>Bends a walker's course round the others. Nobody ever brakes, so two who meet in a doorway squeeze past.</summary>
internal static class Avoidance
{
    private const float LookAhead = 2.5f;
    private const float ElbowRoom = 0.3f;
    private const float StoreyHeight = 1.5f;

    /// <summary>The sharpest swerve, as sideways over forwards.</summary>
    private const float MostSwerve = 1.2f;

    public static Vector3 Steer(NavAgent walker, Vector3 wanted, ReadOnlySpan<NavAgent> crowd)
    {
        float speed = wanted.Length();
        if (speed < 0.1f)
            return wanted;

        // Someone standing beyond the end of the walk is not in the way.
        float reach = MathF.Min(LookAhead, walker.RemainingDistance), swerve = 0;
        Vector3 position = walker.Position, forward = wanted / speed, right = Vector3.Cross(Vectors.Up, forward);
        foreach (var other in crowd)
        {
            var offset = other.Position - position;
            float ahead = Vector3.Dot(offset, forward), aside = Vector3.Dot(offset, right);
            float room = walker.Radius + other.Radius + ElbowRoom;
            if (other == walker || ahead <= 0 || ahead > reach || MathF.Abs(aside) > room || MathF.Abs(offset.Y) > StoreyHeight)
                continue;

            // Head on, both keep to their right.
            float away = aside > 0.05f ? -1 : 1;
            swerve += away * (room - MathF.Abs(aside)) / MathF.Max(ahead, 0.3f);
        }

        return (forward + right * Scalar.Clamp(swerve, -MostSwerve, MostSwerve)).Unit() * speed;
    }
}
