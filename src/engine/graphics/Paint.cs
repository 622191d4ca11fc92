namespace Taldor.Engine.Graphics;

/// <summary>How a face looks. It travels with the vertices, so a whole street or figure is still one draw.</summary>
/// <param name="Glow">Light of its own, as a multiple of its colour.</param>
/// <param name="Gloss">From 0, matt, to 1, polished.</param>
public readonly record struct Paint(Colour Colour, float Glow = 0, float Gloss = 0, Pattern Pattern = Pattern.Plain)
{
    public static implicit operator Paint(Colour colour) => new(colour);

    public Paint Shade(float factor) => this with { Colour = Colour.Shade(factor) };
}

/// <summary>Surface detail that the renderer lays over a face's colour, at its true size in metres.</summary>
public enum Pattern : byte
{
    Plain,
    Concrete,
    Panels,
    Corrugated,
    Planks,
    Dirt,
    Asphalt,
    Paving,
    Bricks,
    Grass,
    Windows,
    Hazard,
}
