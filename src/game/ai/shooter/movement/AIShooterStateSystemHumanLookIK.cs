using Taldor.AIBlackboardData;
using Taldor.AIBlackboardData.AIBlackboardDatas;
using Taldor.AIGeneralLogic;
using Taldor.AILogic;
using Taldor.Common;

namespace Taldor.Shooter.Specific;

/// <summary>
/// Turns the head and chest towards what the soldier has been asked to look at, at a limited rate and within limits.
/// </summary>
public sealed class AIShooterStateSystemHumanLookIK(HumanLookIKProps cLookProps, Animator animator) : AIState
{
    private readonly LookAngles look = new();
    private Vector3 lookAtPosition;
    private Transform? lookAtTransform;
    private bool lookEnabled;
    private float currentReferenceAngle;

    // Degrees added to the look by the gun's stance and its recoil.
    private float horizontalLookAnglePlus;
    private float verticalLookAnglePlus;

    public bool headOnlyLook { get; set; }

    public override void OnActionActivate(AIBrain ai) =>
        SetLookAtToStartLook(ai.Blackboard.GetBBData<AIBBDLookAt>(), ai.Blackboard);

    public override void OnUpdate(AIBrain ai)
    {
        if (lookAtTransform.IsAlive())
            lookAtPosition = lookAtTransform.Position;
        var reference = Rotations.Yaw(currentReferenceAngle) * ai.Transform.Forward;
        var head = animator.TransformOf(Bone.Head).Position;
        var extra = new Vector2(verticalLookAnglePlus, horizontalLookAnglePlus);
        look.Advance(cLookProps, lookEnabled, head, lookAtPosition, reference, extra, ai.World.Clock.FrameTime);
    }

    public override void OnIKPass(AIBrain ai, int layerNo)
    {
        var gaze = new Gaze(look.headAim, cLookProps.slawBodyWeight, cLookProps.slawHeadWeight, cLookProps.slawClamp);
        animator.LookAt(look.realLookPos, headOnlyLook ? gaze with { Body = 0, Head = 1 } : gaze);
    }

    public override void OnActionExit(AIBrain ai)
    {
        ai.Blackboard.RemoveFirstBBData<AIBBDLookAt>();
        lookAtTransform = null;
        SetAdditionalAngles(Vector2.Zero);
        lookEnabled = false;
    }

    public void SetLookAtToStartLook(AIBBDLookAt? lookAtBBD, AIBlackboard blackboard)
    {
        if (lookAtBBD is null)
            return;
        Watch(lookAtBBD is AIBBDLookAtPosition atPosition ? atPosition.Position : lookAtPosition, lookAtBBD.HeadOnlyLook);
        if (lookAtBBD is AIBBDLookAtTransform atTransform)
            lookAtTransform = atTransform.Transform;
        blackboard.RemoveBBData(lookAtBBD);
    }

    /// <summary>Starts a look, or moves it. Aiming does so every frame, and needs no request record for it.</summary>
    public void Watch(Vector3 point, bool headOnly)
    {
        lookEnabled = true;
        lookAtPosition = point;
        headOnlyLook = headOnly;
    }

    /// <summary>What counts as straight ahead, in degrees from the body's forward. In cover that is behind his back.</summary>
    public void SetReferenceAngle(float referenceAngle) => currentReferenceAngle = referenceAngle;

    public void SetAdditionalAngles(Vector2 additionalVertHorAngle) =>
        (verticalLookAnglePlus, horizontalLookAnglePlus) = (additionalVertHorAngle.X, additionalVertHorAngle.Y);
}
