/*
 * Builds the cards that AdvertMediation and AdvertProvider put up, each a tree of scene objects
 * under a root with its own canvas. Banner, Interstitial, Video and Note return that root, which
 * the mediation keeps to dismiss the card or to tell whether the screen is taken. The two
 * full-screen kinds share FullScreen, which also holds the game still and reports back on closing.
 * Panel, Text and CloseButton return the new child's Box, for the caller to place or fill.
 */
namespace Taldor.Kits.Adverts;

/// <summary>
/// What stands in for an advert: plainly marked, unlike the game's own screens, over all of them, and outliving a load.
/// </summary>
internal static class PlaceholderCards
{
    public const string Marking = "PLACEHOLDER ADVERT";

    private const int BannerOrder = 100, FullScreenOrder = 101, NoteOrder = 102;

    public static readonly Colour Paper = Colour.Hex(0xF1EEE6), Print = Colour.Hex(0x2B313C);

    private static readonly Colour Faint = Colour.Hex(0xD9D4C7);

    public static SceneObject Banner(string provider, BannerPlace place)
    {
        var root = Root("Advert Banner", BannerOrder);
        var card = Panel(root, "Card", Paper, rounding: 4).At(place == BannerPlace.Top ? Align.Top : Align.Bottom).Sized(468, 34);
        Text(card, $"{Marking}  ·  {provider}", 14).Fill(40, 0);
        CloseButton(card, "CloseBanner", "×", () => Dismiss(root))
            .At(Align.Right, -4).Sized(26, 26).Need<Button>().InMenu = false;
        return root;
    }

    public static SceneObject Interstitial(string provider, Action closed) =>
        FullScreen("Interstitial", $"An interstitial from {provider} would show here.", closed, out _);

    /// <param name="closed">Told whether it had played to its end.</param>
    public static SceneObject Video(string provider, Action<bool> closed)
    {
        // Made before the card because the close callback reads HasEnded at the moment of the
        // press: closing after 3 of the 5 seconds reports false, after 5 it reports true.
        var video = new PlaceholderVideo();
        var root = FullScreen("Rewarded Video", $"A video from {provider} would play here.",
            () => closed(video.HasEnded), out var card);
        var track = Panel(card.Object, "Track", Faint, rounding: 5).At(Align.Bottom, 0, 150).Sized(440, 10);
        video.Bar = Panel(track.Object, "Bar", Colour.Hex(0x2E8B8B), rounding: 5).Fill().Need<Picture>();
        video.Status = Text(card, "", 17).At(Align.Bottom, 0, 110).Across(30).Need<Label>();
        // Added last, since its OnEnable writes to Bar and Status, which are null until set above.
        root.Add(video);
        return root;
    }

    public static SceneObject Note(string text)
    {
        var root = Root("Advert Debug", NoteOrder);
        Text(Panel(root, "Card", Paper, rounding: 4).At(Align.BottomLeft, 8, 44).Sized(520, 26), text, 13).Fill(8, 0);
        return root;
    }

    public static void Dismiss(SceneObject? card)
    {
        // The mediation keeps its reference to a card that its own button has closed, so null and
        // dead cards both have to pass here.
        if (!card.IsAlive())
            return;
        card.Active = false;
        card.Destroy();
    }

    private static SceneObject FullScreen(string name, string line, Action closed, out Box card)
    {
        var root = Root(name, FullScreenOrder);
        root.Add(new Picture { Colour = Colour.Black.WithAlpha(0.85f), Blocks = true });
        root.Add(new HeldGame { Order = int.MinValue });
        card = Panel(root, "Card", Paper, rounding: 14).Sized(640, 380);
        Text(card, Marking, 36).At(Align.Top, 0, -66).Across(50, margin: 30);
        // Text makes its labels bold; the new style undoes that here.
        Text(card, line, 18).At(Align.Top, 0, -126).Across(30, margin: 30).Need<Label>().Style = new TextStyle(18);

        var close = CloseButton(card, "CloseAdvert", "CLOSE", () =>
        {
            // Dismissed first: AdvertMediation.IsScreenTaken tests whether the card is active, so
            // a callback asking for the next advert would otherwise be refused.
            Dismiss(root);
            closed();
        });
        close.At(Align.Bottom, 0, 36).Sized(200, 50).Need<Button>().Shortcuts = [Key.Esc, Key.PadEast];
        return root;
    }

    private static SceneObject Root(string name, int order) =>
        new SceneObject(name) { OutlivesScene = true }.Add(new Canvas { Order = order }).Object;

    private static Box Panel(SceneObject parent, string name, Colour colour, float rounding) =>
        parent.AddChild(name).Add(new Picture { Colour = colour, CornerRadius = rounding }).Object.Add<Box>();

    private static Box Text(Box parent, string text, float size) =>
        parent.Object.AddChild("Advert Text").Add(new Label { Text = text, Colour = Print, Style = new(size, Bold: true) })
            .Object.Add<Box>();

    private static Box CloseButton(Box card, string name, string text, Action close)
    {
        var button = Panel(card.Object, name, Print, rounding: 6);
        button.Object.Add<Button>().Clicked += close;
        // Text prints in the very colour that fills this button, so the label has to be
        // recoloured.
        Text(button, text, 18).Fill().Need<Label>().Colour = Paper;
        return button;
    }
}
