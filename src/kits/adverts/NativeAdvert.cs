namespace Taldor.Kits.Adverts;

/// <summary>
/// An advert whose parts the game lays out in a panel of its own. Its events arrive over the frames after
/// <see cref="Load"/>.
/// </summary>
public sealed class NativeAdvert(string placement) : IDisposable
{
    private static readonly Drawing Media = new Drawing(320, 160)
        .Box(PlaceholderCards.Paper, 0, 0, 320, 160, 8).Text(PlaceholderCards.Print, PlaceholderCards.Marking, 160, 80, 22);

    private static readonly Drawing Icon = new Drawing().Box(PlaceholderCards.Paper, 0, 0, 100, 100, 18)
        .Text(PlaceholderCards.Print, "AD", 50, 50, 44);

    private Courier? courier;
    private Button? callToAction;

    public event Action? Loaded, MediaDownloaded, Seen, Clicked;

    public event Action<string>? Failed;

    /// <summary>Loaded, and not yet disposed.</summary>
    public bool IsValid { get; private set; }

    public string AdvertiserName => "Placeholder advertiser";
    public string SocialContext => "example.org";
    public string Body => $"A native advert for the placement \"{placement}\" would show here.";
    public string SponsoredLabel => "Sponsored";
    public string CallToAction => "LEARN MORE";

    /// <summary>Names the object that shows the advert.</summary>
    public void ShowIn(SceneObject panel) => courier = panel.Get<Courier>() ?? panel.Add<Courier>();

    public void Load()
    {
        var panel = courier ?? throw new InvalidOperationException("A native advert needs its panel first.");
        panel.Begin(Deliver(panel.World));
    }

    /// <summary>Fills the two pictures, and listens to the button.</summary>
    public void Register(SceneObject media, Button button, SceneObject icon)
    {
        media.Need<Picture>().Texture = Media;
        icon.Need<Picture>().Texture = Icon;
        callToAction = button;
        button.Clicked += OnClicked;
    }

    /// <summary>Writes the mark that every native advert has to carry.</summary>
    public void AttachBadge(Label badge) => badge.Text = "ADVERT";

    public void Dispose()
    {
        IsValid = false;
        courier?.StopRoutines();
        callToAction?.Clicked -= OnClicked;
    }

    private void OnClicked() => Clicked?.Invoke();

    private IEnumerable<Wait> Deliver(World world)
    {
        const float stepSeconds = 0.3f;

        yield return Wait.Seconds(stepSeconds);
        if (!world.Shared<AdvertMediation>().HasBanner)
        {
            Failed?.Invoke("No provider has an advert ready");
            yield break;
        }

        IsValid = true;
        Loaded?.Invoke();
        yield return Wait.Seconds(stepSeconds);
        MediaDownloaded?.Invoke();
        yield return Wait.Seconds(stepSeconds);
        Seen?.Invoke();
    }

    private sealed class Courier : Script;
}
