using Taldor.Common;

namespace Taldor.Player;

/// <summary>
/// The live explosive, from the moment the hand takes it until it is gone. It owns the hands and what is in them.
/// </summary>
internal sealed class ThrowHand(ThrowCSMB throwing, ThrowAim aim)
{
    private Transform leftHandHold = null!;
    private Transform? rightHandHold2;

    // Two clips that cross-fade can both raise an event; only the first counts.
    private bool mirroredAnimDoubleHandOnCallIsCalled;
    private bool isThrown;

    /// <summary>The explosive in the hand. One that has gone off no longer counts.</summary>
    public Exploder? Held
    {
        get => field.IsAlive() && !field.exploded ? field : null;
        private set;
    }

    private Animator Animator => throwing.Animator;
    private Transform Body => throwing.Body;
    private bool IsMirrored => Animator.Bool(ThrowCSMB.cap_MirrorThrow) && rightHandHold2 is not null;
    private Transform ThrowingHand => IsMirrored ? rightHandHold2! : leftHandHold;

    public void Grip(Transform left, Transform? right) => (leftHandHold, rightHandHold2) = (left, right);

    /// <summary>A new throw: the hand has not let go of anything yet.</summary>
    public void BeginThrow() => isThrown = false;

    public void EnterPullOut()
    {
        mirroredAnimDoubleHandOnCallIsCalled = false;
        throwing.SetThrowable(throwing.NextThrowableIndex);
        if (throwing.SelectedBag?.throwableTemplate is not { } type)
            return;

        ThrowingHand.Imitate(IsMirrored ? type.rightHandHoldPositionRotation : type.leftHandHoldPositionRotation);
        type.PlayRandomSoundAsWeaponChild(type.sounds.pulls, Body, setAsParent: true, Body);
    }

    public void HandOnBomb()
    {
        if (mirroredAnimDoubleHandOnCallIsCalled || throwing.SelectedBag is not { } bag)
            return;

        mirroredAnimDoubleHandOnCallIsCalled = true;
        var hand = ThrowingHand;
        var explosive = bag.throwableTemplate.Object.Copy(hand.Position, hand.Rotation, hand).Need<Exploder>();
        GunAtt.DisableRbAndCol(explosive.Transform);
        explosive.Get<Line>()?.Enabled = true;
        Held = explosive;
        throwing.Events.InvokeOnPullOut(explosive);
        explosive.PlayRandomSoundAsWeaponChild(explosive.sounds.pins, Body, setAsParent: true);
    }

    public void HandOffBomb()
    {
        if (isThrown)
            return;

        isThrown = true;
        throwing.ReleaseTriggers();
        throwing.LowerLayer();
        if (Held is { } explosive)
            ThrowCExploderClone(explosive);
        else
            WriteOffExplosive();
    }

    /// <summary>Opens the hand, for a throw or in death.</summary>
    public void LetFall()
    {
        if (Held is not { } explosive)
            return;

        Held = null;
        explosive.Transform.AttachTo(null);
        GunAtt.EnableRbAndCol(explosive.Transform);
        explosive.lineRendEnabled = false;
        explosive.Get<Line>()?.Enabled = false;
    }

    /// <summary>It is not spent, only put away.</summary>
    public void PutBack()
    {
        Held?.Object.Destroy();
        Held = null;
    }

    /// <summary>It went off in the hand. However often that is noticed, the throw ends once and one is spent.</summary>
    public void WriteOffExplosive()
    {
        if (!throwing.IsThrowing)
            return;

        throwing.EndThrow();
        Animator.Set(ThrowCSMB.cap_Throw, ThrowCSMB.Rest);
        throwing.CalculateNextThrowable();
        throwing.Events.InvokeThrowableExit(null);
    }

    private void ThrowCExploderClone(Exploder explosive)
    {
        throwing.EndThrow();
        LetFall();
        float divisor = explosive.landingFireForceDivisor == 0 ? 1 : explosive.landingFireForceDivisor;
        explosive.Get<RigidBody>()?.Velocity = aim.Direction * aim.ThrowForce(explosive) / divisor;
        explosive.Object.Add(new Destroy { destroyTime = explosive.modelDestroyTime });

        throwing.CalculateNextThrowable();
        throwing.Events.InvokeOnThrow(explosive);
        throwing.Events.InvokeThrowableExit(explosive);
    }
}
