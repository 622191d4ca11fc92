namespace Taldor.Engine.Physics;

/// <summary>Picks the face or edge that a box leads with, and trims it to the outline of another box's face.</summary>
internal static class Clipping
{
    /// <summary>Each of a face's four sides can add one corner to a quad.</summary>
    public const int MaxCorners = 8;

    /// <summary>Writes the four corners of the face that looks most along <paramref name="direction"/>.</summary>
    public static void LeadingFace(in Solid box, Vector3 direction, Span<Vector3> corners)
    {
        Vector3 local = box.ToLocal(direction), size = Vector3.Abs(local);
        int axis = size.X > size.Y && size.X > size.Z ? 0 : size.Y > size.Z ? 1 : 2;
        var middle = box.Centre + HalfAxis(box, axis) * (local[axis] < 0 ? -1 : 1);
        Vector3 u = HalfAxis(box, (axis + 1) % 3), v = HalfAxis(box, (axis + 2) % 3);
        corners[0] = middle + u + v;
        corners[1] = middle - u + v;
        corners[2] = middle - u - v;
        corners[3] = middle + u - v;
    }

    /// <summary>The edge that lies farthest along <paramref name="direction"/>, and most squarely across it.</summary>
    public static (Vector3 Start, Vector3 End) LeadingEdge(in Solid box, Vector3 direction)
    {
        Vector3 local = box.ToLocal(direction), size = Vector3.Abs(local);
        int axis = size.X < size.Y && size.X < size.Z ? 0 : size.Y < size.Z ? 1 : 2;
        var corner = Vector3.CopySign(box.Half, local);
        var start = box.Centre + box.ToWorld(corner);
        corner[axis] = -corner[axis];
        return (start, box.Centre + box.ToWorld(corner));
    }

    /// <summary>Trims the quad in the first four <paramref name="corners"/>, in place; returns how many are left.</summary>
    public static int QuadToFace(Span<Vector3> corners, in Solid box, int face)
    {
        Span<Vector3> kept = stackalloc Vector3[MaxCorners];
        int count = 4;
        for (int side = 0; side < 4 && count > 0; side++)
        {
            var (outward, limit) = Side(box, face, side);
            int keptCount = 0;
            for (int i = 0; i < count; i++)
            {
                Vector3 from = corners[i], to = corners[(i + 1) % count];
                float fromOver = Vector3.Dot(from - box.Centre, outward) - limit;
                float toOver = Vector3.Dot(to - box.Centre, outward) - limit;
                if (fromOver <= 0 && keptCount < MaxCorners)
                    kept[keptCount++] = from;
                if (fromOver <= 0 != toOver <= 0 && keptCount < MaxCorners)
                    kept[keptCount++] = Vector3.Lerp(from, to, fromOver / (fromOver - toOver));
            }

            count = keptCount;
            kept.CopyTo(corners);
        }

        return count;
    }

    /// <summary>Trims the segment in the first two <paramref name="ends"/>, in place; returns 2, or 0 if none is left.</summary>
    public static int SegmentToFace(Span<Vector3> ends, in Solid box, int face)
    {
        for (int side = 0; side < 4; side++)
        {
            var (outward, limit) = Side(box, face, side);
            float startOver = Vector3.Dot(ends[0] - box.Centre, outward) - limit;
            float endOver = Vector3.Dot(ends[1] - box.Centre, outward) - limit;
            if (startOver > 0 && endOver > 0)
                return 0;
            if (startOver > 0 || endOver > 0)
                ends[startOver > 0 ? 0 : 1] = Vector3.Lerp(ends[0], ends[1], startOver / (startOver - endOver));
        }

        return 2;
    }

    private static (Vector3 Outward, float Limit) Side(in Solid box, int face, int side)
    {
        int axis = (face + 1 + side / 2) % 3;
        return (side % 2 == 0 ? box.AxisAt(axis) : -box.AxisAt(axis), box.Half[axis]);
    }

    private static Vector3 HalfAxis(in Solid box, int axis) => box.AxisAt(axis) * box.Half[axis];
}
