/*
 * Turns movement input into body rotation and an eased animator speed, and runs a jump from key
 * press to landing. OnFrame only records the press; LocalFixedUpdate, which BasicBehaviour calls
 * while this behaviour is in charge, steers and then starts or carries the jump. The animator's
 * jump flag marks a jump under way, and the behaviour lock keeps overriding behaviours from taking
 * the physics step until EndJump frees it.
 */
namespace Taldor.Robot;

/// <summary>The default behaviour: walking, running and jumping. It only turns the body; the clips carry it along.</summary>
public sealed class MoveBehaviour : GenericBehaviour
{
    private const string jumpBool = RobotRig.Parameters.Jump;
    private const string groundedBool = RobotRig.Parameters.Grounded;

    private const float StandingFriction = 0.6f;
    private const float RunUpSpeed = 0.1f;
    private const float FullPush = 0.9f;

    // A body at rest is not quite still, and must count as having come down.
    private const float RestingRise = 0.01f;

    private float speed;
    private float speedSeeker;
    private bool jump;
    private bool isColliding;

    public float walkSpeed { get; init; } = 0.15f;

    public float runSpeed { get; init; } = 1;

    public float sprintSpeed { get; init; } = 2;

    public float speedDampTime { get; init; } = 0.1f;

    public string jumpButton { get; init; } = RobotRig.Buttons.Jump;

    public float jumpHeight { get; init; } = 1.5f;

    public float jumpIntertialForce { get; init; } = 10;

    public override void LocalFixedUpdate()
    {
        Move();
        if (Anim.Bool(jumpBool))
            CarryJump();
        else if (jump && behaviourManager.IsGrounded())
            TakeOff();
    }

    protected override void OnStart()
    {
        Anim.Set(groundedBool, true);
        behaviourManager.SubscribeBehaviour(this);
        // Makes this behaviour current as well as default, so it is in charge from the start.
        behaviourManager.RegisterDefaultBehaviour(behaviourCode);
        speedSeeker = runSpeed;
    }

    protected override void OnFrame()
    {
        if (!behaviourManager.IsCurrentBehaviour(behaviourCode))
        {
            // Flight can take over in mid-jump; what is left of the jump must not be waiting when the robot lands.
            if (jump)
                EndJump();
        }
        else if (World.Controls.WasPressed(jumpButton) && !behaviourManager.IsOverriding())
        {
            jump = true;
        }
    }

    protected override void OnDisable() => EndJump();

    protected override void OnContactHold(Contact contact) => isColliding = true;

    protected override void OnContactEnd(Contact contact) => isColliding = false;

    private void Move()
    {
        if (behaviourManager.IsGrounded())
            Body.UsesGravity = true;

        SteerAlong(behaviourManager.ViewHeading);
        // With no key held SteerAlong turns nothing, so this finishes the turn towards the last
        // direction.
        if (AreAxesWithin(FullPush))
            behaviourManager.Repositioning();

        speedSeeker = Scalar.Clamp(speedSeeker + World.DeviceControls.Axis(RobotRig.Axes.Wheel), walkSpeed, runSpeed);
        // Capped so that a diagonal is no faster: axes of 1 and 1 have length 1.41 but count as 1.
        float push = MathF.Min(new Vector2(behaviourManager.GetH, behaviourManager.GetV).Length(), 1);
        speed = behaviourManager.IsSprinting() ? sprintSpeed : push * speedSeeker;
        Anim.Ease(speedFloat, speed, speedDampTime);
    }

    private void TakeOff()
    {
        behaviourManager.LockTempBehaviour(behaviourCode);
        // Sends the next physics step to CarryJump instead of a second take-off.
        Anim.Set(jumpBool, true);

        // From standing, the clip does all the jumping.
        if (Anim.Float(speedFloat) <= RunUpSpeed)
            return;

        Need<Collider>().Friction = 0;
        // Launch speed for the wanted height, from v² = 2gh: gravity of 9.81 and a height of 1.5
        // give about 5.4 upwards.
        Body.AddVelocity(Vectors.Up * MathF.Sqrt(2 * MathF.Abs(World.Physics.Gravity.Y) * jumpHeight));
    }

    private void CarryJump()
    {
        bool isGrounded = behaviourManager.IsGrounded();
        if (!isGrounded && !isColliding && behaviourManager.GetTempLockStatus())
            Body.AddAcceleration(Transform.Forward * jumpIntertialForce * World.Physics.Gravity.Length() * sprintSpeed);

        // Just after take-off the ground probe can still reach the floor, so a body still rising
        // does not count as landed.
        if (isGrounded && Body.Velocity.Y < RestingRise)
        {
            Anim.Set(groundedBool, true);
            EndJump();
        }
    }

    private void EndJump()
    {
        Need<Collider>().Friction = StandingFriction;
        jump = false;
        Anim.Set(jumpBool, false);
        // Frees the lock only if this behaviour holds it, so ending a jump that never began leaves
        // another's lock alone.
        behaviourManager.UnlockTempBehaviour(behaviourCode);
    }
}
