namespace Taldor.Engine.Animation;

/// <summary>Covers a handful of points with well-shaped (Delaunay) triangles, and finds the one that a point falls in.</summary>
internal sealed class Triangulation
{
    private readonly Vector2[] points;
    private readonly Vector2 extent;
    private readonly List<Corners> triangles = [];

    public Triangulation(Vector2[] places)
    {
        // One axis may be in degrees and the other in shares of 1; only their ranges make them comparable.
        extent = places.Aggregate(Vector2.Max) - places.Aggregate(Vector2.Min);
        points = [.. places.Select(place => place / extent)];

        // With so few points, trying every three is quick enough and has no special cases.
        for (int a = 0; a < points.Length; a++)
        {
            for (int b = a + 1; b < points.Length; b++)
            {
                for (int c = b + 1; c < points.Length; c++)
                    KeepIfEmpty(new Corners(a, b, c));
            }
        }

        if (triangles.Count == 0)
            throw new ArgumentException("The points of a blend across two parameters must not all lie on one line.");
    }

    /// <summary>The triangle that holds a point, or is nearest to it, and how much each corner counts.</summary>
    public (Corners Corners, Vector3 Shares) Locate(Vector2 place)
    {
        var point = place / extent;
        foreach (var triangle in triangles)
        {
            var shares = SharesOf(triangle, point);
            if (shares is { X: >= 0, Y: >= 0, Z: >= 0 })
                return (triangle, shares);
        }

        var nearest = (Distance: float.MaxValue, Edge: default(Corners), Share: 0f);
        foreach (var (a, b, c) in triangles)
        {
            foreach (var (from, to) in (ReadOnlySpan<(int, int)>)[(a, b), (b, c), (c, a)])
            {
                var edge = points[to] - points[from];
                float share = Math.Clamp(Vector2.Dot(point - points[from], edge) / edge.LengthSquared(), 0, 1);
                float distance = Vector2.DistanceSquared(point, points[from] + edge * share);
                if (distance < nearest.Distance)
                    nearest = (distance, new Corners(from, to, to), share);
            }
        }

        return (nearest.Edge, new Vector3(1 - nearest.Share, nearest.Share, 0));
    }

    // Lifted onto a bowl, the wanted triangles are those with no point beneath their plane.
    private void KeepIfEmpty(Corners triangle)
    {
        if (!(MathF.Abs(Area(points[triangle.A], points[triangle.B], points[triangle.C])) > 1e-4f))
            return;

        var heights = new Vector3(Lift(triangle.A), Lift(triangle.B), Lift(triangle.C));
        for (int i = 0; i < points.Length; i++)
        {
            bool isCorner = i == triangle.A || i == triangle.B || i == triangle.C;
            if (!isCorner && Lift(i) < Vector3.Dot(SharesOf(triangle, points[i]), heights))
                return;
        }

        triangles.Add(triangle);
    }

    // Rings and grids put four points on one circle, where two splits are equally good; the small ripple picks one.
    private float Lift(int point) => points[point].LengthSquared() + 1e-3f * MathF.Sin(point * point * 12.9898f);

    private Vector3 SharesOf(Corners triangle, Vector2 point)
    {
        var (a, b, c) = (points[triangle.A], points[triangle.B], points[triangle.C]);
        return new Vector3(Area(point, b, c), Area(a, point, c), Area(a, b, point)) / Area(a, b, c);
    }

    private static float Area(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    public readonly record struct Corners(int A, int B, int C);
}
