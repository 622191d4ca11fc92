namespace Taldor.Players;

/// <summary>How well a scripted player plays. The missions are tuned against the lesser two of <see cref="All"/>.</summary>
/// <param name="Hesitation">Seconds that it takes to get its bearings, whenever it has a new enemy to deal with.</param>
/// <param name="Lag">Seconds by which its keys follow its decisions.</param>
/// <param name="Flick">The fastest that it turns the view, in degrees a second.</param>
/// <param name="Waver">Degrees by which its aim wanders to either side.</param>
/// <param name="Dodging">The share of a fight that it spends sidestepping.</param>
/// <param name="Reaction">
/// Seconds from a launcher's first glow to stepping aside from it, for a player who learnt that from the hint and otherwise
/// stands and fires; 0 for one who weaves by <paramref name="Dodging"/> whatever the enemy does.
/// </param>
/// <param name="Wander">Metres by which its line down a road wanders to either side of the middle.</param>
public sealed record Skill(
    string Name, float Hesitation, float Lag, float Flick, float Waver, float Dodging, float Reaction = 0, float Wander = 0)
{
    public static readonly Skill Expert = new("expert", Hesitation: 0, Lag: 0, Flick: 360, Waver: 0, Dodging: 1);
    public static readonly Skill Fair = new("fair", Hesitation: 0.7f, Lag: 0.07f, Flick: 180, Waver: 2.2f, Dodging: 0.7f);
    public static readonly Skill Clumsy = new("clumsy", Hesitation: 1.5f, Lag: 0.15f, Flick: 100, Waver: 3.6f, Dodging: 0.25f);

    /// <summary>Someone on a first try: slow to take anything in, slow on the keys, and loose with the mouse.</summary>
    public static readonly Skill Newcomer =
        new("newcomer", Hesitation: 2, Lag: 0.3f, Flick: 90, Waver: 3.5f, Dodging: 0, Reaction: 1, Wander: 8);

    public static IReadOnlyList<Skill> All { get; } = [Expert, Fair, Clumsy];
}
