namespace Taldor.Common;

/// <summary>
/// The words that the player's, the soldiers' and the robot's rigs have in common: each character's controller is built from
/// the same clips and read by code of the same kind, so its layers, parameters, states and buttons share their names. Each
/// rig takes the shared ones from here, so a word is still spelt once however many characters use it.
/// </summary>
public static class HumanoidRig
{
    public static class LayerNames
    {
        public const string Body = "Body";
        public const string Weapon = "Weapon";

        /// <summary>The player's: a soldier takes cover on his body's layer.</summary>
        public const string Cover = "Cover";
    }

    public static class Parameters
    {
        // How he moves: VelX across and VelY ahead, and Speed for how fast.
        public const string VelX = "VelX";
        public const string VelY = "VelY";
        public const string Speed = "Speed";
        public const string Grounded = "Grounded";
        public const string Jump = "Jump";
        public const string Crouch = "Crouch";

        public const string Cover = "Cover";
        public const string CoverSide = "CoverSide";

        public const string WeaponPull = "Weapon Pull";
        public const string WeaponStyle = "Weapon Style";
        public const string Aim = "Aim";
        public const string Reload = "Reload";

        /// <summary>Pulled on each shot, on the animator of whoever holds the gun and on the gun's own.</summary>
        public const string Fire = "Fire";
    }

    /// <summary>The words for a look round the end of the wall and one over its top, as parameters, states and tags.</summary>
    public static class Peeks
    {
        public const string Edge = "EdgePeek";
        public const string Up = "UpPeek";

        /// <summary>The tag of the peeking states, and the player's parameter for a look round the end.</summary>
        public const string Peek = "Peek";
    }

    public static class BodyStates
    {
        public const string Ground = "Ground";
        public const string Jump = "Jump";
        public const string Fall = "Fall";
        public const string ToCover = "ToCover";
        public const string InCover = "CoverLocomotion";
    }

    public static class BodyTags
    {
        /// <summary>Also the name of the robot's state in which he walks and runs.</summary>
        public const string Locomotion = "Locomotion";
        public const string Turning = "Turning";
    }

    /// <summary>The arm's states with a gun.</summary>
    public static class WeaponStates
    {
        public const string Empty = ControllerLayer.EmptyState;
        public const string PullOut = "PullOutWeapon";
        public const string Idle = "IdleWithWeapon";
        public const string Aiming = "AimingWithWeapon";
        public const string Holster = "HolsterWeapon";
        public const string Reload = "ReloadWeapon";
    }

    /// <summary>The virtual buttons that the player's input or the robot's scripts read, named as what they ask for.</summary>
    public static class Buttons
    {
        public const string Fire = "Fire";
        public const string Aim = "Aim";
        public const string Jump = "Jump";
        public const string Cover = "Cover";
        public const string Crouch = "Crouch";
        public const string Reload = "Reload";
        public const string Drop = "Drop";
    }
}
