/*
 * Offers rewarded videos and adds Reward to the earnings for each one completed while the dialog
 * is enabled. WatchVideoAd only asks for the video; the payment comes later, when AdManager raises
 * its event and Pay runs. Earnings are kept in the preferences, apart from the coins in the save
 * file.
 */
using Taldor.Kits.Tween;

namespace Taldor.Shell;

/// <summary>The reward dialog: each video watched to its end adds to the earnings that it shows.</summary>
public sealed class DealDialog : Script
{
    public const int Reward = 1000;

    private const float SwingSeconds = 0.2f;
    /// <summary>
    /// Slightly longer than SwingSeconds, so the dialog has finished narrowing before it is hidden.
    /// </summary>
    private const float HideDelay = 0.21f;

    public Label earningText { get; init; } = null!;

    /// <summary>Hidden along with the dialog.</summary>
    public SceneObject notEnoughtCashObject { get; init; } = null!;

    private int Earning => World.Preferences.Integer(PreferenceKeys.Earning);

    public void WatchVideoAd() => AdManager.Instance.ShowRewardedAd();

    public void RateUs()
    {
        // The store page has a market: address, which is Android's own scheme.
        if (OperatingSystem.IsAndroid())
            RateUsDialog.OpenStorePage(World.Host);
    }

    public void DisableMe()
    {
        GeneralAudioManager.Of(World)?.PlayDialogClosingAudio();
        Tween.ScaleWidth(Object, 0, SwingSeconds);
        After(HideDelay, () => notEnoughtCashObject.Active = Object.Active = false);
    }

    protected override void OnEnable()
    {
        GeneralAudioManager.Of(World)?.PlayDialogOpeningAudio();
        ShowEarning();
        // Undoes the zero width that DisableMe left behind; without it a reopened dialog would
        // stay invisible.
        Tween.ScaleWidth(Object, 1, SwingSeconds);
        AdManager.OnRewardedAdCompleted += Pay;
    }

    protected override void OnDisable() => AdManager.OnRewardedAdCompleted -= Pay;

    private void Pay()
    {
        GeneralAudioManager.Of(World)?.PlayConfirmationAudio();
        // Stored before ShowEarning reads it back, so the label shows what was kept: 3000 becomes
        // 4000.
        World.Preferences.Set(PreferenceKeys.Earning, Saturating.Add(Earning, Reward));
        ShowEarning();
    }

    private void ShowEarning() => earningText.Text = $"{Earning}";
}
