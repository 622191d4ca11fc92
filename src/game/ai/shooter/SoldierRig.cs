/*
 * Constants through which soldier code addresses its animator: the layer numbers index its layers,
 * state names and tags are compared with what a layer is playing, and parameter names are passed
 * to its getters and setters. Names taken from HumanoidRig follow any change made there, while the
 * strings written out here change here alone. The compiler checks none of them against the
 * controller, so the two must be changed together.
 */
using Taldor.Common;

namespace Taldor.Shooter;

/// <summary>The names and layers that a soldier's code expects of his animation controller.</summary>
public static class SoldierRig
{
    public const int BodyLayer = 0;
    public const int WeaponLayer = 1;
    /// <summary>
    /// Number 3 skips the spare, so this indexes the fourth layer. The move state's layer2Enabled
    /// and layer3EnableSpeed both act on this one.
    /// </summary>
    public const int LegsLayer = 3;

    /// <summary>Layer names, in the order of their numbers above; the one between is a spare.</summary>
    public static class LayerNames
    {
        public const string Body = HumanoidRig.LayerNames.Body;
        public const string Weapon = HumanoidRig.LayerNames.Weapon;
        public const string Legs = "Legs";
    }

    public static class Parameters
    {
        public const string VelX = HumanoidRig.Parameters.VelX;
        public const string VelY = HumanoidRig.Parameters.VelY;
        public const string Speed = HumanoidRig.Parameters.Speed;
        public const string LegsAngle = "LegsAngle";
        public const string LegTurn = "LegTurn";
        public const string Crouch = HumanoidRig.Parameters.Crouch;
        public const string WeaponPull = HumanoidRig.Parameters.WeaponPull;
        public const string WeaponStyle = HumanoidRig.Parameters.WeaponStyle;
        public const string Aim = HumanoidRig.Parameters.Aim;
        public const string Reload = HumanoidRig.Parameters.Reload;
        public const string Cover = HumanoidRig.Parameters.Cover;
        /// <summary>
        /// A number, not a flag: the cover behaviour sets -1 for a left edge and 1 otherwise, and
        /// takes its sign to choose the facing.
        /// </summary>
        public const string CoverSide = HumanoidRig.Parameters.CoverSide;
        public const string CoverCrouchStand = "CoverCrouchStand";
        public const string EdgePeek = HumanoidRig.Peeks.Edge;
        public const string UpPeek = HumanoidRig.Peeks.Up;
    }

    public static class BodyStates
    {
        public const string StandRelaxed = "Stand Relaxed Locomotion";
        public const string CrouchRelaxed = "Crouch Relaxed Locomotion";
        public const string StandArmed = "RifleLocomotionStand";
        public const string CrouchArmed = "RifleLocomotionCrouch";
        public const string ToCover = HumanoidRig.BodyStates.ToCover;
        public const string InCover = HumanoidRig.BodyStates.InCover;
    }

    /// <summary>
    /// One tag may span several states, so code that waits for a tag accepts whichever of them
    /// plays, where a state name accepts just that state.
    /// </summary>
    public static class BodyTags
    {
        public const string Locomotion = HumanoidRig.BodyTags.Locomotion;
        public const string Peek = HumanoidRig.Peeks.Peek;
    }

    /// <summary>The legs' one state, which turns them on the spot; named as the player's turning states are tagged.</summary>
    public static class LegsStates
    {
        public const string Turning = HumanoidRig.BodyTags.Turning;
    }

    public static class WeaponStates
    {
        public const string Empty = HumanoidRig.WeaponStates.Empty;
        public const string PullOut = HumanoidRig.WeaponStates.PullOut;
        public const string Idle = HumanoidRig.WeaponStates.Idle;
        public const string Aiming = HumanoidRig.WeaponStates.Aiming;
        public const string Holster = HumanoidRig.WeaponStates.Holster;
        public const string Reload = HumanoidRig.WeaponStates.Reload;
    }
}
