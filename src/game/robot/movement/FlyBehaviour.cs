namespace Taldor.Robot;

/// <summary>Flight, switched on and off with a button. The robot flies where the camera looks.</summary>
public sealed class FlyBehaviour : GenericBehaviour
{
    private const string flyBool = RobotRig.Parameters.Fly;

    private const float AccelerationPerSpeed = 100;
    private const float HoverWithin = 0.2f;

    private bool fly;
    private CapsuleShape col = null!;
    private Vector3 uprightCentre;

    public string flyButton { get; init; } = RobotRig.Buttons.Fly;

    public float flySpeed { get; init; } = 4;

    public float sprintFactor { get; init; } = 2;

    public float flyMaxVerticalAngle { get; init; } = 60;

    public override void OnOverride() => SetLying(false);

    public override void LocalFixedUpdate()
    {
        Cam.SetMaxVerticalAngle(flyMaxVerticalAngle);
        var direction = SteerAlong(behaviourManager.playerCamera.Forward);

        bool isHovering = AreAxesWithin(HoverWithin);
        if (isHovering)
            behaviourManager.Repositioning();
        SetLying(!isHovering);

        Body.AddAcceleration(direction * flySpeed * AccelerationPerSpeed * (behaviourManager.IsSprinting() ? sprintFactor : 1));
    }

    protected override void OnStart()
    {
        col = Need<CapsuleShape>();
        uprightCentre = col.Centre;
        behaviourManager.SubscribeBehaviour(this);
    }

    protected override void OnFrame()
    {
        if (World.DeviceControls.WasPressed(flyButton) && !behaviourManager.IsOverriding()
            && !behaviourManager.GetTempLockStatus(behaviourManager.GetDefaultBehaviour))
        {
            SetFlying(!fly);
        }

        // Cover does not give way to flight, and the robot must not be left weightless in it.
        if (fly && !behaviourManager.IsCurrentBehaviour(behaviourCode))
            (fly, Body.UsesGravity) = (false, true);
        Anim.Set(flyBool, fly);
    }

    protected override void OnDisable()
    {
        if (fly)
            SetFlying(false);
    }

    // The capsule lies at the level of the feet. Lying higher, it would let them sink into a roof, and stand up inside it.
    private void SetLying(bool lying) =>
        (col.Axis, col.Centre) = lying ? (Axis.Z, Vectors.Up * col.Radius) : (Axis.Y, uprightCentre);

    private void SetFlying(bool flying)
    {
        fly = flying;
        behaviourManager.UnlockTempBehaviour(behaviourManager.GetDefaultBehaviour);
        Body.UsesGravity = !fly;
        if (fly)
        {
            behaviourManager.RegisterBehaviour(behaviourCode);
            return;
        }

        SetLying(false);
        Cam.ResetTargetOffsets();
        behaviourManager.UnregisterBehaviour(behaviourCode);
    }
}
