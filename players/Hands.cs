using Taldor.Content.Common;

namespace Taldor.Players;

/// <summary>A scripted player's keyboard and mouse. A key stays down only while it is asked for in every frame.</summary>
/// <remarks>Its mouse follows what it saw <see cref="Skill.Sight"/> ago, and its aim drifts by a chance of its own seed.</remarks>
public sealed class Hands(Devices devices, Skill skill, int seed = 1)
{
    /// <summary>Seconds over which the drift of its aim swings from one place to the next.</summary>
    private const float DriftSeconds = 0.7f;

    private readonly Dictionary<Key, float> freeAt = [];
    private readonly Queue<HashSet<Key>> decided = [];
    private readonly Queue<(float At, Vector3 Goal)> seen = [];
    private readonly Rng chance = new(seed * 7919 + 1);
    private HashSet<Key> wanted = [], held = [];
    private Vector2 driftFrom, driftTo;
    private float driftAt = float.NegativeInfinity;

    /// <summary>Two slow swings that never fall into step.</summary>
    private Vector3 Waver => new Vector3(MathF.Sin(2.3f * World.Current.Clock.Now), 0.6f * MathF.Sin(1.7f * World.Current.Clock.Now), 0) * skill.Waver;

    public void Hold(Key key, bool when = true)
    {
        if (when)
            wanted.Add(key);
    }

    /// <summary>Presses a key for one frame, and then not again until it has had time to take effect.</summary>
    public void Tap(Key key, float patience = 0.6f)
    {
        if (World.Current.Clock.Now < freeAt.GetValueOrDefault(key))
            return;

        freeAt[key] = World.Current.Clock.Now + patience;
        Hold(key);
    }

    /// <summary>Where its aim has drifted to: it eases from one place in a disc to another, picked at random.</summary>
    private Vector3 Drift
    {
        get
        {
            if (skill.Drift == 0)
                return Vector3.Zero;

            float t = (World.Current.Clock.Now - driftAt) / DriftSeconds;
            if (t >= 1)
                (driftFrom, driftTo, driftAt, t) = (driftTo, chance.InDisc() * skill.Drift, World.Current.Clock.Now, 0);
            var drift = Vector2.Lerp(driftFrom, driftTo, t * t * (3 - 2 * t));
            return new Vector3(drift, 0);
        }
    }

    /// <summary>
    /// Moves the mouse to turn a view towards a direction, as that was <see cref="Skill.Sight"/> ago, and returns the degrees
    /// by which it seemed off. Until it has seen a direction for that long, its hand stays still.
    /// </summary>
    public float Turn(Transform view, Vector3 direction)
    {
        float now = World.Current.Clock.Now;
        seen.Enqueue((now, Rotations.Facing(direction).Angles()));
        while (seen.Count > 1 && seen.ElementAt(1).At <= now - skill.Sight + Clock.Tick / 2)
            seen.Dequeue();

        var (sight, angles) = (seen.Peek(), view.Angles);
        var error = new Vector3(Scalar.TurnBetween(angles.Y, sight.Goal.Y), angles.X - sight.Goal.X, 0) + Waver + Drift;
        var move = skill.Ease > 0 ? error * MathF.Min(skill.Ease * Clock.Tick, 1) : error / 2;
        if (sight.At <= now - skill.Sight + Clock.Tick / 2)
            devices.FeedMouseMovement(move.AtMost(skill.Flick * Clock.Tick).AsVector2() / LookControl.DegreesPerPixel);
        return error.Length();
    }

    /// <summary>Ends a frame's decisions, and hands the game the keys whose time has come.</summary>
    public void Commit()
    {
        decided.Enqueue(wanted);
        wanted = [];
        if (decided.Count * Clock.Tick <= skill.Lag)
            return;

        var due = decided.Dequeue();
        foreach (var key in held.Except(due))
            devices.FeedKey(key, down: false);
        foreach (var key in due.Except(held))
            devices.FeedKey(key, down: true);
        held = due;
    }
}
