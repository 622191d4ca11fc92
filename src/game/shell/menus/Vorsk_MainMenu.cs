/*
 * Runs the main menu: it asks for policy consent until that has been recorded, requests a banner
 * and an interstitial on arrival, and opens outside pages at addresses set in content.
 */
namespace Taldor.Shell;

public sealed class Vorsk_MainMenu : Script
{
    public Scenes nextScene { get; init; }
    public string moreGamesURL { get; init; } = "";
    public string rateUSURL { get; init; } = "";
    public string privacyPolicy { get; init; } = "";
    public SceneObject policyDialog = null!;

    public void AcceptConsent()
    {
        World.Preferences.Set(PreferenceKeys.PolicyAccepted, PreferenceKeys.Present);
        policyDialog.Active = false;
    }

    public void Play()
    {
        // The manager outlives scenes, so it is still there to hear the interstitial close after
        // the next scene has loaded.
        AdManager.Instance.ShowAdmobInterstitial();
        World.Scenes.Load(nextScene);
    }

    public void MoreGames() => World.Host.OpenAddress(moreGamesURL);

    public void RateUs() => World.Host.OpenAddress(rateUSURL);

    public void PrivacyPolicy() => World.Host.OpenAddress(privacyPolicy);

    protected override void OnStart()
    {
        // Only the key's presence counts, so clearing the preferences brings the dialog back.
        // Nothing here hides it when the key exists; content must keep it inactive.
        if (!World.Preferences.Has(PreferenceKeys.PolicyAccepted))
            policyDialog.Active = true;
        AdManager.Instance.ShowBannerAd(AdManager.BannerAtTop);
        AdManager.Instance.ShowAdmobInterstitial();
    }
}
