namespace Taldor;

// The arc that shows where a throw will go.
public sealed partial class Exploder
{
    public bool showEstimatedRoute { get; init; } = true;
    public int lineRend_segmentCount = 20;

    /// <summary>The length of each segment.</summary>
    public float lineRend_segmentScale = 1;

    public Colour lineRend_nextColor;

    /// <summary>The arc's colour while its first landing is within the blast's reach of the thrower.</summary>
    public Colour lineRend_dangerColor { get; init; } = new(1, 0.2f, 0.15f);

    /// <summary>What the arc bounces off: the layers that the explosive itself would hit.</summary>
    public Layers routeMask = Layers.Usual;

    /// <summary>Set by the thrower while he aims.</summary>
    public bool lineRendEnabled;

    public float FireStrength { get; set; }

    public Vector3 FireDir { get; set; }

    /// <summary>The last thing that the arc bounced off.</summary>
    public Collider? _hitObject { get; private set; }

    /// <summary>
    /// Where the arc first strikes, or where it comes down after that, is within the blast's reach of the thrower: a throw
    /// into the cover beside him, or short of it, comes back to his feet. Reach is measured along the ground, since what
    /// strikes a wall high up falls at its foot.
    /// </summary>
    public bool LandsNearThrower { get; private set; }

    /// <summary>The first strike, and the one after its bounce.</summary>
    private const int StrikesWatched = 2;

    public void SimulatePath()
    {
        if (Get<Line>() is not { } lineRenderer)
            return;

        var point = Transform.Position;
        var velocity = FireDir * FireStrength * World.Clock.FrameTime;
        _hitObject = null;
        LandsNearThrower = false;
        lineRenderer.Points.Clear();
        lineRenderer.Points.Add(point);
        int strikes = 0;
        for (int i = 1; i < lineRend_segmentCount; i++)
        {
            bool struck = FlySegment(ref point, ref velocity);
            lineRenderer.Points.Add(point);
            if (!struck || strikes >= StrikesWatched)
                continue;

            strikes++;
            if (playerT.IsAlive())
                LandsNearThrower |= Vector3.Distance(point.Flat(), playerT.Position.Flat()) < explosionRadius;
        }

        var colour = LandsNearThrower ? lineRend_dangerColor : lineRend_nextColor;
        lineRenderer.StartColour = colour.WithAlpha(1);
        lineRenderer.EndColour = colour.WithAlpha(0);
    }

    protected override void OnPhysicsStep()
    {
        if (lineRendEnabled && showEstimatedRoute)
            SimulatePath();
    }

    /// <summary>Flies one segment of the arc, and says whether it struck something.</summary>
    private bool FlySegment(ref Vector3 point, ref Vector3 velocity)
    {
        var gravity = World.Physics.Gravity;
        float length = lineRend_segmentScale;
        float seconds = velocity == Vector3.Zero ? 0 : length / velocity.Length();
        velocity += gravity * seconds;
        if (!World.Probe.Ray(point, velocity, out var hit, length, routeMask, triggers: false))
        {
            point += velocity * seconds;
            return false;
        }

        // Take back the fall of the part of the segment that was never flown.
        _hitObject = hit.Collider;
        point += velocity.Unit() * hit.Distance;
        velocity -= gravity * (length - hit.Distance) / velocity.Length();
        velocity = Vector3.Reflect(velocity, hit.Normal);
        return true;
    }
}
