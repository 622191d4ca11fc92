using Taldor.Common;
using Taldor.Content.Compound;

namespace Taldor.Tests.Play.Soldiers;

/// <summary>The real Compound with the player somewhere in it, unable to die, and only the soldiers that a test posts.</summary>
internal sealed class Skirmish : Session
{
    public Skirmish(Vector3 playerAt, int seed = 1) : base(() => CompoundScene.BuildUnguarded(playerAt), seed)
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
