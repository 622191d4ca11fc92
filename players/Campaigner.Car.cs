using Taldor.Content.Campaign;
using Taldor.Kits.Launcher;
using Taldor.Kits.Vehicle;

namespace Taldor.Players;

// Driving from junction to junction, down the middle of the road.
public sealed partial class Campaigner
{
    /// <summary>Metres a second: what it takes a corner at, and the braking that it counts on.</summary>
    private const float CornerSpeed = 13, Braking = 16;

    /// <summary>Degrees off its line that one who steers by taps puts up with.</summary>
    private const float Slack = 6;

    private Vector3? junction;
    private float movedAt, reversingUntil, nudgeUntil, lookAgainAt;
    private Key nudge;

    private ArcadeCar Car => forms.CarPlayer.Need<ArcadeCar>();

    /// <summary>Stuck, and off the road as well: it is quicker to get out and walk.</summary>
    private bool IsStranded => World.Current.Clock.Now < reversingUntil && !IsOnRoad(Car.Transform.Position);

    private static float NearestRoad(float place) => City.Roads.MinBy(road => MathF.Abs(road - place));

    private static bool IsOnRoad(Vector3 place) =>
        MathF.Min(MathF.Abs(NearestRoad(place.X) - place.X), MathF.Abs(NearestRoad(place.Z) - place.Z)) < City.RoadWidth / 3;

    /// <summary>The junctions that can be driven to from a place without passing another.</summary>
    private static IEnumerable<Vector3> JunctionsNextTo(Vector3 place) =>
        from x in City.Roads
        from z in City.Roads
        let offset = Vector3.Abs(new Vector3(x, place.Y, z) - place)
        where MathF.Min(offset.X, offset.Z) <= City.Pitch / 2 && offset.Length() is > 1 and < City.Pitch + 1
        select new Vector3(x, 0, z);

    private void Drive(Collider target)
    {
        var (here, place) = (Car.Transform.Position, target.Bounds.Centre);
        float distance = Vector3.Distance(here, place);
        hands.Hold(Key.Mouse1, Car.Need<Launcher>().Target is not null);

        if (distance < FightingRange && IsClear(here + Vectors.Up * 1.5f, place, 0.4f))
        {
            junction = null;
            Steer(place, Car.Need<Launcher>().Target is null ? CornerSpeed / 2 : MathF.Min(CornerSpeed, distance - 15));
            return;
        }

        // Nearly there, it already steers for the junction after: one glance back at this one would set a driver who
        // steers by taps on a long press the wrong way.
        var ahead = junction ??= Best(here, Car.Transform.Forward, place);
        if ((ahead - here).Flat().Length() < 9)
            ahead = (junction = Best(ahead, ahead - here, place)).Value;
        var (road, next) = ((ahead - here).Flat(), Best(ahead, ahead - here, place));

        bool turns = Vectors.Angle(road, next - ahead) > 45;
        float roomToBrake = MathF.Max(road.Length() - City.RoadWidth, 0);
        float speed = turns ? MathF.Sqrt(CornerSpeed * CornerSpeed + 2 * Braking * roomToBrake) : Car.TopSpeed;
        var along = MathF.Abs(road.X) > MathF.Abs(road.Z) ? Vectors.Right : Vectors.Forward;
        var wander = Vector3.Cross(Vectors.Up, along) * (skill.Wander * MathF.Sin(0.9f * World.Current.Clock.Now));
        // It looks over a second down the road, as drivers do: any nearer, and being a few metres off the middle looks
        // like a sharp turn, which a hand on the keys turns too far.
        Steer(ahead - road.Along(along) + road.Along(along).AtMost(8 + 1.2f * Car.Speed) + wander, speed);
    }

    /// <summary>The next junction that brings it nearest to a place, counting each turn as some way further.</summary>
    private static Vector3 Best(Vector3 from, Vector3 heading, Vector3 place) => JunctionsNextTo(from).MinBy(next =>
        MathF.Abs(next.X - place.X) + MathF.Abs(next.Z - place.Z) + Vectors.Angle(heading.Flat(), (next - from).Flat()) / 4);

    private void Steer(Vector3 towards, float speed)
    {
        const float stuckAfter = 1.2f, backsFor = 0.9f;

        if (MathF.Abs(Car.Speed) > 1.5f || speed < 2 || World.Current.Clock.Now > movedAt + stuckAfter + backsFor)
            movedAt = World.Current.Clock.Now;
        else if (World.Current.Clock.Now > movedAt + stuckAfter)
            reversingUntil = World.Current.Clock.Now + backsFor;

        bool reverses = World.Current.Clock.Now < reversingUntil;
        float turn = Vectors.AngleAbout(Car.Transform.Forward, (towards - Car.Transform.Position).Flat(), Vectors.Up);

        // Even a slow driver sees the nose swing, and lets go of the wheel before the car is straight.
        turn -= float.RadiansToDegrees(Car.Need<RigidBody>().Spin.Y) * skill.Lag;
        if (skill.Nudge == 0)
            hands.Hold(turn > 0 != reverses ? Key.D : Key.A, MathF.Abs(turn) > 3);
        else
            Nudge(turn > 0 != reverses ? Key.D : Key.A, MathF.Abs(turn));

        speed = MathF.Abs(turn) > 40 ? MathF.Min(speed, CornerSpeed) : speed;
        hands.Hold(Key.W, !reverses && Car.Speed < speed);
        hands.Hold(Key.S, reverses || Car.Speed > speed + 2);
    }

    /// <summary>
    /// Holds a steering key for one of two lengths of its own, a tap or, for a corner, a long press, then lets go for as long
    /// as a tap before it looks at its line again.
    /// </summary>
    private void Nudge(Key key, float off)
    {
        const float corner = 30, longPress = 3;

        float now = World.Current.Clock.Now;
        if (now >= lookAgainAt && off > Slack)
        {
            float press = off > corner ? longPress * skill.Nudge : skill.Nudge;
            (nudge, nudgeUntil, lookAgainAt) = (key, now + press, now + press + skill.Nudge);
        }

        hands.Hold(nudge, now < nudgeUntil);
    }
}
