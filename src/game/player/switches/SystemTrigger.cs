namespace Taldor.Player.Triggers;

/// <summary>
/// A set of named on/off switches that one system pushes onto another to hold its features back. A set never changes once
/// built, so it can be shared: a system that wants other switches pushes another set.
/// </summary>
public class SystemTrigger
{
    protected readonly Dictionary<string, bool> Triggers = [];

    /// <summary>A switch that the set does not hold reads as off.</summary>
    public bool GetTrigger(string triggerName) => Triggers.GetValueOrDefault(triggerName);
}
