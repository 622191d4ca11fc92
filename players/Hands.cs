using Taldor.Content.Common;

namespace Taldor.Players;

/// <summary>A scripted player's keyboard and mouse. A key stays down only while it is asked for in every frame.</summary>
public sealed class Hands(Devices devices, Skill skill)
{
    private readonly Dictionary<Key, float> freeAt = [];
    private readonly Queue<HashSet<Key>> decided = [];
    private HashSet<Key> wanted = [], held = [];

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

    /// <summary>Moves the mouse to turn a view towards a direction, and returns the degrees by which it seemed off.</summary>
    public float Turn(Transform view, Vector3 direction)
    {
        var (goal, now) = (Rotations.Facing(direction).Angles(), view.Angles);
        var error = new Vector3(Scalar.TurnBetween(now.Y, goal.Y), now.X - goal.X, 0) + Waver;
        devices.FeedMouseMovement((error / 2).AtMost(skill.Flick * Clock.Tick).AsVector2() / LookControl.DegreesPerPixel);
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
