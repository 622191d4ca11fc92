using System.Runtime.CompilerServices;

namespace Taldor.Engine.Physics;

internal enum RowKind
{
    /// <summary>Keeps its error at zero: a joint's anchor, a hinge's axis.</summary>
    Tie,

    /// <summary>Keeps its error from going below zero: a contact, a joint's limit.</summary>
    Stop,

    /// <summary>Resists sliding, as hard as the contact that it belongs to is pressed.</summary>
    Grip,

    /// <summary>Resists turning, up to a fixed torque: the stiffness of a joint.</summary>
    Brake,
}

/// <summary>One direction in which two bodies may not move freely. Every contact and every joint is a few of these.</summary>
internal struct Row
{
    public RowKind Kind;

    /// <summary>The two bodies' places in the solver. A positive impulse pushes A along the row and B against it.</summary>
    public int A, B;

    /// <summary>Zero for a row that only turns.</summary>
    public Vector3 Direction;

    /// <summary>The torque on each body, and the spin that it gains, for a unit of impulse.</summary>
    public Vector3 LeverA, LeverB, TurnA, TurnB;

    /// <summary>The impulse that changes the row's rate by one.</summary>
    public float Mass;

    /// <summary>Metres or radians, when the step began.</summary>
    public float Error;

    /// <summary>What the row applies in each slice of the step. It is also the next step's first guess.</summary>
    public float Impulse;

    /// <summary>Whether it has had to push at all during this step.</summary>
    public bool HasPushed;

    /// <summary>For a grip, the row of its contact.</summary>
    public int Contact;

    /// <summary>For a grip, the share of its contact's impulse that it may use; for a brake, its torque.</summary>
    public float Friction;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public readonly float Rate(in Motion a, in Motion b) =>
        Vector3.Sum(Direction * (a.Velocity - b.Velocity) + LeverA * a.Spin - LeverB * b.Spin);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public readonly float ErrorNow(in Motion a, in Motion b) =>
        Error + Vector3.Sum(Direction * (a.Travel - b.Travel) + LeverA * a.Turn - LeverB * b.Turn);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public readonly void Apply(ref Motion a, ref Motion b, float impulse)
    {
        a.Push(Direction, TurnA, impulse);
        b.Push(Direction, TurnB, -impulse);
    }
}
