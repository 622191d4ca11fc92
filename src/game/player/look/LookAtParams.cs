namespace Taldor.Player;

/// <summary>Something a system pushes onto the look-at. On its own it means "look at nothing".</summary>
public class LookAtParams(int lookAtStyleIndex)
{
    /// <summary>Below 0 means the default style.</summary>
    public int LookAtStyleIndex { get; } = lookAtStyleIndex;
}

/// <summary>Follow an object with the eyes.</summary>
public sealed class LookAtTransformParams(Transform? lookAtTransform, Transform? referenceTransform, int lookAtStyleIndex)
    : LookAtParams(lookAtStyleIndex)
{
    public Transform? LookAtTransform { get; } = lookAtTransform;

    /// <summary>Its forward axis is straight ahead, from which the horizontal limit is measured.</summary>
    public Transform? ReferenceTransform { get; } = referenceTransform;
}

/// <summary>Look at a fixed point.</summary>
public sealed class LookAtPositionParams(Vector3 lookAtPosition, Transform? referenceTransform, int lookAtStyleIndex)
    : LookAtParams(lookAtStyleIndex)
{
    public Vector3 LookAtPosition { get; } = lookAtPosition;
    public Transform? ReferenceTransform { get; } = referenceTransform;
}

/// <summary>Look at nothing, whatever weaker systems want.</summary>
public sealed class DeactivatedLookAtParams(int lookAtStyleIndex) : LookAtParams(lookAtStyleIndex);
