namespace Taldor.Content.Common;

/// <summary>Work on a simple polygon in the plane.</summary>
internal static class Outline
{
    public static Vector2[] Anticlockwise(Vector2[] points)
    {
        float area = points.Select((point, i) => Vector2.Cross(point, points[(i + 1) % points.Length])).Sum();
        return area >= 0 ? points : [.. Enumerable.Reverse(points)];
    }

    /// <summary>Moves every edge of an anticlockwise outline inwards.</summary>
    public static Vector2[] Inset(Vector2[] points, float distance) => [.. points.Select((point, i) =>
    {
        var before = Inward(points[(i + points.Length - 1) % points.Length], point);
        var after = Inward(point, points[(i + 1) % points.Length]);

        // The limit keeps a needle-sharp corner from shooting through the far side.
        return point + (before + after) * distance / MathF.Max(1 + Vector2.Dot(before, after), 0.3f);
    })];

    /// <summary>Cuts an anticlockwise outline into triangles by clipping its ears one by one.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangles(Vector2[] points)
    {
        List<int> left = [.. Enumerable.Range(0, points.Length)];
        for (int at = 0, refused = 0; left.Count >= 3 && refused <= left.Count; at++)
        {
            int a = left[at % left.Count], b = left[(at + 1) % left.Count], c = left[(at + 2) % left.Count];
            bool Holds(int i) => i != a && i != b && i != c && Turns(a, b, i) && Turns(b, c, i) && Turns(c, a, i);
            if (!Turns(a, b, c) || left.Exists(Holds))
            {
                refused++;
                continue;
            }

            yield return (a, b, c);
            left.Remove(b);
            refused = 0;
        }

        bool Turns(int a, int b, int c) => Vector2.Cross(points[b] - points[a], points[c] - points[b]) >= 0;
    }

    private static Vector2 Inward(Vector2 from, Vector2 to) => new Vector2(from.Y - to.Y, to.X - from.X).Unit();
}
