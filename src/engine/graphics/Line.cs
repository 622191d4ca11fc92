namespace Taldor.Engine.Graphics;

/// <summary>
/// An unlit ribbon through points in the world, turned to face the camera. It never looks thinner than a pixel.
/// </summary>
public sealed class Line : Component
{
    public List<Vector3> Points { get; } = [];

    public Colour StartColour { get; set; } = Colour.White;

    public Colour EndColour { get; set; } = Colour.White;

    public float StartWidth { get; set; } = 0.05f;

    public float EndWidth { get; set; } = 0.05f;

    /// <summary>Adds its light to what is behind it, and has a halo.</summary>
    public bool IsAdditive { get; init; }

    internal override void Wake() => World.Roster<Line>().Join(this);

    internal override void Sleep() => World.Roster<Line>().NoteLeaver();
}
