namespace Taldor.Shooter;

/// <summary>The names and layers that a soldier's code expects of his animation controller.</summary>
public static class SoldierRig
{
    public const int BodyLayer = 0;
    public const int WeaponLayer = 1;
    public const int LegsLayer = 3;

    public static class Parameters
    {
        public const string VelX = "VelX";
        public const string VelY = "VelY";
        public const string Speed = "Speed";
        public const string LegsAngle = "LegsAngle";
        public const string LegTurn = "LegTurn";
        public const string Crouch = "Crouch";
        public const string WeaponPull = "Weapon Pull";
        public const string WeaponStyle = "Weapon Style";
        public const string Aim = "Aim";
        public const string Reload = "Reload";
        public const string Cover = "Cover";
        public const string CoverSide = "CoverSide";
        public const string CoverCrouchStand = "CoverCrouchStand";
        public const string EdgePeek = "EdgePeek";
        public const string UpPeek = "UpPeek";
    }

    public static class BodyStates
    {
        public const string StandRelaxed = "Stand Relaxed Locomotion";
        public const string CrouchRelaxed = "Crouch Relaxed Locomotion";
        public const string StandArmed = "RifleLocomotionStand";
        public const string CrouchArmed = "RifleLocomotionCrouch";
        public const string ToCover = "ToCover";
        public const string InCover = "CoverLocomotion";
    }

    public static class BodyTags
    {
        public const string Locomotion = "Locomotion";
        public const string Peek = "Peek";
    }

    public static class WeaponStates
    {
        public const string Empty = "Empty";
        public const string PullOut = "PullOutWeapon";
        public const string Idle = "IdleWithWeapon";
        public const string Aiming = "AimingWithWeapon";
        public const string Holster = "HolsterWeapon";
        public const string Reload = "ReloadWeapon";
    }
}
