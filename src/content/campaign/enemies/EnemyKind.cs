using Taldor.Content.Common;

namespace Taldor.Content.Campaign;

/// <summary>A breed of launcher. Its lights and its rockets share a colour, which tells the player how to dodge.</summary>
public sealed record EnemyKind
{
    /// <summary>Slow, straight rockets: anyone who keeps moving is safe.</summary>
    public static readonly EnemyKind Scout = new()
    {
        Name = "Scout",
        Armour = Palette.Amber.Shade(0.9f),
        Glow = Palette.Flame,
        Tubes = 1,
        Health = 100,
        Range = 45,
        WindUp = 1.1f,
        Reload = 1,
        Damage = 12,
        RocketSpeed = 20,
    };

    /// <summary>
    /// A scout for someone's first fight: a long glow, and a rocket slow enough to watch all the way in, so that a step aside
    /// taken late still clears it.
    /// </summary>
    public static readonly EnemyKind Cadet = Scout with { Name = "Cadet", WindUp = 1.7f, Reload = 1.5f, RocketSpeed = 13 };

    /// <summary>Fires where the player is heading.</summary>
    public static readonly EnemyKind Gunner = new()
    {
        Name = "Gunner",
        Armour = Palette.Crimson.Shade(0.8f),
        Glow = Colour.Hex(0xFF3030),
        Size = 1.1f,
        Tubes = 2,
        Health = 150,
        Range = 60,
        WindUp = 0.8f,
        Reload = 0.9f,
        Damage = 12,
        RocketSpeed = 28,
        Lead = 0.8f,
    };

    /// <summary>Its rockets follow the player, but not round a corner.</summary>
    public static readonly EnemyKind Hunter = new()
    {
        Name = "Hunter",
        Armour = Colour.Hex(0x5A3F94),
        Glow = Colour.Hex(0xD65CFF),
        Size = 1.2f,
        Tubes = 3,
        Health = 180,
        Range = 70,
        WindUp = 1.3f,
        Reload = 1.8f,
        Damage = 14,
        RocketSpeed = 19,
        Homing = 22,
    };

    /// <summary>Hardly stops firing, and none too carefully.</summary>
    public static readonly EnemyKind Colossus = new()
    {
        Name = "Colossus",
        Armour = Palette.Charcoal,
        Glow = Colour.Hex(0xFF4020),
        Size = 3.4f,
        Tubes = 3,
        Health = 1000,
        Range = 85,
        WindUp = 0.45f,
        Reload = 0,
        Damage = 14,
        RocketSpeed = 26,
        Lead = 0.5f,
        Spread = 1.5f,
    };

    public static IReadOnlyList<EnemyKind> All { get; } = [Cadet, Scout, Gunner, Hunter, Colossus];

    public required string Name { get; init; }

    public required Colour Armour { get; init; }

    public required Colour Glow { get; init; }

    /// <summary>At 1 it is about three metres tall.</summary>
    public float Size { get; init; } = 1;

    /// <summary>The rows of rockets in each of its two pods.</summary>
    public required int Tubes { get; init; }

    public required float Health { get; init; }

    public required float Range { get; init; }

    /// <summary>Seconds of warning before a shot, and the least from that shot to the next warning.</summary>
    public required float WindUp { get; init; }

    /// <inheritdoc cref="WindUp"/>
    public required float Reload { get; init; }

    public required int Damage { get; init; }

    public required float RocketSpeed { get; init; }

    /// <inheritdoc cref="Kits.Launcher.Launcher.Lead"/>
    public float Lead { get; init; }

    /// <inheritdoc cref="Kits.Launcher.Launcher.Spread"/>
    public float Spread { get; init; }

    /// <inheritdoc cref="Kits.Launcher.Missile.Homing"/>
    public float Homing { get; init; }
}
