using System.Runtime.CompilerServices;

namespace Taldor.Engine.Physics;

/// <summary>What the solver knows of one body during a step. The default value is a body that nothing can move.</summary>
internal struct Motion
{
    public Vector3 Velocity;
    public float InverseMass;
    public Vector3 Spin;

    /// <summary>How far the body has moved and turned (axis times radians) since the step began.</summary>
    public Vector3 Travel, Turn;

    public Vector3 Acceleration, SpinAcceleration;
    public float Drag, SpinDrag;

    /// <summary>The centre of mass when the step began.</summary>
    public Vector3 Centre;

    public InverseInertia InverseInertia;

    public readonly Vector3 VelocityAt(Vector3 point) => Velocity + Vector3.Cross(Spin, point - Centre);

    /// <summary>How far it would travel in a step if nothing were in its way.</summary>
    public readonly Vector3 Foreseen(float step) => (Velocity + Acceleration * step) * step;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Push(Vector3 direction, Vector3 turn, float impulse)
    {
        Velocity += direction * (impulse * InverseMass);
        Spin += turn * impulse;
    }
}

/// <summary>How readily a body turns about the world's axes: a symmetric matrix, by rows.</summary>
internal readonly record struct InverseInertia(Vector3 X, Vector3 Y, Vector3 Z)
{
    /// <summary>From the values about a body's own axes.</summary>
    public static InverseInertia Rotated(Vector3 own, Quaternion rotation)
    {
        var axes = Solid.Box(default, rotation, default);
        Vector3 Row(Vector3 world) => axes.ToWorld(axes.ToLocal(world) * own);
        return new InverseInertia(Row(Vector3.UnitX), Row(Vector3.UnitY), Row(Vector3.UnitZ));
    }

    public static Vector3 operator *(in InverseInertia inertia, Vector3 torque) =>
        inertia.X * torque.X + inertia.Y * torque.Y + inertia.Z * torque.Z;
}
