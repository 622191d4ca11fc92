using Taldor.Common;

namespace Taldor.Player;

/// <summary>
/// The names and layers that the player's systems expect of his animation controller, and the virtual buttons and axes
/// that his input reads. The controller, the bindings and the systems all take them from here, so a name is spelt once.
/// </summary>
public static class PlayerRig
{
    public const int BodyLayer = 0;
    public const int CoverLayer = 1;
    public const int RightArmLayer = 2;
    public const int LeftArmLayer = 3;
    public const int ThrowLayer = 4;
    public const int RightHandLayer = 5;
    public const int LeftHandLayer = 6;

    /// <summary>Layer names, in the order of their numbers above.</summary>
    public static class LayerNames
    {
        public const string Body = HumanoidRig.LayerNames.Body;
        public const string Cover = HumanoidRig.LayerNames.Cover;
        public const string RightArm = "Right Arm";
        public const string LeftArm = "Left Arm";
        public const string Throw = "Throw";
        public const string RightHand = "RightHand";
        public const string LeftHand = "LeftHand";

        /// <summary>Jolts the point that the aiming hands reach for, after the hand layers.</summary>
        public const string Recoil = "Recoil";

        /// <summary>The last, with one state that is never left, for whatever must run once in every frame.</summary>
        public const string Senses = "Senses";
    }

    public static class Parameters
    {
        // On his feet and in the air.
        public const string VelX = HumanoidRig.Parameters.VelX;
        public const string VelY = HumanoidRig.Parameters.VelY;
        public const string Speed = HumanoidRig.Parameters.Speed;
        public const string Angle = "Angle";
        public const string VelocityY = "VelocityY";
        public const string LocomotionStyle = "LocomotionStyle";
        public const string Grounded = HumanoidRig.Parameters.Grounded;
        public const string QuickTurn = "QuickTurn";
        public const string Jump = HumanoidRig.Parameters.Jump;

        // Behind cover.
        public const string Cover = HumanoidRig.Parameters.Cover;
        public const string CoverSide = HumanoidRig.Parameters.CoverSide;
        public const string CrouchStand = "CrouchStand";
        public const string EdgePeek = HumanoidRig.Peeks.Peek;
        public const string UpPeek = HumanoidRig.Peeks.Up;
        public const string CoverSideSwitch = "CoverSideSwitch";
        public const string ToPeek = "ToPeek";

        // The gun in his hands.
        public const string WeaponPull = HumanoidRig.Parameters.WeaponPull;
        public const string WeaponStyle = HumanoidRig.Parameters.WeaponStyle;
        public const string Aim = HumanoidRig.Parameters.Aim;
        public const string ModifyWeapon = "Modify Weapon";
        public const string Reload = HumanoidRig.Parameters.Reload;
        public const string GunPartReload = "GunPartReload";
        public const string Fire = HumanoidRig.Parameters.Fire;
        public const string RightHand = LayerNames.RightHand;
        public const string LeftHand = LayerNames.LeftHand;

        // A throw.
        public const string Throw = "Throw";
        public const string ThrowDistance = "Throw Distance";
        public const string ThrowStyle = "Throw Style";
        public const string MirrorThrow = "MirrorThrow";

        // A shot that really left, and how hard it kicked.
        public const string Shot = "Shot";
        public const string Kick = "Kick";
    }

    /// <summary>The values of <see cref="Parameters.WeaponPull"/>.</summary>
    public static class WeaponPull
    {
        public const int PutAway = 0;
        public const int Drawn = 1;
        public const int Dropped = 2;
    }

    /// <summary>The value of <see cref="Parameters.GunPartReload"/> when no second weapon is being loaded.</summary>
    public const float NoPartReload = -1;

    /// <summary>The values of <see cref="Parameters.Cover"/>.</summary>
    public static class CoverPhase
    {
        public const int Leaving = -1;
        public const int InCover = 1;
        public const int RunningToCover = 2;
    }

    /// <summary>The values of <see cref="Parameters.Throw"/>.</summary>
    public static class ThrowPhase
    {
        public const int LetFly = -1;
        public const int Rest = 0;
        public const int GetReady = 1;
        public const int Swap = 2;
    }

    /// <summary>The body layer: a machine for the ground and one for the air.</summary>
    public static class BodyStates
    {
        public const string Ground = HumanoidRig.BodyStates.Ground;
        public const string Upright = "Upright";
        public const string Crouched = "Crouched";
        public const string Skid = "Skid";

        public const string Jump = HumanoidRig.BodyStates.Jump;
        public const string IdleJumpStart = "IdleJumpStart";
        public const string RunJumpStart = "RunJumpStart";
        public const string IdleToRise = "IdleToRise";
        public const string RiseToTop = "RiseToTop";
        public const string TopPose = "TopPose";
        public const string TopToFall = "TopToFall";
        public const string Fall = HumanoidRig.BodyStates.Fall;
        public const string ToRun = "ToRun";
        public const string Roll = "Roll";
        public const string FootOnGround = "FootOnGround";
        public const string ToIdle = "ToIdle";
        public const string HandOnGround = "HandOnGround";
        public const string HandOnGroundWait = "HandOnGroundWait";
        public const string HandOnGroundToIdle = "HandOnGroundToIdle";
    }

    public static class BodyTags
    {
        public const string Locomotion = HumanoidRig.BodyTags.Locomotion;
        public const string Turning = HumanoidRig.BodyTags.Turning;
    }

    public static class CoverStates
    {
        public const string Empty = ControllerLayer.EmptyState;
        public const string ToCover = HumanoidRig.BodyStates.ToCover;
        public const string CoverLocomotion = HumanoidRig.BodyStates.InCover;
        public const string SideSwitchFromRight = "SideSwitchFromRight";
        public const string SideSwitchFromLeft = "SideSwitchFromLeft";
        public const string MovingToCameraCover = "MovingToCameraCover";
        public const string ToPeek = "ToPeek";
        public const string EdgePeek = HumanoidRig.Peeks.Edge;
        public const string UpPeek = HumanoidRig.Peeks.Up;
    }

    public static class CoverTags
    {
        public const string SwitchSide = "SwitchSide";
        public const string Peek = HumanoidRig.Peeks.Peek;
        public const string UpPeek = HumanoidRig.Peeks.Up;
    }

    /// <summary>The right arm's states; the left arm has the same, each named with "Left " in front.</summary>
    public static class WeaponStates
    {
        public const string Empty = HumanoidRig.WeaponStates.Empty;
        public const string PullOut = HumanoidRig.WeaponStates.PullOut;
        public const string Idle = HumanoidRig.WeaponStates.Idle;
        public const string Holster = HumanoidRig.WeaponStates.Holster;
        public const string Aiming = HumanoidRig.WeaponStates.Aiming;
        public const string Modifying = "ModifyingWeapon";
        public const string GunPartReload = "GunPartReload";
        public const string Reload = HumanoidRig.WeaponStates.Reload;
    }

    public static class ThrowStates
    {
        public const string Empty = ControllerLayer.EmptyState;
        public const string PullOut = "PullOut";
        public const string ToReady = "ToReady";
        public const string ReadyIdle = "ReadyIdle";
        public const string Throw = "Throw";
    }

    public static class RecoilStates
    {
        public const string Steady = "Steady";
        public const string Squeeze = "Squeeze";
        public const string Kick = "Kick";
    }

    public static class SensesStates
    {
        public const string Alert = "Alert";
    }

    /// <summary>The virtual buttons that the player's input reads.</summary>
    public static class Buttons
    {
        public const string Fire = HumanoidRig.Buttons.Fire;
        public const string Ready = "Ready";
        public const string SecondaryFire = "SecondaryFire";
        public const string Jump = HumanoidRig.Buttons.Jump;
        public const string Cover = HumanoidRig.Buttons.Cover;
        public const string Reload = HumanoidRig.Buttons.Reload;
        public const string Drop = HumanoidRig.Buttons.Drop;
        public const string Flashlight = "Flashlight";
        public const string Sprint = "Sprint";
        public const string Crouch = HumanoidRig.Buttons.Crouch;
        public const string WalkRun = "WalkRun";
        public const string Holster = "Holster";
        public const string Use = "Use";
        public const string Modify = "Modify";
        public const string Throw = "Throw";

        /// <summary>The look pad: a finger on it turns the view.</summary>
        public const string LookPad = "RightSide";
    }

    /// <summary>The virtual axes that the player's input reads.</summary>
    public static class Axes
    {
        public const string Horizontal = "HorizontalL";
        public const string Vertical = "VerticalL";
    }
}
