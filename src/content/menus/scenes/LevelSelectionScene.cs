/*
 * Lays out one card for each mission in rows of five, above a footer with the overall progress.
 * Build makes the controller first, because the header, the cards and the footer all take its
 * methods as actions. The saved level is clamped once, and that one count decides each card's
 * state and the footer's figures. The controller also gets the coin label and the box of cards.
 */
using Taldor.Content.Campaign;
using Taldor.Content.Common;
using Taldor.Shell;

namespace Taldor.Content.Menus;

/// <summary>A card for each mission: done, next or still locked.</summary>
internal static class LevelSelectionScene
{
    private const int Columns = 5;
    private const float Lean = 0.08f;

    /// <summary>Room round the cards for their halos, which the list would otherwise cut off.</summary>
    private const float Padding = 30;

    /// <summary>
    /// The pitch runs from one card's corner to the next, so it must stay larger than the size:
    /// here it leaves gaps of 20 across and 22 down.
    /// </summary>
    private static readonly Vector2 CardSize = new(204, 196), CardPitch = new(224, 218);

    private static readonly TextStyle CardTitle = new(17, Align.Left, Bold: true, Tracking: 0.02f);

    /// <summary>Out over the city, towards the sunset.</summary>
    private static readonly CameraShot Shot = new(new(3.2f, 3.3f, -0.2f), new(6.4f, 3.5f, 7));

    public static void Build()
    {
        ShellServices.Ensure();
        // Passed as a function, so the backdrop can ask for the selected robot again instead of
        // keeping the one chosen at this moment.
        Backdrop.Build(Shot, () => GameManager.Instance.selectedRobot);
        var selection = new SceneObject(nameof(Vorsk_LevelSelection)).Add(new Vorsk_LevelSelection
        {
            nextScene = Scenes.CharacterSelection,
            prevScene = Scenes.MainMenu,
        });

        var screen = Widgets.Screen("Level Selection");
        screen.Picture("Shade",
            new Picture { Colour = Theme.Night.WithAlpha(0.15f), BottomColour = Theme.Night.WithAlpha(0.7f) });
        selection.coinText = screen.Header("CAMPAIGN", "CHOOSE A LEVEL", selection.BackScreen);

        // One pitch for each step between cards, one whole card, and padding on both sides. The
        // integer division counts the rows after the first: ten missions give 9 / 5 = 1, so 1160
        // by 474. Dividing the plain count would add an empty row whenever the last one is full.
        var size = CardPitch * new Vector2(Columns - 1, (Missions.All.Count - 1) / Columns) + CardSize + new Vector2(2 * Padding);
        var list = screen.Area("List").At(Align.Centre, 0, -14).Sized(size.X, size.Y);
        var cards = list.Area("Levels").At(Align.Top).Sized(size.X, size.Y);
        list.Object.Add(new Scroller { Content = cards });
        selection.contentSpace = selection.levels = cards.Object;

        // Keeps a saved level outside the list from marking missions that don't exist, and keeps
        // the footer's share between 0 and 1.
        int completed = Math.Clamp(SaveData.Instance.Level, 0, Missions.All.Count);
        for (int index = 0; index < Missions.All.Count; index++)
        {
            // Index 7 falls in column 2 of row 1, so its corner is 478 across and 248 down. Down
            // is negative on the canvas, hence the minus sign below.
            var corner = new Vector2(Padding) + CardPitch * new Vector2(index % Columns, index / Columns);
            Card(cards, index + 1, completed, selection.StartLevel).At(Align.TopLeft, corner.X, -corner.Y)
                .Entering(fromY: -24, delay: 0.025f * index);
        }

        Footer(screen, completed, selection);
    }

    /// <summary>
    /// The shared action takes no argument, so nothing here hands it a level; the button's name
    /// carries the bare number.
    /// </summary>
    private static Button Card(Box cards, int level, int completed, Action start)
    {
        // With 3 completed, levels 1 to 3 are done, 4 is next, and 5 onwards are locked. When all
        // are completed, no card is next.
        bool isNext = level == completed + 1, isLocked = level > completed + 1;
        var style = isNext ? Theme.Primary : Theme.Plain;
        var card = cards.BlankButton($"{level}", start, style, Lean, out var face, rounding: 12).Sized(CardSize.X, CardSize.Y);
        // The minimum matters once all missions are done: completed + 1 would match no card, so
        // the last one is preferred instead.
        card.Preferred = level == Math.Min(completed + 1, Missions.All.Count);

        face.Label("Number", $"{level}", Theme.Title with { Size = 72, Align = Align.Left, Tracking = -0.04f }, style.Ink)
            .At(Align.TopLeft, 24, -10).Sized(120, 90).Slant = Theme.Slant;
        // A lock or the play sign takes the style's ink; only a completed level gets the lime
        // tick.
        face.Icon(isLocked ? Icons.Lock : isNext ? Icons.Play : Icons.Tick, level <= completed ? Palette.Lime : style.Ink)
            .At(Align.TopRight, -16, -22).Sized(30, 30);
        face.Label("Title", Missions.Of(level).Title, CardTitle, style.Ink)
            .At(Align.Bottom, -2, 58).Across(26, 20).Slant = Theme.Slant;

        var pay = face.Picture("Pay", new Picture { Colour = Theme.Night.WithAlpha(isNext ? 0.8f : 0.45f), CornerRadius = 15 })
            .At(Align.BottomLeft, 14, 18).Sized(92, 30);
        pay.Icon(Icons.Coin).At(Align.Left, 5).Sized(21, 21);
        pay.Label("Pay", $"+{Vorsk_Gameplay.CoinsFor(level)}", new TextStyle(15, Bold: true), Theme.Primary.Top)
            .At(Align.Right, -8).Sized(56, 24);
        return card;
    }

    private static void Footer(Canvas screen, int completed, Vorsk_LevelSelection selection)
    {
        var footer = screen.Area("Footer")
            .At(Align.Bottom, 0, Theme.Margin).Across(44, Theme.Margin).Entering(fromY: -20, delay: 0.2f);
        string progress = $"{completed} OF {Missions.All.Count} COMPLETE";
        footer.Label("Progress", progress, Theme.Caption with { Align = Align.Left }, Theme.QuietText)
            .At(Align.TopLeft, 4).Sized(320, 20);
        // The cast comes before the division. Between integers, 3 / 10 would be 0 and the bar
        // would stay empty until the last mission was done.
        footer.Area("Progress")
            .At(Align.BottomLeft, 4, 8).Sized(320, 8).ProgressBar().Fill = (float)completed / Missions.All.Count;
        footer.Button("ClearPreferences", "CLEAR PREFERENCES", selection.ClearPlayerPrefs).At(Align.Right).Sized(210, 38);
    }
}
