namespace Taldor.Kits.Vehicle;

// What it does against something that it cannot drive over: it swings along a wall or round a post and carries on, and backing
// away from whatever it hit with its nose swings the nose clear.
public sealed partial class ArcadeCar
{
    /// <summary>Seconds after a knock on the nose during which backing up, with the wheel straight, swings the nose away.</summary>
    private const float BackingOutTime = 2.5f;

    /// <summary>A contact steeper than this, against the car's up, is ground and not an obstacle.</summary>
    private const float Steepest = 0.6f;

    /// <summary>Seconds for which a scrape along one flank still counts as a wall on that side.</summary>
    private const float FlankMemory = 0.25f;

    /// <summary>
    /// Seconds for which a swing round something goes on once the car has bounced off it, so that a car that knocks and
    /// bounces against a post keeps on turning clear of it rather than starting again at every knock.
    /// </summary>
    private const float SwingMemory = 0.35f;

    /// <summary>
    /// Metres of the car's front that something must block for the full swing round it. A post or a bumper that only clips a
    /// corner needs a turn of a degree or two to clear, and a full swing would send the car off the road.
    /// </summary>
    private const float FullyBlocked = 0.6f;

    private float glance, swungAt = float.NegativeInfinity, swingTurn;
    private Vector3 swungOff;
    private Collider? swungFrom;
    private Vector3 hullHalf = new(1, 0.5f, 2);
    private float knockedAt = float.NegativeInfinity, awayFromKnock;
    private float leftScrapedAt = float.NegativeInfinity, rightScrapedAt = float.NegativeInfinity;
    private Vector3? thrustAlong;

    protected override void OnContactHold(Contact contact)
    {
        // Radians a second of swing when it meets a wall square on; less the more it glances.
        const float swing = 4, nose = 0.6f;

        var up = Transform.Up;
        if (Footing == 0 || contact.Other.IsTrigger || MathF.Abs(Vector3.Dot(contact.Normal, up)) > Steepest)
            return;

        Vector3 normal = contact.Normal.Across(up).Unit(), forward = Transform.Forward.Across(up).Unit();
        var right = Vector3.Cross(up, forward);
        float ahead = Vector3.Dot(contact.Point - Transform.Position, forward);
        float side = Vector3.Dot(normal, right);
        if (MathF.Abs(side) > 0.7f)
        {
            if (side > 0)
                leftScrapedAt = World.Clock.Now;
            else
                rightScrapedAt = World.Clock.Now;
        }

        float going = Throttle != 0 ? Scalar.Sign(Throttle) : Scalar.Sign(Speed);
        var heading = forward * going;
        float into = -Vector3.Dot(heading, normal);
        if (into <= 0 || ahead * going <= 0)
            return;

        // The way along the obstacle that is nearest the way it was going. Nearly square on, and against a post, whose edge
        // meets the car's own flat nose, that says nothing: it goes off to the side away from the middle of what it hit, which
        // is round a post, and round the nearer end of a wall.
        // Between a wall along one flank and a bench or a tree ahead, the only way round is on the open side.
        var along = heading.Across(normal);
        float blocking = 1, turn = Scalar.Sign(Vector3.Dot(Vector3.Cross(heading, along), up));
        Collider? clipped = null;
        if (along.Length() < 0.45f)
        {
            float away = -Scalar.Sign(Vector3.Dot(contact.Other.Bounds.Centre - Transform.Position, right));
            bool leftWalled = World.Clock.Now < leftScrapedAt + FlankMemory, rightWalled = World.Clock.Now < rightScrapedAt + FlankMemory;
            if (away < 0 ? leftWalled && !rightWalled : rightWalled && !leftWalled)
                away = -away;
            turn = away * going;
            (clipped, blocking) = (contact.Other, Blocking(contact.Other, heading, up, turn));

            // Clipping a corner, it carries on the way it was going, and the knock itself moves it over.
            along = Vectors.Mix(heading, right * away, blocking);
        }

        along = along.Unit();
        // A driver who steers knows best: in a corner the way along one wall leads into the other.
        float leftAlone = 1 - MathF.Abs(Scalar.Clamp(Steer, -1, 1));
        // Something light that gives way, such as a small car, is shoved aside rather than swung round.
        float heft = contact.Other.Body is { IsKinematic: false } other ? Scalar.Saturate(other.Mass / body.Mass) : 1;
        glance = turn * swing * into * leftAlone * blocking * heft;
        (swungAt, swingTurn, swungOff, swungFrom) = (World.Clock.Now, turn * swing * heft, normal, clipped);
        thrustAlong = leftAlone > 0.5f ? along * going : null;
        if (ahead > nose)
            (knockedAt, awayFromKnock) = (World.Clock.Now, turn);
    }

    /// <summary>
    /// The swing round whatever it has just knocked, which carries on while it crawls, and only for as long as it still heads
    /// into the thing: once it is turned along it, its front is clear of it, or the driver steers, it is done.
    /// </summary>
    /// <param name="up">The car's up, across which the contact was judged.</param>
    private float Swing(Vector3 up)
    {
        const float crawling = 5;
        if (glance != 0)
            return glance;
        if (MathF.Abs(Speed) >= crawling || Throttle == 0 || World.Clock.Now >= swungAt + SwingMemory)
            return 0;

        var heading = Transform.Forward.Across(up).Unit() * Scalar.Sign(Throttle);
        float into = -Vector3.Dot(heading, swungOff);
        float blocking = swungFrom is null ? 1 : swungFrom.IsLive ? Blocking(swungFrom, heading, up, Scalar.Sign(swingTurn)) : 0;
        return swingTurn * MathF.Max(into, 0) * blocking * (1 - MathF.Abs(Scalar.Clamp(Steer, -1, 1)));
    }

    /// <summary>
    /// How much of the way ahead something blocks, 0..1: how far across the nose, in from the flank on its side, the thing
    /// reaches, so that a wall across the whole front is 1 and a post that the front only clips is little. Its nearest point
    /// is found from the front corner on the open side, which finds the edge of the thing that reaches furthest across.
    /// </summary>
    /// <param name="turn">1 when it turns to the right of <paramref name="heading"/>, -1 to the left.</param>
    private float Blocking(Collider other, Vector3 heading, Vector3 up, float turn)
    {
        const float reach = 0.3f;
        var side = Vector3.Cross(up, heading);
        var corner = Transform.Position + up * hullHalf.Y + heading * (hullHalf.Z + reach) + side * (turn * hullHalf.X);
        float across = Vector3.Dot(other.ClosestPoint(corner) - Transform.Position, side);
        float share = Scalar.Saturate((turn * across + hullHalf.X) / FullyBlocked);

        // Once it has been brought to a stop, though, it swings round whatever still holds it at the full rate.
        return share > 0 ? MathF.Max(share, Scalar.Progress(3, 1, MathF.Abs(Speed))) : 0;
    }

    /// <summary>The swing that backing up gives a car whose nose has just hit something.</summary>
    private float BackingOut()
    {
        const float rate = 1.3f;
        bool backs = Throttle < 0 && Speed < 0.5f && MathF.Abs(Steer) < 0.1f;
        return backs && World.Clock.Now < knockedAt + BackingOutTime ? awayFromKnock * rate : 0;
    }
}
