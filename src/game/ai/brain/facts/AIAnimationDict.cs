/*
 * Names the animations that an AIBBDAnimate record can carry to the body; NoAnimation comes first,
 * so it is also the enum's default value.
 */
namespace Taldor.AIDictionary;

/// <summary>What an action can ask the body to play.</summary>
public static class AIAnimationDict
{
    public enum AnimationDict
    {
        NoAnimation,
        EnterCover,
        ExitCover,
        PullOutWeapon,
        HolsterWeapon,
        MeleeWeapon,
        Fire,
        FireFromCover,
        FireMoving,
        PeekFromCover,
        UnPeekFromCover,
        ReloadWeapon,
        UnAim,
        Aim,
        HipFireAim,
        Crouch,
        Stand,
    }
}
