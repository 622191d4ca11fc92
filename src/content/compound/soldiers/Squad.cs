using Taldor.AIGeneralLogic;
using Taldor.Shooter;

namespace Taldor.Content.Compound;

/// <summary>
/// The eight who guard the Compound, and their beats. The nearest is met first, alone and with his pistol holstered. Only one
/// Breacher: two of them coming round the same barrier from two sides at a few metres leave no time to turn.
/// </summary>
public static class Squad
{
    public static void Build()
    {
        var deck = Yard.DeckTop;
        Patrol(Soldier.Sentry, At(-6, -11), At(2, -13), At(9, -8), At(-1, -6));
        Patrol(Soldier.Rifleman, At(-20, -5), At(-30, -3.5f), At(-31, -12), At(-20, -14));
        Patrol(Soldier.Breacher, At(22, -13), At(30.5f, -13), At(28, -6.5f), At(15, -8.5f), At(14.5f, -13));
        Patrol(Soldier.Raider, At(0, 12), At(-8, 7), At(-1, 2), At(8, 6));
        Patrol(Soldier.Marksman, deck + At(-4, -3), deck + At(-4, 3), deck + At(3, 3), deck + At(2, -3));
        Patrol(Soldier.Rifleman, At(-27, 9), At(-19.5f, 10), At(-19, 17), At(-35, 17), At(-35.5f, 7));
        Patrol(Soldier.Marksman, At(-11, 25), At(-4, 31), At(-17, 27), At(-9, 21));
        Patrol(Soldier.Rifleman, At(12, 22), At(26, 24), At(22, 18), At(5, 20));
    }

    /// <summary>
    /// Puts a soldier on the first point of a beat, facing the second. With only one point he stands guard there.
    /// </summary>
    public static ShooterBehaviour Post(Template kind, params Vector3[] beat)
    {
        using var whole = World.Current.Assemble();
        var route = new SceneObject($"{kind.Name}'s beat").Add(new PatrolRoute { patrolPoints = [.. beat.Select(AtKneeHeight)] });
        var facing = beat.Length > 1 ? beat[1] - beat[0] : Vectors.Back;
        var soldier = kind.Spawn(beat[0], Rotations.Facing(facing.Flat())).Need<ShooterBehaviour>();
        soldier.patrolRoute = route;
        return soldier;
    }

    /// <summary>
    /// Puts a soldier at a point of his beat that chance picks, so that no two fights open alike: the player cannot learn where
    /// each one will be when he first looks out.
    /// </summary>
    private static void Patrol(Template kind, params Vector3[] beat)
    {
        int first = World.Current.Rng.Below(beat.Length);
        Post(kind, [.. beat[first..], .. beat[..first]]);
    }

    private static Vector3 At(float x, float z) => new(x, 0, z);

    private static Vector3 AtKneeHeight(Vector3 point) => point + Vectors.Up * 0.5f;
}
