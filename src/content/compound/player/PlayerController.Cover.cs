using Taldor.Content.Common;
using Taldor.Player;
using static Taldor.Player.PlayerRig;

namespace Taldor.Content.Compound;

// Layer 1: behind cover. The cover system fades it in over the body layer.
internal static partial class PlayerController
{
    private static void AddCoverLayer(Controller controller)
    {
        controller.Integer(Parameters.Cover).Float(Parameters.CoverSide).Float(Parameters.CrouchStand)
            .Bool(Parameters.EdgePeek).Bool(Parameters.UpPeek).Trigger(Parameters.CoverSideSwitch).Trigger(Parameters.ToPeek);

        var hiding = BySideAndHeight((cover, side) => cover.Idle(side));
        var creeping = BySideAndHeight((cover, side) => cover.Move(side));
        var layer = controller.Layer(LayerNames.Cover, weight: 0).With<CoverCSMB>();

        // He is free to go the moment he leaves; the pose lingers here only for the layer to fade out.
        layer.State(CoverStates.Empty, hiding);
        layer.State(CoverStates.ToCover, BySideAndHeight((cover, side) => cover.Enter(side)));
        layer.State(CoverStates.CoverLocomotion, Blend.Along(Parameters.Speed, (0, hiding), (1, creeping))).AtRate(1.35f);
        layer.State(CoverStates.SideSwitchFromRight, ByHeight(cover => cover.ChangeSide(fromSide: 1))).AtRate(1.3f).Tagged(CoverTags.SwitchSide);
        layer.State(CoverStates.SideSwitchFromLeft, ByHeight(cover => cover.ChangeSide(fromSide: -1))).AtRate(1.3f).Tagged(CoverTags.SwitchSide);
        layer.State(CoverStates.MovingToCameraCover);

        // Passing through a quarter turn makes him come round by the side he is watching, wherever he then aims.
        layer.State(CoverStates.ToPeek, BySideAndHeight((cover, side) =>
            CoverClips.Stance(side * 110, crouch: cover == CoverClips.Low ? 1 : 0)));
        layer.State(CoverStates.EdgePeek, BySideAndHeight((cover, side) => ByAim(yaw => cover.PeekPast(side, yaw)))).Tagged(CoverTags.Peek);
        layer.State(CoverStates.UpPeek, ByAim(CoverClips.PeekOver)).Tagged(CoverTags.UpPeek);

        layer.From(CoverStates.Empty, CoverStates.MovingToCameraCover).To(CoverStates.ToCover).When(Parameters.Cover, CoverPhase.InCover).Over(0.1f);
        layer.From(CoverStates.ToCover).To(CoverStates.CoverLocomotion).After(0.5f).Over(0.1f);

        // Until a transition out of "CoverLocomotion" is over, he is still held to the wall.
        layer.From(CoverStates.CoverLocomotion).To(CoverStates.Empty).When(Parameters.Cover, CoverPhase.Leaving).Over(0.02f);
        layer.From(CoverStates.CoverLocomotion).To(CoverStates.MovingToCameraCover).When(Parameters.Cover, CoverPhase.RunningToCover).Over(0.12f);
        layer.From(CoverStates.MovingToCameraCover).To(CoverStates.Empty).When(Parameters.Cover, CoverPhase.Leaving).Over(0.4f).Interruptible();

        layer.From(CoverStates.CoverLocomotion).To(CoverStates.SideSwitchFromRight).When(Parameters.CoverSideSwitch).WhenAbove(Parameters.CoverSide, 0).Over(0.06f);
        layer.From(CoverStates.CoverLocomotion).To(CoverStates.SideSwitchFromLeft).When(Parameters.CoverSideSwitch).Over(0.06f);
        layer.From(CoverStates.SideSwitchFromRight, CoverStates.SideSwitchFromLeft).To(CoverStates.CoverLocomotion).After(0.7f).Over(0.1f);

        layer.From(CoverStates.CoverLocomotion).To(CoverStates.ToPeek).When(Parameters.EdgePeek).Over(0.06f);
        layer.From(CoverStates.CoverLocomotion).To(CoverStates.ToPeek).When(Parameters.UpPeek).Over(0.06f);
        layer.From(CoverStates.ToPeek).To(CoverStates.EdgePeek).When(Parameters.EdgePeek).Over(0.16f);
        layer.From(CoverStates.ToPeek).To(CoverStates.UpPeek).When(Parameters.UpPeek).Over(0.16f);
        layer.From(CoverStates.EdgePeek).To(CoverStates.CoverLocomotion).Unless(Parameters.EdgePeek).Over(0.22f);
        layer.From(CoverStates.UpPeek).To(CoverStates.CoverLocomotion).Unless(Parameters.UpPeek).Over(0.22f);
    }

    private static Blend ByHeight(Func<CoverClips, Blend> motion) =>
        Blend.Along(Poise.Upright, (0, motion(CoverClips.Low)), (1, motion(CoverClips.High)));

    private static Blend BySideAndHeight(Func<CoverClips, float, Blend> motion) =>
        Blend.Along(Parameters.CoverSide, (-1, ByHeight(cover => motion(cover, -1))), (1, ByHeight(cover => motion(cover, 1))));

    /// <summary>A stance for every eighth of a turn, and one more each way: round an edge he aims past straight behind.</summary>
    private static Blend ByAim(Func<float, Clip> stance) =>
        Blend.Along(Parameters.Angle, [.. Enumerable.Range(-5, 11).Select(eighth => (eighth * 45f, (Blend)stance(eighth * 45)))]);
}
