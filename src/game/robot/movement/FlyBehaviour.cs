namespace Taldor.Robot;

/// <summary>Flight, switched on and off with a button. The robot flies where the camera looks.</summary>
public sealed class FlyBehaviour : GenericBehaviour
{
    private const float AccelerationPerSpeed = 100;
    private const float HoverWithin = 0.2f;

    public string flyButton = "Fly";
    public float flySpeed = 4;
    public float sprintFactor = 2;
    public float flyMaxVerticalAngle = 60;

    private bool fly;

    private CapsuleShape Col => field ??= Need<CapsuleShape>();

    public override void OnOverride() => Col.Axis = Axis.Y;

    public override void LocalFixedUpdate()
    {
        Cam.SetMaxVerticalAngle(flyMaxVerticalAngle);
        var direction = SteerAlong(behaviourManager.playerCamera.Forward);

        var isHovering = AreAxesWithin(HoverWithin);
        if (isHovering)
            behaviourManager.Repositioning();
        Col.Axis = isHovering ? Axis.Y : Axis.Z;

        Body.AddAcceleration(direction * flySpeed * AccelerationPerSpeed * (behaviourManager.IsSprinting() ? sprintFactor : 1));
    }

    protected override void OnStart() => behaviourManager.SubscribeBehaviour(this);

    protected override void OnFrame()
    {
        if (VirtualControls.Device.WasPressed(flyButton) && !behaviourManager.IsOverriding()
            && !behaviourManager.GetTempLockStatus(behaviourManager.GetDefaultBehaviour))
        {
            SetFlying(!fly);
        }

        // Cover does not give way to flight, and the robot must not be left weightless in it.
        if (fly && !behaviourManager.IsCurrentBehaviour(behaviourCode))
            (fly, Body.UsesGravity) = (false, true);
        Anim.Set(RobotParameters.Fly, fly);
    }

    protected override void OnDisable()
    {
        if (fly)
            SetFlying(false);
    }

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

        Col.Axis = Axis.Y;
        Cam.ResetTargetOffsets();
        behaviourManager.UnregisterBehaviour(behaviourCode);
    }
}
