using Taldor.Player.Triggers;

namespace Taldor.Player;

// Leaning out to shoot or throw: over the top of the cover, or past its end.
public sealed partial class CoverCSMB
{
    private static readonly WeaponSystemTriggers OnlyAimAndReload = new(
        pullOut: false, holster: false, switchWeapon: false, aim: true, reload: true, drop: false, collect: false, modify: false,
        flashlight: false);

    /// <summary>Nobody stands exposed to line up a throw: from cover it leaves as soon as it is ready.</summary>
    private static readonly ThrowSystemTriggers ThrowAtOnce = new(pullOut: true, indicatorPress: false, switchThrowable: true);

    public bool IsEdgePeeking { get; private set; }
    public bool IsUpPeeking { get; private set; }

    /// <summary>Either kind of peek; setting it changes nothing.</summary>
    public bool IsPeeking { get => IsEdgePeeking || IsUpPeeking; set { } }

    private bool IsThrowing => player.SmbThrow.IsThrowing;

    /// <summary>The toggle alone must not hold a peek: without a gun he could neither switch it off nor draw one.</summary>
    private bool AimsAGun => (userInput.Fire2Press || player.PressFire2Button) && animator.Integer(cap_WeaponPull) > 0;

    /// <summary>Whether he can aim at an angle from the wall's normal while leaning past an edge.</summary>
    /// <param name="toleranceAngleUp">How far he can aim round the edge, back behind the cover.</param>
    /// <param name="oppositeDirMaxAngle">How far he can aim away from the edge, on his own side of the wall.</param>
    /// <param name="animAngle">The same angle, counted on past ±180 so that the pose does not flip round there.</param>
    public static bool IsAngleInBounds(
        float angle, float toleranceAngleUp, float oppositeDirMaxAngle, bool isLeft, out float animAngle)
    {
        float side = isLeft ? -1 : 1, size = MathF.Abs(angle);
        bool wraps = Scalar.Sign(angle) != side && size >= oppositeDirMaxAngle;
        animAngle = wraps ? side * (360 - size) : angle;
        return !wraps || size > 180 - toleranceAngleUp;
    }

    /// <summary>Degrees from the wall's normal to where he aims, positive to his right.</summary>
    private float GetAngle() =>
        Vectors.AngleAbout(calced_CoverNormal, (RefTarget.Position - transform.Position).Flat(), Vectors.Up);

    private bool CanAimPastEdge(float aim, out float animAngle) =>
        IsAngleInBounds(aim, CCoverProps.edgePeekAngleTolerance, CCoverProps.oppositeDirMaxAngle, Side < 0, out animAngle);

    private bool UpPeekTrigger(float aim)
    {
        if (!Allows(CoverSystemTriggers.ct_UpPeek) || IsPeeking || !(AimsAGun || IsThrowing))
            return false;

        Events.InvokeOnUpPeek();
        animator.Set(cap_Angle, aim);
        Ovr(isEdgePeek: false, isLeftPeek: Side < 0);
        animator.Set(cap_UpPeek, true);
        IsUpPeeking = true;
        return true;
    }

    private bool EdgePeekTrigger(float aim)
    {
        bool inBounds = CanAimPastEdge(aim, out float animAngle);
        if (!Allows(CoverSystemTriggers.ct_EdgePeek) || IsPeeking || !((inBounds && AimsAGun) || IsThrowing))
            return false;

        Events.InvokeOnEdgePeek();
        animator.Set(cap_Angle, animAngle);
        Ovr(isEdgePeek: true, isLeftPeek: Side < 0);
        animator.Set(cap_EdgePeek, true);
        IsEdgePeeking = true;
        return true;
    }

    private void UpdateUpPeek(AnimatorLayer layer)
    {
        float aim = GetAngle();
        UnUpPeekTrigger();
        if (layer.InTransition)
            return;

        animator.Set(cap_Angle, aim);
        Side = Scalar.Sign(aim);
    }

    private void UpdateEdgePeek(AnimatorLayer layer)
    {
        bool inBounds = CanAimPastEdge(GetAngle(), out float animAngle);
        if (!UnEdgePeekTrigger(inBounds) && !layer.InTransition)
            animator.Set(cap_Angle, animAngle);
    }

    private void UnUpPeekTrigger()
    {
        if (!IsUpPeeking || (Allows(CoverSystemTriggers.ct_UpPeek) && (AimsAGun || IsThrowing)))
            return;

        Events.InvokeOnUnUpPeek();
        animator.Set(cap_UpPeek, false);
        IsUpPeeking = false;
        ReleasePeek();
    }

    private bool UnEdgePeekTrigger(bool inBounds)
    {
        if (!IsEdgePeeking || IsThrowing || (Allows(CoverSystemTriggers.ct_EdgePeek) && AimsAGun && inBounds))
            return false;

        Events.InvokeOnUnEdgePeek();
        animator.Set(cap_EdgePeek, false);
        IsEdgePeeking = false;
        ReleasePeek();
        return true;
    }

    /// <summary>Narrows the other systems down to the one thing he leaned out for.</summary>
    private void Ovr(bool isEdgePeek, bool isLeftPeek)
    {
        var (guns, throws) = IsThrowing
            ? (WeaponSystemTriggers.AllOff, ThrowAtOnce)
            : (OnlyAimAndReload, ThrowSystemTriggers.AllOff);
        player.SmbWeapon.TriggS.Override(c_OverrideKey_2, c_peekSwitchPriority, guns);
        player.SmbThrow.TriggS.Override(c_OverrideKey_2, c_peekSwitchPriority, throws);
        if (!playerCamera.IsOverridenWithKey(c_OverrideKey_2))
            playerCamera.OverrideCamera(PeekCamera(isEdgePeek, isLeftPeek), c_peekPriority, c_OverrideKey_2);

        // The peek turns his hips towards the aim while the root keeps its back to the wall, so the look starts from them.
        int style = player.SmbLookIK.HasBindedLookIKStyleToWeaponStyle(player.SmbWeapon.GetCGunStyle());
        var look = new LookAtTransformParams(RefTarget, animator.TransformOf(Bone.Hips), style);
        player.SmbLookIK.OverrideLookAtTransform(look, c_peekPriority, c_OverrideKey_2);
    }

    private ThirdPersonCameraParams PeekCamera(bool isEdgePeek, bool isLeftPeek) => (isEdgePeek, isLeftPeek) switch
    {
        (true, true) => CCoverProps.cameraModifiersEdgePeekLeft,
        (true, false) => CCoverProps.cameraModifiersEdgePeekRight,
        (false, true) => CCoverProps.cameraModifiersUpPeekLeft,
        (false, false) => CCoverProps.cameraModifiersUpPeekRight,
    };

    private void ReleasePeek()
    {
        player.SmbWeapon.TriggS.Release(c_OverrideKey_2);
        player.SmbThrow.TriggS.Release(c_OverrideKey_2);
        player.SmbLookIK.ReleaseOverrideLookAt(c_OverrideKey_2);
        animator.Cancel(cap_ToPeek);
        ShowSide();
        if (playerCamera.IsOverridenWithKey(c_OverrideKey_2))
            playerCamera.ReleaseOverride(c_OverrideKey_2);
    }
}
