using Taldor.Content.Common;

namespace Taldor.Bench;

/// <summary>A scripted player's keyboard and mouse. A key stays down only while it is asked for in every frame.</summary>
public sealed class Hands(Devices devices)
{
    /// <summary>A brisk but human flick: half a turn in half a second.</summary>
    private const float MostDegreesPerFrame = 6;

    private readonly Dictionary<Key, float> freeAt = [];
    private HashSet<Key> wanted = [], held = [];

    public void Hold(Key key, bool when = true)
    {
        if (when)
            wanted.Add(key);
    }

    /// <summary>Presses a key for one frame, and then not again until it has had time to take effect.</summary>
    public void Tap(Key key, float patience = 0.6f)
    {
        if (Clock.Now < freeAt.GetValueOrDefault(key))
            return;

        freeAt[key] = Clock.Now + patience;
        Hold(key);
    }

    /// <summary>Moves the mouse to turn a view towards a direction, and returns the degrees by which it was off.</summary>
    public float Turn(Transform view, Vector3 direction)
    {
        var (goal, now) = (Rotations.Facing(direction).Angles(), view.Angles);
        var error = new Vector3(Scalar.TurnBetween(now.Y, goal.Y), now.X - goal.X, 0);
        devices.FeedMouseMovement((error / 2).AtMost(MostDegreesPerFrame).AsVector2() / LookControl.DegreesPerPixel);
        return error.Length();
    }

    /// <summary>Hands this frame's keys to the game.</summary>
    public void Commit()
    {
        foreach (var key in held.Except(wanted))
            devices.FeedKey(key, down: false);
        foreach (var key in wanted.Except(held))
            devices.FeedKey(key, down: true);
        (held, wanted) = (wanted, held);
        wanted.Clear();
    }
}
