namespace Taldor.Engine.Graphics;

/// <summary>
/// A vector picture, sharp at any size. The origin is its bottom left corner and y points up; later marks cover earlier ones.
/// Shapes are filled, unless they are given a pen to trace their outline with.
/// </summary>
public sealed class Drawing(int width = 100, int height = 100) : Texture(width, height)
{
    private readonly List<Mark> marks = [];

    public IReadOnlyList<Mark> Marks => marks;

    public Drawing Polygon(Ink ink, params Vector2[] corners) => Add(new PathMark(ink, 0, corners, Closed: true));

    public Drawing Outline(Ink ink, float pen, params Vector2[] corners) => Add(new PathMark(ink, pen, corners, Closed: true));

    /// <summary>An open line through the points, with round ends and joints.</summary>
    public Drawing Stroke(Ink ink, float pen, params Vector2[] points) => Add(new PathMark(ink, pen, points, Closed: false));

    public Drawing Box(Ink ink, float left, float bottom, float width, float height, float rounding = 0, float pen = 0) =>
        Add(new BoxMark(ink, pen, new Vector2(left, bottom), new Vector2(width, height), rounding));

    public Drawing Circle(Ink ink, float x, float y, float radius, float pen = 0) =>
        Box(ink, x - radius, y - radius, 2 * radius, 2 * radius, radius, pen);

    /// <summary>Part of a circle, or with no pen a slice of it. Degrees run anticlockwise from +x.</summary>
    public Drawing Arc(Ink ink, float x, float y, float radius, float start, float sweep, float pen = 0) =>
        Add(new ArcMark(ink, pen, new Vector2(x, y), radius, start, sweep));

    /// <summary>One line of bold text, centred on the point.</summary>
    public Drawing Text(Ink ink, string text, float x, float y, float height) =>
        Add(new TextMark(ink, text, new Vector2(x, y), height));

    private Drawing Add(Mark mark)
    {
        marks.Add(mark);
        return this;
    }
}
