namespace Taldor.Engine.Physics;

/// <summary>Two solid colliders that touch, or will within this step. The first belongs to a dynamic body.</summary>
internal sealed class ContactPair : Pair
{
    /// <summary>Surfaces this close count as touching.</summary>
    public const float Touching = 0.005f;

    /// <summary>Slower impacts do not bounce, or nothing bouncy would ever come to rest.</summary>
    private const float MinBounceSpeed = 1;

    /// <summary>A point this close to one of the last step's is the same point.</summary>
    private const float SamePoint = 0.04f;

    /// <summary>Found where the two will be when they touch; separations are from where they are now.</summary>
    public Patch Patch;

    private readonly (Vector3 Point, Vector3 Impulse)[] previous = new (Vector3, Vector3)[Patch.Capacity];
    private int previousCount;
    private int firstRow;
    private int rowsPerPoint;
    private bool hasPushed;

    /// <summary>How far each collider travels before the two touch.</summary>
    public (Vector3 First, Vector3 Second) Approach { get; set; }

    public float Friction { get; set; }

    /// <summary>Whether a neighbouring surface covers this one, so that it takes no part in the step.</summary>
    public bool IsHidden { get; set; }

    /// <summary>As the first collider sees it.</summary>
    public Contact Contact { get; private set; }

    public int FirstPlace => First.Owner!.Place;

    public int SecondPlace => Second.Owner?.Place ?? Solver.Ground;

    public float Separation => Patch.Separation;

    /// <summary>After the solver has run: whether the two pressed on each other, or lay together without flying apart.</summary>
    public bool IsTouching => !IsHidden && (hasPushed || (Separation < Touching && Impact > -MinBounceSpeed));

    /// <summary>How fast the two were closing when the step began.</summary>
    private float Impact => Vector3.Dot(Contact.RelativeVelocity, Patch.Normal);

    public override void Reset(Collider first, Collider second)
    {
        base.Reset(first, second);
        (previousCount, Contact) = (0, default);
    }

    public void AddRows(Solver solver)
    {
        var (a, b, normal) = (FirstPlace, SecondPlace, Patch.Normal);
        var middle = Patch.Points[0].Point;
        Contact = new Contact(Second, middle, normal, solver[b].Velocity - solver[a].Velocity);

        // With one grip along the slide and one across it, friction is as strong in every direction.
        var slide = (solver[a].VelocityAt(middle) - solver[b].VelocityAt(middle)).Across(normal);
        var along = slide.LengthSquared() > 1e-4f ? slide.Unit() : normal.Perpendicular();
        Span<Vector3> guesses = stackalloc Vector3[Patch.Count];
        for (int i = 0; i < Patch.Count; i++)
            guesses[i] = Recall(Patch.Points[i].Point);

        // All the stops come first: a grip that acts before the weight has been shared out sets a stack rocking.
        firstRow = AddRowAtEachPoint(solver, RowKind.Stop, normal, guesses);
        rowsPerPoint = Friction > 0 ? 3 : 1;
        if (Friction > 0)
        {
            AddRowAtEachPoint(solver, RowKind.Grip, along, guesses);
            AddRowAtEachPoint(solver, RowKind.Grip, Vector3.Cross(normal, along), guesses);
        }
    }

    /// <summary>After the solver has run: keeps the impulses for the next step, and bounces.</summary>
    public void Finish(Solver solver)
    {
        float bounce = MathF.Max(First.Bounce, Second.Bounce);
        (hasPushed, previousCount) = (false, Patch.Count);
        for (int i = 0; i < Patch.Count; i++)
        {
            int stop = firstRow + i;
            previous[i] = (Patch.Points[i].Point, Vector3.Zero);
            if (!solver.RowAt(stop).HasPushed)
                continue;

            hasPushed = true;
            if (Impact > MinBounceSpeed)
            {
                // The impulse of an impact is no guess at what the next step needs.
                solver.Rebound(stop, Impact * bounce);
                continue;
            }

            for (int row = stop; row < firstRow + rowsPerPoint * Patch.Count; row += Patch.Count)
                previous[i].Impulse += solver.RowAt(row).Direction * solver.RowAt(row).Impulse;
        }
    }

    /// <summary>
    /// Whether this pair's points lie in or behind the face that another pair rests on. They are then the seam between two
    /// boxes laid flush, which would trip anything sliding across it.
    /// </summary>
    public bool LiesBehind(ContactPair other)
    {
        var face = other.Patch.Normal;
        if (other.IsHidden || Vector3.Dot(Patch.Normal, face) > 0.99999f || other.Separation > Separation + Touching)
            return false;

        for (int i = 0; i < Patch.Count; i++)
        {
            if (Vector3.Dot(Patch.Points[i].Point - other.Patch.Points[0].Point, face) > Touching)
                return false;
        }

        return other.Second.Solid.IsBox && Patch.FaceOf(other.Second.Solid, face) >= 0;
    }

    /// <summary>Returns the index of the first row.</summary>
    private int AddRowAtEachPoint(Solver solver, RowKind kind, Vector3 direction, ReadOnlySpan<Vector3> guesses)
    {
        int index = 0;
        for (int i = 0; i < Patch.Count; i++)
        {
            var (point, separation) = Patch.Points[i];
            Vector3 onFirst = point - Approach.First, onSecond = point - Approach.Second;
            float guess = Vector3.Dot(guesses[i], direction);
            index = solver.AddLinear(kind, FirstPlace, SecondPlace, onFirst, onSecond, direction, separation, guess);
            (solver.RowAt(index).Contact, solver.RowAt(index).Friction) = (firstRow + i, Friction);
        }

        return index - Patch.Count + 1;
    }

    /// <summary>The impulse that the last step ended with at about this point. Each is handed out once.</summary>
    private Vector3 Recall(Vector3 point)
    {
        for (int i = 0; i < previousCount; i++)
        {
            if (Vector3.Distance(previous[i].Point, point) > SamePoint)
                continue;

            var impulse = previous[i].Impulse;
            previous[i] = previous[--previousCount];
            return impulse;
        }

        return Vector3.Zero;
    }
}
