namespace Taldor.Player;

/// <summary>
/// The places on the player where things are held. Each is the child of a tagged object, and is posed by what it holds.
/// </summary>
internal static class Holds
{
    public static Transform? HoldOf(this Transform player, string tag, string name = "PosRotFixer") =>
        player.Object.Family().FindLast(member => member.Tag == tag)?.Transform.Child(name);

    /// <summary>Copies a fixer's pose within its parent, if there is a fixer.</summary>
    public static void Imitate(this Transform hold, Transform? fixer)
    {
        if (fixer.IsAlive())
            hold.PlaceLocally(fixer.LocalPosition, fixer.LocalRotation);
    }
}
