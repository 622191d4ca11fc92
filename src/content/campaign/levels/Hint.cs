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

    /// <summary>
    /// Whether it is a matter for a quiet moment, and so keeps out of the way while a living enemy is close enough to shoot.
    /// </summary>
    public bool WaitsForQuiet { get; init; }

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
            isWelcome = WaitsForQuiet ? () => !IsUnderFire(zone.World) : null,
        });
        if (ByTouch is not null)
            HintWording.Of(zone.World).ByTouch(Message, ByTouch);
        return zone;
    }

    /// <summary>A margin on the enemies' reach, since one that has just gone out of it is still in the fight.</summary>
    private const float FightMargin = 15;

    private static bool IsUnderFire(World world)
    {
        if (world.Tagged(RobotTags.Player) is not { } player)
            return false;

        foreach (var enemy in world.EveryTagged(RobotTags.Enemy))
        {
            if (enemy.Get<AIController>() is not { isDead: false, weaponController: { } launcher })
                continue;
            if (Vector3.Distance(enemy.Transform.Position, player.Transform.Position) <= launcher.Range + FightMargin)
                return true;
        }

        return false;
    }
}
