namespace Taldor.Kits.Vehicle;

// What it does against something that it cannot drive over: it swings along a wall or round a post and carries on, and backing
// away from whatever it hit with its nose swings the nose clear.
public sealed partial class ArcadeCar
{
    /// <summary>Seconds after a knock on the nose during which backing up, with the wheel straight, swings the nose away.</summary>
    private const float BackingOutTime = 2.5f;

    /// <summary>A contact steeper than this, against the car's up, is ground and not an obstacle.</summary>
    private const float Steepest = 0.6f;

    private float glance, knockedAt = float.NegativeInfinity, awayFromKnock;
    private Vector3? thrustAlong;

    protected override void OnContactHold(Contact contact)
    {
        // Radians a second of swing when it meets a wall square on; less the more it glances.
        const float swing = 2.4f, nose = 0.6f;

        var up = Transform.Up;
        if (Footing == 0 || contact.Other.IsTrigger || MathF.Abs(Vector3.Dot(contact.Normal, up)) > Steepest)
            return;

        Vector3 normal = contact.Normal.Across(up).Unit(), forward = Transform.Forward.Across(up).Unit();
        var right = Vector3.Cross(up, forward);
        float ahead = Vector3.Dot(contact.Point - Transform.Position, forward);
        float going = Throttle != 0 ? Scalar.Sign(Throttle) : Scalar.Sign(Speed);
        var heading = forward * going;
        float into = -Vector3.Dot(heading, normal);
        if (into <= 0 || ahead * going <= 0)
            return;

        // The way along the obstacle that is nearest the way it was going. Nearly square on, and against a post, whose edge
        // meets the car's own flat nose, that says nothing: it goes off to the side away from the middle of what it hit, which
        // is round a post, and round the nearer end of a wall.
        var along = heading.Across(normal);
        if (along.Length() < 0.45f)
            along = right * -Scalar.Sign(Vector3.Dot(contact.Other.Bounds.Centre - Transform.Position, right));
        along = along.Unit();

        float turn = Scalar.Sign(Vector3.Dot(Vector3.Cross(heading, along), up));
        // A driver who steers knows best: in a corner the way along one wall leads into the other.
        float leftAlone = 1 - MathF.Abs(Scalar.Clamp(Steer, -1, 1));
        glance = turn * swing * into * leftAlone;
        thrustAlong = leftAlone > 0.5f ? along * going : null;
        if (ahead > nose)
            (knockedAt, awayFromKnock) = (World.Clock.Now, turn);
    }

    /// <summary>The swing that backing up gives a car whose nose has just hit something.</summary>
    private float BackingOut()
    {
        const float rate = 1.3f;
        bool backs = Throttle < 0 && Speed < 0.5f && MathF.Abs(Steer) < 0.1f;
        return backs && World.Clock.Now < knockedAt + BackingOutTime ? awayFromKnock * rate : 0;
    }
}
