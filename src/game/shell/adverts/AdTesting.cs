/*
 * Forwards each button press to AdManager.Instance, so an AdManager must exist before a button is
 * used. While the panel is enabled it also listens for completed rewarded videos and shows a
 * running total of their rewards.
 */
namespace Taldor.Shell;

/// <summary>A developer's panel, with one button for each advert request.</summary>
public sealed class AdTesting : Script
{
    private const int RewardPerVideo = 1000;

    public Label rewardedText { get; init; } = null!;
    public int reward;

    public void ShowRewardedAd() => AdManager.Instance.ShowRewardedAd();

    public void ShowOrderInter() => AdManager.Instance.ShowOrderedInterstitial();

    public void ShowFaceBookInter() => AdManager.Instance.ShowFaceBookInterstitial();

    public void ShowAdMobInter() => AdManager.Instance.ShowAdmobInterstitial();

    public void ShowAdcolonyInter() => AdManager.Instance.ShowAdColonyInterstitial();

    public void ShowEngineAdsInter() => AdManager.Instance.ShowEngineAdsInterstitial();

    public void ShowChartboosInter() => AdManager.Instance.ShowChartboostInterstitial();

    public void ShowBannerBottom() => AdManager.Instance.ShowBannerAd(AdManager.BannerAtBottom);

    public void ShowBannerTop() => AdManager.Instance.ShowBannerAd(AdManager.BannerAtTop);

    public void HideBanner() => AdManager.Instance.HideBannerAd();

    /// <summary>
    /// Paired with OnDisable: the event outlives this panel, so a handler left behind would go on
    /// being called, and one added twice would count each video twice.
    /// </summary>
    protected override void OnEnable() => AdManager.OnRewardedAdCompleted += RewardedDone;

    protected override void OnDisable() => AdManager.OnRewardedAdCompleted -= RewardedDone;

    private void RewardedDone()
    {
        // The total lives only in this panel and touches neither the save file nor the
        // preferences. Two completed videos show 2000.
        reward += RewardPerVideo;
        rewardedText.Text = $"Reward\n{reward}";
    }
}
