using Taldor.Robot;

namespace Taldor.Content.Campaign;

/// <summary>A line of advice, shown while the robot is within <paramref name="Reach"/> of a place.</summary>
public sealed record Hint(string Message, float Reach = 14)
{
    /// <summary>What takes the message's place once the player has pressed the key that it asks for.</summary>
    public (Key Key, string Message) Then { get; init; } = (default, "");

    /// <summary>The whole of the advice for a player with no keys, if the message names any.</summary>
    public string? ByTouch { get; init; }

    internal SceneObject Zone(SceneObject parent, Vector3 place)
    {
        var zone = parent.AddChild("Hint", place);
        zone.Layer = Layers.Zone;
        zone.Add(new SphereShape { Radius = Reach, IsTrigger = true });
        zone.Add(zone.World.Devices.IsTouchMode && ByTouch is not null
            ? new HintManagement { message = ByTouch }
            : new HintManagement { message = Message, changeMessageKey = Then.Key, message2 = Then.Message });
        return zone;
    }
}
