using Taldor.Content.Common;
using Taldor.Player;
using static Taldor.Player.CoverCSMB;

namespace Taldor.Content.Compound;

// Layer 1: behind cover. The cover system fades it in over the body layer.
internal static partial class PlayerController
{
    private static void AddCoverLayer(Controller controller)
    {
        controller.Integer("Cover").Float("CoverSide").Float("CrouchStand")
            .Bool("Peek").Bool("UpPeek").Trigger("CoverSideSwitch").Trigger("ToPeek");

        var hiding = BySideAndHeight((cover, side) => cover.Idle(side));
        var creeping = BySideAndHeight((cover, side) => cover.Move(side));
        var layer = controller.Layer("Cover", weight: 0).With<CoverCSMB>();

        // He is free to go the moment he leaves; the pose lingers here only for the layer to fade out.
        layer.State("Empty", hiding);
        layer.State("ToCover", BySideAndHeight((cover, side) => cover.Enter(side)));
        layer.State("CoverLocomotion", Blend.Along("Speed", (0, hiding), (1, creeping))).AtRate(1.35f);
        layer.State("SideSwitchFromRight", ByHeight(cover => cover.ChangeSide(fromSide: 1))).AtRate(1.3f).Tagged("SwitchSide");
        layer.State("SideSwitchFromLeft", ByHeight(cover => cover.ChangeSide(fromSide: -1))).AtRate(1.3f).Tagged("SwitchSide");
        layer.State("MovingToCameraCover");

        // Passing through a quarter turn makes him come round by the side he is watching, wherever he then aims.
        layer.State("ToPeek", BySideAndHeight((cover, side) =>
            CoverClips.Stance(side * 110, crouch: cover == CoverClips.Low ? 1 : 0)));
        layer.State("EdgePeek", BySideAndHeight((cover, side) => ByAim(yaw => cover.PeekPast(side, yaw)))).Tagged("Peek");
        layer.State("UpPeek", ByAim(CoverClips.PeekOver)).Tagged("UpPeek");

        layer.From("Empty", "MovingToCameraCover").To("ToCover").When("Cover", c_InCover).Over(0.1f);
        layer.From("ToCover").To("CoverLocomotion").After(0.5f).Over(0.1f);

        // Until a transition out of "CoverLocomotion" is over, he is still held to the wall.
        layer.From("CoverLocomotion").To("Empty").When("Cover", c_Leaving).Over(0.02f);
        layer.From("CoverLocomotion").To("MovingToCameraCover").When("Cover", c_RunningToCover).Over(0.12f);
        layer.From("MovingToCameraCover").To("Empty").When("Cover", c_Leaving).Over(0.4f).Interruptible();

        layer.From("CoverLocomotion").To("SideSwitchFromRight").When("CoverSideSwitch").WhenAbove("CoverSide", 0).Over(0.06f);
        layer.From("CoverLocomotion").To("SideSwitchFromLeft").When("CoverSideSwitch").Over(0.06f);
        layer.From("SideSwitchFromRight", "SideSwitchFromLeft").To("CoverLocomotion").After(0.7f).Over(0.1f);

        layer.From("CoverLocomotion").To("ToPeek").When("Peek").Over(0.06f);
        layer.From("CoverLocomotion").To("ToPeek").When("UpPeek").Over(0.06f);
        layer.From("ToPeek").To("EdgePeek").When("Peek").Over(0.16f);
        layer.From("ToPeek").To("UpPeek").When("UpPeek").Over(0.16f);
        layer.From("EdgePeek").To("CoverLocomotion").Unless("Peek").Over(0.22f);
        layer.From("UpPeek").To("CoverLocomotion").Unless("UpPeek").Over(0.22f);
    }

    private static Blend ByHeight(Func<CoverClips, Blend> motion) =>
        Blend.Along(Poise.Upright, (0, motion(CoverClips.Low)), (1, motion(CoverClips.High)));

    private static Blend BySideAndHeight(Func<CoverClips, float, Blend> motion) =>
        Blend.Along("CoverSide", (-1, ByHeight(cover => motion(cover, -1))), (1, ByHeight(cover => motion(cover, 1))));

    /// <summary>A stance for every eighth of a turn, and one more each way: round an edge he aims past straight behind.</summary>
    private static Blend ByAim(Func<float, Clip> stance) =>
        Blend.Along("Angle", [.. Enumerable.Range(-5, 11).Select(eighth => (eighth * 45f, (Blend)stance(eighth * 45)))]);
}
