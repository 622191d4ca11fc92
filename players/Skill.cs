namespace Taldor.Players;

/// <summary>How well a scripted player plays. The missions are tuned against the lesser two of <see cref="All"/>.</summary>
/// <param name="Hesitation">Seconds that it takes to get its bearings, whenever it has a new enemy to deal with.</param>
/// <param name="Lag">Seconds by which its keys follow its decisions.</param>
/// <param name="Flick">The fastest that it turns the view, in degrees a second.</param>
/// <param name="Waver">Degrees by which its aim wanders to either side.</param>
/// <param name="Dodging">The share of a fight that it spends sidestepping.</param>
public sealed record Skill(string Name, float Hesitation, float Lag, float Flick, float Waver, float Dodging)
{
    public static readonly Skill Expert = new("expert", Hesitation: 0, Lag: 0, Flick: 360, Waver: 0, Dodging: 1);
    public static readonly Skill Fair = new("fair", Hesitation: 0.7f, Lag: 0.07f, Flick: 180, Waver: 2.2f, Dodging: 0.7f);
    public static readonly Skill Clumsy = new("clumsy", Hesitation: 1.5f, Lag: 0.15f, Flick: 100, Waver: 3.6f, Dodging: 0.25f);

    public static IReadOnlyList<Skill> All { get; } = [Expert, Fair, Clumsy];
}
