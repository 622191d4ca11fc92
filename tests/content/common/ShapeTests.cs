/*
 * Builds each kind of solid together with its mirror image and adds up the volume that its
 * triangles enclose, which comes out right only if the surface is closed and faces outwards.
 * Solids maps the names in the inline data to the calls that build the shapes.
 */
using Taldor.Content.Common;

namespace Taldor.Tests.Content.Common;

public sealed class ShapeTests
{
    private static readonly Paint Grey = Palette.Steel;
    /// <summary>
    /// An L of area 3, a 2 by 1 bar with a unit square on it. With a thickness of 2 its volume is
    /// 6, and its inner corner makes it concave.
    /// </summary>
    private static readonly Vector2[] Ell = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)];

    private static readonly Dictionary<string, Action<Shape>> Solids = new()
    {
        ["box"] = shape => shape.Box(Grey, Vector3.One, new(1, 2, 3), turn: new(10, 20, 30)),
        ["bevelled"] = shape => shape.Box(Grey, Vector3.One, new(1, 2, 3), bevel: 0.02f),
        ["tapered"] = shape => shape.Box(Grey, Vector3.One, new(1, 2, 3), taper: new(0, 1)),
        ["wedge"] = shape => shape.Wedge(Grey, Vector3.One, new(1, 2, 3)),
        ["concave"] = shape => shape.Profile(Grey, Ell, thickness: 2, bevel: 0.02f),
        ["rod"] = shape => shape.Rod(Grey, Vector3.Zero, new(0, 0, 2), radius: 1, sides: 48),
        ["sphere"] = shape => shape.Sphere(Grey, Vector3.One, radius: 1, sides: 64),
    };

    // A missing or inside-out face changes the volume that the triangles enclose.
    [Theory]
    [InlineData("box", 6)]
    [InlineData("bevelled", 6)]
    [InlineData("tapered", 3)]
    [InlineData("wedge", 3)]
    [InlineData("concave", 6)]
    [InlineData("rod", 6.28f)]
    [InlineData("sphere", 4.19f)]
    public void Solids_are_closed_and_face_outwards_also_in_a_mirror(string solid, float volume)
    {
        var mesh = Shape.Make(shape => shape.BothSides(() => Solids[solid](shape)));

        float enclosed = 0;
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            Vertex a = mesh.Vertices[mesh.Indices[i]], b = mesh.Vertices[mesh.Indices[i + 1]],
            c = mesh.Vertices[mesh.Indices[i + 2]];
            var front = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            // The winding of the triangle must agree with the normal used for lighting. The small
            // negative limit lets slivers of almost no area pass.
            Assert.True(Vector3.Dot(front, a.Normal) > -1e-6f);
            // This is the signed volume of the tetrahedron between the triangle and the origin.
            // Over a closed surface the parts outside the solid cancel, wherever the origin lies,
            // and an inverted face subtracts.
            enclosed += Vector3.Dot(a.Position, front) / 6;
        }

        // Doubled for the mirror image. The tolerance absorbs the bevels and the flat sides of
        // round shapes: the rod's 6.28 is that of a true cylinder.
        Assert.Equal(2 * volume, enclosed, 0.1f);
    }
}
