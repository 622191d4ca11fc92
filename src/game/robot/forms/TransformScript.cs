using Taldor.Kits.Minimap;
using Taldor.Shell;

namespace Taldor.Robot;

/// <summary>
/// Turns the robot into the car and back. They are two objects, of which one at most is active; in between, a third that
/// only plays the transformation stands in for both. It also shows the health that they share.
/// </summary>
public sealed class TransformScript : Script
{
    public const float Seconds = 2.5f;

    /// <summary>The names of both the buttons and the transformation model's states.</summary>
    public const string RobotToCar = RobotRig.Buttons.BecomeCar, CarToRobot = CarRig.Buttons.BecomeRobot;

    private const float DriftRate = 4;

    public bool isTransforming;

    public SceneObject RobotPlayer { get; init; } = null!;

    public SceneObject transformObject { get; init; } = null!;

    public SceneObject CarPlayer { get; init; } = null!;

    /// <summary>Where the transformation model stands when the car turns back.</summary>
    public SceneObject carTransform { get; init; } = null!;

    public SceneObject robotCamera { get; init; } = null!;

    public SceneObject carCamera { get; init; } = null!;

    public Group playerCanvas { get; init; } = null!;

    public Group carCanvas { get; init; } = null!;

    public Animator transformAnimator { get; init; } = null!;

    public MiniMap? miniMap { get; init; }

    public Picture healthFill { get; init; } = null!;

    public static void SetObjectTransform(SceneObject transformable, SceneObject transformto) =>
        transformable.Transform.Place(transformto.Transform.Position, transformto.Transform.Rotation);

    public static void ChangeCanvasState(Group canvas, bool state) =>
        (canvas.Interactable, canvas.Alpha) = (state, state ? 1 : 0);

    public static void ActivateObject(SceneObject target, bool state) => target.Active = state;

    public void TransformFromRobotToCar()
    {
        ShowTransformation(RobotPlayer, RobotToCar);
        Begin(TransformationDelay(Seconds, RobotPlayer, CarPlayer, robotCamera, carCamera));
        miniMap?.Target = CarPlayer;
    }

    public void TransformFromCarToRobot()
    {
        ShowTransformation(carTransform, CarToRobot);
        Begin(TransformationDelay(Seconds, CarPlayer, RobotPlayer, carCamera, robotCamera));
        miniMap?.Target = RobotPlayer;
    }

    public IEnumerable<Wait> TransformationDelay(
        float time, SceneObject from, SceneObject to, SceneObject camFrom, SceneObject carTo)
    {
        ActivateObject(from, false);

        // The new form starts level, whatever the old one was doing, and clear of walls.
        to.Transform.Place(from.Transform.Position, Rotations.Yaw(from.Transform.Forward.Heading()));
        if (to.Get<BoxShape>() is { } hull)
            to.Transform.Position = Berth.For(hull);

        // The model drifts there meanwhile, and the old form with it, for the camera to follow.
        for (float elapsed = 0f; elapsed < time; elapsed += World.Clock.FrameTime)
        {
            var (model, share) = (transformObject.Transform, World.Clock.FrameTime * DriftRate * elapsed);
            model.Position = Vectors.Mix(model.Position, to.Transform.Position, share);
            model.Rotation = Rotations.Mix(model.Rotation, to.Transform.Rotation, share);
            SetObjectTransform(from, transformObject);
            yield return Wait.Frame;
        }

        SetObjectTransform(carTo, camFrom);
        ActivateObject(to, true);
        ActivateObject(transformObject, false);
        ActivateObject(camFrom, false);
        ActivateObject(carTo, true);
        isTransforming = false;

        // Whatever the player pressed while it changed, and still holds, the new form does at once.
        World.Controls.PressHeldAgain();
        World.DeviceControls.PressHeldAgain();
    }

    public void UpdatePlayerHealth() =>
        healthFill.Fill = Scalar.Saturate(GameManager.Of(World).playerHealth / GameManager.FullHealth);

    protected override void OnEnable() => GameManager.Of(World).playerHealth = GameManager.FullHealth;

    protected override void OnFrame()
    {
        if (isTransforming)
            return;

        if (World.Controls.WasReleased(RobotToCar))
            TransformFromRobotToCar();
        else if (World.Controls.WasReleased(CarToRobot))
            TransformFromCarToRobot();
    }

    protected override void OnPhysicsStep() => UpdatePlayerHealth();

    private void ShowTransformation(SceneObject place, string state)
    {
        isTransforming = true;
        SetObjectTransform(transformObject, place);
        ActivateObject(transformObject, true);
        transformAnimator.Play(state);
        ChangeCanvasState(playerCanvas, state == CarToRobot);
        ChangeCanvasState(carCanvas, state == RobotToCar);
    }
}
