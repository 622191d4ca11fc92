namespace Taldor.Engine.Graphics;

/// <summary>The light and air of a scene. Every scene starts with a clear late afternoon.</summary>
public sealed class Atmosphere
{
    /// <summary>The current world's <see cref="World.Atmosphere"/>, for code that is handed no world.</summary>
    public static Atmosphere Current => World.Current.Atmosphere;

    /// <summary>Degrees about up from +z at which the sun stands.</summary>
    public float SunHeading { get; set; } = -125;

    /// <summary>Degrees above the horizon.</summary>
    public float SunHeight { get; set; } = 28;

    public Colour SunLight { get; set; } = Colour.Hex(0xFFE6C2);

    public float SunBrightness { get; set; } = 1;

    /// <summary>What falls from above, and so the colour of shadows.</summary>
    public Colour SkyLight { get; set; } = Colour.Hex(0x9DB4DC);

    /// <summary>What the ground throws back up.</summary>
    public Colour BounceLight { get; set; } = Colour.Hex(0x96826E);

    public Colour Zenith { get; set; } = Colour.Hex(0x3C78C8);

    /// <summary>The bottom of the sky, and the fog.</summary>
    public Colour Horizon { get; set; } = Colour.Hex(0xD3DCE2);

    /// <summary>From 0, none, to 1, overcast.</summary>
    public float Clouds { get; set; } = 0.45f;

    /// <summary>The distance at which fog hides half of a thing.</summary>
    public float FogDistance { get; set; } = 300;

    /// <summary>Where scenery casts shadows, if not everywhere. Leaving a distant backdrop out makes the rest finer.</summary>
    public Bounds? ShadowRegion { get; set; }

    public Vector3 TowardsSun => Rotations.FromAngles(-SunHeight, SunHeading, 0) * Vectors.Forward;
}
