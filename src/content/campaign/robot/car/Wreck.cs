using Taldor.Content.Common;
using Taldor.Robot;
using Taldor.Shell;

namespace Taldor.Content.Campaign;

/// <summary>Blows the car up, and takes its controls away, when the last of the health goes.</summary>
internal sealed class Wreck(Model paintwork) : Script
{
    private static readonly Vector3 Kick = new(0, 6, 0), Tumble = new(0.6f, 1, 2.2f);

    protected override void OnFrame()
    {
        if (GameManager.Instance.playerHealth > 0)
            return;

        Effects.LoudExplosion.Spawn(World, Transform.Position + Vectors.Up);
        paintwork.Material.Tint = Palette.Charcoal;
        Need<RigidBody>().AddVelocity(Kick);
        Need<RigidBody>().AddSpin(Transform.DirectionToWorld(Tumble));
        TransformScript.ChangeCanvasState(World.First<TransformScript>()!.carCanvas, false);
        Enabled = false;
    }
}
