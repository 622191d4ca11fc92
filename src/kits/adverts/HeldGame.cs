namespace Taldor.Kits.Adverts;

/// <summary>
/// Keeps the game still under a full-screen advert, as a phone does while another app has the screen: no time passes and
/// no control works until it is closed. Whatever the game asked of the clock meanwhile, such as a level that starts under
/// the card and sets it going, is what it gets back.
/// </summary>
internal sealed class HeldGame : Script
{
    private float resumeAt;

    protected override void OnEnable()
    {
        resumeAt = World.Clock.Scale;
        World.Clock.Scale = 0;
    }

    // A scene that starts under the card sets the clock going as its scripts start. Holding it again before the frame is
    // out keeps the next frame still, and holding it ahead of the controls keeps them from working in this one.
    protected override void OnFrame() => Hold();

    protected override void OnAfterFrame() => Hold();

    protected override void OnDisable() => World.Clock.Scale = resumeAt;

    private void Hold()
    {
        if (World.Clock.Scale > 0)
            resumeAt = World.Clock.Scale;
        World.Clock.Scale = 0;
    }
}
