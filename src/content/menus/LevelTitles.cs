/*
 * Holds the level titles in order and hands them out by level number.
 */
namespace Taldor.Content.Menus;

public static class LevelTitles
{
    private static readonly string[] Titles =
    [
        "FIRST CONTACT", "SIDE STREETS", "THE PLAZA", "RUSH HOUR", "ROOFTOPS",
        "CROSSFIRE", "RING ROAD", "HIGH RISE", "LOCKDOWN", "LAST STAND",
    ];

    public static int Count => Titles.Length;

    /// <summary>
    /// Levels count from 1: Of(1) gives "FIRST CONTACT", while 0 or 11 throws.
    /// </summary>
    public static string Of(int level) => Titles[level - 1];
}
