/*
 * Sets the light of a mission by filling in the Atmosphere it is given: sun first, then fill
 * light, then sky. A mission names one of these methods as its Sky, so each must keep the shape of
 * an Action<Atmosphere>. Where no brightness or fog distance is stated, the atmosphere's own value
 * stands.
 */
using Taldor.Content.Common;

namespace Taldor.Content.Campaign;

/// <summary>The times of day and the weathers that missions are played in.</summary>
internal static class Skies
{
    public static void Dawn(Atmosphere air) => air
        .Sun(heading: 80, height: 13, 0xFFC9A0)
        .Fill(sky: 0xA9A8DC, bounce: 0x9A8088)
        .Sky(zenith: 0x4F6FC0, horizon: 0xF6C9B8, clouds: 0.4f);

    public static void Morning(Atmosphere air) => air
        .Sun(heading: 55, height: 36, 0xFFF0D6)
        .Fill(sky: 0xA5C0E6, bounce: 0x9A8C78)
        .Sky(zenith: 0x3F8CDC, horizon: 0xD8E8F0, clouds: 0.3f);

    /// <summary>
    /// The highest sun of the set, at 60, under a sky with few clouds.
    /// </summary>
    public static void Noon(Atmosphere air) => air
        .Sun(heading: 165, height: 60, 0xFFF8EA)
        .Fill(sky: 0x9DB8E0, bounce: 0xA09480)
        .Sky(zenith: 0x2470D6, horizon: 0xC4DDF0, clouds: 0.2f);

    public static void Afternoon(Atmosphere air) => air
        .Sun(heading: -150, height: 38, 0xFFE6C2)
        .Fill(sky: 0x9DB4DC, bounce: 0x96826E)
        .Sky(zenith: 0x3C78C8, horizon: 0xD3DCE2, clouds: 0.45f);

    /// <summary>
    /// The fog distance has to come last, because an assignment yields the number and not something
    /// to chain on. In The Docks the farthest enemy is about 72 m from the start, well inside 130.
    /// </summary>
    public static void SeaMist(Atmosphere air) => air
        .Sun(heading: 140, height: 40, 0xE6EEF0, brightness: 0.55f)
        .Fill(sky: 0xB4C4D0, bounce: 0x8A9294)
        .Sky(zenith: 0x7F9AB0, horizon: 0xC6D2D6, clouds: 0.9f).FogDistance = 130;

    public static void DustHaze(Atmosphere air) => air
        .Sun(heading: -110, height: 33, 0xFFD596)
        .Fill(sky: 0xB8AEB4, bounce: 0xA88660)
        .Sky(zenith: 0x6C8CB0, horizon: 0xEBCB9A, clouds: 0.15f).FogDistance = 240;

    public static void Sunset(Atmosphere air) => air
        .Sun(heading: -100, height: 14, 0xFFB070)
        .Fill(sky: 0x9C98D0, bounce: 0xA07868)
        .Sky(zenith: 0x3A559E, horizon: 0xFFB888, clouds: 0.5f);

    /// <summary>
    /// The lowest sun of the set, at 9, and so dimmed to 0.7.
    /// </summary>
    public static void Dusk(Atmosphere air) => air
        .Sun(heading: -70, height: 9, 0xFF8E8A, brightness: 0.7f)
        .Fill(sky: 0x8484CC, bounce: 0x6C5878)
        .Sky(zenith: 0x1E2468, horizon: 0xC77FA6, clouds: 0.35f);

    /// <summary>
    /// The same sun serves as the night's main light, turned bluish and down to 0.5, the dimmest
    /// here.
    /// </summary>
    public static void Night(Atmosphere air) => air
        .Sun(heading: 150, height: 42, 0xA8C4FF, brightness: 0.5f)
        .Fill(sky: 0x6878B0, bounce: 0x6C5C68)
        .Sky(zenith: 0x070C24, horizon: 0x25345E, clouds: 0.2f);

    /// <summary>
    /// Fog is set at 340, the farthest of the three skies that set it.
    /// </summary>
    public static void Firestorm(Atmosphere air) => air
        .Sun(heading: -140, height: 26, 0xFFC08C, brightness: 0.9f)
        .Fill(sky: 0x8890B4, bounce: 0x80645C)
        .Sky(zenith: 0x33203F, horizon: 0xDD6A48, clouds: 0.75f).FogDistance = 340;
}
