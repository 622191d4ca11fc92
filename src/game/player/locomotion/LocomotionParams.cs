namespace Taldor.Player;

/// <summary>Something a system pushes onto locomotion. The kind of the winning set decides the mode.</summary>
public class LocomotionParams;

/// <summary>Move freely, relative to the camera.</summary>
public sealed class LocomoteFreeParams(int locomStyleIndex) : LocomotionParams
{
    public int LocomStyleIndex { get; } = locomStyleIndex;
}

/// <summary>Strafe, facing an object.</summary>
public sealed class LocomoteStaticParams(Transform? turnToObject, int locomStyleIndex) : LocomotionParams
{
    public Transform? TurnToObject { get; } = turnToObject;
    public int LocomStyleIndex { get; } = locomStyleIndex;
}

/// <summary>Let the navigation agent lead the way to an object.</summary>
public sealed class LocomoteWithAgentFreeToTransformParams(Transform moveToTransform, MoveType moveType, int locomStyleIndex)
    : LocomotionParams
{
    public int LocomStyleIndex { get; } = locomStyleIndex;
    public Transform MoveToTransform { get; } = moveToTransform;
    public MoveType MoveType { get; } = moveType;
}

/// <summary>Stand back while another system moves the body.</summary>
public sealed class DeactivatedLocomLayerParams(bool deactivateRigidbody) : LocomotionParams
{
    /// <summary>Make the body kinematic meanwhile.</summary>
    public bool DeactivateRigidbody { get; } = deactivateRigidbody;
}
