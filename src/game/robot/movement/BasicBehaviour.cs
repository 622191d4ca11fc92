using Taldor.Shell;

namespace Taldor.Robot;

/// <summary>The robot's manager: it reads the movement axes, knows the ground, and keeps the robot's look and health.</summary>
public partial class BasicBehaviour : Script
{
    private const string hFloat = RobotRig.Parameters.H;
    private const string vFloat = RobotRig.Parameters.V;
    private const string groundedBool = RobotRig.Parameters.Grounded;

    private const float AxisDamping = 0.1f;
    private const float SprintAbove = 0.5f;
    private const float GroundReach = 0.2f;

    public Transform playerCamera = null!;
    public float health = 100;
    public Model? gunRenderer;

    public Model? carRenderer;

    /// <summary>One colour of paint for each robot on sale.</summary>
    public Colour[] carTextures = [];

    public Model[] transformationRenderer = [];
    public Model? carTransformationRenderer;

    /// <summary>The camera's drag pad, which is there only while the robot is.</summary>
    public SceneObject? dragger;

    private Animator? anim;
    private RigidBody? rBody;
    private ThirdPersonOrbitCam? camScript;
    private float h, v;
    private Vector3 lastDirection;
    private bool sprint;
    private bool changedFOV;
    private Vector3 colExtents;

    public float turnSmoothing { get; init; } = 0.06f;

    public float sprintFOV { get; init; } = 100;

    public Model[] robotRenderer { get; init; } = [];

    /// <summary>One look for each robot on sale.</summary>
    public RobotLook[] robotTextures { get; init; } = [];

    public float GetH => h;

    public float GetV => v;

    public ThirdPersonOrbitCam GetCamScript => camScript ??= playerCamera.Need<ThirdPersonOrbitCam>();

    public RigidBody GetRigidBody => rBody ??= Need<RigidBody>();

    public Animator GetAnim => anim ??= Need<Animator>();

    /// <summary>The camera's forward, level with the ground.</summary>
    public Vector3 ViewHeading => playerCamera.Forward.Flat().Unit();

    public virtual bool IsSprinting() => sprint && IsMoving() && CanSprint();

    public bool IsMoving() => h != 0 || v != 0;

    public bool IsHorizontalMoving() => h != 0;

    public bool IsGrounded()
    {
        float radius = colExtents.X;
        return World.Probe.Sphere(
            Transform.Position + Vectors.Up * 2 * radius, radius, Vectors.Down, out _, radius + GroundReach, triggers: false);
    }

    public Vector3 GetLastDirection() => lastDirection;

    public void SetLastDirection(Vector3 direction) => lastDirection = direction;

    /// <summary>Eases the body upright, facing the way it last went.</summary>
    public void Repositioning()
    {
        lastDirection = lastDirection.Flat();
        if (lastDirection != Vector3.Zero)
            Transform.Rotation = Rotations.Mix(Transform.Rotation, Rotations.Facing(lastDirection), turnSmoothing);
    }

    public void TakeDamage(int damage)
    {
        health = GameManager.Of(World).playerHealth -= damage;
        if (health > 0)
            return;

        if (Get<AimBehaviour>() is { } aiming)
            aiming.Begin(aiming.ToggleAimOff());

        // Rockets go on hitting the wreck, which must not get up to fall again.
        if (!GetAnim.IsPlaying(RobotRig.States.Dead))
            GetAnim.Play(RobotRig.States.Dead, fadeSeconds: 0.15f);
        GameManager.Of(World).GameOver();
    }

    protected override void OnCreate() => colExtents = Need<Collider>().Bounds.Size / 2;

    protected override void OnEnable()
    {
        dragger?.Active = true;

        // Coming back from the car, it must not turn or run on as it last did itself.
        lastDirection = Vector3.Zero;
        GetRigidBody.Velocity = Vector3.Zero;
    }

    protected override void OnDisable()
    {
        dragger?.Active = false;
        (h, v) = (0, 0);
        GetAnim.Set(RobotRig.Parameters.Speed, 0);
        GetAnim.Restart();
    }

    protected override void OnStart()
    {
        health = GameManager.Of(World).playerHealth;
        Dress(GameManager.Of(World).selectedRobot);
    }

    protected override void OnFrame()
    {
        h = World.Controls.Axis(RobotRig.Axes.Horizontal);
        v = World.Controls.Axis(RobotRig.Axes.Vertical);
        GetAnim.Ease(hFloat, h, AxisDamping);
        GetAnim.Ease(vFloat, v, AxisDamping);

        sprint = v > SprintAbove;
        bool isSprinting = IsSprinting();
        if (isSprinting)
            GetCamScript.SetFOV(sprintFOV);
        else if (changedFOV)
            GetCamScript.ResetFOV();
        changedFOV = isSprinting;

        GetAnim.Set(groundedBool, IsGrounded());
    }

    private void Dress(int robot)
    {
        gunRenderer?.Material.GlowTint = robotTextures[robot].Glow;
        foreach (var model in robotRenderer.Concat(transformationRenderer))
            model.Mesh = robotTextures[robot].Figure;

        carRenderer?.Material.Tint = carTextures[robot];
        carTransformationRenderer?.Material.Tint = carTextures[robot];
    }
}
