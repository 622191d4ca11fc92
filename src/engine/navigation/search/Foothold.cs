namespace Taldor.Engine.Navigation;

/// <summary>A point on the surface, and the run that it lies in.</summary>
internal readonly record struct Foothold(Vector3 Point, int Run);
