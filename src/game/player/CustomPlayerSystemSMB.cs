using Taldor.Player.Triggers;

namespace Taldor.Player;

/// <summary>A system of the player whose features the other systems can switch off.</summary>
public abstract class CustomPlayerSystemSMB : CustomSMB
{
    /// <summary>The sets of switches that others have pushed, over this system's own all-on set. Made during set-up.</summary>
    public LayersWithDefValue<SystemTrigger> TriggS { get; protected set; } = null!;

    /// <summary>Whether the winning set has this switch on. A system's topics ask it too.</summary>
    protected internal bool Allows(string triggerName) => TriggS.LastValue.GetTrigger(triggerName);
}
