namespace Taldor.Content.Common;

/// <summary>Which screen canvas lies over which.</summary>
internal static class CanvasOrder
{
    public const int Controls = -10;
    public const int Hud = 0;
    public const int Menus = 10;

    /// <summary>What the player must hear about whatever screen is up, such as progress that cannot be saved.</summary>
    public const int Notices = 20;
}
