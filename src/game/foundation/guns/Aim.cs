namespace Taldor.Common;

/// <summary>Who fires a shot, and at what.</summary>
/// <param name="Target">The aim target, which the shot kicks.</param>
/// <param name="Correction">Turns the line from the muzzle to <paramref name="Point"/> into the line of fire.</param>
internal readonly record struct Aim(Transform Owner, Transform Target, Vector3 Point, Quaternion Correction, Layers Mask);
