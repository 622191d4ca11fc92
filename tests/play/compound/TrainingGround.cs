using Taldor.Common;
using Taldor.Content.Compound;
using Taldor.Player;

namespace Taldor.Tests.Play.Compound;

/// <summary>The real player on a bare floor, at the origin and facing +z, with whatever a test puts round him.</summary>
public class TrainingGround : Session
{
    /// <param name="tune">Changes his settings before he comes to life.</param>
    public TrainingGround(
        Action<SceneObject>? furnish = null, Vector3 start = default, int seed = 1, Action<PlayerAtts>? tune = null)
        : base(() => Build(furnish, start, tune), seed) => Wait(0.3f);

    public PlayerAtts Player => World.Tagged("Player")!.Need<PlayerAtts>();
    public Transform Body => Player.Transform;
    public Animator Animator => Player.Animator;
    public SetupAndUserInput Input => Player.Need<SetupAndUserInput>();
    public Health Health => Player.Need<Health>();
    public PlayerCamera Rig => Input.cameraRig!.Need<PlayerCamera>();
    public Vector3 Lens => Rig.Cam.Transform.Position;
    public Vector3 Head => Animator.TransformOf(Bone.Head).Position;

    /// <summary>The state that a layer is in, or "From -> To".</summary>
    public string StateOf(int layer) => Animator.Layers[layer] is { InTransition: true } fading
        ? fading.TransitionName
        : Animator.Layers[layer].Current.Name;

    /// <summary>How far he goes in the next second.</summary>
    public float Pace()
    {
        var from = Body.Position;
        Wait(1);
        return (Body.Position - from).Flat().Length();
    }

    /// <summary>Moves the mouse until the view has this heading and pitch.</summary>
    public TrainingGround TurnView(float yaw, float pitch = 0)
    {
        var degrees = new Vector2(Scalar.TurnBetween(Rig.HorizontalRotation, yaw), pitch - Rig.VerticalRotation);
        for (int i = 0; i < 10; i++)
            Turn(right: degrees.X / 10, down: degrees.Y / 10);
        return this;
    }

    /// <summary>Moves the mouse until a point is in the middle of the picture.</summary>
    public TrainingGround LookAt(Vector3 point)
    {
        // The camera moves as it turns, so each try is a little off.
        for (int i = 0; i < 4; i++)
        {
            var angles = Rotations.Facing(point - Lens).Angles();
            TurnView(angles.Y, angles.X).Frames(5);
        }

        return this;
    }

    /// <summary>
    /// Sets a flag that no control is bound to, for one frame, just after the input has been read: the camera's reset and
    /// the first-person look are whole but offered by no key, and this is how their tests reach them.
    /// </summary>
    /// <param name="frames">How many frames to play afterwards; the flag is set in the first of them.</param>
    public Session PressUnbound(Action<SetupAndUserInput> press, int frames = 2)
    {
        Input.Begin(Soon());
        return Frames(frames);

        IEnumerable<Wait> Soon()
        {
            yield return Taldor.Engine.Scenes.Wait.Frame;
            press(Input);
        }
    }

    /// <summary>Fails if a corner of the picture could be inside a wall or his helmet, or if a wall hides him.</summary>
    public void AssertClearView()
    {
        const float nearCorner = 0.125f;
        var helmet = Animator.TransformOf(Bone.Head).Need<SphereShape>();
        string where = $"at frame {World.Clock.Frame}, lens {Lens}, head {Head}, {Rig.cameraType}, {StateOf(0)}, {StateOf(1)}";
        Assert.False(World.Probe.Touches(Lens, nearCorner, Layers.Scenery), $"In a wall {where}");
        Assert.False(World.Probe.Line(Head, Lens, out _, Layers.Scenery) && Rig.cameraType == CamType.Focus, $"Behind a wall {where}");
        bool atHead = Vector3.Distance(helmet.Bounds.Centre, Lens) < helmet.Radius + nearCorner;
        Assert.False(atHead && Body.Child("Rig")!.Need<Model>().Enabled, $"In his head {where}");
    }

    private static void Build(Action<SceneObject>? furnish, Vector3 start, Action<PlayerAtts>? tune)
    {
        CompoundLayers.Apply();
        SurfaceTable.Build();
        var scenery = new SceneObject("Scenery");
        scenery.AddChild("Floor", Vectors.Down / 2).Add(new BoxShape { Size = new(80, 1, 80) }).Object.Tag = "Concrete";
        furnish?.Invoke(scenery);
        NavSurface.Bake(new Walker());
        var player = PlayerCharacter.Spawn(start);
        tune?.Invoke(player);
    }
}
