namespace Taldor.Engine.Scenes;

/// <summary>
/// A set of layers. An object is on exactly one; a mask is any number of them joined with <c>|</c>.
/// </summary>
[Flags]
public enum Layers
{
    None = 0,

    /// <summary>Ground, walls and anything else that is simply solid.</summary>
    Default = 1 << 0,

    /// <summary>Left out of queries unless their mask asks for it.</summary>
    IgnoreRaycast = 1 << 1,

    /// <summary>Solid for characters and cameras but not for sight or shots: the edge of the world.</summary>
    Collision = 1 << 2,

    /// <summary>Solid scenery that can be hidden behind.</summary>
    Cover = 1 << 3,

    /// <summary>The capsule or hull that the player moves with.</summary>
    Player = 1 << 4,

    /// <summary>The capsule or hull of an enemy.</summary>
    Enemy = 1 << 5,

    PlayerBodyPart = 1 << 6,
    EnemyBodyPart = 1 << 7,

    /// <summary>Guns and supplies, lying or held.</summary>
    Item = 1 << 8,

    /// <summary>Triggers that only notice things.</summary>
    Zone = 1 << 9,

    Projectile = 1 << 10,

    /// <summary>Shells, spent clips and other litter.</summary>
    Debris = 1 << 11,

    /// <summary>Loose things that shots and blasts push.</summary>
    Prop = 1 << 12,

    Traffic = 1 << 13,

    /// <summary>A place where a soldier can stand, with nothing to hide behind.</summary>
    OpenPoint = 1 << 14,

    /// <summary>Such a place beside cover. There are few, so searching for them alone is cheap.</summary>
    CoverPoint = 1 << 15,

    All = ~0,

    /// <summary>What a query sees when it is given no mask.</summary>
    Usual = ~IgnoreRaycast,

    /// <summary>The visible, fixed level.</summary>
    Scenery = Default | Cover,

    MapPoint = OpenPoint | CoverPoint,
}

public static class LayerExtensions
{
    public static bool Includes(this Layers layers, Layers other) => (layers & other) != 0;
}
