using Taldor.Common;

namespace Taldor.Robot;

/// <summary>
/// The names that the robot's scripts expect of his animation controller, and the virtual buttons and axes that they
/// read. The controller, the bindings and the scripts all take them from here, so a name is spelt once.
/// </summary>
public static class RobotRig
{
    public const int BodyLayer = 0;
    public const int WeaponLayer = 1;
    public const int DeathLayer = 2;

    /// <summary>Layer names, in the order of their numbers above.</summary>
    public static class LayerNames
    {
        public const string Body = HumanoidRig.LayerNames.Body;
        public const string Weapon = HumanoidRig.LayerNames.Weapon;
        public const string Death = "Death";
    }

    public static class Parameters
    {
        public const string H = "H";
        public const string V = "V";
        public const string Speed = HumanoidRig.Parameters.Speed;
        public const string Grounded = HumanoidRig.Parameters.Grounded;
        public const string Jump = HumanoidRig.Parameters.Jump;
        public const string Fly = "Fly";

        public const string Aim = HumanoidRig.Parameters.Aim;
        public const string IsAim = "isAim";
        public const string BlockedAim = "BlockedAim";

        /// <summary>Which of his weapons is out; the word is the same as the layer's.</summary>
        public const string Weapon = LayerNames.Weapon;
        public const string ChangeWeapon = "ChangeWeapon";
        public const string Shooting = "Shooting";
        public const string Reload = HumanoidRig.Parameters.Reload;

        public const string Cover = HumanoidRig.Parameters.Cover;
        public const string Crouch = HumanoidRig.Parameters.Crouch;
        public const string Corner = "Corner";
        public const string ChangeCover = "ChangeCover";
        public const string JumpCover = "JumpCover";
    }

    public static class States
    {
        public const string Dead = "Dead";
        public const string Vault = "JumpOverCover";
    }

    /// <summary>The virtual buttons that the robot's scripts read.</summary>
    public static class Buttons
    {
        public const string Fire = "Fire1";
        public const string Aim = HumanoidRig.Buttons.Aim;
        public const string Shoulder = "Aim Shoulder";
        public const string Jump = HumanoidRig.Buttons.Jump;
        public const string Cover = "Fire3";
        public const string Reload = HumanoidRig.Buttons.Reload;
        public const string Drop = HumanoidRig.Buttons.Drop;
        public const string Fly = "Fly";
        public const string Change = "Change";

        /// <summary>Also the name of the transformation model's state that shows it.</summary>
        public const string BecomeCar = "R2C";

        // Held, they show the help panels, in either form.
        public const string KeyboardHelp = "Keyboard Help";
        public const string PadHelp = "Pad Help";
    }

    /// <summary>The virtual axes that the robot's scripts read.</summary>
    public static class Axes
    {
        public const string Horizontal = "Horizontal";
        public const string Vertical = "Vertical";

        // How hard the view is being turned across: the camera takes back what would turn it past its limits.
        public const string LookX = "Mouse X";
        public const string LookStickX = "Analog X";

        /// <summary>Notches of the wheel, which change the walking speed.</summary>
        public const string Wheel = "Mouse ScrollWheel";
    }
}
