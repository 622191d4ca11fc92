namespace Taldor.Engine.Graphics;

/// <summary>A light at its object. Lamps cast no shadows, and only the few that matter most to a picture are lit.</summary>
public sealed class Lamp : Component
{
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>At 1 it lights what is close about as brightly as the sun does.</summary>
    public float Brightness { get; set; } = 1;

    /// <summary>The distance at which its light has faded to nothing.</summary>
    public float Range { get; init; } = 10;

    /// <summary>For a spot lamp, the full width in degrees of its beam along +z. Without one it shines all round.</summary>
    public float? Cone { get; init; }

    internal override void Wake() => World.Roster<Lamp>().Join(this);

    internal override void Sleep() => World.Roster<Lamp>().NoteLeaver();
}
