using Taldor.Player.Triggers;

namespace Taldor.Player;

/// <summary>
/// Leaning out of cover to shoot or throw: over the top of the cover, or past its end. It owns whether he is leaning out,
/// and what the lean has put on the other systems.
/// </summary>
internal sealed class CoverPeek(CoverCSMB cover)
{
    private const string AngleParam = PlayerRig.Parameters.Angle;
    private const string WeaponPullParam = PlayerRig.Parameters.WeaponPull;

    // A peek outranks being in cover, on the legs and the view and on the other systems' switches.
    private const short PeekPriority = -2;
    private const short PeekSwitchPriority = 0;

    private static readonly WeaponSystemTriggers OnlyAimAndReload = new(
        pullOut: false, holster: false, switchWeapon: false, aim: true, reload: true, drop: false, collect: false, modify: false,
        flashlight: false);

    /// <summary>
    /// From cover a throw is held and aimed with its arc, and leaves on release, as in the open: one let go at once flies
    /// wherever the camera happens to look, and behind a wall that is back at his feet.
    /// </summary>
    private static readonly ThrowSystemTriggers ThrowAsInTheOpen = new(pullOut: true, indicatorPress: true, switchThrowable: true);

    /// <summary>
    /// Aimed out from cover, the throw button still throws, as it does while he aims in the open. Switching throwables
    /// waits: it is one swipe with switching guns, and that is off while he leans out.
    /// </summary>
    private static readonly ThrowSystemTriggers ThrowFromTheAim = new(pullOut: true, indicatorPress: true, switchThrowable: false);

    // Whether the switches that the peek holds on the other systems are those of a throw.
    private bool switchesForThrow;

    /// <summary>The cover button was pressed while he leaned out: once back behind the cover, he leaves it.</summary>
    public bool LeavesOnReturn { get; private set; }

    public bool IsEdgePeeking { get; private set; }
    public bool IsUpPeeking { get; private set; }
    public bool IsPeeking => IsEdgePeeking || IsUpPeeking;

    private PlayerAtts Player => cover.player;
    private Animator Animator => cover.Animator;
    private bool IsThrowing => Player.SmbThrow.IsThrowing;

    /// <summary>The toggle alone must not hold a peek: without a gun he could neither switch it off nor draw one.</summary>
    private bool AimsAGun => (cover.userInput.Fire2Press || Player.PressFire2Button) && Animator.Integer(WeaponPullParam) > 0;

    /// <param name="overTheTop">Whether he can see over the cover. A throw can go over where a look cannot.</param>
    public bool UpPeekTrigger(float aim, bool overTheTop)
    {
        if (!cover.Allows(CoverSystemTriggers.ct_UpPeek) || IsPeeking || !((overTheTop && AimsAGun) || IsThrowing))
            return false;

        cover.Events.InvokeOnUpPeek();
        Animator.Set(AngleParam, aim);
        Ovr(isEdgePeek: false, isLeftPeek: cover.Side < 0);
        Animator.Set(CoverCSMB.cap_UpPeek, true);
        IsUpPeeking = true;
        return true;
    }

    public bool EdgePeekTrigger(float aim)
    {
        bool inBounds = CanAimPastEdge(aim, out float animAngle);
        if (!cover.Allows(CoverSystemTriggers.ct_EdgePeek) || IsPeeking || !((inBounds && AimsAGun) || IsThrowing))
            return false;

        cover.Events.InvokeOnEdgePeek();
        Animator.Set(AngleParam, animAngle);
        Ovr(isEdgePeek: true, isLeftPeek: cover.Side < 0);
        Animator.Set(CoverCSMB.cap_EdgePeek, true);
        IsEdgePeeking = true;
        return true;
    }

    public void UpdateUpPeek(AnimatorLayer layer)
    {
        float aim = cover.GetAngle();
        PutAimAwayToGo();
        UnUpPeekTrigger();
        FollowThrow();
        if (layer.InTransition)
            return;

        Animator.Set(AngleParam, aim);
        cover.Side = Scalar.Sign(aim);
    }

    public void UpdateEdgePeek(AnimatorLayer layer)
    {
        bool inBounds = CanAimPastEdge(cover.GetAngle(), out float animAngle);
        PutAimAwayToGo();
        if (UnEdgePeekTrigger(inBounds))
            return;

        FollowThrow();
        if (!layer.InTransition)
            Animator.Set(AngleParam, animAngle);
    }

    /// <summary>
    /// The aim is a toggle, so one who leans out and then wants to go has no button to let go of. The cover button, or a firm
    /// push away from the wall, puts the aim away; after the cover button he leaves the cover once he is back behind it, and a
    /// push that he keeps up takes him off the wall as it would have done.
    /// </summary>
    private void PutAimAwayToGo()
    {
        var input = cover.userInput;
        if (input.CoverDown)
        {
            // Used up here, so that back behind the cover it cannot also send him running to another. An aim that a script
            // holds keeps him leaning out, and is not his to put away.
            (input.m_Fire2Press, input.m_CoverDown) = (false, false);
            LeavesOnReturn = !Player.PressFire2Button;
        }
        else if (cover.IsPushedOff(cover.GetStickAngle()))
            input.m_Fire2Press = false;
    }

    /// <summary>Forgets a press of the cover button made while he leaned out, once he has left the cover or taken another.</summary>
    public void ForgetLeaving() => LeavesOnReturn = false;

    /// <summary>A throw begun while he aims out takes the gun out of play until it has flown, and then gives it back.</summary>
    private void FollowThrow()
    {
        if (!IsPeeking || switchesForThrow == IsThrowing)
            return;

        var (guns, throws) = Switches();
        Player.SmbWeapon.TriggS.Modify(CoverCSMB.PeekOrRunKey, guns);
        Player.SmbThrow.TriggS.Modify(CoverCSMB.PeekOrRunKey, throws);
    }

    private (WeaponSystemTriggers Guns, ThrowSystemTriggers Throws) Switches()
    {
        switchesForThrow = IsThrowing;
        return IsThrowing ? (WeaponSystemTriggers.AllOff, ThrowAsInTheOpen) : (OnlyAimAndReload, ThrowFromTheAim);
    }

    private bool CanAimPastEdge(float aim, out float animAngle)
    {
        var props = cover.CCoverProps;
        return CoverCSMB.IsAngleInBounds(
            aim, props.edgePeekAngleTolerance, props.oppositeDirMaxAngle, cover.Side < 0, out animAngle);
    }

    private void UnUpPeekTrigger()
    {
        if (!IsUpPeeking || (cover.Allows(CoverSystemTriggers.ct_UpPeek) && (AimsAGun || IsThrowing)))
            return;

        cover.Events.InvokeOnUnUpPeek();
        Animator.Set(CoverCSMB.cap_UpPeek, false);
        IsUpPeeking = false;
        ReleasePeek();
    }

    private bool UnEdgePeekTrigger(bool inBounds)
    {
        if (!IsEdgePeeking || IsThrowing || (cover.Allows(CoverSystemTriggers.ct_EdgePeek) && AimsAGun && inBounds))
            return false;

        cover.Events.InvokeOnUnEdgePeek();
        Animator.Set(CoverCSMB.cap_EdgePeek, false);
        IsEdgePeeking = false;
        ReleasePeek();
        return true;
    }

    /// <summary>Narrows the other systems down to the one thing he leaned out for.</summary>
    private void Ovr(bool isEdgePeek, bool isLeftPeek)
    {
        var (guns, throws) = Switches();
        Player.SmbWeapon.TriggS.Override(CoverCSMB.PeekOrRunKey, PeekSwitchPriority, guns);
        Player.SmbThrow.TriggS.Override(CoverCSMB.PeekOrRunKey, PeekSwitchPriority, throws);
        if (!cover.Camera.IsOverridenWithKey(CoverCSMB.PeekOrRunKey))
            cover.Camera.OverrideCamera(PeekCamera(isEdgePeek, isLeftPeek), PeekPriority, CoverCSMB.PeekOrRunKey);

        // The peek turns his hips towards the aim while the root keeps its back to the wall, so the look starts from them.
        int style = Player.SmbLookIK.HasBindedLookIKStyleToWeaponStyle(Player.SmbWeapon.GetCGunStyle());
        var look = new LookAtTransformParams(cover.RefTarget, Animator.TransformOf(Bone.Hips), style);
        Player.SmbLookIK.OverrideLookAtTransform(look, PeekPriority, CoverCSMB.PeekOrRunKey);
    }

    private ThirdPersonCameraParams PeekCamera(bool isEdgePeek, bool isLeftPeek) => (isEdgePeek, isLeftPeek) switch
    {
        (true, true) => cover.CCoverProps.cameraModifiersEdgePeekLeft,
        (true, false) => cover.CCoverProps.cameraModifiersEdgePeekRight,
        (false, true) => cover.CCoverProps.cameraModifiersUpPeekLeft,
        (false, false) => cover.CCoverProps.cameraModifiersUpPeekRight,
    };

    private void ReleasePeek()
    {
        Player.SmbWeapon.TriggS.Release(CoverCSMB.PeekOrRunKey);
        Player.SmbThrow.TriggS.Release(CoverCSMB.PeekOrRunKey);
        Player.SmbLookIK.ReleaseOverrideLookAt(CoverCSMB.PeekOrRunKey);
        Animator.Cancel(CoverCSMB.cap_ToPeek);
        cover.ShowSide();
        if (cover.Camera.IsOverridenWithKey(CoverCSMB.PeekOrRunKey))
            cover.Camera.ReleaseOverride(CoverCSMB.PeekOrRunKey);
    }
}
