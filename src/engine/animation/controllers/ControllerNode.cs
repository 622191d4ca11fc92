namespace Taldor.Engine.Animation;

/// <summary>A box in a controller's diagram: a state, or a machine that holds states.</summary>
public abstract class ControllerNode
{
    private protected ControllerNode(string name, StateMachine? parent) => (Name, Parent) = (name, parent);

    public string Name { get; }

    internal StateMachine? Parent { get; }

    /// <summary>What makes each behaviour on this box. An animator calls each maker once, however often it appears.</summary>
    internal List<Func<StateBehaviour>> Behaviours { get; } = [];

    /// <summary>The state that a transition to this box leads to.</summary>
    internal abstract ControllerState Entry { get; }

    /// <summary>The machines around this box, outermost first, and then the box itself.</summary>
    internal IEnumerable<ControllerNode> Lineage => (Parent?.Lineage ?? []).Append(this);

    internal bool IsWithin(StateMachine machine) => Parent is not null && (Parent == machine || Parent.IsWithin(machine));

    /// <summary>The one maker of a behaviour that needs no settings, so that every box it is put on shares an instance.</summary>
    private protected static class Plain<T> where T : StateBehaviour, new()
    {
        public static readonly Func<StateBehaviour> Maker = () => new T();
    }
}
