using Taldor.Common;
using Taldor.Content.Compound;

namespace Taldor.Tests.Play.Soldiers;

/// <summary>The real Compound with the player somewhere in it, unable to die, and only the soldiers that a test posts.</summary>
internal sealed class Skirmish : Session
{
    /// <summary>Two places in plain view of each other. At the second, a barrier and sandbags are to hand.</summary>
    public static readonly Vector3 South = new(-1, 0, -7), North = new(-1, 0, 11);

    /// <summary>
    /// A corner out of sight of <see cref="South"/>, in the north-west, and well within call of a soldier at <see cref="North"/>.
    /// </summary>
    public static readonly Vector3 Afar = new(-36, 0, 24);

    public Skirmish(Vector3 playerAt) : base(() => CompoundScene.BuildUnguarded(playerAt))
    {
        Player.Need<Health>().maxHealth = Player.Need<Health>().health = 100_000;
        Frames();
    }

    public SceneObject Player => World.Tagged("Player")!;

    public Skirmish MovePlayerTo(Vector3 place)
    {
        Player.Transform.Position = place;
        return this;
    }
}
