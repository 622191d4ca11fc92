namespace Taldor.Engine.Animation;

public enum ParameterKind
{
    Float,
    Integer,
    Bool,

    /// <summary>A flag that stays up until the transition that it fires takes it down.</summary>
    Trigger,
}

/// <summary>A value through which the game steers a controller. Flags are kept as 0 or 1.</summary>
public sealed record Parameter(string Name, ParameterKind Kind, float Initial, int Index);
