namespace Taldor.Common;

/// <summary>Effects and sounds come as lists of alternatives, any of which may be empty.</summary>
public static class TemplateLists
{
    public static Template? PickOrNone(this List<Template> choices, Rng rng) => choices.Count > 0 ? rng.Pick(choices) : null;
}
