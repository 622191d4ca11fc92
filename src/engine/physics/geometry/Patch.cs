using System.Runtime.CompilerServices;

namespace Taldor.Engine.Physics;

/// <summary>The few points at which two solids bear on each other, or are about to, with the normal that they share.</summary>
internal struct Patch
{
    /// <summary>All corners of two faces' overlap are kept: a choice among them would keep changing, and rock a stack.</summary>
    public const int Capacity = Clipping.MaxCorners;

    /// <summary>A normal this close to one of a box's axes comes from that face.</summary>
    private const float FaceAlignment = 0.9995f;

    /// <summary>Points closer together than this hold no better than one.</summary>
    private const float MinSpread = 0.01f;

    /// <summary>From the second solid towards the first.</summary>
    public Vector3 Normal;

    public Spots Points;
    public int Count;

    /// <summary>Finds the points of two solids that are no farther apart than <paramref name="margin"/>.</summary>
    public Patch(in Solid first, in Solid second, in Gap gap, float margin)
    {
        Normal = gap.Normal;
        if (first.IsBox && second.IsBox)
        {
            AddBoxPoints(first, second, gap, margin);
            return;
        }

        Points[Count++] = new Spot(gap.Point, gap.Distance);
        if (!first.IsBox && first.Half != Vector3.Zero && second.IsBox)
            AddLyingPoints(first, second, Normal, margin, onRound: false);
        else if (first.IsBox && second.Half != Vector3.Zero)
            AddLyingPoints(second, first, -Normal, margin, onRound: true);
    }

    /// <summary>The least of the points' separations.</summary>
    public readonly float Separation
    {
        get
        {
            float least = Points[0].Separation;
            for (int i = 1; i < Count; i++)
                least = MathF.Min(least, Points[i].Separation);
            return least;
        }
    }

    /// <summary>Which of a box's axes a normal lies along, or -1 if it comes from an edge or a corner.</summary>
    public static int FaceOf(in Solid box, Vector3 normal)
    {
        var local = Vector3.Abs(box.ToLocal(normal));
        return local.X > FaceAlignment ? 0 : local.Y > FaceAlignment ? 1 : local.Z > FaceAlignment ? 2 : -1;
    }

    /// <summary>A capsule lying on a face needs holding at both ends of the stretch that is over the face, or it rocks.</summary>
    private void AddLyingPoints(in Solid round, in Solid box, Vector3 outward, float margin, bool onRound)
    {
        int face = FaceOf(box, outward);
        if (face < 0)
            return;

        Span<Vector3> ends = stackalloc Vector3[Clipping.MaxCorners];
        ends[0] = round.Start;
        ends[1] = round.End;
        float height = box.Reach(outward);
        foreach (var end in ends[..Clipping.SegmentToFace(ends, box, face)])
        {
            float separation = Vector3.Dot(end - box.Centre, outward) - height - round.Radius;
            Add(end - outward * (onRound ? round.Radius : round.Radius + separation), separation, margin);
        }
    }

    private void AddBoxPoints(in Solid first, in Solid second, in Gap gap, float margin)
    {
        if (FaceOf(second, Normal) is >= 0 and var secondFace)
            AddFacePoints(second, secondFace, Normal, first, margin, onFace: true);
        else if (FaceOf(first, Normal) is >= 0 and var firstFace)
            AddFacePoints(first, firstFace, -Normal, second, margin, onFace: false);

        if (Count > 0)
            return;

        var (start1, end1) = Clipping.LeadingEdge(first, -Normal);
        var (start2, end2) = Clipping.LeadingEdge(second, Normal);
        Points[Count++] = new Spot(Segments.Nearest(start1, end1, start2, end2).OnSecond, gap.Distance);
    }

    private void AddFacePoints(in Solid box, int face, Vector3 outward, in Solid other, float margin, bool onFace)
    {
        Span<Vector3> corners = stackalloc Vector3[Clipping.MaxCorners];
        Clipping.LeadingFace(other, -outward, corners);
        float height = box.Half[face];
        outward = box.AxisAt(face) * MathF.Sign(Vector3.Dot(box.AxisAt(face), outward));
        foreach (var corner in corners[..Clipping.QuadToFace(corners, box, face)])
        {
            float separation = Vector3.Dot(corner - box.Centre, outward) - height;
            Add(onFace ? corner - outward * separation : corner, separation, margin);
        }
    }

    private void Add(Vector3 point, float separation, float margin)
    {
        for (int i = 0; i < Count; i++)
        {
            if (Vector3.Distance(point, Points[i].Point) < MinSpread)
                return;
        }

        if (separation <= margin)
            Points[Count++] = new Spot(point, separation);
    }

    /// <summary>A point on the second solid's surface, and how far the first is from it along the normal.</summary>
    public record struct Spot(Vector3 Point, float Separation);

    [InlineArray(Capacity)]
    public struct Spots
    {
        private Spot first;
    }
}
