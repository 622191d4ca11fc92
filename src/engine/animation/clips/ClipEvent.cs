namespace Taldor.Engine.Animation;

/// <summary>A call by name to the animated object's scripts when a clip passes a point.</summary>
/// <param name="Phase">The point, from 0 at the clip's start to 1 at its end.</param>
/// <param name="Method">The name of a method, public or not.</param>
/// <param name="Argument">What to pass, if the method takes something.</param>
public sealed record ClipEvent(float Phase, string Method, object? Argument = null);
