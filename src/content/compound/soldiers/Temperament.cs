namespace Taldor.Content.Compound;

/// <summary>What makes one soldier fight differently from the next.</summary>
public sealed record Temperament
{
    /// <summary>Fights from cover, and moves on every so often.</summary>
    public static readonly Temperament Steady = new();

    /// <summary>Keeps his distance, shoots straight, and stays long behind one cover.</summary>
    public static readonly Temperament Wary = new()
    {
        Range = new(14, 22),
        FiresUpTo = 48,
        Pause = new(1.5f, 2.1f),
        Shakiness = 1,

        // He watches from afar with his rifle up, so a player who shows himself at the edge of his sight is soon fired on.
        FirstSight = 0.3f,
        SecondsInCover = 16,
        Patience = 4,
    };

    /// <summary>
    /// Closes in, firing as he comes, and soon goes looking for a player who hides. Only being hit sends him to cover.
    /// </summary>
    public static readonly Temperament Bold = new()
    {
        Range = new(4, 7),
        FiresUpTo = 24,
        Reach = 28,
        KeepsMoving = true,
        OpenFireCost = 2,
        OpenReloadCost = 1,
        DuckPercent = 0,
        Pause = new(1.6f, 2.1f),

        // He comes round corners at close quarters, where the player he meets has the longer moment to turn and fire first.
        FirstSight = 0.8f,
        Patience = 2,
    };

    /// <summary>The distances from which he likes to fight.</summary>
    public Vector2 Range { get; init; } = new(9, 18);

    /// <summary>The furthest that he fires from, or takes cover to fire from. Further off, he comes nearer first.</summary>
    public float FiresUpTo { get; init; } = 40;

    /// <summary>
    /// How far off he can make anyone out at all. About half the yard: further, and the soldiers at the far end would never need
    /// telling; nearer, and so many would come at the player on the news alone that he could seldom clear the yard.
    /// </summary>
    public float Sight { get; init; } = 48;

    /// <summary>How far he will go to get a clear shot.</summary>
    public float Reach { get; init; } = 20;

    /// <summary>Whether he moves on to a better place even when he has a clear shot. If not, he does so now and then.</summary>
    public bool KeepsMoving { get; init; }

    /// <summary>Running to a cover and firing from it costs up to 6 in all, so above that he prefers to.</summary>
    public float OpenFireCost { get; init; } = 8;

    /// <summary>Above about 3 he would rather get behind something first.</summary>
    public float OpenReloadCost { get; init; } = 5;

    /// <summary>The shortest and longest pause between his bursts, in seconds.</summary>
    public Vector2 Pause { get; init; } = new(1.0f, 1.6f);

    /// <summary>
    /// The share of his shortest pause that it takes him to draw a bead on somebody who has just come into sight. The player who
    /// breaks cover should get the first shot.
    /// </summary>
    public float FirstSight { get; init; } = 0.45f;

    /// <summary>
    /// Seconds by which his aim trails a player on the move: long enough that one who sidesteps or runs across his sight is
    /// missed more often than one who stands, short enough that the player who only stands still learns nothing.
    /// </summary>
    public float AimLag { get; init; } = 0.15f;

    /// <summary>How much his aim wanders, as a multiple of his gun's own sway.</summary>
    public float Shakiness { get; init; } = 4;

    public float SecondsInCover { get; init; } = 13;

    /// <summary>
    /// Seconds for which he stays sure of a player whom he can no longer see, before he goes to look for him. Long enough to
    /// duck behind his cover and come up again.
    /// </summary>
    public float Patience { get; init; } = 3;

    /// <summary>The chance, each time he thinks, that he keeps his head down because the player aims his way.</summary>
    public float DuckPercent { get; init; } = 10;
}
