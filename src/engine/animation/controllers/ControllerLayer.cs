namespace Taldor.Engine.Animation;

/// <summary>A state machine that runs beside the others of its controller and moves the bones of its mask.</summary>
public sealed class ControllerLayer : StateMachine
{
    /// <summary>The state that plays nothing: what a layer built with no states is given, and the name of one's rest.</summary>
    public const string EmptyState = "Empty";

    private readonly Dictionary<string, ControllerNode> nodes = [];
    private readonly List<Transition> transitions = [];

    internal ControllerLayer(Controller controller, string name, BoneMask mask, float weight) : base(name, null) =>
        (Controller, Mask, InitialWeight) = (controller, mask, weight);

    internal Controller Controller { get; }

    internal BoneMask Mask { get; }

    internal float InitialWeight { get; }

    internal List<ControllerState> States { get; } = [];

    internal ControllerNode? Find(string name) => nodes.GetValueOrDefault(name);

    internal T Add<T>(T node) where T : ControllerNode
    {
        if (!nodes.TryAdd(node.Name, node))
            throw new ControllerException(Controller, $"has two states named \"{node.Name}\" on layer \"{Name}\"");
        if (node is ControllerState state)
            States.Add(state);
        return node;
    }

    internal Transition Add(Transition transition)
    {
        transitions.Add(transition);
        return transition;
    }

    /// <summary>Turns every name into the thing it names, and hands each state the transitions that leave from it.</summary>
    internal void Link()
    {
        if (States.Count == 0)
            State(EmptyState);

        States.ForEach(state => state.Link(Controller));
        foreach (var transition in transitions.OrderByDescending(transition => transition.IsFromAny))
        {
            var destination = Require(transition.Destination).Entry;
            var conditions = transition.ConditionsIn(Controller);
            foreach (var source in SourcesOf(transition, destination))
                source.Routes.Add(new Route($"{source.Name} -> {destination.Name}", destination, conditions, transition));
        }
    }

    private IEnumerable<ControllerState> SourcesOf(Transition transition, ControllerState destination)
    {
        var named = transition.IsFromAny ? [this] : transition.Sources.Select(Require).ToArray();

        // A state leads to itself only where the drawing says so by name.
        return States.Where(state => state == destination ? named.Contains(state) : state.Lineage.Intersect(named).Any());
    }

    private ControllerNode Require(string name) =>
        Find(name) ?? throw new ControllerException(Controller, $"has no state \"{name}\" on layer \"{Name}\"");
}
