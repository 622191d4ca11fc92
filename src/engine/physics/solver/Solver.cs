namespace Taldor.Engine.Physics;

/// <summary>
/// Moves bodies through one step without breaking their rows. The step is cut into slices with one pass over the rows in each:
/// for the same work that holds a heavy chest on a light arm far better than many passes over a whole step do.
/// </summary>
internal sealed class Solver
{
    /// <summary>The place of everything that cannot be moved.</summary>
    public const int Ground = 0;

    /// <summary>Radians a second. Rows are straight-line guesses made once a step, and any faster turn outruns them.</summary>
    public const float MaxSpin = 20;

    private const int Slices = 4;

    /// <summary>The share of a row's error that is mended in one slice.</summary>
    private const float Mending = 0.15f;

    /// <summary>Metres or radians a second: bodies that start inside each other ease apart rather than burst.</summary>
    private const float MaxMendingRate = 2.5f;

    /// <summary>The share of its impulse that a row lets go in each slice: it damps stacks, and rows in conflict.</summary>
    private const float Give = 0.15f;

    private Motion[] motions = new Motion[32];
    private Row[] rows = new Row[256];
    private int motionCount;
    private int rowCount;

    public int RowCount => rowCount;

    public ref Motion this[int place] => ref motions[place];

    public ref Row RowAt(int index) => ref rows[index];

    public void Clear() => (motionCount, rowCount) = (Ground + 1, 0);

    /// <summary>Returns the body's place.</summary>
    public int Add(in Motion motion)
    {
        if (motionCount == motions.Length)
            Array.Resize(ref motions, motionCount * 2);
        motions[motionCount] = motion;
        return motionCount++;
    }

    /// <summary>Adds a row along a direction, between a point of each body; returns its index.</summary>
    public int AddLinear(RowKind kind, int a, int b, Vector3 onA, Vector3 onB, Vector3 direction, float error, float guess)
    {
        var leverA = Vector3.Cross(onA - motions[a].Centre, direction);
        var leverB = Vector3.Cross(onB - motions[b].Centre, direction);
        return Add(kind, a, b, direction, leverA, leverB, error, guess);
    }

    /// <summary>Adds a row about an axis; returns its index.</summary>
    public int AddAngular(RowKind kind, int a, int b, Vector3 axis, float error, float guess) =>
        Add(kind, a, b, Vector3.Zero, axis, axis, error, guess);

    public void Run(float step)
    {
        float slice = step / Slices;
        for (int i = 0; i < Slices; i++)
        {
            Accelerate(slice);
            RepeatImpulses();
            Pass(slice, mend: true);
            Move(slice);

            // Mending moved the bodies by speeding them up; take that speed out again, or it would show as a bounce.
            Pass(slice, mend: false);
        }
    }

    /// <summary>After the step: the sum of some rows' impulses, which are all linear or all angular.</summary>
    public Vector3 ImpulseOf(Range range)
    {
        Vector3 sum = default;
        foreach (ref var row in rows.AsSpan(range))
            sum += (row.Direction == Vector3.Zero ? row.LeverA : row.Direction) * row.Impulse;
        return sum;
    }

    /// <summary>After the step: makes a row part at no less than the given rate.</summary>
    public void Rebound(int index, float rate)
    {
        ref var row = ref rows[index];
        ref Motion a = ref motions[row.A], b = ref motions[row.B];
        row.Apply(ref a, ref b, MathF.Max(0, row.Mass * (rate - row.Rate(a, b))));
    }

    private int Add(RowKind kind, int a, int b, Vector3 direction, Vector3 leverA, Vector3 leverB, float error, float guess)
    {
        if (rowCount == rows.Length)
            Array.Resize(ref rows, rowCount * 2);

        Vector3 turnA = motions[a].InverseInertia * leverA, turnB = motions[b].InverseInertia * leverB;
        float ease = direction.LengthSquared() * (motions[a].InverseMass + motions[b].InverseMass)
            + Vector3.Sum(leverA * turnA + leverB * turnB);
        rows[rowCount] = new Row
        {
            Kind = kind,
            A = a,
            B = b,
            Direction = direction,
            LeverA = leverA,
            LeverB = leverB,
            TurnA = turnA,
            TurnB = turnB,
            Mass = ease > 1e-9f ? 1 / ease : 0,
            Error = error,
            Impulse = guess,
        };
        return rowCount++;
    }

    private void Accelerate(float slice)
    {
        foreach (ref var motion in motions.AsSpan(0, motionCount))
        {
            motion.Velocity = (motion.Velocity + motion.Acceleration * slice) / (1 + motion.Drag * slice);
            motion.Spin = (motion.Spin + motion.SpinAcceleration * slice) / (1 + motion.SpinDrag * slice);
            if (motion.Spin.LengthSquared() > MaxSpin * MaxSpin)
                motion.Spin *= MaxSpin / motion.Spin.Length();
        }
    }

    private void Move(float slice)
    {
        foreach (ref var motion in motions.AsSpan(0, motionCount))
        {
            motion.Travel += motion.Velocity * slice;
            motion.Turn += motion.Spin * slice;
        }
    }

    private void RepeatImpulses()
    {
        var bodies = motions;
        foreach (ref var row in rows.AsSpan(0, rowCount))
        {
            if (row.Impulse != 0)
                row.Apply(ref bodies[row.A], ref bodies[row.B], row.Impulse);
        }
    }

    private void Pass(float slice, bool mend)
    {
        var (bodies, all) = (motions, rows);
        float slicesPerSecond = 1 / slice, mending = mend ? Mending * slicesPerSecond : 0, kept = mend ? 1 - Give : 1;
        foreach (ref var row in all.AsSpan(0, rowCount))
        {
            ref Motion a = ref bodies[row.A], b = ref bodies[row.B];
            float impulse;
            if (row.Kind is RowKind.Grip or RowKind.Brake)
            {
                float limit = row.Friction * (row.Kind == RowKind.Grip ? all[row.Contact].Impulse : slice);
                impulse = float.ClampNative(row.Impulse - row.Mass * row.Rate(a, b), -limit, limit);
            }
            else
            {
                // A stop that is still open lets the bodies close exactly the gap, and no more.
                float error = row.ErrorNow(a, b);
                bool isOpen = row.Kind == RowKind.Stop && error > 0;
                float allowed = isOpen
                    ? error * slicesPerSecond
                    : float.ClampNative(error * mending, -MaxMendingRate, MaxMendingRate);
                impulse = (row.Impulse - row.Mass * (row.Rate(a, b) + allowed)) * (isOpen ? 1 : kept);
                if (row.Kind == RowKind.Stop)
                    impulse = float.MaxNative(impulse, 0);
                row.HasPushed |= impulse > 0;
            }

            if (impulse != row.Impulse)
                row.Apply(ref a, ref b, impulse - row.Impulse);
            row.Impulse = impulse;
        }
    }
}
