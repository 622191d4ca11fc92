using Taldor.Content.Common;
using Taldor.Player;
using static Taldor.Player.JumpForceApplySMB;
using static Taldor.Player.PlayerRig;

namespace Taldor.Content.Compound;

/// <summary>The player's animation controller. His systems live on its states, so it decides when each of them runs.</summary>
internal static class PlayerController
{
    public static readonly Controller Diagram = Controller.Build("Player", controller =>
    {
        AddBodyLayer(controller);
        AddCoverLayer(controller);
        PlayerArms.AddLayers(controller);
        AddSensesLayer(controller);
    });

    // Layer 0: on his feet and in the air. Buttons go unheard during its transitions, so they are few and short.
    /// <summary>Landing faster than this, as from the raised deck, takes a hand on the ground or a roll.</summary>
    private const float HardLanding = 8;

    /// <summary>The Parameters.Speed above which he lands running.</summary>
    private const float Onward = 0.35f;

    // Where each gait lies along Parameters.VelX and Parameters.VelY. Parameters.Speed is the square of that.
    private const float WalkPace = 0.5f;
    private const float RunPace = 0.8f;

    private static void AddBodyLayer(Controller controller)
    {
        controller.Float(Parameters.VelX).Float(Parameters.VelY).Float(Parameters.Speed).Float(Parameters.Angle).Float(Parameters.VelocityY)
            .Integer(Parameters.LocomotionStyle).Bool(Parameters.Grounded, true).Trigger(Parameters.QuickTurn).Trigger(Parameters.Jump);

        var body = controller.Layer(LayerNames.Body);
        var ground = body.Machine(BodyStates.Ground).With<LocomotionCSMB>();
        ground.State(BodyStates.Upright, Upright()).Tagged(BodyTags.Locomotion);
        ground.State(BodyStates.Crouched, Crouched()).Tagged(BodyTags.Locomotion);
        ground.State(BodyStates.Skid, Skids()).Tagged(BodyTags.Turning).With<DrivesOff>();
        AddJump(body.Machine(Parameters.Jump).With<JumpAirControlSMB>());

        body.From(BodyStates.Ground).To(BodyStates.RunJumpStart).When(Parameters.Jump).WhenAbove(Parameters.VelY, 0.3f).Over(0.06f);
        body.From(BodyStates.Ground).To(BodyStates.IdleJumpStart).When(Parameters.Jump).Over(0.05f);
        body.From(BodyStates.Ground).To(BodyStates.Fall).Unless(Parameters.Grounded).WhenBelow(Parameters.Cover, 1).Over(0.2f).Interruptible();

        body.From(BodyStates.Upright).To(BodyStates.Crouched).When(Parameters.LocomotionStyle, PlayerTuning.Crouched).InStep().Over(0.16f);
        body.From(BodyStates.Crouched).To(BodyStates.Upright).When(Parameters.LocomotionStyle, PlayerTuning.Upright).InStep().Over(0.16f);

        // Only a sprint has too much momentum to turn on the spot.
        body.From(BodyStates.Upright).To(BodyStates.Skid).When(Parameters.QuickTurn).WhenAbove(Poise.StrideY, 0.68f).Over(0.06f);
        body.From(BodyStates.Skid).To(BodyStates.Upright).After(0.82f).Over(0.07f);

        body.From(BodyStates.ToRun).To(BodyStates.Upright).After(0.2f).StartingAt(0.5f).Over(0.14f);
        body.From(BodyStates.ToIdle).To(BodyStates.Upright).After(0.1f).Over(0.18f);
        body.From(BodyStates.Roll).To(BodyStates.Upright).After(0.9f).Over(0.12f);
        body.From(BodyStates.HandOnGroundToIdle).To(BodyStates.Upright).After(0.5f).Over(0.2f);
    }

    private static void AddJump(StateMachine jump)
    {
        jump.State(BodyStates.IdleJumpStart, JumpClips.TakeOff).AtRate(1.7f).With(() => new JumpForceApplySMB
        {
            whenToApplyForce = WhenToApplyJumpForce.TimeAfterEnter,
            timeAfterEnterToApplyForce = 0.09f,
        });
        jump.State(BodyStates.RunJumpStart, Paced(JumpClips.RunningTakeOff, top: Gaits.Sprint.Speed))
            .With(() => new JumpForceApplySMB { whichForceToApply = WhichForceToApply.RunJumping });
        jump.State(BodyStates.IdleToRise, Paced(JumpClips.Launch));
        jump.State(BodyStates.RiseToTop, Paced(JumpClips.Rise));
        jump.State(BodyStates.TopPose, Paced(JumpClips.Top));
        jump.State(BodyStates.TopToFall, Paced(JumpClips.TopToFall));
        jump.State(BodyStates.Fall, Paced(JumpClips.Fall));

        // He lands with speed to spare, which would carry him off a ramp or into it unless it is laid along the ground.
        Func<StateBehaviour> hugGround = () => new RootMotionSMB { motionManager = { mask = PlayerTuning.Solid } };
        jump.State(BodyStates.ToRun, JumpClips.LandToRun(Gaits.Run.Speed)).With(hugGround);
        jump.State(BodyStates.Roll, JumpClips.Roll).AtRate(1.15f);
        jump.State(BodyStates.FootOnGround, JumpClips.Land).AtRate(1.4f);
        jump.State(BodyStates.ToIdle, JumpClips.LandToIdle);
        jump.State(BodyStates.HandOnGround, JumpClips.HardLand).AtRate(1.3f);
        jump.State(BodyStates.HandOnGroundWait, JumpClips.HardLandWait).AtRate(2);
        jump.State(BodyStates.HandOnGroundToIdle, JumpClips.HardLandToIdle).AtRate(1.3f);

        // The feet are still within reach of the ground as he takes off, so the first states leave by time alone.
        jump.From(BodyStates.IdleJumpStart).To(BodyStates.IdleToRise).Over(0.03f);
        jump.From(BodyStates.RunJumpStart).To(BodyStates.RiseToTop).After(0.3f).Over(0.1f);
        jump.From(BodyStates.IdleToRise).To(BodyStates.RiseToTop).Over(0);

        string[] airborne = [BodyStates.RiseToTop, BodyStates.TopPose, BodyStates.TopToFall, BodyStates.Fall];
        Landing(BodyStates.Roll).WhenAbove(Poise.Plunge, HardLanding).WhenAbove(Parameters.Speed, Onward);
        Landing(BodyStates.HandOnGround).WhenAbove(Poise.Plunge, HardLanding);
        Landing(BodyStates.ToRun).WhenAbove(Parameters.Speed, Onward);
        Landing(BodyStates.FootOnGround);

        jump.From(BodyStates.RiseToTop).To(BodyStates.TopPose).Over(0);
        jump.From(BodyStates.TopPose).To(BodyStates.TopToFall).WhenBelow(Parameters.VelocityY, 0.5f).Over(0);
        jump.From(BodyStates.TopToFall).To(BodyStates.Fall).Over(0);
        jump.From(BodyStates.FootOnGround).To(BodyStates.ToIdle).Over(0);
        jump.From(BodyStates.HandOnGround).To(BodyStates.HandOnGroundWait).Over(0);
        jump.From(BodyStates.HandOnGroundWait).To(BodyStates.HandOnGroundToIdle).Over(0);

        Transition Landing(string state) => jump.From(airborne).To(state).When(Parameters.Grounded).Over(0.07f);
    }

    private static Blend Upright()
    {
        var standing = Blend.Along(Poise.Braced, (0, MoveClips.Idle), (1, MoveClips.BracedIdle));
        return ByStride(OnTheSpot(standing, crouched: false), MoveClips.Walk, MoveClips.Run, (0, 1, MoveClips.Sprint));
    }

    private static Blend Crouched() =>
        ByStride(OnTheSpot(MoveClips.CrouchIdle, crouched: true), MoveClips.CrouchWalk, MoveClips.CrouchRun);

    private static Blend ByStride(Blend still, Compass walk, Compass run, params (float X, float Y, Blend Motion)[] faster) =>
        Blend.Across(Poise.StrideX, Poise.StrideY, [(0, 0, still), .. walk.At(WalkPace), .. run.At(RunPace), .. faster]);

    /// <summary>Standing still, but stepping round whenever his aim turns him.</summary>
    private static Blend OnTheSpot(Blend idle, bool crouched) => Blend.Along(
        Poise.Spin, (-60, MoveClips.Shuffle(-70, crouched)), (-8, idle), (8, idle), (60, MoveClips.Shuffle(70, crouched)));

    /// <summary>Root motion sets his pace in the air too, so each piece of a jump comes at several speeds.</summary>
    private static Blend Paced(Func<float, Clip> piece, float top = 4.6f) => Blend.Along(
        Parameters.Speed,
        (0, piece(0)),
        (WalkPace * WalkPace, piece(Gaits.Walk.Speed)),
        (RunPace * RunPace, piece(Gaits.Run.Speed)),
        (1, piece(top)));

    /// <summary>The frame that asks for a skid has already made part of the turn.</summary>
    private static Blend Skids() =>
        Blend.Along(Parameters.Angle, (-180, Skid(-158)), (-130, Skid(-114)), (130, Skid(114)), (180, Skid(158)));

    /// <summary>Digs both heels in, swings round low, and drives off the other way.</summary>
    private static Clip Skid(float degrees)
    {
        const float slide = 0.65f, getaway = 0.45f;
        float side = Scalar.Sign(degrees);
        var dugIn = Posture.Standing
            .Hips(0, -0.28f, 0).Pelvis(10, 0, -side * 16).Chest(24, side * 22, -side * 18).Head(6, side * 45)
            .LeftFoot(-0.36f, 0, 0.04f, yaw: -14).RightFoot(0.36f, 0, 0.04f, yaw: 14)
            .LeftArm(20, 55, spread: 34).RightArm(20, 55, spread: 34);
        return KeyPoses.From(Gaits.Run.PostureAt(0.5f)).At(0.45f, dugIn, Easing.Out).At(1, Gaits.Run.PostureAt(0))
            .Moving(phase => new RootMotion(
                Vectors.Forward * slide * Easing.Out.Apply(phase / 0.55f)
                    + Rotations.Yaw(degrees) * Vectors.Forward * getaway * Easing.In.Apply((phase - 0.45f) / 0.55f),
                degrees * Easing.Smooth.Apply(phase / 0.9f)))
            .Once($"Skid {degrees}", seconds: 0.38f);
    }

    /// <summary>Locomotion stands back during a skid, and would take over again at the crawl to which he had braked.</summary>
    private sealed class DrivesOff : StateBehaviour
    {
        public override void OnUpdate(Animator animator, StateInfo state)
        {
            if (state.Layer.InTransition)
                return;

            animator.Set(Parameters.VelY, RunPace);
            animator.Set(Parameters.Speed, RunPace * RunPace);
        }
    }

    // Layer 1: behind cover. The cover system fades it in over the body layer.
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

        // Until a transition out of the cover locomotion is over, he is still held to the wall.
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

    /// <summary>One state that is never left, for whatever must run exactly once in every frame.</summary>
    private static void AddSensesLayer(Controller controller)
    {
        controller.Float(Poise.StrideX).Float(Poise.StrideY).Float(Poise.Spin)
            .Float(Poise.Braced).Float(Poise.Upright).Float(Poise.Sheltered).Float(Poise.Plunge);
        controller.Layer(LayerNames.Senses, weight: 0).State(SensesStates.Alert).With<GroundedCheckSMB>().With<LookIKCSMB>().With<Poise>();
    }
}
