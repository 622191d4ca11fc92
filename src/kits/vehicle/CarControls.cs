namespace Taldor.Kits.Vehicle;

/// <summary>Lets the player drive the <see cref="ArcadeCar"/> on this object.</summary>
public sealed class CarControls : Script
{
    private ArcadeCar car = null!;

    // What it reads unless it is told otherwise.
    public const string ThrottleAxisName = "Throttle", SteerAxisName = "Steer", BrakeButtonName = "Brake";

    public string ThrottleAxis { get; init; } = ThrottleAxisName;

    public string SteerAxis { get; init; } = SteerAxisName;

    public string BrakeButton { get; init; } = BrakeButtonName;

    protected override void OnCreate() => car = Need<ArcadeCar>();

    protected override void OnFrame()
    {
        var controls = World.Controls;
        car.Throttle = controls.Axis(ThrottleAxis);
        car.Steer = controls.Axis(SteerAxis);
        car.Brake = controls.IsHeld(BrakeButton);
    }

    protected override void OnDisable() => (car.Throttle, car.Steer, car.Brake) = (0, 0, false);
}
