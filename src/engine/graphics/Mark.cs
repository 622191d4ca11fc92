namespace Taldor.Engine.Graphics;

/// <summary>One shape of a <see cref="Drawing"/>: filled when its pen is 0, otherwise traced with a line that wide.</summary>
public abstract record Mark(Ink Ink, float Pen);

public sealed record PathMark(Ink Ink, float Pen, Vector2[] Points, bool Closed) : Mark(Ink, Pen);

public sealed record BoxMark(Ink Ink, float Pen, Vector2 Corner, Vector2 Size, float Rounding) : Mark(Ink, Pen);

public sealed record ArcMark(Ink Ink, float Pen, Vector2 Centre, float Radius, float Start, float Sweep) : Mark(Ink, Pen);

public sealed record TextMark(Ink Ink, string Text, Vector2 Centre, float Height) : Mark(Ink, 0);
