using Taldor.Content.Common;

namespace Taldor.Content.Menus;

/// <summary>
/// Says in one line, for a few seconds, that a page could not be opened and where it is, so that a button that leads
/// out of the game never seems to do nothing.
/// </summary>
internal sealed class AddressNotice(Label line) : Script
{
    private const float ShownSeconds = 6;
    private const float FadeSeconds = 0.2f;

    private float shownUntil = float.NegativeInfinity;

    public static void On(Canvas screen)
    {
        var plate = screen.Plate("Address Notice").At(Align.Bottom, 0, 24).Sized(860, 40);
        plate.Object.Add(new Group { Alpha = 0 });
        plate.Object.Add(new AddressNotice(plate.Label("Text", "", Theme.Small with { Bold = true })));
    }

    protected override void OnEnable() => World.Host.AddressUnopened += Tell;

    protected override void OnDisable() => World.Host.AddressUnopened -= Tell;

    protected override void OnFrame()
    {
        var group = Need<Group>();
        float wanted = World.Clock.RealNow < shownUntil ? 1 : 0;
        group.Alpha = Scalar.Approach(group.Alpha, wanted, World.Clock.RealFrameTime / FadeSeconds);
    }

    private void Tell(Uri address)
    {
        line.Text = address.Scheme == "market"
            ? $"No app store can be opened here. The game's page is {address.OriginalString}"
            : $"No web browser can be started here. The page is {address.Host}{address.AbsolutePath}";
        shownUntil = World.Clock.RealNow + ShownSeconds;
    }
}
