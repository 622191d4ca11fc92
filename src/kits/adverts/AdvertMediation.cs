namespace Taldor.Kits.Adverts;

/// <summary>The edge of the screen that a banner lies along.</summary>
public enum BannerPlace
{
    Bottom,
    Top,
}

/// <summary>
/// Chooses among the advert providers. They are all local and show placeholder cards: nothing touches a network.
/// </summary>
public sealed class AdvertMediation
{
    private const float DebugLineSeconds = 4;

    private SceneObject? banner, fullScreen, debugLine;

    public AdvertMediation() => Providers = [.. "ABCDE".Select(letter => new AdvertProvider($"Provider {letter}", this))];

    public static AdvertMediation Current => World.Current.Shared<AdvertMediation>();

    /// <summary>
    /// Governs banners, interstitials and the native advert. A rewarded video is the player's own wish, and is exempt.
    /// </summary>
    public bool MayShowAdverts { get; set; }

    public bool IsDebugging { get; set; }

    /// <summary>Whether the player agreed to personalised adverts.</summary>
    public bool HasConsent { get; set; }

    /// <summary>In the order in which they are asked.</summary>
    public IReadOnlyList<AdvertProvider> Providers { get; }

    public bool HasBanner => FirstReady() is not null;

    public bool HasRewardedVideo => !IsScreenTaken && FirstReady() is not null;

    internal bool IsInitialised { get; private set; }

    internal bool IsScreenTaken => fullScreen is { IsActive: true };

    /// <summary>Until this is called no provider has anything.</summary>
    public void Initialise() => IsInitialised = true;

    public void ShowBanner(BannerPlace place)
    {
        HideBanner();
        if (FirstReady() is { } provider)
            banner = PlaceholderCards.Banner(provider.Name, place);
    }

    public void HideBanner() => PlaceholderCards.Dismiss(banner);

    /// <param name="closed">Told the provider's name.</param>
    public void ShowInterstitial(Action<string> closed) => FirstReady()?.ShowInterstitial(closed);

    /// <param name="closed">Told whether it was watched to the end, and the provider's name.</param>
    public void ShowRewardedVideo(Action<bool, string> closed)
    {
        if (!IsScreenTaken && FirstReady() is { } provider)
            fullScreen = PlaceholderCards.Video(provider.Name, completed => closed(completed, provider.Name));
    }

    public void WriteOnScreen(string text)
    {
        PlaceholderCards.Dismiss(debugLine);
        debugLine = PlaceholderCards.Note(text);
        debugLine.Destroy(DebugLineSeconds);
    }

    internal void TakeScreen(SceneObject card) => fullScreen = card;

    private AdvertProvider? FirstReady() => IsInitialised ? Providers.FirstOrDefault(provider => provider.IsStocked) : null;
}
