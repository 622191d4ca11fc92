/*
 * Loads a native advert each time its object is enabled and disposes of it when the object is
 * disabled. OnEnable calls LoadAd, which creates the advert, attaches its handlers and starts the
 * load; Fill then copies the texts into the labels once Loaded is raised. Report puts each stage
 * on the status label and in the log. The placement comes from AdManager.Instance, so a manager
 * must exist by then.
 */
using Taldor.Kits.Adverts;

namespace Taldor.Shell;

/// <summary>Fills its panel with a native advert while it is shown.</summary>
public sealed class FacebookNativeAd : Script
{
    public Label advertiserName { get; init; } = null!;
    public Label socialContext { get; init; } = null!;
    public Label body { get; init; } = null!;
    public Label sponsored { get; init; } = null!;
    public Label status { get; init; } = null!;
    public SceneObject mediaView { get; init; } = null!;
    public SceneObject iconImage { get; init; } = null!;
    public Button callToActionButton { get; init; } = null!;
    public Label adChoices { get; init; } = null!;

    private NativeAdvert? nativeAd;

    /// <summary>The game has no such scene, so this only warns.</summary>
    public void NextScene() => World.Scenes.Load("NativeBannerAdScene");

    protected override void OnCreate() => Report("Native ad ready to load.");

    protected override void OnEnable()
    {
        if (AdvertMediation.Current.MayShowAdverts)
            LoadAd();
        else
            Object.Active = false;
    }

    protected override void OnDisable()
    {
        nativeAd?.Dispose();
        World.Log.Information("NativeAdTest was destroyed!");
    }

    private void LoadAd()
    {
        // The field still holds its advert after OnDisable, so on a second showing this disposes
        // of the same one again.
        nativeAd?.Dispose();
        string placement = AdManager.Instance.FacebookNativeAdID;
        World.Log.Information($"Native\t{placement}");

        // The handlers use this local and not the field, so Fill works on the advert that raised
        // Loaded even if nativeAd has since been replaced.
        var advert = nativeAd = new NativeAdvert(placement);
        advert.ShowIn(Object);
        advert.Loaded += () => Fill(advert);
        advert.MediaDownloaded += () => Report("Native ad media downloaded");
        advert.Failed += error => Report($"Native ad failed to load with error: {error}");
        advert.Seen += () => Report("Native ad logged impression.");
        advert.Clicked += () => Report("Native ad clicked.");
        // Comes after the handlers are attached, so that no event of this load can be missed.
        advert.Load();
        Report("Native ad loading...");
    }

    private void Fill(NativeAdvert advert)
    {
        advert.Register(mediaView, callToActionButton, iconImage);
        Report($"Native ad loaded and is {(advert.IsValid ? "valid" : "invalid")}.");
        advert.AttachBadge(adChoices);
        advertiserName.Text = advert.AdvertiserName;
        socialContext.Text = advert.SocialContext;
        body.Text = advert.Body;
        sponsored.Text = advert.SponsoredLabel;
        // The button must have a Label below it in the scene, since the result is used without a
        // null check.
        callToActionButton.Object.GetBelow<Label>()!.Text = advert.CallToAction;
    }

    private void Report(string text)
    {
        status.Text = text;
        World.Log.Information(text);
    }
}
