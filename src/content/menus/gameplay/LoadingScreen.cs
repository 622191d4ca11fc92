/*
 * Builds a full-screen veil with the level's number and title, four lesson cards and a timed
 * progress bar. The cards are fixed when Build runs, while the number and title are filled in
 * whenever the screen is shown. Showing it also starts loading the gameplay scene in the
 * background and holds that scene back. Releasing it is left to whoever showed the screen.
 */
using Taldor.Content.Campaign;
using Taldor.Content.Common;
using Taldor.Shell;

namespace Taldor.Content.Menus;

/// <summary>Fills the wait before a level with what the player needs to know in it.</summary>
internal static class LoadingScreen
{
    private static readonly (Binding Binding, string Heading, string Advice)[] Lessons =
    [
        (Bindings.Robot.Aim, "AIM", "Raise your gun first. It fires only while you aim."),
        (Bindings.Robot.BecomeCar, "TRANSFORM", "The car is fast, and carries rockets of its own."),
        (Bindings.Robot.Fly, "FLY", "You fly where you look. No roof is too high."),
        (Bindings.Robot.Cover, "TAKE COVER", "Rockets can be dodged, and a wall stops them."),
    ];

    public static SceneObject Build(Canvas screen)
    {
        var veil = screen.Veil("Loading Screen");
        (veil.Colour, veil.BottomColour) = (Theme.Night, Theme.Twilight);
        var level = veil.Label("Level", "", Theme.Caption with { Size = 16 }, Theme.Accent).At(Align.Centre, 0, 256).Across(24);
        var title = veil.Headline("Title", "", Theme.Title with { Size = 52 }).At(Align.Centre, 0, 208).Across(66, Theme.Margin);

        foreach (var (index, (binding, heading, advice)) in Lessons.Index())
        {
            // Subtracting 1.5 centres four cards, at -411, -137, 137 and 411, with gaps of 24
            // between them. A fifth lesson would need 2 here, and more width. Each card enters
            // 0.15 seconds after the one before.
            var card = veil.Panel("Lesson")
                .At(Align.Centre, (index - 1.5f) * 274, -6).Sized(250, 270).Entering(fromY: -30, delay: 0.15f * (index + 1));
            card.Icon(binding.Icon, Palette.Cyan).At(Align.Top, 0, -28).Sized(64, 64);
            card.Headline("Heading", heading, Theme.Action).At(Align.Top, 0, -106).Across(30, 12);
            card.Label("Advice", advice, Theme.Body with { Size = 16 }, Theme.QuietText).At(Align.Top, 0, -138).Across(66, 20);
            var key = card.Plate("Key").At(Align.Bottom, 0, 20).Sized(84, 34);
            key.Label("Key", binding.KeyName, Theme.Action with { Size = 17 }, Theme.Accent);
            // Key names mean nothing on a touch screen. The mode is read once, while building, so
            // a later change of mode doesn't alter the cards.
            key.Object.Active = !veil.Object.World.Devices.IsTouchMode;
        }

        veil.Label("Loading", "LOADING", Theme.Caption, Theme.QuietText).At(Align.Centre, 0, -214).Across(20);
        var bar = veil.Area("Progress").At(Align.Centre, 0, -240).Sized(520, 8).ProgressBar();
        // The bar follows the clock and not the real loading: each frame adds its share of
        // LoadingSeconds, so a frame of 0.02 seconds in a wait of 4 would add 0.005.
        veil.Object.Add(new Reaction
        {
            WhenShown = () =>
            {
                // Read on showing and not in Build, because the level may change between the two.
                // If LoadGradually below gives null, the null-conditional assignment skips the
                // hold.
                int number = GameManager.Instance.CurrentLevel;
                (level.Text, title.Text) = ($"LEVEL {number}", Missions.Of(number).Title);

                // The wait is long enough to do the level's slow work in; whoever showed this screen says when it ends.
                veil.Object.World.Scenes.LoadGradually(nameof(Scenes.Gameplay))?.IsHeld = true;
            },
            EachFrame = () => bar.Fill += veil.Object.World.Clock.FrameTime / Vorsk_CharacterSelection.LoadingSeconds,
        });
        return veil.Object;
    }
}
