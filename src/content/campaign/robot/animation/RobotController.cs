/*
 * Builds the state diagram that turns the robot's animator parameters into movement. Diagram
 * declares the parameters, then fills the body layer from four methods, for ground, air, flight
 * and cover, and adds the weapon and death layers over it. States are joined by name, often across
 * methods and before the target has been added, so a renamed state must be changed wherever it is
 * spoken of. The nested classes hold clips that are baked when first touched, which
 * RobotPlayer.Prepare does ahead of time on several threads.
 */
using Taldor.Content.Common;
using Taldor.Robot;
using static Taldor.Robot.RobotRig;
using static Taldor.Robot.RobotRig.Parameters;
using Humanoid = Taldor.Common.HumanoidRig;

namespace Taldor.Content.Campaign;

/// <summary>
/// The robot's diagram: a layer for the body, one for the arms with a weapon, and one that death lays over both.
/// </summary>
internal static class RobotController
{
    public static readonly Controller Diagram = Controller.Build("Robot", robot =>
    {
        // Grounded starts true, or the robot would begin by leaving the ground for a fall.
        robot.Float(H).Float(V).Float(Speed).Bool(Grounded, true).Bool(Jump).Bool(Fly);
        robot.Bool(Aim).Bool(IsAim).Bool(BlockedAim).Integer(Weapon).Trigger(ChangeWeapon).Trigger(Shooting).Bool(Reload);
        robot.Bool(Cover).Float(Crouch).Bool(Corner).Bool(ChangeCover).Bool(JumpCover);

        var body = robot.Layer(LayerNames.Body);
        AddGround(body);
        AddAir(body);
        AddFlight(body);
        AddCover(body);

        // Masked to arms and head, so that the legs go on following the body layer while a weapon
        // is handled.
        AddWeapon(robot.Layer(LayerNames.Weapon, BoneMask.Arms | BoneMask.Head));

        var death = robot.Layer(LayerNames.Death);
        // Alive has no clip, so the layers below show through. No transition here leads on to
        // Dead.
        death.State("Alive");
        death.State(States.Dead, RobotClips.Death).With<Shutdown>();
    });

    private static void AddGround(StateMachine body)
    {
        var ground = body.Machine(Humanoid.BodyStates.Ground);
        // Speed is a scale and not metres per second: 1 is a run and 2 a sprint, so 1.5 is an even
        // mix of the two.
        ground.State(Humanoid.BodyTags.Locomotion, Blend.Along(Speed,
            (0, MoveClips.Idle), (0.15f, MoveClips.Walk.Forward), (1, MoveClips.Run.Forward), (2, MoveClips.Sprint)));
        ground.State("Strafe", Blend.Across(H, V,
            [(0, 0, MoveClips.BracedIdle), .. Strafing.Clips.At(1)]));
        ground.State("Hop", RobotClips.Hop);
        ground.State("Land", Blend.Along(Speed,
            (0, RobotClips.Land), (1, Landings.Jogging), (2, Landings.Running))).With<Touchdown>();

        // The narrower case stands before the wider. Fly while Grounded gives Lift off, and Fly
        // alone Flying; Jump with Speed above 0.1 gives Leap, and otherwise Hop. The wider
        // condition also holds whenever the narrower does, so keep each pair in this order.
        body.Go(Humanoid.BodyStates.Ground, "Lift off").When(Fly).When(Grounded);
        body.Go(Humanoid.BodyStates.Ground, "Flying").When(Fly);
        body.Go(Humanoid.BodyStates.Ground, "Leap").When(Jump).WhenAbove(Speed, 0.1f).Over(0.08f);
        body.Go(Humanoid.BodyStates.Ground, "Hop").When(Jump).Over(0.05f);
        body.Go(Humanoid.BodyStates.Ground, Humanoid.BodyStates.Fall).Unless(Grounded).Over(0.25f);
        // Cover is entered on the left whichever way the robot came; a push of H to the right then
        // leads on to Hide right.
        body.Go(Humanoid.BodyStates.Ground, "Hide left").When(Cover).Over(0.25f);
        body.Go(Humanoid.BodyStates.Ground, "Strafe").When(Aim);

        body.Go("Strafe", Humanoid.BodyTags.Locomotion).Unless(Aim).Over(0.25f);
        // A moving robot may leave the hop early, at 0.6, while one standing still waits until 0.9
        // for the landing to play.
        body.Go("Hop", Humanoid.BodyTags.Locomotion).After(0.6f).WhenAbove(Speed, 0.3f);
        body.Go("Hop", Humanoid.BodyTags.Locomotion).After(0.9f);
        body.Go("Land", Humanoid.BodyTags.Locomotion).Over(0.1f);
    }

    private static void AddAir(StateMachine body)
    {
        // Set on the machine, so it covers both Leap and Fall. With gravity on, only level speed
        // is lost, about 1.8% in a frame of 1/60 second.
        var air = body.Machine("Air").With(() => new Coasting(drag: 1.1f));
        air.State("Leap", RobotClips.Leap);
        air.State(Humanoid.BodyStates.Fall, Landings.Fall);

        body.Go("Air", "Flying").When(Fly).Over(0.3f);
        // Jump must be over as well, since Grounded can still be true as the leap begins and would
        // end it at once.
        body.Go("Air", "Land").When(Grounded).Unless(Jump).Over(0.08f);
        body.Go("Leap", Humanoid.BodyStates.Fall).Over(0.3f);
    }

    private static void AddFlight(StateMachine body)
    {
        Blend dash = RobotClips.Dash, hover = RobotClips.Hover;
        var flight = body.Machine("Flight");
        flight.State("Lift off", RobotClips.LiftOff);
        // The stronger drag, 5% in a frame of 1/60 second, stops the robot soon after its thrust
        // ends.
        flight.State("Flying", Blend.Across(H, V, (0, 0, hover), (0, 1, dash), (1, 0, dash), (0, -1, dash), (-1, 0, dash)))
            .With(() => new Coasting(drag: 3));

        // Aiming takes the place of the flight's own thrust, so here the clips do the moving.
        flight.State("Drifting", Blend.Across(H, V,
            (0, 0, hover), (0, 1, Drifts.Ahead), (1, 0, Drifts.Right),
            (0, -1, Drifts.Back), (-1, 0, Drifts.Left)));

        body.Go("Flight", Humanoid.BodyStates.Fall).Unless(Fly).Over(0.3f);
        body.Go("Lift off", "Flying").After(0.7f).Over(0.25f);
        body.Go("Flying", "Drifting").When(Aim).Over(0.3f);
        body.Go("Drifting", "Flying").Unless(Aim).Over(0.3f);
    }

    private static void AddCover(StateMachine body)
    {
        // Cross and Vault are added to the body and not to this machine, so the ways out of Wall,
        // such as losing Cover, don't cut them short.
        var wall = body.Machine("Wall");
        body.Go("Wall", Humanoid.BodyTags.Locomotion).Unless(Cover).Over(0.22f);
        body.Go("Wall", States.Vault).When(JumpCover).Over(0.1f);

        AddCoverSide(body, wall, "left", "right", side: -1, LeftCover.Clips);
        AddCoverSide(body, wall, "right", "left", side: 1, RightCover.Clips);

        wall.State("Aim over", MoveClips.BracedIdle);
        body.Go("Aim over", "Hide left").Unless(Aim).Over(0.35f);

        body.State(States.Vault, RobotCoverClips.Vault);
        body.Go(States.Vault, Humanoid.BodyStates.Fall).Unless(JumpCover).Over(0.12f);
    }

    /// <param name="side">The sign of <see cref="Parameters.H"/> on this side: the player's side, not the robot's.</param>
    private static void AddCoverSide(
        StateMachine body, StateMachine wall, string name, string opposite, float side, RobotCoverClips clips)
    {
        var (hide, edge, cross) = ($"Hide {name}", $"Edge {name}", $"Cross {name}");
        var (stepOut, peek, stepBack) = ($"Step out {name}", $"Peek {name}", $"Step back {name}");

        wall.State(hide, Blend.Along(H, (0, clips.Hide), (side, clips.Creep)));
        // Looks the same as hiding, but is a state of its own so that Aim leads to stepping out
        // here and to aiming over the top from Hide.
        wall.State(edge, clips.Hide);
        wall.State(stepOut, clips.StepOut);
        wall.State(peek, MoveClips.BracedIdle);
        wall.State(stepBack, clips.StepBack);
        body.State(cross, clips.Cross);

        Pushing(body.Go("Wall", cross).When(ChangeCover), side, 0).Over(0.1f);
        body.Go(cross, hide).Unless(ChangeCover).Over(0.12f);

        // A push the other way turns the robot round: on the left side, H above 0.05 leads to Hide
        // right.
        Pushing(body.Go(hide, $"Hide {opposite}"), -side, 0.05f).Over(0.25f);
        body.Go(hide, edge).When(Corner).Over(0.08f);
        body.Go(hide, "Aim over").When(Aim).Over(0.2f);

        // The axis dies away slowly when the key is let go, and would carry the robot a little further out each time.
        body.Go(edge, stepOut).When(Aim).When(Corner);
        // On the left, the robot leaves the edge with H below -0.95, a full push outwards, or
        // above -0.1, when the push has died away or turned back. In between it stays, which is
        // where the fading axis would make it creep.
        Pushing(body.Go(edge, hide).Unless(Corner), side, 0.95f);
        Pushing(body.Go(edge, hide).Unless(Corner), -side, -0.1f);

        body.Go(stepOut, peek).Over(0.05f);
        // Letting go of Aim plays the step back and returns to the edge, not to Hide, so the robot
        // can step out again from the same place.
        body.Go(peek, stepBack).Unless(Aim).Over(0.03f);
        body.Go(stepBack, edge).Over(0.3f);
    }

    private static void AddWeapon(StateMachine arms)
    {
        // The reload is the one clip that the game waits for, so nothing may lead out of it before its event.
        arms.State("Free");
        arms.State("Reloading", ByWeapon(hold => hold.Reload));
        // Reload can break in from any state, and the only way out is for it to be cleared, which
        // leads to Carrying.
        arms.FromAny().To("Reloading").When(Reload);
        arms.Go("Reloading", "Carrying").Unless(Reload).Over(0.25f);

        // Grouping these lets one transition put the weapon away from any of them once Weapon is
        // 0.
        var armed = arms.Machine("Armed");
        armed.State("Drawing", ByWeapon(hold => hold.Draw));
        armed.State("Carrying", ByWeapon(hold => hold.Carry));
        armed.State("Guarding", ByWeapon(hold => hold.Guard));
        armed.State("Aiming", ByWeapon(hold => hold.Aim));
        armed.State("Firing", ByWeapon(hold => hold.Fire));

        arms.Go("Armed", "Free").When(Weapon, 0).Over(0.25f);
        // Drawing, and Firing below, are also listed as their own sources, so a second change or
        // shot restarts the clip instead of being ignored.
        arms.From("Free", "Armed", "Drawing").To("Drawing").When(ChangeWeapon).Unless(Weapon, 0).Over(0.08f).Interruptible();
        arms.From("Free", "Armed", "Firing").To("Firing").When(Shooting).Over(0.02f).Interruptible();
        arms.From("Free", "Carrying", "Guarding").To("Aiming").When(Aim).Unless(BlockedAim).Unless(Weapon, 0).Interruptible();
        arms.Go("Drawing", "Carrying").After(0.8f);
        arms.Go("Firing", "Aiming").Over(0.05f);
        arms.Go("Aiming", "Carrying").Unless(Aim).Over(0.25f);
        arms.Go("Aiming", "Guarding").When(BlockedAim);
        arms.Go("Carrying", "Guarding").When(Cover).Over(0.2f);
        // Needs Aim to be off as well: while a blocked aim is held the robot stays on guard, and
        // goes straight to Aiming when the way clears.
        arms.Go("Guarding", "Carrying").Unless(Cover).Unless(Aim).Over(0.25f);

        // Flying and vaulting need both arms.
        arms.Go("Carrying", "Free").When(Fly).Over(0.3f);
        arms.Go("Guarding", "Free").When(JumpCover);
        // Asks for the opposite of each condition that leads to Free; without one of them the arms
        // would be raised again in mid-flight or mid-vault.
        arms.Go("Free", "Carrying").Unless(Fly).Unless(JumpCover).Unless(Weapon, 0).Over(0.25f);
    }

    // The clips that only this diagram plays, in classes of their own, so that they can be baked side by side ahead of it.
    internal static class Landings
    {
        public static readonly Clip Jogging = JumpClips.LandToRun(4.2f);
        public static readonly Clip Running = JumpClips.LandToRun(6);
        public static readonly Clip Fall = JumpClips.Fall();
    }

    internal static class Strafing
    {
        public static readonly Compass Clips = RobotClips.Strafe();
    }

    internal static class Drifts
    {
        public static readonly Clip Ahead = RobotClips.Drift(0);
        public static readonly Clip Right = RobotClips.Drift(90);
        public static readonly Clip Back = RobotClips.Drift(180);
        public static readonly Clip Left = RobotClips.Drift(-90);
    }

    internal static class LeftCover
    {
        /// <summary>
        /// The sign matches the side passed to AddCoverSide, so the clips and the H conditions
        /// agree.
        /// </summary>
        public static readonly RobotCoverClips Clips = new(-1);
    }

    internal static class RightCover
    {
        public static readonly RobotCoverClips Clips = new(1);
    }

    /// <summary>The robot answers the keys at once, even while it is still fading into a state.</summary>
    private static Transition Go(this StateMachine layer, string from, string to) => layer.From(from).To(to).Interruptible();

    /// <summary>
    /// The threshold is measured towards the given side, so 0.05 means H above 0.05 on the right
    /// and below -0.05 on the left. A negative one also accepts an axis at rest.
    /// </summary>
    private static Transition Pushing(Transition transition, float side, float beyond) =>
        side > 0 ? transition.WhenAbove(H, beyond) : transition.WhenBelow(H, -beyond);

    /// <summary>
    /// The points are the enum's own values, so a Weapon equal to one of them plays that gun's clip
    /// unmixed. A new weapon type needs its point here.
    /// </summary>
    private static Blend ByWeapon(Func<RobotGunClips, Clip> pick) => Blend.Along(Weapon,
        ((int)InteractiveWeapon.WeaponType.SHORT, pick(RobotGunClips.Short)),
        ((int)InteractiveWeapon.WeaponType.LONG, pick(RobotGunClips.Long)));
}
