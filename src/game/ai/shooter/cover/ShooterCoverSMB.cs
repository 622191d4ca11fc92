/*
 * Runs as callbacks of the animator's states. Entering the to-cover state reads the selected cover
 * from the blackboard into a field and sets the cover parameters from it; the root motion pass
 * then eases the body towards that place in both cover states. The field holds until a state
 * tagged as locomotion is entered, which also removes the record. Init must come first, since the
 * root motion pass uses the transform that it stores.
 */
using Taldor.AIBlackboardData.AIBlackboardDatas;
using Taldor.AIMemoryData.AIInfos;
using static Taldor.Shooter.SoldierRig;

namespace Taldor.Shooter;

/// <summary>Draws the body to its place at the selected cover, back to the wall, and holds it there.</summary>
public sealed class ShooterCoverSMB : CustomShooterSMB
{
    private const float SideDriftSpeed = 0.2f;

    private Transform transform = null!;
    private AIBBDSelectedCoverPosition? cCoverBbD;

    public override void Init(Animator animator) => transform = animator.Transform;

    public override void OnEnter(Animator animator, StateInfo state)
    {
        if (state.Tag == BodyTags.Locomotion)
        {
            ai.Blackboard.RemoveBBData(cCoverBbD);
            cCoverBbD = null;
        }
        else if (state.Name == BodyStates.ToCover && ai.Blackboard.GetBBData<AIBBDSelectedCoverPosition>() is { } selected)
        {
            cCoverBbD = selected;
            animator.Set(Parameters.CoverCrouchStand, selected.CoverInfo.crouchStand);
            animator.Set(Parameters.CoverSide, SideOf(selected.CoverInfo));
        }
    }

    public override void OnUpdate(Animator animator, StateInfo state)
    {
        if (state.Name != BodyStates.InCover || cCoverBbD is null)
            return;
        float side = animator.Float(Parameters.CoverSide);
        // The blend is frame time × 0.2, so a frame of 0.02 s closes 0.004 of the gap.
        animator.Set(Parameters.CoverSide, Scalar.Mix(side, SideOf(cCoverBbD.CoverInfo), animator.World.Clock.FrameTime * SideDriftSpeed));
    }

    public override void OnRootMotionPass(Animator animator, StateInfo state)
    {
        if (state.Name is not (BodyStates.ToCover or BodyStates.InCover))
            animator.ApplyRootMotion();
        else if (cCoverBbD is not null)
            Settle(cCoverBbD.CoverInfo, Scalar.Sign(animator.Float(Parameters.CoverSide)));
    }

    private static float SideOf(AIInfoCoverPosition cover) => cover.isLeftEdge ? -1 : 1;

    private void Settle(AIInfoCoverPosition cover, float side)
    {
        var (props, normal) = (shooter.coverProps, cover.coverNormal.Value);
        var spot = cover.coverPosition.Value + normal * props.distFromWall;
        // The agent is put on the spot at once while the body eases there: with the default props,
        // a frame of 0.02 s covers 0.02 × 3 = 0.06 of the way left.
        shooter.Need<NavAgent>().Position = spot;

        // The side flips the sign of the turn; with yRotationFixer at its default of 0 he faces
        // straight along the normal.
        var facing = Rotations.Yaw(props.yRotationFixer * side) * normal;
        transform.Place(
            Vectors.Mix(transform.Position, spot, transform.World.Clock.FrameTime * props.toCoverPositionLerpSpeed),
            Rotations.Mix(transform.Rotation, Rotations.Facing(facing), transform.World.Clock.FrameTime * props.toCoverRotationLerpSpeed));
    }
}
