/*
 * Sets an atmosphere's sun, fill light and sky in groups, each method handing the atmosphere back
 * so that calls chain. The groups share no property, so none overwrites another.
 */
namespace Taldor.Content.Common;

/// <summary>The words that a time of day is written in. Colours are hexadecimal.</summary>
internal static class Weather
{
    /// <summary>
    /// Leaving out the brightness sets it to 1 and doesn't keep an earlier value.
    /// </summary>
    public static Atmosphere Sun(this Atmosphere air, float heading, float height, int light, float brightness = 1)
    {
        (air.SunHeading, air.SunHeight, air.SunLight, air.SunBrightness) = (heading, height, Colour.Hex(light), brightness);
        return air;
    }

    public static Atmosphere Fill(this Atmosphere air, int sky, int bounce)
    {
        (air.SkyLight, air.BounceLight) = (Colour.Hex(sky), Colour.Hex(bounce));
        return air;
    }

    public static Atmosphere Sky(this Atmosphere air, int zenith, int horizon, float clouds)
    {
        (air.Zenith, air.Horizon, air.Clouds) = (Colour.Hex(zenith), Colour.Hex(horizon), clouds);
        return air;
    }
}
