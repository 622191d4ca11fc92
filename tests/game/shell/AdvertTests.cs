/*
 * Checks the adverts from the player's side: which provider serves a request, what permission
 * allows, when a reward is paid and how a full-screen card holds up the game. Most tests open the
 * AdvertPanel scene through WithAdverts, click its buttons and read the buttons and texts that
 * result. Providers are made to run dry through IsStocked on the shared Mediation. A card has to
 * be closed before the next request, so the clicks on CloseAdvert are part of the sequence.
 */
using Taldor.Kits.Adverts;
using Taldor.Robot;
using Taldor.Shell;

namespace Taldor.Tests.Game.Shell;

public sealed class AdvertTests
{
    private static AdvertMediation Mediation => AdvertMediation.Current;

    [Fact]
    public void Without_permission_only_the_rewarded_video_shows()
    {
        using var game = new Session("AdvertPanel").Wait(1);
        // These three requests must leave nothing on screen; the rewarded video further down is
        // the one request that gets through.
        game.Click("BannerTop").Click("Interstitial").Click("ProviderB");
        Assert.DoesNotContain(game.Texts, text => text.Contains("PLACEHOLDER"));
        Assert.DoesNotContain("CallToAction", game.Buttons);
        Assert.Equal(["CloseAdvert"], game.Click("Rewarded").Buttons);
    }

    /// <summary>
    /// The request is for Provider D. With nothing empty D serves it; with A and D empty the search
    /// starts from the front and finds B; with all five empty no card appears.
    /// </summary>
    [Theory]
    [InlineData("", "Provider D")]
    [InlineData("AD", "Provider B")]
    [InlineData("ABCDE", null)]
    public void A_network_with_nothing_ready_gives_way_to_the_first_that_has(string empty, string? shownBy)
    {
        using var game = WithAdverts();
        Mediation.IsDebugging = true;
        // The letter gives the index: A is 0 and D is 3.
        foreach (char letter in empty)
            Mediation.Providers[letter - 'A'].IsStocked = false;

        game.Click("ProviderD");
        Assert.Equal(shownBy is not null, game.Buttons.Contains("CloseAdvert"));
        if (shownBy is not null)
            Assert.Contains($"Interstitial closed from: {shownBy} -> Resume Game ", game.Tap(Key.Esc).Texts);
    }

    [Fact]
    public void Each_network_has_its_own_provider_and_a_banner_goes_where_it_is_asked_to()
    {
        using var game = WithAdverts();
        foreach (char letter in "ABCDE")
        {
            Assert.Contains($"An interstitial from Provider {letter} would show here.", game.Click($"Provider{letter}").Texts);
            game.Click("CloseAdvert");
        }

        Assert.Contains("An interstitial from Provider A would show here.", game.Click("Interstitial").Texts);
        game.Click("CloseAdvert");

        // Heights count from the bottom of the screen, so the top banner has the larger one.
        Assert.True(BannerHeight("BannerTop") > 600 && BannerHeight("BannerBottom") < 100);
        Assert.DoesNotContain("CloseBanner", game.Click("HideBanner").Buttons);

        // A banner that is missing gives NaN, which fails both comparisons, so it cannot pass for
        // one in the right place.
        float BannerHeight(string request) =>
            game.Click(request).World.UI.TryFindButton("CloseBanner", out var centre) ? centre.Y : float.NaN;
    }

    [Fact]
    public void A_missing_banner_is_asked_for_until_there_is_one()
    {
        using var game = WithAdverts();
        foreach (var provider in Mediation.Providers)
            provider.IsStocked = false;
        // Nothing is in stock for the first 7 s, so the request has to outlive its early failures.
        game.Click("BannerBottom").Wait(7);

        Mediation.Providers[4].IsStocked = true;
        // The new stock is not noticed at once: there is still no banner 9 s after the request,
        // but there is one to close at 11 s. Once closed, it must stay away for 6 s more.
        Assert.DoesNotContain("CloseBanner", game.Wait(2).Buttons);
        Assert.DoesNotContain("CloseBanner", game.Wait(2).Click("CloseBanner").Wait(6).Buttons);
    }

    [Fact]
    public void Only_a_video_watched_to_its_end_counts_and_it_counts_once()
    {
        using var game = WithAdverts();
        var panel = game.World.First<AdTesting>()!;
        // Switching the panel off and on would leave a second listener behind if the first were
        // not removed, and the reward would then read 2000.
        panel.Enabled = false;
        panel.Enabled = true;

        // Closed after 2 s the video pays nothing; after 6 s it has ended and pays 1000.
        Assert.Equal("Reward\n0", game.Click("Rewarded").Wait(2).Click("CloseAdvert").Text("Reward"));
        Assert.Equal("Reward\n1000", game.Click("Rewarded").Wait(6).Click("CloseAdvert").Text("Reward"));
    }

    [Fact]
    public void A_full_screen_advert_holds_the_time_and_the_controls_until_it_is_closed()
    {
        // The level and the permission have to be in place before the scene loads.
        using var game = new Session("CharacterSelection", beforeLoad: _ =>
        {
            GameManager.Instance.CurrentLevel = 1;
            Mediation.MayShowAdverts = true;
        }).Frames();

        // The load after Start waits for the card, as a game does that the phone has put aside.
        game.Click("Start").Down(Key.W).Wait(40).Up(Key.W);
        Assert.Equal(["CloseAdvert"], game.Buttons);
        Assert.Equal("CharacterSelection", game.World.Scenes.Current);
        Assert.Equal("Gameplay", game.Click("CloseAdvert").Wait(7.5f).World.Scenes.Current);

        var robot = game.World.First<TransformScript>()!.RobotPlayer.Transform;
        // The clock's own time is part of the snapshot, so 40 s of waiting under the card must not
        // move it at all.
        var before = (robot.Position, GameManager.Instance.playerHealth, game.World.Clock.Now);
        AdManager.Instance.ShowFaceBookInterstitial();
        // The frame lets the card come up before the key goes down; otherwise the robot could take
        // a step first.
        game.Frames().Down(Key.W).Wait(40);
        Assert.Equal(before, (robot.Position, GameManager.Instance.playerHealth, game.World.Clock.Now));

        // The key still held when it closes works from then on.
        game.Click("CloseAdvert").Wait(1);
        Assert.Equal(1, game.World.Clock.Scale);
        // W has not been let go since before the wait, so the robot moves without a new key press.
        Assert.True(Vector3.Distance(before.Position, robot.Position) > 0.5f);
    }

    [Fact]
    public void The_native_advert_fills_its_panel_and_its_missing_next_scene_is_only_a_warning()
    {
        using var game = WithAdverts();
        Assert.Equal(("Sponsored", "Native ad logged impression."), (game.Text("Sponsored"), game.Text("Status")));
        Assert.Equal("Native ad clicked.", game.Click("CallToAction").Text("Status"));

        game.Click("NextScene").Frames();
        Assert.Equal("AdvertPanel", game.World.Scenes.Current);
        Assert.Contains(game.Lines, line => line.Severity == Severity.Warning && line.Text.Contains("NativeBannerAdScene"));
    }

    [Fact]
    public void A_native_advert_that_nobody_supplies_says_so_and_tries_again_when_shown_again()
    {
        using var game = WithAdverts();
        var panel = game.World.First<FacebookNativeAd>()!.Object;

        Assert.StartsWith("Native ad failed to load with error: ", StatusOnceShownAgain(stocked: false));
        Assert.Equal("Native ad logged impression.", StatusOnceShownAgain(stocked: true));

        string? StatusOnceShownAgain(bool stocked)
        {
            foreach (var provider in Mediation.Providers)
                provider.IsStocked = stocked;
            // The stock is set before the panel is switched off and on, because showing it again
            // is what starts the new attempt.
            panel.Active = false;
            panel.Active = true;
            return game.Wait(1.5f).Text("Status");
        }
    }

    [Fact]
    public void Promotion_tiles_take_turns_one_at_a_time()
    {
        using var game = new Session();
        var tiles = new SceneObject("Tiles");
        tiles.Add<RandomActivation>();
        // The component runs for a second with no tiles at all, so it must cope with having none
        // and pick up those added later.
        game.Wait(1);
        foreach (string name in (string[])["A", "B", "C"])
            tiles.AddChild(name).Active = false;

        // Select is lazy: the twelve waits of 15 s run when the tiles are counted below. Single
        // fails a round that shows no tile or more than one, and the final count wants all three
        // to have had a turn.
        var shown = Enumerable.Range(0, 12)
            .Select(_ => Assert.Single(game.Wait(15).World.Objects, tile => tile != tiles && tile.Active));
        Assert.Equal(3, shown.Distinct().Count());
    }

    /// <summary>
    /// Permission is given before the scene loads, so that what the panel asks for on opening, such
    /// as the native advert, is allowed.
    /// </summary>
    private static Session WithAdverts() =>
        new Session("AdvertPanel", beforeLoad: _ => Mediation.MayShowAdverts = true).Wait(1.5f);
}
