namespace Taldor.Content.Common;

// Solids turned about an axis.
public sealed partial class Shape
{
    /// <summary>With fewer sides than this a round solid shows its facets, as a nut or a crystal should.</summary>
    private const int SmoothSides = 9;

    /// <summary>Stands along y. A different <paramref name="topRadius"/> makes it a cone.</summary>
    public Shape Cylinder(
        Paint paint, Vector3 at, float radius, float height, int sides = 12, float? topRadius = null, float bevel = 0,
        Vector3 turn = default)
    {
        float half = height / 2, top = topRadius ?? radius;
        Vector2[] profile =
        [
            new(0, -half), new(radius - bevel, -half), new(radius, bevel - half),
            new(top, half - bevel), new(MathF.Max(top - bevel, 0), half), new(0, half),
        ];
        return Lathe(paint, profile, at, sides, turn);
    }

    /// <summary>A cylinder laid from one point to another.</summary>
    public Shape Rod(
        Paint paint, Vector3 from, Vector3 to, float radius, int sides = 10, float? endRadius = null, float bevel = 0)
    {
        using var place = Between(from, to);
        return Cylinder(paint, Vector3.Zero, radius, Vector3.Distance(from, to), sides, endRadius, bevel);
    }

    /// <param name="stretch">Scales it along x, y and z into an ellipsoid.</param>
    public Shape Sphere(Paint paint, Vector3 at, float radius, int sides = 12, Vector3? stretch = null)
    {
        int bands = Math.Max(sides / 2, 2);
        var profile = new Vector2[bands + 1];
        for (int i = 0; i <= bands; i++)
            profile[i] = radius * new Vector2(Scalar.Sin(180f * i / bands), -Scalar.Cos(180f * i / bands));

        using var place = At(at, scale: stretch);
        for (int i = 0; i < bands; i++)
            Band(paint, profile[i], profile[i + 1], profile[i].Unit(), profile[i + 1].Unit(), sides);
        return this;
    }

    /// <summary>Turns a profile of (radius, y) points about y. Run it upwards along the outside.</summary>
    public Shape Lathe(Paint paint, Vector2[] profile, Vector3 at = default, int sides = 12, Vector3 turn = default)
    {
        using var place = At(at, turn);
        for (int i = 1; i < profile.Length; i++)
        {
            var along = (profile[i] - profile[i - 1]).Unit();
            var outward = new Vector2(along.Y, -along.X);
            if (along != Vector2.Zero)
                Band(paint, profile[i - 1], profile[i], outward, outward, sides);
        }

        return this;
    }

    private void Band(Paint paint, Vector2 low, Vector2 high, Vector2 lowNormal, Vector2 highNormal, int sides)
    {
        // Half a side round, so that a flat and not a corner faces each axis.
        Vector3 Spin(Vector2 point, int side)
        {
            float angle = 360 * (side + 0.5f) / sides;
            return new Vector3(point.X * Scalar.Sin(angle), point.Y, point.X * Scalar.Cos(angle));
        }

        Vertex Corner(Vector2 point, Vector2 normal, int side) => new(Spin(point, side), Spin(normal, side), paint);

        for (int i = 0; i < sides; i++)
        {
            if (sides < SmoothSides)
            {
                Face(paint, Spin(low, i), Spin(low, i + 1), Spin(high, i + 1), Spin(high, i));
                continue;
            }

            ReadOnlySpan<Vertex> corners =
            [
                Corner(low, lowNormal, i), Corner(low, lowNormal, i + 1),
                Corner(high, highNormal, i + 1), Corner(high, highNormal, i),
            ];
            Append(corners, low.X == 0 ? [0, 2, 3] : high.X == 0 ? [0, 1, 2] : [0, 1, 2, 0, 2, 3]);
        }
    }
}
