/*
 * Builds a test screen with two panels: buttons that each make one advert request, and a card for
 * the native advert. Each panel has its own component, AdTesting or FacebookNativeAd, which
 * receives the labels and pictures it is to fill. The buttons then call that component's methods
 * directly, so the component always comes before the buttons bound to it.
 */
using Taldor.Content.Common;
using Taldor.Content.Menus;
using Taldor.Shell;

namespace Taldor.Content.Workshop;

/// <summary>A workshop for adverts: a button for each request, and the native advert.</summary>
internal static class AdvertPanelScene
{
    private const string Notice = "Start with --adverts to let banners, interstitials and the native advert show.";

    private static readonly TextStyle Line = Theme.Small with { Align = Align.Left };

    public static void Build()
    {
        ShellServices.Ensure();

        var screen = Widgets.Screen("Advert Panel");
        screen.Picture("Night", new Picture { Colour = Theme.Night, BottomColour = Theme.Twilight });
        screen.Headline("Title", "ADVERT WORKSHOP", Theme.Title).At(Align.Centre, 0, 280).Across(56);
        // Loads the main menu straight from the scene list, as this screen has no menu controller
        // to go back through.
        screen.RoundButton("Back", Icons.Left, () => screen.World.Scenes.Load(Scenes.MainMenu)).Cancels()
            .At(Align.TopLeft, Theme.Margin, -Theme.Margin);

        Requests(screen.Panel("Requests").At(Align.Centre, -250, -40).Sized(660, 520));
        // The notice goes in before the advert, so the advert's card covers it. It can be read
        // only while that card isn't drawn.
        var native = screen.Panel("Native").At(Align.Centre, 350, -40).Sized(460, 520);
        native.Label("Notice", Notice, Theme.Body, Theme.QuietText).Inset(50, 50);
        NativeAdvert(native);
    }

    private static void Requests(Box panel)
    {
        // The component gets the reward label while it is being made; the table below then binds
        // its methods, so it can't come later.
        var test = panel.Object.Add(new AdTesting
        {
            rewardedText = panel.Headline("Reward", "Reward\n0", Theme.Heading, Palette.Lime).At(Align.Bottom, 0, 34).Across(76),
        });
        (string Name, string Text, Action Request)[] requests =
        [
            ("Rewarded", "REWARDED VIDEO", test.ShowRewardedAd),
            ("BannerTop", "BANNER ON TOP", test.ShowBannerTop),
            ("BannerBottom", "BANNER BELOW", test.ShowBannerBottom),
            ("HideBanner", "HIDE BANNER", test.HideBanner),
            ("Interstitial", "ANY INTERSTITIAL", test.ShowOrderInter),
            ("ProviderA", "PROVIDER A", test.ShowAdMobInter),
            ("ProviderB", "PROVIDER B", test.ShowFaceBookInter),
            ("ProviderC", "PROVIDER C", test.ShowEngineAdsInter),
            ("ProviderD", "PROVIDER D", test.ShowChartboosInter),
            ("ProviderE", "PROVIDER E", test.ShowAdcolonyInter),
        ];
        // The first five requests fill the left column and the rest the right. Index 7 goes right,
        // in row 2, at -36 - 140 = -176. An eleventh entry would land on the sixth, since its row
        // starts again at 0. Only the first button is primary.
        foreach (var (index, (name, text, request)) in requests.Index())
            panel.Button(name, text, request, primary: index == 0)
                .At(Align.Top, index < 5 ? -152 : 152, -36 - index % 5 * 70).Sized(280, 54);
    }

    private static void NativeAdvert(Box panel)
    {
        // The colour is made fully opaque, so the notice behind doesn't show through, and the
        // inset of 3 leaves only a thin rim of the panel.
        var card = panel.Picture("Native Advert", new Picture { Colour = Theme.DeepGlass.WithAlpha(1), CornerRadius = 14 })
            .Inset(3, 3);
        // Texts start empty and are left for the component to fill. The icon and media are passed
        // as scene objects, the rest as labels or a button. The call-to-action button has an empty
        // action, so a press runs nothing from this method.
        var advert = card.Object.Add(new FacebookNativeAd
        {
            iconImage = card.Picture("Icon", new Picture()).At(Align.TopLeft, 28, -26).Sized(56, 56).Object,
            advertiserName = card.Label("Advertiser", "", Line with { Size = 18, Bold = true })
                .At(Align.TopLeft, 98, -28).Sized(250, 26),
            sponsored = card.Label("Sponsored", "", Line, Theme.QuietText).At(Align.TopLeft, 98, -56).Sized(120, 22),
            socialContext = card.Label("Context", "", Line, Theme.QuietText).At(Align.TopLeft, 200, -56).Sized(140, 22),
            adChoices = card.Label("Choices", "", Theme.Caption with { Size = 10 }, Theme.Accent)
                .At(Align.TopRight, -20, -30).Sized(70, 20),
            mediaView = card.Picture("Media", new Picture()).At(Align.Top, 0, -100).Sized(398, 199).Object,
            body = card.Label("Body", "", Line with { Wrap = true }).At(Align.Top, 0, -312).Across(56, 28),
            callToActionButton = card.Button("CallToAction", "", () => { }).At(Align.Bottom, -104, 72).Sized(190, 48),
            status = card.Label("Status", "", Theme.Small, Theme.QuietText).At(Align.Bottom, 0, 22).Across(24, 20),
        });
        // Made after the component because it calls its method. It mirrors the call-to-action
        // button about the centre, at 104 against -104, which leaves 18 between the two.
        card.Button("NextScene", "NEXT SCENE", advert.NextScene).At(Align.Bottom, 104, 72).Sized(190, 48);
    }
}
