namespace Taldor.Common;

/// <summary>What a shot does to whoever fired it.</summary>
/// <param name="BodyBob">The body's kick in degrees: vertical, horizontal.</param>
/// <param name="TwistSign">Which way the hands twist with the kick: -1 or 0.</param>
public readonly record struct Recoil(Vector2 BodyBob, float TwistSign);
