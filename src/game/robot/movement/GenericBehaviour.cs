namespace Taldor.Robot;

/// <summary>One of the robot's abilities. The <see cref="BasicBehaviour"/> beside it decides when it is in charge.</summary>
public abstract class GenericBehaviour : Script
{
    protected const string speedFloat = RobotRig.Parameters.Speed;

    protected BasicBehaviour behaviourManager = null!;
    protected int behaviourCode;
    protected bool canSprint = true;

    protected Animator Anim => behaviourManager.GetAnim;

    protected RigidBody Body => behaviourManager.GetRigidBody;

    protected ThirdPersonOrbitCam Cam => behaviourManager.GetCamScript;

    /// <summary>The physics step's work, while this behaviour is in charge.</summary>
    public virtual void LocalFixedUpdate()
    {
    }

    /// <summary>The work after animation, while this behaviour is in charge.</summary>
    public virtual void LocalLateUpdate()
    {
    }

    /// <summary>Another behaviour has begun to override this one.</summary>
    public virtual void OnOverride()
    {
    }

    public int GetBehaviourCode() => behaviourCode;

    public bool AllowSprint() => canSprint;

    protected override void OnCreate()
    {
        behaviourManager = Need<BasicBehaviour>();

        // The same in every run, and above zero, because a lock of zero or less reads as free.
        behaviourCode = 1 + GetType().Name.Aggregate(0, (hash, letter) => (hash * 31 + letter) % 10_000_019);
    }

    /// <summary>Turns the body towards where the keys lead, if any is held, and returns that direction.</summary>
    /// <param name="forward">Where the forward key leads.</param>
    protected Vector3 SteerAlong(Vector3 forward)
    {
        var right = new Vector3(forward.Z, 0, -forward.X);
        var direction = forward * behaviourManager.GetV + right * behaviourManager.GetH;
        if (direction != Vector3.Zero)
            TurnTowards(direction, behaviourManager.turnSmoothing);
        return direction;
    }

    /// <summary>Turns the body a share of the way to a direction, which it then keeps facing.</summary>
    protected void TurnTowards(Vector3 direction, float share)
    {
        Transform.Rotation = Rotations.Mix(Transform.Rotation, Rotations.Facing(direction), share);
        behaviourManager.SetLastDirection(direction);
    }

    protected bool AreAxesWithin(float limit) =>
        MathF.Abs(behaviourManager.GetH) <= limit && MathF.Abs(behaviourManager.GetV) <= limit;
}
