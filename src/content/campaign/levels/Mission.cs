using Taldor.Shell;

namespace Taldor.Content.Campaign;

/// <summary>Where an enemy stands, and the way it faces until it has seen the player.</summary>
public readonly record struct Post(EnemyKind Kind, Vector3 Place, float Heading);

/// <summary>A weapon that lies about to be found.</summary>
public readonly record struct LooseWeapon(Template Weapon, Vector3 Place);

/// <summary>One level of the campaign. Each enemy is one objective, and they may be destroyed in any order.</summary>
public sealed class Mission
{
    public required string Title { get; init; }

    /// <summary>Shown throughout, with the number of enemies left.</summary>
    public required string Orders { get; init; }

    public required Action<Atmosphere> Sky { get; init; }

    public required Vector3 Start { get; init; }

    public float Heading { get; init; }

    /// <summary>The time limit; 0 for none.</summary>
    public int Seconds { get; init; }

    public required Post[] Enemies { get; init; }

    /// <summary>
    /// Whether the marker leads to the enemies in the order given, as along a route, and not to the nearest: one that the
    /// player drove past is the one to turn round for, not one to be sent back across town for at the end.
    /// </summary>
    public bool InTurn { get; init; }

    /// <summary>The longest that its enemies dawdle before a shot: more where the player has hints to read.</summary>
    public float AttackDelay { get; init; } = Enemy.UsualAttackDelay;

    /// <summary>Seconds from the start, or from a restart, in which no enemy fires, while the player finds his feet.</summary>
    public float Grace { get; init; } = 3;

    public LooseWeapon[] Weapons { get; init; } = [];

    /// <summary>Advice around the start: the first during the first objective, the second during the second.</summary>
    public Hint[] Hints { get; init; } = [];

    /// <summary>Adds its object to the levels, filled if it is to be played, and returns its objectives and limit.</summary>
    internal Levels Record(SceneObject gameLevels, bool isPlayed)
    {
        var content = gameLevels.AddChild(Title);
        LevelAttributes[] objectives =
        [
            .. Enemies.Select((_, done) => new LevelAttributes { instructionText = $"{Orders}: {Enemies.Length - done} left" }),
        ];
        if (isPlayed)
            Fill(content, objectives);
        var (minutes, seconds) = Math.DivRem(Seconds, 60);
        return new Levels { levelAttributes = objectives, isTimeBased = Seconds > 0, minutes = minutes, seconds = seconds };
    }

    private void Fill(SceneObject content, LevelAttributes[] objectives)
    {
        foreach (var post in Enemies)
            Enemy.Of(post.Kind, AttackDelay).Spawn(post.Place, Rotations.Yaw(post.Heading), content.Transform)
                .Add(new Wakening(Grace));
        foreach (var (weapon, place) in Weapons)
            weapon.Spawn(place + Vectors.Up / 2);
        foreach (var (hint, objective) in Hints.Zip(objectives))
            objective.checkPoint = hint.Zone(content, Start);
    }
}
