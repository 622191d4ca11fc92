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
/// <param name="Wander">
/// Metres by which its line down a road wanders to either side of the middle. A road is 12 m wide, so past 4 the line is
/// on the pavement, which nobody means to drive on.
/// </param>
/// <param name="Sight">Seconds by which its mouse follows what it sees: it aims at where things were that long ago.</param>
/// <param name="Ease">
/// The share of its aim's error that its hand takes up in a second, slowing as it closes in; 0 for one that takes up half of
/// it every frame.
/// </param>
/// <param name="Drift">Degrees by which its aim drifts off at random, on top of <paramref name="Waver"/>.</param>
/// <param name="OnTarget">Degrees from where it means to aim within which it fires.</param>
/// <param name="Nudge">
/// Seconds of one tap on a steering key, which it holds for a tap or, into a corner, for a few, and then lets go for a tap
/// before it looks again; 0 for one that steers by how fast the car is already turning.
/// </param>
public sealed record Skill(
    string Name,
    float Hesitation,
    float Lag,
    float Flick,
    float Waver,
    float Dodging,
    float Reaction = 0,
    float Wander = 0,
    float Sight = 0,
    float Ease = 0,
    float Drift = 0,
    float OnTarget = 2,
    float Nudge = 0)
{
    public static readonly Skill Expert = new("expert", Hesitation: 0, Lag: 0, Flick: 360, Waver: 0, Dodging: 1);
    public static readonly Skill Fair = new("fair", Hesitation: 0.7f, Lag: 0.07f, Flick: 180, Waver: 2.2f, Dodging: 0.7f);
    public static readonly Skill Clumsy = new("clumsy", Hesitation: 1.5f, Lag: 0.15f, Flick: 100, Waver: 3.6f, Dodging: 0.25f);

    /// <summary>
    /// Someone on a first try: slow to take anything in, slow on the keys and the mouse, loose in the aim, and steering
    /// by taps.
    /// </summary>
    public static readonly Skill Newcomer = new(
        "newcomer",
        Hesitation: 2,
        Lag: 0.3f,
        Flick: 150,
        Waver: 0,
        Dodging: 0,
        Reaction: 1,
        Wander: 2,
        Sight: 0.3f,
        Ease: 6,
        Drift: 4,
        OnTarget: 5,
        Nudge: 0.25f);

    public static IReadOnlyList<Skill> All { get; } = [Expert, Fair, Clumsy];
}
