namespace Taldor.Engine.Animation;

/// <summary>
/// An arrow in a controller's diagram. It fires when all its conditions hold, or with none, when its source ends.
/// </summary>
public sealed class Transition
{
    internal const float UsualSeconds = 0.15f;

    private readonly List<Func<Controller, Condition>> conditions = [];
    private float? exitPasses;

    internal Transition(string[] sources) => Sources = sources;

    internal string[] Sources { get; }

    internal bool IsFromAny => Sources.Length == 0;

    internal string Destination { get; private set; } = "";

    internal float Seconds { get; private set; } = UsualSeconds;

    internal float ExitPasses => exitPasses ?? (conditions.Count == 0 ? 1 : 0);

    /// <summary>The phase at which the destination starts; none to take up the source's.</summary>
    internal float? StartPhase { get; private set; } = 0;

    internal bool CanBeCut { get; private set; }

    public Transition To(string destination) => Having(() => Destination = destination);

    /// <summary>Needs a bool or a trigger to be up.</summary>
    public Transition When(string flag) =>
        Needing(controller => Condition.Up(controller.Parameters[controller.IndexOfFlag(flag)]));

    /// <summary>Needs a bool to be down.</summary>
    public Transition Unless(string flag) => Needing(controller => new(controller.IndexOfFlag(flag), Comparison.Equal, 0));

    public Transition When(string number, int value) => Comparing(number, Comparison.Equal, value);

    public Transition Unless(string number, int value) => Comparing(number, Comparison.Different, value);

    public Transition WhenAbove(string number, float value) => Comparing(number, Comparison.Above, value);

    public Transition WhenBelow(string number, float value) => Comparing(number, Comparison.Below, value);

    /// <summary>Waits until the source has played this far; 1 is its end.</summary>
    public Transition After(float passes) => Having(() => exitPasses = passes);

    /// <summary>Sets the length of the cross-fade.</summary>
    public Transition Over(float seconds) => Having(() => Seconds = seconds);

    /// <summary>Starts the destination part of the way in.</summary>
    public Transition StartingAt(float phase) => Having(() => StartPhase = phase);

    /// <summary>
    /// Starts the destination at the source's phase, so that one gait takes over from another on the same foot.
    /// </summary>
    public Transition InStep() => Having(() => StartPhase = null);

    /// <summary>Lets the destination's own transitions fire before this cross-fade is over.</summary>
    public Transition Interruptible() => Having(() => CanBeCut = true);

    internal Condition[] ConditionsIn(Controller controller) => [.. conditions.Select(link => link(controller))];

    private Transition Comparing(string number, Comparison comparison, float value) =>
        Needing(controller => new(controller.IndexOfNumber(number), comparison, value));

    private Transition Needing(Func<Controller, Condition> condition) => Having(() => conditions.Add(condition));

    private Transition Having(Action change)
    {
        change();
        return this;
    }
}
