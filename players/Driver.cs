using Taldor.Content.Campaign;
using Taldor.Kits.Vehicle;
using Taldor.Robot;

namespace Taldor.Players;

/// <summary>
/// Someone at the wheel for the first time. It becomes the car at once, holds the throttle and the fire button down, and
/// steers late and by short taps for where the objective marker points, by whatever way ahead looks open, as someone who knows
/// nothing of the streets would; when the car has got nowhere for a while it backs off, turning the wheel, and tries again. It
/// sees what a person sees: the marker, and the street in front of the car.
/// </summary>
public sealed class Driver(World world, int seed = 1)
{
    /// <summary>Seconds without headway after which it backs off, and for how long.</summary>
    private const float PatienceSeconds = 2, BackingSeconds = 1;

    /// <summary>Metres that count as headway.</summary>
    private const float Headway = 3;

    /// <summary>Degrees off its way that it lets be.</summary>
    private const float Slack = 6;

    /// <summary>Seconds of its shortest and longest taps, and of its look before the next one.</summary>
    private const float ShortestTap = 0.08f, LongestTap = 0.3f, LookAgain = 0.2f;

    /// <summary>How far ahead it reads the street, and how much open road it wants in the way that it takes.</summary>
    private const float Sight = 45, OpenRoad = 22;

    /// <summary>What it sees in its way: buildings and whatever stands in the street, the sea's edge, and the traffic.</summary>
    private const Layers Seen = Layers.Scenery | Layers.Collision | Layers.Traffic;

    private readonly Hands hands = new(world.Devices, Skill.Newcomer, seed);
    private readonly TransformScript forms = world.First<TransformScript>()!;
    private readonly ObjectiveMarker marker = world.First<ObjectiveMarker>()!;
    private readonly Queue<(float At, Vector3 Place)> trail = [];
    private float tapUntil, lookAgainAt, backingUntil, patientFrom;
    private Key tapped;

    private ArcadeCar Car => forms.CarPlayer.Need<ArcadeCar>();

    private float Now => world.Clock.Now;

    /// <summary>Call it before every frame.</summary>
    public void Play()
    {
        if (!forms.isTransforming)
            Decide();
        hands.Commit();
    }

    private void Decide()
    {
        if (!forms.CarPlayer.IsActive)
        {
            hands.Tap(Key.T);
            return;
        }

        if (marker.Target is not { isDead: false } enemy)
            return;

        var (here, goal) = (Car.Transform.Position, enemy.Transform.Position);
        float bearing = Vectors.AngleAbout(Car.Transform.Forward.Flat(), (goal - here).Flat(), Vectors.Up);
        hands.Hold(Key.Mouse1);

        if (Now < backingUntil)
        {
            // Backing up, the nose swings the other way from the wheel: it turns it away from where it wants to go.
            hands.Hold(Key.S);
            hands.Hold(bearing > 0 ? Key.A : Key.D);
            return;
        }

        if (HasGotNowhere(here))
        {
            backingUntil = Now + BackingSeconds;
            return;
        }

        hands.Hold(Key.W);
        Tap(Way(here, bearing, Vector3.Distance(here, goal)));
    }

    /// <summary>Whether it has been within a few metres of one place for the last couple of seconds.</summary>
    private bool HasGotNowhere(Vector3 here)
    {
        trail.Enqueue((Now, here));
        while (trail.Count > 1 && trail.Peek().At < Now - PatienceSeconds)
            trail.Dequeue();

        bool stuck = Now - patientFrom >= PatienceSeconds && trail.All(seen => Vector3.Distance(seen.Place, here) < Headway);
        if (stuck)
        {
            trail.Clear();
            patientFrom = Now + BackingSeconds;
        }

        return stuck;
    }

    /// <summary>
    /// Degrees to turn: towards the marker when the road that way looks open, otherwise the open way nearest to it.
    /// </summary>
    private float Way(Vector3 here, float bearing, float distance)
    {
        const float step = 7.5f, widest = 75, eyeHeight = 1.1f, halfWidth = 1;

        float wanted = Scalar.Clamp(bearing, -widest, widest), best = wanted, bestScore = float.MaxValue;
        for (float turn = -widest; turn <= widest; turn += step)
        {
            var look = Rotations.Yaw(turn) * Car.Transform.Forward.Flat().Unit();
            float open = world.Probe.Sphere(
                here + Vectors.Up * eyeHeight, halfWidth, look, out var hit, Sight, Seen, triggers: false) ? hit.Distance : Sight;
            float score = MathF.Abs(turn - wanted) + (open < MathF.Min(OpenRoad, distance) ? 1000 - open : 0);
            if (score < bestScore)
                (best, bestScore) = (turn, score);
        }

        return best;
    }

    /// <summary>Presses the steering key for a time that grows with how far it means to turn, then lets go and looks again.</summary>
    private void Tap(float turn)
    {
        if (Now >= lookAgainAt && MathF.Abs(turn) > Slack)
        {
            float press = Scalar.Clamp(MathF.Abs(turn) / 120, ShortestTap, LongestTap);
            (tapped, tapUntil, lookAgainAt) = (turn > 0 ? Key.D : Key.A, Now + press, Now + press + LookAgain);
        }

        hands.Hold(tapped, Now < tapUntil);
    }
}
