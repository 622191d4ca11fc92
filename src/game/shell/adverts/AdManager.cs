/*
 * Passes the game's requests for banners, interstitials and rewarded videos to AdvertMediation,
 * through one manager that is kept across scenes. OnCreate puts the first living manager into the
 * world's GameWide, where Instance finds it; until that has run, Instance throws. Interstitials
 * are shown either in the mediation's own order or with one network tried first. A rewarded video
 * reports back through CompleteMethod, which raises OnRewardedAdCompleted for whichever scripts
 * are listening.
 */
using Taldor.Kits.Adverts;

namespace Taldor.Shell;

/// <summary>The game's one door to adverts. It outlives scenes.</summary>
public sealed class AdManager : Script
{
    public const int BannerAtBottom = 0;
    public const int BannerAtTop = 1;

    private const float BannerRetrySeconds = 5;

    // Each network's place among the providers: set counting from 1, and counted from 0 once this is the instance.
    public int FBInterOrder;
    public int CBInterOrder;
    public int admobInterOrder;
    public int AdColonyInterOrder;
    public int EngineAdsInterOrder;

    public string FacebookNativeAdID { get; init; } = "";

    /// <summary>
    /// Holds the latest retry, so that a new banner request can stop it and at most one is waiting.
    /// </summary>
    private Routine? bannerRetry;

    /// <summary>Raised when a rewarded video closes after playing to its end.</summary>
    public static event Action? OnRewardedAdCompleted
    {
        // The handlers are kept in GameWide, not in a manager, so a script can subscribe before
        // any AdManager exists.
        add => Common.Rewarded += value;
        remove => Common.Rewarded -= value;
    }

    public static bool Exists => Common.First.IsAlive();

    /// <summary>The first that was created.</summary>
    public static AdManager Instance =>
        Common.First.IfAlive() ?? throw new InvalidOperationException("No AdManager has been made.");

    private static GameWide Common => World.Current.Shared<GameWide>();

    private static AdvertMediation Mediation => AdvertMediation.Current;

    /// <param name="position"><see cref="BannerAtTop"/> or <see cref="BannerAtBottom"/>.</param>
    public void ShowBannerAd(int position)
    {
        if (!Mediation.MayShowAdverts)
            return;

        bannerRetry?.Stop();
        // With no banner ready, the request is made again after BannerRetrySeconds, and again
        // after that, until a banner is there or adverts are no longer allowed.
        if (Mediation.HasBanner)
            Mediation.ShowBanner(position == BannerAtTop ? BannerPlace.Top : BannerPlace.Bottom);
        else
            bannerRetry = After(BannerRetrySeconds, CallBannerAgain);
    }

    public void HideBannerAd() => Mediation.HideBanner();

    public void ShowOrderedInterstitial()
    {
        if (Mediation.MayShowAdverts)
            Mediation.ShowInterstitial(InterstitialClosed);
    }

    public void ShowFaceBookInterstitial() => ShowInterstitialPreferring(FBInterOrder);

    public void ShowAdmobInterstitial() => ShowInterstitialPreferring(admobInterOrder);

    public void ShowAdColonyInterstitial() => ShowInterstitialPreferring(AdColonyInterOrder);

    public void ShowChartboostInterstitial() => ShowInterstitialPreferring(CBInterOrder);

    public void ShowEngineAdsInterstitial() => ShowInterstitialPreferring(EngineAdsInterOrder);

    public void ShowRewardedAd()
    {
        // Only a ready video matters here; MayShowAdverts is not asked. With none ready nothing
        // happens, and no completion event follows.
        if (Mediation.HasRewardedVideo)
            Mediation.ShowRewardedVideo(CompleteMethod);
    }

    public void InterstitialClosed(string advertiser) => Trace($"Interstitial closed from: {advertiser} -> Resume Game ");

    public void CompleteMethod(bool completed, string advertiser)
    {
        Trace($"Closed rewarded from: {advertiser} -> Completed {completed}");
        // A video closed early arrives with completed false and is only traced, so listeners never
        // pay for it.
        if (completed)
            Common.Reward();
    }

    protected override void OnCreate()
    {
        Object.OutlivesScene = true;
        // A later manager stops here: it keeps its orders counting from 1 and is not reached
        // through Instance while the first is alive.
        if (Exists)
            return;

        // Turns places into indexes: an order set to 2 becomes 1 and picks Providers[1], the
        // second provider. An order left at 0 would become -1, which is no valid index.
        FBInterOrder--;
        CBInterOrder--;
        admobInterOrder--;
        AdColonyInterOrder--;
        EngineAdsInterOrder--;
        Common.First = this;
    }

    protected override void OnStart()
    {
        Mediation.HasConsent = false;
        Mediation.Initialise();
    }

    private void Trace(string text)
    {
        if (!Mediation.IsDebugging)
            return;
        World.Log.Information(text);
        Mediation.WriteOnScreen(text);
    }

    private void CallBannerAgain() => ShowBannerAd(BannerAtTop);

    private void ShowInterstitialPreferring(int position)
    {
        if (!Mediation.MayShowAdverts)
            return;

        var preferred = Mediation.Providers[position];
        // The preferred network wins if it has an interstitial ready; otherwise the first in the
        // list that has one is used. If none has, provider is null and nothing is shown.
        var provider = preferred.HasInterstitial ? preferred : Mediation.Providers.FirstOrDefault(other => other.HasInterstitial);
        provider?.ShowInterstitial(InterstitialClosed);
    }

    private sealed class GameWide
    {
        public AdManager? First;

        public event Action? Rewarded;

        public void Reward() => Rewarded?.Invoke();
    }
}
