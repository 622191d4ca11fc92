namespace Taldor.Engine.Animation;

internal enum Comparison
{
    Equal,
    Different,
    Above,
    Below,
}

/// <summary>A test of one parameter.</summary>
internal readonly record struct Condition(int Parameter, Comparison Comparison, float Value, bool IsTrigger = false)
{
    public static Condition Up(Parameter flag) => new(flag.Index, Comparison.Equal, 1, flag.Kind == ParameterKind.Trigger);

    public bool Holds(float[] values) => Comparison switch
    {
        Comparison.Equal => values[Parameter] == Value,
        Comparison.Different => values[Parameter] != Value,
        Comparison.Above => values[Parameter] > Value,
        _ => values[Parameter] < Value,
    };
}

/// <summary>A transition as one of its sources sees it, with every name looked up.</summary>
internal sealed record Route(string Name, ControllerState Destination, Condition[] Conditions, Transition Transition)
{
    /// <summary>Whether the transition fires now. If it does, it uses up its triggers.</summary>
    public bool TryFire(float passes, float[] values)
    {
        if (passes < Transition.ExitPasses)
            return false;

        foreach (var condition in Conditions)
        {
            if (!condition.Holds(values))
                return false;
        }

        foreach (var condition in Conditions)
        {
            if (condition.IsTrigger)
                values[condition.Parameter] = 0;
        }

        return true;
    }
}
