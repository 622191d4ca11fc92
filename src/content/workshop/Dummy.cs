using Taldor.Common;
using Taldor.Content.Common;
using Taldor.Content.Compound;

namespace Taldor.Content.Workshop;

/// <summary>A stand-in for the player that soldiers can see and shoot at. It only stands there, and nothing kills it.</summary>
public static class Dummy
{
    public static readonly Template Template = new("Dummy", dummy =>
    {
        (dummy.Tag, dummy.Layer) = ("Player", Layers.Player);
        dummy.Add(new CapsuleShape { Radius = 0.3f, Height = 1.8f, Centre = Vectors.Up * 0.9f });
        dummy.Add(new RigidBody { IsKinematic = true });

        var body = Humanoid.Build(dummy, MoveClips.Idle.Alone(), PlayerFigure.Mesh);
        body.MakeVulnerable(Layers.PlayerBodyPart, dummy.Add<Health>(), worstFactor: 0);
    });
}
