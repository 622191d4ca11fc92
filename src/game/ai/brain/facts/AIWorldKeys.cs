namespace Taldor.AIDictionary;

/// <summary>The names of every fact that a soldier reasons about.</summary>
public static class AIWorldKeys
{
    /// <summary>Facts that actions bring about, and so the ones that a plan can change.</summary>
    public static class WSAction
    {
        public const string killTarget = "killTarget";
        public const string aiStatus = "aiStatus";
        public const string dangerLevel = "dangerLevel";
        public const string aiAlertness = "aiAlertness";
        public const string atFreeToFirePos = "atFreeFirePos";
        public const string weaponArmed = "weaponArmed";
        public const string weaponLoaded = "weaponLoaded";
        public const string weaponAimed = "weaponAimed";
        public const string bulletDodged = "bulletDodged";
        public const string isNearSelectedCoverPosition = "isNearSelectedCoverPosition";
        public const string isInCover = "isInCover";
        public const string isPeekingFromCover = "isPeekingFromCover";
        public const string isCrouching = "isCrouching";
    }

    /// <summary>Facts that are perceived. A plan has to take them as they are.</summary>
    public static class WSSensor
    {
        public const string haveTarget = "haveTarget";
        public const string haveCover = "haveCover";
        public const string takingBulletDamage = "takingBulletDamage";
        public const string targetAimingAtMe = "targetAimingAtMe";
        public const string haveFreeToFirePos = "haveFreeToFirePos";
        public const string haveWeapon = "haveWeapon";
        public const string haveAmmo = "haveAmmo";
        public const string isTargetCrouching = "isTargetCrouching";
        public const string canFireCrouching = "canFireCrouching";
        public const string canFireStanding = "canFireStanding";
    }
}
