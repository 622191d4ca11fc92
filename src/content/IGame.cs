namespace Taldor.Content;

/// <summary>
/// What the program around the game asks of it. The program knows windows, devices, files and scenes by name; whatever
/// needs the rules is answered on this side.
/// </summary>
public interface IGame
{
    /// <summary>Short stand-ins for scenes, to play where nobody sees them before the player meets the real thing.</summary>
    IReadOnlyList<Rehearsal> Rehearsals { get; }

    /// <summary>The level that the campaign's scene opens at.</summary>
    void StartAtLevel(int level);

    /// <summary>
    /// What a run's report says of an active tagged object besides its name, tag and place, in the report's own words; null
    /// when there is nothing more.
    /// </summary>
    IReadOnlyDictionary<string, object?>? Describe(SceneObject tagged);
}
