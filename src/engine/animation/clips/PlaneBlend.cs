/*
 * Splits a weight among the motions at the corners of the triangle that holds two parameters'
 * values. LinkedTo returns a copy with both indices looked up, which Share needs.
 */
namespace Taldor.Engine.Animation;

/// <summary>Motions at points in the plane of two parameters. Three at most play at once, however many there are.</summary>
internal sealed class PlaneBlend(string x, string y, (float X, float Y, Blend Motion)[] points) : Blend
{
    /// <summary>
    /// Keeps the order of points, so a corner's number also indexes points. Points all on one line
    /// throw here.
    /// </summary>
    private readonly Triangulation triangles = new([.. points.Select(point => new Vector2(point.X, point.Y))]);

    private (int X, int Y) Indices { get; init; }

    internal override IEnumerable<Clip> Clips => points.SelectMany(point => point.Motion.Clips);

    internal override Blend LinkedTo(Controller controller) =>
        new PlaneBlend(x, y, [.. points.Select(point => point with { Motion = point.Motion.LinkedTo(controller) })])
        {
            Indices = (controller.IndexOfNumber(x), controller.IndexOfNumber(y)),
        };

    internal override void Share(float weight, float[] values, List<MixedClip> clips)
    {
        // Outside the triangles, the nearest edge comes back with C equal to B and Z 0, so the
        // third call passes no weight.
        var (corners, shares) = triangles.Locate(new Vector2(values[Indices.X], values[Indices.Y]));
        points[corners.A].Motion.Share(weight * shares.X, values, clips);
        points[corners.B].Motion.Share(weight * shares.Y, values, clips);
        points[corners.C].Motion.Share(weight * shares.Z, values, clips);
    }
}
