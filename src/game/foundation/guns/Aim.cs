namespace Taldor.Common;

/// <summary>Who fires a shot, and at what.</summary>
/// <param name="Owner">Who fired: the sounds of the shot are his.</param>
/// <param name="Target">The aim target, which the shot kicks.</param>
/// <param name="Point">What the shot is fired towards.</param>
/// <param name="Error">Turns the line from the muzzle to <paramref name="Point"/> into the line of fire.</param>
/// <param name="Mask">What the shot can hit.</param>
/// <param name="From">Where the bullets' path begins, when not at the muzzle: a point that clears cover the muzzle is behind.</param>
public readonly record struct Aim(
    Transform Owner, Transform Target, Vector3 Point, Quaternion Error, Layers Mask, Vector3? From = null);
