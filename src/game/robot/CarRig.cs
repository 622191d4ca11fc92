using Taldor.Kits.Vehicle;

namespace Taldor.Robot;

/// <summary>The virtual buttons and axes that the car's scripts read. The bindings and the scripts take them from here.</summary>
public static class CarRig
{
    public static class Buttons
    {
        public const string Fire = "CarAttack";
        public const string Brake = CarControls.BrakeButtonName;

        /// <summary>Also the name of the transformation model's state that shows it.</summary>
        public const string BecomeRobot = "C2R";
    }

    public static class Axes
    {
        public const string Steer = CarControls.SteerAxisName;
        public const string Throttle = CarControls.ThrottleAxisName;
    }
}
