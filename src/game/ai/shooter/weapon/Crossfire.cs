using Taldor.Common;

namespace Taldor.Shooter;

/// <summary>
/// Who has lately fired on whom. Only the few nearest of a target's shooters land their shots; the rest fire close past him,
/// so that a player whom three or four soldiers find at once hears the crossfire round him and has a moment to get out of it.
/// </summary>
public sealed class Crossfire
{
    /// <summary>A shooter who has fired on a target within this many seconds is still fighting him.</summary>
    private const float EngagedFor = 3;

    private readonly Dictionary<Transform, List<(Transform Shooter, float At)>> shotsAt = [];

    public static Crossfire Of(World world) => world.PerScene<Crossfire>();

    public delegate void ShotHandler(Transform shooter, Transform target);

    /// <summary>Told of every shot fired on a target, whether it is to land or not.</summary>
    public event ShotHandler? ShotAt;

    /// <summary>
    /// Notes that <paramref name="shooter"/> fires on <paramref name="target"/> now, and says whether his shot may land: it may
    /// when fewer than <paramref name="landing"/> of the others still fighting the target stand nearer him. 0 lets every shot
    /// land.
    /// </summary>
    public bool Fires(Transform shooter, Transform target, float now, int landing)
    {
        if (!shotsAt.TryGetValue(target, out var shots))
            shotsAt[target] = shots = [];
        for (int i = shots.Count - 1; i >= 0; i--)
        {
            if (shots[i].Shooter == shooter || now - shots[i].At > EngagedFor)
                shots.RemoveAt(i);
        }

        shots.Add((shooter, now));
        ShotAt?.Invoke(shooter, target);
        return landing <= 0 || CountNearer(shooter, target, shots) < landing;
    }

    /// <summary>How many of the others still fighting the target stand nearer him than the shooter.</summary>
    private static int CountNearer(Transform shooter, Transform target, List<(Transform Shooter, float At)> shots)
    {
        float mine = Vector3.DistanceSquared(shooter.Position, target.Position);
        int nearer = 0;
        foreach (var (other, _) in shots)
        {
            if (other != shooter && Vector3.DistanceSquared(other.Position, target.Position) < mine)
                nearer++;
        }

        return nearer;
    }

    /// <summary>A shooter who falls fights nobody any more.</summary>
    public void Forget(Transform shooter)
    {
        foreach (var shots in shotsAt.Values)
            shots.RemoveAll(shot => shot.Shooter == shooter);
    }
}
