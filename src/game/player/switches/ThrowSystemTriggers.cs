/*
 * Fills the inherited switch table with the throwing switches, which ThrowCSMB reads by name
 * before it takes out, aims or swaps an explosive.
 */
namespace Taldor.Player.Triggers;

/// <summary>What the player may do with his throwables.</summary>
public sealed class ThrowSystemTriggers : SystemTrigger
{
    public const string ct_PullOut = "Pull Out";
    public const string ct_IndicatorPress = "Indicator Press";
    public const string ct_Switch_Throwable = "Switch Throwable";

    public static readonly ThrowSystemTriggers AllOff = new(false);

    /// <summary>
    /// With no argument everything is on, which is the default set of ThrowCSMB.
    /// </summary>
    public ThrowSystemTriggers(bool all = true)
        : this(all, all, all)
    {
    }

    public ThrowSystemTriggers(bool pullOut, bool indicatorPress, bool switchThrowable)
    {
        Triggers[ct_PullOut] = pullOut;
        Triggers[ct_IndicatorPress] = indicatorPress;
        Triggers[ct_Switch_Throwable] = switchThrowable;
    }
}
