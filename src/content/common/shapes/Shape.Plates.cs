namespace Taldor.Content.Common;

// Solids with flat faces.
public sealed partial class Shape
{
    /// <param name="bevel">How much is cut from each edge.</param>
    /// <param name="taper">The top's width and depth as shares of the bottom's.</param>
    /// <param name="lean">How far the top is shifted along x and z.</param>
    public Shape Box(
        Paint paint, Vector3 at, Vector3 size, float bevel = 0, Vector2? taper = null, Vector2 lean = default,
        Vector3 turn = default)
    {
        var half = size / 2;
        float cut = MathF.Min(bevel, 0.95f * MathF.Min(half.X, MathF.Min(half.Y, half.Z)));

        Vector3[] Ring(float y, float inset)
        {
            float rise = Scalar.Progress(-half.Y, half.Y, y);
            var scale = Vectors.Mix(Vector2.One, taper ?? Vector2.One, rise);
            float x = half.X - inset, z = half.Z - inset, nick = cut - inset;
            Vector2[] outline = cut == 0
                ? [new(x, z), new(x, -z), new(-x, -z), new(-x, z)]
                : [new(x - nick, z), new(x, z - nick), new(x, nick - z), new(x - nick, -z),
                   new(nick - x, -z), new(-x, nick - z), new(-x, z - nick), new(nick - x, z)];
            return Array.ConvertAll(outline, point => Level(point * scale + lean * rise, y));
        }

        using var place = At(at, turn);
        return cut == 0
            ? Loft(paint, Ring(-half.Y, 0), Ring(half.Y, 0))
            : Loft(paint, Ring(-half.Y, cut), Ring(cut - half.Y, 0), Ring(half.Y - cut, 0), Ring(half.Y, cut));
    }

    /// <summary>A box laid from one point to another, with this width and depth; it tapers towards the second.</summary>
    public Shape Beam(Paint paint, Vector3 from, Vector3 to, Vector2 section, float bevel = 0, Vector2? taper = null)
    {
        using var place = Between(from, to);
        return Box(paint, Vector3.Zero, new Vector3(section.X, Vector3.Distance(from, to), section.Y), bevel, taper);
    }

    /// <summary>
    /// A braced steel tower, narrowing from a half width of <paramref name="foot"/> to one of <paramref name="head"/>.
    /// </summary>
    public Shape Lattice(Paint paint, float foot, float head, float height, int bays, float gauge)
    {
        Vector3 Node(int side, int level)
        {
            float half = Scalar.Mix(foot, head, (float)level / bays);
            return new Vector3(side * half, height * level / bays, half);
        }

        for (int yaw = 0; yaw < 360; yaw += 90)
        {
            using var face = At(Vector3.Zero, new(0, yaw, 0));
            Beam(paint, Node(1, 0), Node(1, bays), new(gauge));
            for (int bay = 0; bay < bays; bay++)
            {
                int side = bay % 2 * 2 - 1;
                Beam(paint, Node(side, bay), Node(-side, bay + 1), new(gauge / 2))
                    .Beam(paint, Node(-1, bay + 1), Node(1, bay + 1), new(gauge / 2));
            }
        }

        return this;
    }

    /// <summary>Half a box: a slope that rises towards +z.</summary>
    public Shape Wedge(Paint paint, Vector3 at, Vector3 size, Vector3 turn = default)
    {
        var half = size / 2;
        return Profile(paint, [new(-half.Z, -half.Y), new(half.Z, half.Y), new(half.Z, -half.Y)], size.X, at, turn: turn);
    }

    /// <summary>
    /// A side view given its thickness along x: the way to draw a gun's stock or a car's body.
    /// The outline's points are (z, y), run either way round, and may be concave.
    /// </summary>
    public Shape Profile(
        Paint paint, Vector2[] outline, float thickness, Vector3 at = default, float bevel = 0, Vector3 turn = default)
    {
        var rim = Outline.Anticlockwise(outline);
        float half = thickness / 2, cut = MathF.Min(bevel, 0.95f * half);
        var cap = Outline.Inset(rim, cut);

        static Vector3[] Ring(Vector2[] points, float x) => Array.ConvertAll(points, point => new Vector3(x, point.Y, point.X));

        using var place = At(at, turn);
        Vector3[] right = Ring(cap, half), left = Ring(cap, -half);
        Sleeve(paint, right, Ring(rim, half - cut), Ring(rim, cut - half), left);
        foreach (var (a, b, c) in Outline.Triangles(rim))
            Face(paint, left[a], left[b], left[c]).Face(paint, right[c], right[b], right[a]);
        return this;
    }

    /// <summary>Skins a stack of convex rings with equal numbers of corners, bottom first, each clockwise from above.</summary>
    public Shape Loft(Paint paint, params ReadOnlySpan<Vector3[]> rings)
    {
        Sleeve(paint, rings);
        return Face(paint, [.. Enumerable.Reverse(rings[0])]).Face(paint, rings[^1]);
    }

    private static Vector3 Level(Vector2 point, float y) => new(point.X, y, point.Y);

    /// <summary>A frame halfway between two points, with +y leading from the first to the second.</summary>
    private Scope Between(Vector3 from, Vector3 to) => At((from + to) / 2, Rotations.Between(Vectors.Up, to - from).Angles());

    private void Sleeve(Paint paint, params ReadOnlySpan<Vector3[]> rings)
    {
        for (int ring = 1; ring < rings.Length; ring++)
        {
            Vector3[] low = rings[ring - 1], high = rings[ring];
            for (int i = 0, next = 1; i < low.Length; i++, next = (i + 1) % low.Length)
                Face(paint, low[i], low[next], high[next], high[i]);
        }
    }
}
