using Taldor.Content.Common;
using Taldor.Robot;

namespace Taldor.Content.Campaign;

/// <summary>
/// A line of advice, shown while the robot is within <paramref name="Reach"/> of a place. It names a control by a word in
/// braces, which <see cref="HintWording"/> turns into the key, the pad button or the on-screen control of the player.
/// </summary>
public sealed record Hint(string Message, float Reach = 14)
{
    /// <summary>What takes the message's place once the player has given the command that it asks for.</summary>
    internal (Binding Command, string Message)? Then { get; init; }

    /// <summary>The whole of the first advice for a player with no keys, if the message is better put otherwise.</summary>
    public string? ByTouch { get; init; }

    internal SceneObject Zone(SceneObject parent, Vector3 place)
    {
        var zone = parent.AddChild("Hint", place);
        zone.Layer = Layers.Zone;
        zone.Add(new SphereShape { Radius = Reach, IsTrigger = true });
        zone.Add(new HintManagement
        {
            message = Message,
            changeMessageKey = Then?.Command.Button ?? "",
            message2 = Then?.Message ?? "",
        });
        if (ByTouch is not null)
            HintWording.Of(zone.World).ByTouch(Message, ByTouch);
        return zone;
    }
}
