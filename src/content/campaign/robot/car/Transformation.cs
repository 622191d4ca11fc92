using Taldor.Content.Common;
using Taldor.Robot;

namespace Taldor.Content.Campaign;

/// <summary>
/// The model that stands in while the player changes form. The robot springs up and spins; one after another the parts that it
/// wears swing out, grow and close round it as it stretches out flat; and the car drops onto its wheels. Back is the same,
/// reversed.
/// </summary>
internal static class Transformation
{
    private const string Figure = "Rig", Panels = "Panels";
    private const float TakesOff = 0.15f, Lands = 0.85f;
    private const float UnfoldLength = 0.2f;
    private const float WornScale = 0.3f;

    private static readonly Posture Hunched = Posture.Standing
        .Hips(0, -0.36f, -0.08f).Pelvis(26).Chest(34).Head(16).LeftArm(30, 115, spread: 8).RightArm(30, 115, spread: 8);

    private static readonly Posture Flung = Posture.Standing
        .Chest(-12).Head(-18)
        .LeftFoot(-0.36f, 0.08f, -0.1f, pitch: 45, yaw: -15).RightFoot(0.36f, 0.08f, -0.1f, pitch: 45, yaw: 15)
        .LeftArm(0, 12, spread: 82).RightArm(0, 12, spread: 82);

    private static readonly Posture Flat = Posture.Standing
        .Head(45).LeftFoot(-0.25f, 0, 0, pitch: 60).RightFoot(0.25f, 0, 0, pitch: 60)
        .LeftArm(165, 15, spread: 10).RightArm(165, 15, spread: 10).Tipped(90).Shifted(0, -0.42f, 0);

    private static readonly Clip Folding = KeyPoses.From(Posture.Standing)
        .At(0.11f, Hunched).At(0.27f, Flung, Easing.Out).At(0.4f, Flung.Tipped(25)).At(0.62f, Flat)
        .Once("Folding", TransformScript.Seconds);

    private static readonly Func<float, Vector3> Lift = Track.Through(
    [
        (TakesOff - 0.03f, Vector3.Zero), (0.34f, Vectors.Up * 0.9f), (0.76f, Vectors.Up * 1.1f),
        (Lands + 0.02f, Vectors.Down * 0.06f), (0.93f, Vectors.Up * 0.07f), (1, Vector3.Zero),
    ]);

    private static readonly Func<float, Vector3> Spin =
        Track.Through([(TakesOff, Vector3.Zero), (Lands - 0.03f, Vectors.Up * 360)]);

    // By then the panels have closed over it.
    private static readonly Func<float, Vector3> FigureScale = Track.Through([(0.62f, new(RobotForm.Size)), (0.8f, new(0.6f))]);

    public static readonly Controller Diagram = Controller.Build("Transformation", controller =>
    {
        var layer = controller.Layer("Form");
        layer.State(TransformScript.RobotToCar, Bake("To car", phase => phase));
        layer.State(TransformScript.CarToRobot, Bake("To robot", phase => 1 - phase));
    });

    /// <summary>Builds the model, switched off, and gives the robot's manager its figure and paintwork to dress.</summary>
    public static Animator Build(BasicBehaviour robot)
    {
        var model = new SceneObject("Transformation") { Active = false };
        var body = RobotForm.BuildFigure(model, Diagram);
        robot.transformationRenderer = [body.Model];
        robot.carTransformationRenderer = new CarBody(model.AddChild(Panels)).Paintwork;
        TransformationEffects.Fit(model, robot.GetCamScript);
        return body.Animator;
    }

    /// <param name="progress">How far from robot to car things are at a phase of the clip.</param>
    private static Clip Bake(string name, Func<float, float> progress)
    {
        var clip = Clip.Bake(name, TransformScript.Seconds, loops: false, phase => Folding.PoseAt(progress(phase)))
            .Drive(Figure, AnimatedProperty.Scale, phase => FigureScale(progress(phase)))
            .Event(Lands, nameof(TransformationEffects.Land));

        foreach (var path in (string[])[Figure, Panels])
        {
            clip = clip.Drive(path, AnimatedProperty.Position, phase => Lift(progress(phase)))
                .Drive(path, AnimatedProperty.Angles, phase => Spin(progress(phase)));
        }

        foreach (var part in CarPart.All)
        {
            var (path, course) = ($"{Panels}/{part.Name}", CourseOf(part));
            clip = clip.Drive(path, AnimatedProperty.Position, phase => course(progress(phase)).Position)
                .Drive(path, AnimatedProperty.Angles, phase => course(progress(phase)).Rotation.Angles())
                .Drive(path, AnimatedProperty.Scale, phase => new Vector3(ScaleOf(part, progress(phase))));
        }

        return clip;
    }

    /// <summary>From where a part is worn at the moment it comes loose, out in an arc, to its place in the car.</summary>
    private static Func<float, Placement> CourseOf(CarPart part)
    {
        const float swing = 0.55f;

        var worn = Folding.PoseAt(part.Unfolds).Locate(part.WornOn, Proportions.Skeleton)
            .Then(part.WornAt - Proportions.Joint(part.WornOn), Rotations.FromAngles(part.Folded));
        var outwards = (part.Home - Vectors.Up * 0.55f).Unit();
        return progress =>
        {
            float share = Scalar.Ease(Unfolded(part, progress));
            var arc = outwards * swing * MathF.Sin(MathF.PI * share * share);
            return new Placement(
                Vectors.Mix(worn.Position * RobotForm.Size, part.Home, share) + arc,
                Rotations.Mix(worn.Rotation, Quaternion.Identity, share));
        };
    }

    // Until it comes loose, the small copy that is part of the robot's own figure shows instead.
    private static float ScaleOf(CarPart part, float progress) =>
        progress <= part.Unfolds ? 0 : Scalar.Mix(WornScale, 1, Scalar.Ease(Unfolded(part, progress) * 1.25f));

    private static float Unfolded(CarPart part, float progress) =>
        Scalar.Progress(part.Unfolds, part.Unfolds + UnfoldLength, progress);
}
