/*
 * Checks how RootMotionSMB turns an animation's stride into movement of a physics body. Walker
 * builds a capsule figure with the states "Before", "Hugging" and "After" and puts the behaviour
 * under test on the middle one. Tests play that state directly or let the figure pass through all
 * three, then read position or velocity. Block supplies the ground.
 */
using Taldor.Content.Common;
using Taldor.Player;
using static Taldor.Player.RootMotionSMB;

namespace Taldor.Tests.Game.Player;

public sealed class RootMotionTests
{
    [Theory]
    [InlineData(true, 0.4f)]
    [InlineData(false, 0)]
    public void A_step_too_high_for_the_capsule_is_climbed_unless_height_is_left_to_physics(bool overridesHeight, float height)
    {
        using var game = new Session();
        Block(new(0, -0.5f, 0), new(4, 1, 20));
        // The floor's top is at 0. This block's top is at 0.4 and its front edge at z = 2, so he
        // meets a step of 0.4 m.
        Block(new(0, 0.2f, 6), new(4, 0.4f, 8));
        var walker = Walker(new() { motionManager = { overrideVerticalMotion = overridesHeight } });
        walker.Need<Animator>().Play("Hugging");

        game.Wait(3);
        Assert.Equal(height, walker.Transform.Position.Y, tolerance: 0.03f);
        // Beyond 3 he is well past the edge at 2; with height left to physics he stays in front of
        // it.
        Assert.Equal(overridesHeight, walker.Transform.Position.Z > 3);
    }

    [Theory]
    [InlineData(25)]
    [InlineData(-25)]
    public void On_a_slope_the_stride_is_laid_along_the_ground_and_keeps_its_length(float pitch)
    {
        using var game = new Session();
        var slope = Rotations.FromAngles(pitch, 0, 0);
        // The centre lies half a thickness below the origin along the slope's normal, so the
        // tilted surface passes through the origin.
        Block(slope * Vectors.Down / 2, new(4, 1, 30)).Rotation = slope;
        var walker = Walker(new() { motionManager = { motionMultiplier = 2 } });
        walker.Transform.Position = Vectors.Up * 0.05f;
        // Without gravity nothing but the stride can move him along the slope.
        walker.UsesGravity = false;
        walker.Need<Animator>().Play("Hugging");

        game.Wait(2);
        Assert.True(Vectors.Angle(slope * Vectors.Forward, walker.Transform.Position) < 1);
        // Two seconds at twice the walking speed give the factor 4.
        Assert.Equal(4 * Gaits.Walk.Speed, walker.Transform.Position.Length(), tolerance: 0.15f);
    }

    [Theory]
    [InlineData(MotionApplication.ThisStateOnly, "Hugging")]
    [InlineData(MotionApplication.ThisStateAndTransitionToIt, "Before -> Hugging", "Hugging")]
    [InlineData(MotionApplication.ThisStateAndTransitionFromIt, "Hugging", "Hugging -> After")]
    [InlineData(MotionApplication.ThisStateAndAllTransitions, "Before -> Hugging", "Hugging", "Hugging -> After")]
    [InlineData(MotionApplication.None)]
    public void It_moves_the_body_only_in_the_fades_that_it_is_told_to(MotionApplication when, params string[] expected)
    {
        using var game = new Session();
        var walker = Walker(new() { motionApplication = when });
        var layer = walker.Need<Animator>().Layers[0];
        walker.UsesGravity = false;
        // Lets both transitions go: the first at once, the second when its further condition of
        // 0.5 is met.
        walker.Need<Animator>().Set("Onward", true);

        List<string> moving = [];
        while (layer.Current.Name != "After")
        {
            // Cleared before each frame, so any velocity found afterwards was given in that frame.
            walker.Velocity = Vector3.Zero;
            game.Frames();
            if (walker.Velocity != Vector3.Zero)
                moving.Add(layer.InTransition ? layer.TransitionName : layer.Current.Name);
        }

        // Repeats from successive frames collapse, which leaves each state or fade once, in order
        // of appearance.
        Assert.Equal(expected, moving.Distinct());
    }

    /// <summary>A figure that walks along +z in three states, of which only the middle one may move it.</summary>
    private static RigidBody Walker(RootMotionSMB hugging)
    {
        var controller = Controller.Build("Walker", controller =>
        {
            var layer = controller.Bool("Onward").Layer("Body");
            var stride = MoveClips.Walk.Forward;
            Func<StateBehaviour> rooted = () => new RootMotionSMB { motionApplication = MotionApplication.None };
            layer.State("Before", stride).With(rooted);
            // Hands over the caller's own instance, so that the settings chosen by the test are
            // the ones in effect.
            layer.State("Hugging", stride).With(() => hugging);
            layer.State("After", stride).With(rooted);
            layer.From("Before").To("Hugging").When("Onward");
            layer.From("Hugging").To("After").When("Onward").After(0.5f);
        });

        var walker = new SceneObject("Walker");
        // The centre is at half the height, so the object's position is at the soles and its Y is
        // the height he stands at.
        walker.Add(new CapsuleShape { Radius = 0.34f, Height = 1.8f, Centre = Vectors.Up * 0.9f });
        var body = walker.Add(new RigidBody { Mass = 15, RotationLock = RotationLock.Full });
        hugging.OnEnabled(Humanoid.Build(walker, controller, PlayerFigure.Mesh).Animator);
        return body;
    }

    private static Transform Block(Vector3 middle, Vector3 size)
    {
        var block = Props.Block(middle, size);
        block.Object.Layer = Layers.Collision;
        return block.Transform;
    }
}
