using Taldor.Common;

namespace Taldor.Player;

// The live explosive, from the moment the hand takes it until it is gone.
public sealed partial class ThrowCSMB
{
    // Two clips that cross-fade can both raise an event; only the first counts.
    private bool _mirroredAnimDoubleHandOnCall_IsCalled;
    private bool _isThrown;

    /// <summary>The explosive in the hand. One that has gone off no longer counts.</summary>
    private Exploder? cExploderClone
    {
        get => field.IsAlive() && !field.exploded ? field : null;
        set;
    }

    private bool IsMirrored => animator.Bool(cap_MirrorThrow) && rightHandHold2 is not null;

    private Transform ThrowingHand => IsMirrored ? rightHandHold2! : leftHandHold;

    private void EnterPullOut()
    {
        _mirroredAnimDoubleHandOnCall_IsCalled = false;
        SetThrowable(nextThrowableIndex);
        if (SelectedBag?.throwableTemplate is not { } type)
            return;

        ThrowingHand.Imitate(IsMirrored ? type.rightHandHoldPositionRotation : type.leftHandHoldPositionRotation);
        type.PlayRandomSoundAsWeaponChild(type.sounds.pulls, transform, setAsParent: true, transform);
    }

    private void HandOnBomb()
    {
        if (_mirroredAnimDoubleHandOnCall_IsCalled || SelectedBag is not { } bag)
            return;

        _mirroredAnimDoubleHandOnCall_IsCalled = true;
        var hand = ThrowingHand;
        var explosive = bag.throwableTemplate.Object.Copy(hand.Position, hand.Rotation, hand).Need<Exploder>();
        GunAtt.DisableRbAndCol(explosive.Transform);
        explosive.Get<Line>()?.Enabled = true;
        cExploderClone = explosive;
        Events.InvokeOnPullOut(explosive);
        explosive.PlayRandomSoundAsWeaponChild(explosive.sounds.pins, transform, setAsParent: true);
    }

    private void HandOffBomb()
    {
        if (_isThrown)
            return;

        _isThrown = true;
        ReleaseTriggers();
        UpperBodyLayerTarget = 0;
        if (cExploderClone is { } explosive)
            ThrowCExploderClone(explosive);
        else
            WriteOffExplosive();
    }

    private void ThrowCExploderClone(Exploder explosive)
    {
        EndThrow();
        LetFall();
        float divisor = explosive.landingFireForceDivisor == 0 ? 1 : explosive.landingFireForceDivisor;
        explosive.Get<RigidBody>()?.Velocity = throwDir * ThrowForce(explosive) / divisor;
        explosive.Object.Add(new Destroy { destroyTime = explosive.modelDestroyTime });

        CalculateNextThrowable();
        Events.InvokeOnThrow(explosive);
        Events.InvokeThrowableExit(explosive);
    }

    /// <summary>Opens the hand, for a throw or in death.</summary>
    private void LetFall()
    {
        if (cExploderClone is not { } explosive)
            return;

        cExploderClone = null;
        explosive.Transform.AttachTo(null);
        GunAtt.EnableRbAndCol(explosive.Transform);
        explosive.lineRendEnabled = false;
        explosive.Get<Line>()?.Enabled = false;
    }

    private void EndThrow()
    {
        IsThrowing = false;
        heldThroughLastThrow = userInput.ThrowPress;
    }

    /// <summary>It went off in the hand. However often that is noticed, the throw ends once and one is spent.</summary>
    private void WriteOffExplosive()
    {
        if (!IsThrowing)
            return;

        EndThrow();
        animator.Set(cap_Throw, Rest);
        CalculateNextThrowable();
        Events.InvokeThrowableExit(null);
    }
}
