using Taldor.Common;
using Taldor.Content.Common;
using Taldor.Player;

namespace Taldor.Content.Compound;

/// <summary>The player of the cover shooter, with all that he is played through: camera, controls and HUD.</summary>
public static class PlayerCharacter
{
    private const float Height = 1.8f;
    private const float Radius = 0.34f;

    /// <summary>His vest takes a share of every hit, so that a newcomer caught in the open has a moment to find cover.</summary>
    private const float Armour = 0.1f;

    public static readonly Template Template = new("Player", Build);

    /// <summary>Puts him into the scene that is being built, facing +z.</summary>
    public static PlayerAtts Spawn(Vector3 position)
    {
        using var assembly = World.Current.Assemble();
        var player = Template.Spawn(position).Need<PlayerAtts>();
        player.Need<SetupAndUserInput>().cameraRig = CameraRig.Build().Transform;

        ControlLayouts.Compound(runsToCover: () => player.SmbCover.IsRunningToCover);
        PlayerHud.Build(player);
        new SceneObject("Level Reset").Add<ResetLevelOnDieWithHideCursor>();
        return player;
    }

    private static void Build(SceneObject body)
    {
        (body.Tag, body.Layer) = ("Player", Layers.Player);
        body.Add(new CapsuleShape { Radius = Radius, Height = Height, Centre = Vectors.Up * Height / 2 });
        body.Add(new RigidBody { Mass = 15, RotationLock = RotationLock.Full });
        body.Add(new NavAgent { Radius = Radius, Enabled = false });

        // A moment behind cover puts him right again, which is what makes cover worth taking; a player who has just ducked out of
        // two soldiers' fire needs it to start before they come looking for him.
        var health = body.Add(new Health { isRegenerative = true, regenerateAfterSec = 4, regenerateRate = 2 });

        var figure = Humanoid.Build(body, PlayerController.Diagram, PlayerFigure.Mesh);

        // A soldier's lucky shot to the head should not end the level.
        figure.MakeVulnerable(Layers.PlayerBodyPart, health, worstFactor: 1, armour: Armour);
        body.Add(new SecondWind(health));

        body.Add(new SnapTurnSmoother(figure.Animator));
        body.Add(new HiddenUpClose(figure.Model, figure[Bone.Head].Need<Collider>()) { Order = CameraRig.AfterCamera });
        body.AddChild("CoverChecker").Add(PlayerTuning.CoverFinder());

        var player = body.Add(new PlayerAtts { footStepFx = FootstepSounds.On(body) });
        PlayerTuning.Apply(player);
        PlayerArms.Equip(player);
        body.Add<SetupAndUserInput>();
    }
}
