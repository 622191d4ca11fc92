using Taldor.Content.Campaign;
using Taldor.Kits.Vehicle;
using Taldor.Robot;

namespace Taldor.Players;

/// <summary>
/// Someone at the wheel for the first time. It becomes the car at once, holds the throttle and the fire button down, and
/// steers late and by short taps for where the screen says the enemy is, by whatever way ahead looks open, as someone who
/// knows nothing of the streets would; when the car has got nowhere for a while it backs off, turning the wheel, and tries
/// again. It knows only what a person at the screen knows: where the marker's pointer is drawn and which way its arrow
/// points, the distance on its tag, the launchers in the picture that nothing solid hides, whose distance it guesses unless
/// the tag hangs over them, and the street in front of the car. It takes them in at a glance now and then and misjudges a
/// bearing a little; between glances it goes by how far it meant its taps to turn the car, and its keys follow a moment
/// later.
/// </summary>
public sealed partial class Driver(World world, int seed = 1)
{
    /// <summary>Seconds without headway after which it backs off, and for how long.</summary>
    private const float PatienceSeconds = 2, BackingSeconds = 1;

    /// <summary>Metres that count as headway.</summary>
    private const float Headway = 3;

    /// <summary>Degrees off its way that it lets be.</summary>
    private const float Slack = 6;

    /// <summary>Seconds of its shortest and longest taps, and of its look before the next one.</summary>
    private const float ShortestTap = 0.1f, LongestTap = 0.4f, LookAgain = 0.2f;

    /// <summary>Degrees a second by which it reckons a held steering key turns the car.</summary>
    private const float TapTurns = 120;

    /// <summary>The share by which a tap comes out longer or shorter than it meant.</summary>
    private const float Unsteady = 0.4f;

    /// <summary>How far ahead it reads the street, and how much open road it wants in the way that it takes.</summary>
    private const float Sight = 45, OpenRoad = 22;

    /// <summary>
    /// Degrees off the nose past which it takes the enemy to be behind, and turns round; and the degrees within which it
    /// counts the turn as done.
    /// </summary>
    private const float Behind = 110, RoundAgain = 40;

    /// <summary>Seconds from the enemy within which it no longer steers for it.</summary>
    private const float Committed = 1.2f;

    /// <summary>What it sees in its way: buildings and whatever stands in the street, the sea's edge, and the traffic.</summary>
    private const Layers Seen = Layers.Scenery | Layers.Collision | Layers.Traffic;

    private readonly Hands hands = new(world.Devices, Skill.Newcomer, seed);
    private readonly Rng unsteadiness = new(seed * 7919 + 5);
    private readonly TransformScript forms = world.First<TransformScript>()!;
    private readonly Queue<(float At, Vector3 Place)> trail = [];
    private float tapUntil, lookAgainAt, backingUntil, drivingFrom, tapTurning;
    private bool isTurningRound;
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

        if (Glance() is not { } goal)
            return;

        var here = Car.Transform.Position;
        hands.Hold(Key.Mouse1);

        if (Now < backingUntil)
        {
            // Backing up, the nose swings the other way from the wheel: it turns it away from where it wants to go.
            hands.Hold(Key.S);
            hands.Hold(goal.Turn > 0 ? Key.A : Key.D);
            return;
        }

        if (HasGotNowhere(here))
        {
            backingUntil = Now + BackingSeconds;
            isTurningRound = false;
            return;
        }

        if (TurnsRound(goal.Turn))
            return;

        hands.Hold(Key.W);

        // Closing fast, it has no time left to line up: it holds its line, fires, and sees where it ends up.
        if (goal.Metres < Car.Speed * Committed)
            (lookAgainAt, tapUntil) = (MathF.Max(lookAgainAt, Now + LookAgain), MathF.Min(tapUntil, Now));
        Tap(Way(here, goal.Turn, goal.Metres));
    }

    /// <summary>
    /// With the enemy behind it, it does as the hint says: it holds the brake on full lock, so that the car spins round, as it
    /// sees the arrow swing, until the enemy is roughly ahead again.
    /// </summary>
    private bool TurnsRound(float turn)
    {
        isTurningRound = isTurningRound ? MathF.Abs(turn) > RoundAgain : MathF.Abs(turn) > Behind;
        if (!isTurningRound)
            return false;

        hands.Hold(turn > 0 ? Key.D : Key.A);
        hands.Hold(Key.Space);
        tapUntil = 0;
        return true;
    }

    /// <summary>
    /// Whether it has been within a few metres of one place for the last couple of seconds of driving. The count starts afresh
    /// when it sets off, and again once it has backed off.
    /// </summary>
    private bool HasGotNowhere(Vector3 here)
    {
        if (trail.Count == 0)
            drivingFrom = Now;
        trail.Enqueue((Now, here));
        while (trail.Count > 1 && trail.Peek().At < Now - PatienceSeconds)
            trail.Dequeue();

        bool stuck = Now - drivingFrom >= PatienceSeconds && trail.All(seen => Vector3.Distance(seen.Place, here) < Headway);
        if (stuck)
            trail.Clear();
        return stuck;
    }

    /// <summary>
    /// Degrees to turn: towards the enemy when the road that way looks open, otherwise the open way nearest to it.
    /// </summary>
    private float Way(Vector3 here, float bearing, float distance)
    {
        // It sees the street only as far round as the picture reaches.
        const float step = 7.5f, widest = 50, eyeHeight = 1.1f, halfWidth = 1;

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
            float meant = MathF.Abs(turn) / TapTurns * (1 + unsteadiness.Between(-Unsteady, Unsteady));
            float press = Scalar.Clamp(meant, ShortestTap, LongestTap);
            (tapped, tapUntil, lookAgainAt) = (turn > 0 ? Key.D : Key.A, Now + press, Now + press + LookAgain);

            // It takes the tap to turn the car as far as it meant, however long the tap came out.
            tapTurning = turn / press;
        }

        bool isPressing = Now < tapUntil;
        hands.Hold(tapped, isPressing);
        if (isPressing)
            tappedSinceGlance += tapTurning * world.Clock.FrameTime;
    }
}
