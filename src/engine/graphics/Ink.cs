namespace Taldor.Engine.Graphics;

public enum InkKind
{
    Flat,
    Linear,
    Radial,
    Eraser,
}

/// <summary>What a <see cref="Drawing"/> is painted with. A plain colour converts to one.</summary>
public readonly record struct Ink(InkKind Kind, Colour First, Colour Second, Vector2 From, Vector2 To)
{
    /// <summary>Cuts a hole in whatever was drawn before.</summary>
    public static Ink Eraser => new(InkKind.Eraser, Colour.White, Colour.White, default, default);

    /// <summary>How far the edge is blurred, in the drawing's units: for shadows, halos and smudges.</summary>
    public float Blur { get; init; }

    public static implicit operator Ink(Colour colour) => new(InkKind.Flat, colour, colour, default, default);

    public static Ink Linear(Vector2 from, Colour first, Vector2 to, Colour second) =>
        new(InkKind.Linear, first, second, from, to);

    public static Ink Radial(Vector2 centre, float radius, Colour inner, Colour outer) =>
        new(InkKind.Radial, inner, outer, centre, centre + new Vector2(radius, 0));

    public static Ink Soft(Colour colour, float blur) => (Ink)colour with { Blur = blur };
}
