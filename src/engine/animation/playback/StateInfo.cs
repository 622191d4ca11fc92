namespace Taldor.Engine.Animation;

/// <summary>A state as it is playing.</summary>
/// <param name="Layer">The layer that plays it.</param>
/// <param name="Name">Its name; empty for the next state of a layer that is in no transition.</param>
/// <param name="Tag">Its tag, or empty.</param>
/// <param name="Passes">How far it has played: 1 at the end of the first pass, and counting on from there.</param>
public readonly record struct StateInfo(AnimatorLayer Layer, string Name, string Tag, float Passes);
