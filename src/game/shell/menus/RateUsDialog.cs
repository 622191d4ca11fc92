/*
 * Records that the player chose to rate, opens the game's store page and hides the dialog;
 * DealDialog borrows OpenStorePage.
 */
namespace Taldor.Shell;

public sealed class RateUsDialog : Script
{
    public void RateUs()
    {
        World.Preferences.Set(PreferenceKeys.RateUs, PreferenceKeys.Present);
        OpenStorePage(World.Host);
        Object.Active = false;
    }

    internal static void OpenStorePage(Host host) => host.OpenAddress($"market://details?id={host.AppIdentifier}");
}
