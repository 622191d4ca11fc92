using Taldor.Content.Campaign;
using Taldor.Content.Common;
using Taldor.Content.Menus;
using Taldor.Robot;
using Taldor.Shell;

namespace Taldor.Tests.Play.Robot;

/// <summary>
/// The campaign's whole player on open ground, at the origin and facing +z, with whatever a test puts around it.
/// </summary>
public sealed class ProvingGround : Session
{
    public const float WallFace = 6;

    public ProvingGround(Action? furnish = null) : base(() => Build(furnish))
    {
        Forms = World.First<TransformScript>()!;
        Wait(0.5f);
    }

    public TransformScript Forms { get; }

    public Transform Robot => Forms.RobotPlayer.Transform;

    public Transform Car => Forms.CarPlayer.Transform;

    public Transform View => Forms.robotCamera.Transform;

    public Animator Animator => Robot.Need<Animator>();

    public InteractiveWeapon? Weapon => Robot.Need<ShootBehaviour>().WeaponInHand;

    public bool IsAiming => Robot.Need<AimBehaviour>().aim;

    public bool IsInCover => Animator.Bool(RobotRig.Parameters.Cover);

    /// <summary>The robot, hiding behind a <see cref="Wall"/>.</summary>
    public static ProvingGround InCover(float height, Action? furnish = null, float thickness = 0.8f)
    {
        var game = new ProvingGround(() =>
        {
            Wall(height, thickness);
            furnish?.Invoke();
        });
        game.Tap(Key.Q).Until(() => game.IsInCover, within: 2).Wait(0.8f);
        return game;
    }

    /// <summary>A wall 5 m wide, straight ahead, with its near side at <see cref="WallFace"/>.</summary>
    public static void Wall(float height, float thickness) =>
        Block(0, WallFace + thickness / 2, new Vector3(5, height, thickness));

    /// <summary>A solid box standing on the ground.</summary>
    public static SceneObject Block(float x, float z, Vector3 size, Layers layer = Layers.Cover)
    {
        var block = Props.Block(new Vector3(x, size.Y / 2, z), size).Object;
        block.Layer = layer;
        return block;
    }

    /// <summary>An enemy that never fires.</summary>
    public static AIController Dummy(float x, float z, float health = 1000)
    {
        var dummy = Block(x, z, new Vector3(3, 4, 1), Layers.Enemy);
        dummy.Tag = RobotTags.Enemy;
        return dummy.Add(new AIController { health = health });
    }

    public ProvingGround ToggleAim()
    {
        Tap(Key.Mouse2).Wait(0.8f);
        return this;
    }

    public ProvingGround Transform()
    {
        Tap(Key.T).Until(() => !Forms.isTransforming, within: 3).Frames(2);
        return this;
    }

    /// <summary>Moves the mouse until the middle of the screen is on a point.</summary>
    public ProvingGround LookAt(Vector3 point)
    {
        // The camera moves as it turns, so it takes a few goes.
        for (int i = 0; i < 5; i++)
        {
            var (wanted, now) = (Rotations.Facing(point - View.Position).Angles(), View.Angles);
            Turn(right: Scalar.TurnBetween(now.Y, wanted.Y), down: wanted.X - now.X);
        }

        return this;
    }

    /// <summary>
    /// Fails unless the robot, wherever it is, stands on the ground and can run, aim and change form both ways.
    /// </summary>
    public void ProveItStillWorks()
    {
        var start = Robot.Position;
        Hold(Key.S, 0.8f);
        var backed = Robot.Position;
        Hold(Key.D, 0.8f).Wait(0.3f);
        Assert.True(Vector3.Distance(start, backed) + Vector3.Distance(backed, Robot.Position) > 1.5f, "It cannot move.");
        Assert.True(Robot.Up.Y > 0.99f && Robot.Need<BasicBehaviour>().IsGrounded(), "It is not standing.");

        Assert.True(ToggleAim().IsAiming, "It cannot aim.");
        Assert.True(ToggleAim().Transform().Car.Object.IsActive, "It cannot become the car.");
        Assert.True(Transform().Robot.Object.IsActive, "It cannot become the robot.");
    }

    private static void Build(Action? furnish)
    {
        Block(0, 0, new Vector3(240, 2, 240), Layers.Default).Transform.Position = Vectors.Down;
        Scenery.FenceIn(new SceneObject("Fence"), halfWidth: 60, height: 60);
        var player = RobotPlayer.Build(Vector3.Zero, yaw: 0).RobotPlayer;
        var levels = new SceneObject("Levels");
        levels.AddChild("Level");
        LevelAttributes[] objectives = [new() { instructionText = "First" }, new() { instructionText = "Second" }];
        GameplayScreens.Build(levels, [player], [new Levels { levelAttributes = objectives }]);
        furnish?.Invoke();
        City.BakeSurface();
    }
}
