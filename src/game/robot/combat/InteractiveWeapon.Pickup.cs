namespace Taldor.Robot;

// Lying on the ground, being taken and being dropped.
public sealed partial class InteractiveWeapon
{
    private const float PickupRadius = 1;
    private const float LabelHeight = 0.5f;
    private const float HeardWithin = 5;

    private SceneObject? player;
    private ShootBehaviour? playerInventory;
    private SphereShape interactiveRadius = null!;
    private BoxShape col = null!;
    private RigidBody rbody = null!;
    private Transform? pickupHUD;
    private bool pickable;
    private bool isJustDropped;

    /// <summary>
    /// Lying loose where the robot can take it by walking in. One just let go of is not, until the robot has stepped away.
    /// </summary>
    public bool CanBeTaken => interactiveRadius.Enabled && !isJustDropped;

    /// <summary>The middle of the reach within which the robot takes it.</summary>
    public Vector3 ReachCentre => interactiveRadius.Bounds.Centre;

    public void Drop()
    {
        Object.Active = true;
        Transform.Position += Vectors.Up;
        Transform.AttachTo(null);
        SetLoose(true);
        isJustDropped = true;
        weaponHud?.Toggle(false);
    }

    /// <summary>Shows the weapon's name above it, or hides it.</summary>
    public void TooglePickupHUD(bool shown)
    {
        pickupHUD?.Object.Active = shown;
        if (!shown || pickupHUD is null)
            return;

        pickupHUD.Place(
            Transform.Position + Vectors.Up * LabelHeight, Rotations.Facing(player!.Need<BasicBehaviour>().ViewHeading));
        pickupHUD.Object.GetBelow<Label>()?.Text = $"Pick {Object.Name}";
    }

    internal void PutIn(Transform hand)
    {
        SetLoose(false);
        Transform.AttachTo(hand);
        Transform.PlaceLocally(rightHandPosition, Rotations.FromAngles(relativeRotation));
    }

    protected override void OnFrame()
    {
        // It falls at the robot's feet, and would be taken straight back unless the robot had to step away first.
        if (isJustDropped && !IsRobotWithinReach())
            isJustDropped = false;

        if (!pickable)
            return;

        playerInventory!.AddWeapon(this);
        pickable = false;
        TooglePickupHUD(false);
    }

    protected override void OnTouchHold(Collider other)
    {
        if (other.Object == player && playerInventory is { IsLive: true } && !isJustDropped)
            TooglePickupHUD(pickable = true);
    }

    protected override void OnTouchEnd(Collider other)
    {
        if (other.Object == player)
            TooglePickupHUD(pickable = false);
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (player.IsAlive() && contact.Object != player
            && Vector3.Distance(Transform.Position, player.Transform.Position) <= HeardWithin)
            World.Voices.PlayAt(dropSound, Transform.Position, Volume);
    }

    private void MakeSolid()
    {
        var body = Transform.Children[0].Object;
        var bounds = body.Get<Model>()?.Mesh?.Bounds ?? Bounds.Around(Vector3.Zero, new Vector3(0.5f));
        col = body.Add(new BoxShape { Centre = bounds.Centre, Size = bounds.Size });
        interactiveRadius = Object.Add(new SphereShape { Centre = col.Centre, Radius = PickupRadius, IsTrigger = true });
        rbody = Object.Add<RigidBody>();
    }

    private void SetLoose(bool loose)
    {
        rbody.IsKinematic = !loose;
        col.Enabled = interactiveRadius.Enabled = loose;
    }

    private bool IsRobotWithinReach()
    {
        if (player?.Get<Collider>() is not { } robot)
            return false;

        // The margin keeps a weapon that is still tumbling from being taken at the very edge of its reach.
        const float margin = 0.3f;
        var nearest = robot.ClosestPoint(Transform.Position);
        return Vector3.Distance(nearest, interactiveRadius.ClosestPoint(nearest)) < margin;
    }
}
