namespace Taldor.AIGeneralLogic;

/// <summary>A soldier's beat. The last point leads back to the first.</summary>
public sealed class PatrolRoute : Component
{
    private const float LongestDrop = 500;
    private const float HeightAboveGround = 0.1f;

    public List<Vector3> patrolPoints { get; init; } = [];

    /// <summary>Drops each point onto whatever is beneath it.</summary>
    public void StickToGround()
    {
        for (int i = 0; i < patrolPoints.Count; i++)
        {
            if (World.Probe.Ray(patrolPoints[i], Vectors.Down, out var ground, LongestDrop))
                patrolPoints[i] = ground.Point + Vectors.Up * HeightAboveGround;
        }
    }
}
