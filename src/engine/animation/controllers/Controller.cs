namespace Taldor.Engine.Animation;

/// <summary>
/// The diagram that an <see cref="Animator"/> follows: parameters, and layers of states joined by transitions. It holds no
/// run-time state, so one controller serves any number of animators.
/// </summary>
/// <example>
/// <code>
/// Controller.Build("Door", door =>
/// {
///     door.Bool("Open");
///     var leaf = door.Layer("Leaf");
///     leaf.State("Shut");
///     leaf.State("Open", swing);
///     leaf.From("Shut").To("Open").When("Open").Over(0.2f);
/// });
/// </code>
/// </example>
public sealed class Controller
{
    private readonly List<Parameter> parameters = [];
    private readonly Dictionary<string, Parameter> parametersByName = [];
    private readonly List<ControllerLayer> layers = [];

    private Controller(string name) => Name = name;

    public string Name { get; }

    public IReadOnlyList<Parameter> Parameters => parameters;

    internal IReadOnlyList<ControllerLayer> Layers => layers;

    internal IEnumerable<Clip> Clips => layers.SelectMany(layer => layer.States).SelectMany(state => state.Motion?.Clips ?? []);

    /// <summary>Draws a controller and checks it. States and parameters may be named before they are declared.</summary>
    /// <exception cref="ControllerException">The drawing names a state or parameter that it lacks.</exception>
    public static Controller Build(string name, Action<Controller> draw)
    {
        var controller = new Controller(name);
        draw(controller);
        controller.layers.ForEach(layer => layer.Link());
        return controller;
    }

    public Controller Float(string name, float initial = 0) => Declare(name, ParameterKind.Float, initial);

    public Controller Integer(string name, int initial = 0) => Declare(name, ParameterKind.Integer, initial);

    public Controller Bool(string name, bool initial = false) => Declare(name, ParameterKind.Bool, initial ? 1 : 0);

    public Controller Trigger(string name) => Declare(name, ParameterKind.Trigger, 0);

    /// <summary>The name of each layer, bottom first.</summary>
    public IEnumerable<string> LayerNames => layers.Select(layer => layer.Name);

    /// <summary>Whether a layer has a state or a machine of this name, so that code which waits for it can ever see it.</summary>
    public bool Has(int layer, string state) => layer >= 0 && layer < layers.Count && layers[layer].Find(state) is not null;

    /// <summary>Whether some state of a layer carries this tag.</summary>
    public bool HasTag(int layer, string tag) =>
        layer >= 0 && layer < layers.Count && layers[layer].States.Exists(state => state.Tag == tag);

    /// <summary>Adds a layer over those so far. The first layer always shows in full, whatever its weight.</summary>
    public ControllerLayer Layer(string name, BoneMask? mask = null, float weight = 1)
    {
        layers.Add(new ControllerLayer(this, name, mask ?? BoneMask.WholeBody, weight));
        return layers[^1];
    }

    internal int IndexOfNumber(string name) => IndexOf(name, ParameterKind.Float, ParameterKind.Integer);

    internal int IndexOfFlag(string name) => IndexOf(name, ParameterKind.Bool, ParameterKind.Trigger);

    private int IndexOf(string name, ParameterKind kind, ParameterKind otherKind)
    {
        if (!parametersByName.TryGetValue(name, out var parameter))
            throw new ControllerException(this, $"has no parameter \"{name}\"");
        if (parameter.Kind != kind && parameter.Kind != otherKind)
            throw new ControllerException(this, $"has \"{name}\" as {parameter.Kind}, not as {kind} or {otherKind}");
        return parameter.Index;
    }

    private Controller Declare(string name, ParameterKind kind, float initial)
    {
        var parameter = new Parameter(name, kind, initial, parameters.Count);
        if (!parametersByName.TryAdd(name, parameter))
            throw new ControllerException(this, $"has two parameters named \"{name}\"");
        parameters.Add(parameter);
        return this;
    }
}
