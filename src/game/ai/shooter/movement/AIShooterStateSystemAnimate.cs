/*
 * Each activation takes one animation request from the blackboard, remembers it in
 * currentAnimation and sets the parameters that start it. HasStateFinished then reads the body or
 * weapon layer to tell whether the controller has arrived, and exit undoes what must not outlast
 * the request. Firing and aiming also go through the weapon behaviour, which OnStart looks up, so
 * OnStart must run before the first activation. Calls on that behaviour are skipped if there is
 * none.
 */
using Taldor.AIBlackboardData;
using Taldor.AIBlackboardData.AIBlackboardDatas;
using Taldor.AIGeneralLogic;
using Taldor.AILogic;
using static Taldor.AIDictionary.AIAnimationDict;
using static Taldor.AIDictionary.AIWorldKeys;
using static Taldor.Shooter.SoldierRig;

namespace Taldor.Shooter.Specific;

/// <summary>Turns animation requests into animator parameters, and tells when the animator has reached a request's end.</summary>
public sealed class AIShooterStateSystemAnimate(Animator animator) : AIState
{
    /// <summary>The gun counts as raised once the hand is this far towards its aim pose.</summary>
    private const float RaisedEnough = 0.7f;

    private ShooterWeaponSMB? weaponSmb;
    private AnimationDict currentAnimation;

    /// <summary>
    /// These three share one course: begun in Animate, interruptable throughout, ended in
    /// OnActionExit.
    /// </summary>
    private bool IsFiring => currentAnimation is AnimationDict.Fire or AnimationDict.FireFromCover or AnimationDict.FireMoving;

    private AnimatorLayer Body => animator.Layers[BodyLayer];

    private AnimatorLayer Weapon => animator.Layers[WeaponLayer];

    public override void OnStart(AIBrain ai) => weaponSmb = animator.Behaviour<ShooterWeaponSMB>();

    public override void OnActionActivate(AIBrain ai)
    {
        if (ai.Blackboard.GetBBData<AIBBDAnimate>() is { } request)
        {
            currentAnimation = request.Animation;
            Animate(ai);
        }
        // Clears leftover requests as well as the one just taken, so several waiting together
        // yield one animation and none is replayed at the next activation.
        ai.Blackboard.RemoveAll<AIBBDAnimate>();
    }

    /// <summary>A movement that is cut short would leave the body and the facts at odds; firing can stop at any time.</summary>
    public override bool IsInterruptable(AIBrain ai) =>
        IsFiring || currentAnimation is AnimationDict.NoAnimation or AnimationDict.MeleeWeapon;

    /// <summary>
    /// An aim that was completed, with weaponAimed true, keeps its parameter, so the gun stays up
    /// after the request ends. Cover, crouch and weapon pull likewise persist until an opposite
    /// request.
    /// </summary>
    public override void OnActionExit(AIBrain ai)
    {
        if (IsFiring)
            weaponSmb?.OnFireDeActivated();
        // An aim can still be abandoned half way, when the target is lost. He would then walk off with the gun at his shoulder.
        if (currentAnimation is AnimationDict.Aim or AnimationDict.HipFireAim && !ai.WorldState.IsTrue(WSAction.weaponAimed))
            animator.Set(Parameters.Aim, false);
        // Reset last, because both tests above read it. With NoAnimation the state is
        // interruptable and counts as finished.
        currentAnimation = AnimationDict.NoAnimation;
    }

    /// <summary>
    /// Judges by what the layers play, not by time elapsed. Requests without a case here, the
    /// firing ones among them, count as finished at once. A reload ends in the aiming state if Aim
    /// is set and in idle if not, so it cannot wait for one fixed state.
    /// </summary>
    public override bool HasStateFinished(AIBrain ai) => currentAnimation switch
    {
        AnimationDict.EnterCover or AnimationDict.UnPeekFromCover => RestsIn(Body, BodyStates.InCover),
        AnimationDict.ExitCover or AnimationDict.MeleeWeapon => Body.Current.Tag == BodyTags.Locomotion && !Body.InTransition,
        AnimationDict.PeekFromCover => Body.Current.Tag == BodyTags.Peek,
        AnimationDict.PullOutWeapon or AnimationDict.UnAim => RestsIn(Weapon, WeaponStates.Idle),
        AnimationDict.HolsterWeapon => RestsIn(Weapon, WeaponStates.Empty),
        AnimationDict.ReloadWeapon => RestsIn(Weapon, animator.Bool(Parameters.Aim) ? WeaponStates.Aiming : WeaponStates.Idle),
        AnimationDict.Aim or AnimationDict.HipFireAim =>
            RestsIn(Weapon, WeaponStates.Aiming) && weaponSmb?.RightHandAim > RaisedEnough,
        AnimationDict.Crouch => RestsIn(Body, BodyStates.CrouchArmed) || Body.Current.Name == BodyStates.CrouchRelaxed,
        AnimationDict.Stand => RestsIn(Body, BodyStates.StandRelaxed) || Body.Current.Name == BodyStates.StandArmed,
        _ => true,
    };

    /// <summary>
    /// A layer that is still blending has not arrived, even if its current state has the right
    /// name.
    /// </summary>
    private static bool RestsIn(AnimatorLayer layer, string state) => !layer.InTransition && layer.Current.Name == state;

    private void Animate(AIBrain ai)
    {
        switch (currentAnimation)
        {
            case AnimationDict.EnterCover or AnimationDict.ExitCover:
                animator.Set(Parameters.Cover, currentAnimation == AnimationDict.EnterCover ? 1 : 0);
                break;
            case AnimationDict.PullOutWeapon or AnimationDict.HolsterWeapon:
                animator.Set(Parameters.WeaponPull, currentAnimation == AnimationDict.PullOutWeapon ? 1 : 0);
                break;
            case AnimationDict.Crouch or AnimationDict.Stand:
                animator.Set(Parameters.Crouch, currentAnimation == AnimationDict.Crouch);
                break;
            case AnimationDict.Fire or AnimationDict.FireFromCover or AnimationDict.FireMoving:
                weaponSmb?.OnFireActivated();
                break;
            case AnimationDict.PeekFromCover:
                // False without a cover record as well as for a cover that is no edge; either way
                // he peeks upwards.
                bool isAtEdge = ai.Blackboard.SelectedCover is { isEdgeCover: true };
                animator.Set(isAtEdge ? Parameters.EdgePeek : Parameters.UpPeek, true);
                break;
            case AnimationDict.UnPeekFromCover:
                // Clears both, since which of the two was raised is not remembered.
                animator.Set(Parameters.UpPeek, false);
                animator.Set(Parameters.EdgePeek, false);
                break;
            case AnimationDict.ReloadWeapon:
                animator.Fire(Parameters.Reload);
                break;
            case AnimationDict.UnAim:
                animator.Set(Parameters.Aim, false);
                break;
            case AnimationDict.Aim or AnimationDict.HipFireAim:
                animator.Set(Parameters.Aim, true);
                weaponSmb?.OnAimActivated(hipFireAim: false);
                break;
        }
    }
}
