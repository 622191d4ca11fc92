/*
 * Drives the interface through simulated pointer, keys and wheel, and checks layout, focus,
 * blocking, scrolling and allocation. Each test builds its controls under one shared canvas
 * object, lets the session run frames, feeds input, and then compares either the clicks list,
 * which AddButton fills with the name of each clicked button, or game.Buttons, the names that can
 * be used at that moment. Positions are in window pixels with y growing upwards, and (640, 360) is
 * the middle of the window.
 */
namespace Taldor.Tests.Engine.UI;

public sealed class InterfaceTests : IDisposable
{
    /// <summary>
    /// Initializers run in the order written, so the session exists before screen is created; keep
    /// it first.
    /// </summary>
    private readonly Session game = new();
    private readonly List<string> clicks = [];
    private readonly SceneObject screen = new("Screen");

    public InterfaceTests() => screen.Add<Canvas>();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The rows fit a layout made for 1280 by 720 that takes the smaller of the two ratios: 1024 /
    /// 1280 = 0.8 against 768 / 720 = 1.07 gives 0.8, and 2560 by 1080 gives 1.5 rather than 2.
    /// </summary>
    [Theory]
    [InlineData(960, 540, 0.75f)]
    [InlineData(1024, 768, 0.8f)]
    [InlineData(2560, 1080, 1.5f)]
    public void A_box_keeps_to_its_corner_and_scales_with_the_window(int width, int height, float scale)
    {
        AddButton(screen, "Corner").At(Align.TopRight, -20, -10);
        game.Frames();
        game.World.Devices.ScreenSize = new Vector2(width, height);

        Assert.True(game.World.UI.TryFindButton("Corner", out var centre));
        // The centre lies the margin plus half the button from the corner: 20 + 50 = 70 across and
        // 10 + 20 = 30 down, both scaled. At 960 by 540 that is (907.5, 517.5).
        Assert.True(Vector2.Distance(new Vector2(width - 70 * scale, height - 30 * scale), centre) < 0.01f);
    }

    [Fact]
    public void A_dialog_keeps_pointer_and_keys_from_the_menu_beneath_and_hands_the_focus_back()
    {
        AddButton(screen, "First").At(Align.Top);
        AddButton(screen, "Second").At(Align.Centre).Need<Button>().Shortcuts = [Key.Esc];
        // Down moves the focus to Second before the dialog opens, which is the place it must come
        // back to.
        game.Frames().Tap(Key.Down);
        var dialog = screen.AddChild("Dialog");
        dialog.Add<Box>().Fill();
        dialog.Add(new Picture { Blocks = true });
        AddButton(dialog, "Close").At(Align.Bottom).Need<Button>().Clicked += () => dialog.Active = false;

        Assert.Equal(["Close"], game.Buttons);
        // The click lands where Second lies, Esc is its shortcut and Up would move the focus to
        // First, so each would show if it leaked through. The first Enter then closes the dialog
        // and the second must press Second.
        game.ClickAt(new Vector2(640, 360)).Tap(Key.Esc).Tap(Key.Up).Tap(Key.Enter).Tap(Key.Enter);
        Assert.Equal(["Close", "Second"], clicks);
    }

    [Fact]
    public void A_menu_that_shows_again_starts_on_its_preferred_button_and_not_where_a_dialog_left_it()
    {
        var pause = screen.AddChild("Pause");
        AddButton(pause, "Resume").At(Align.Top).Need<Button>().Preferred = true;
        var help = screen.AddChild("Help");
        help.Add<Box>().Fill();
        help.Add(new Picture { Blocks = true });
        AddButton(help, "Back").Need<Button>().Clicked += () => help.Active = false;
        help.Active = false;
        AddButton(pause, "Controls").At(Align.Bottom).Need<Button>().Clicked += () => help.Active = true;

        // Down reaches Controls, the first Enter opens the help and the second presses Back, which
        // closes it again.
        game.Frames().Tap(Key.Down).Tap(Key.Enter).Tap(Key.Enter);
        Assert.Equal(game.World.UI.Focus, pause.Transform.Child("Controls")!.Object.Need<Button>());

        pause.Active = false;
        game.Frames(2);
        pause.Active = true;
        game.Frames().Tap(Key.Enter);
        Assert.Equal(["Controls", "Back", "Resume"], clicks);
    }

    [Fact]
    public void A_control_that_throws_under_the_pointer_is_logged_and_the_game_goes_on()
    {
        game.ExpectsErrors = true;
        screen.AddChild("Pad").Add<Box>().Fill().Object.Add<FaultyPad>();
        game.Frames().ClickAt(new Vector2(640, 360));
        Assert.StartsWith("Screen/Pad: ", Assert.Single(game.Lines).Text);
    }

    [Fact]
    public void Disabled_and_inert_buttons_and_a_press_that_slides_off_do_nothing()
    {
        AddButton(screen, "Locked").At(Align.BottomLeft).Need<Button>().Interactable = false;
        AddButton(screen, "Inert").At(Align.BottomRight).Object.Add(new Group { Interactable = false });
        AddButton(screen, "Open");

        // With buttons of 100 by 40 in the bottom corners, these two points are the centres of
        // Locked and Inert.
        game.Frames().ClickAt(new Vector2(50, 20)).ClickAt(new Vector2(1230, 20));
        game.World.Devices.FeedPointer(new Vector2(640, 360));
        // A frame runs between press and move, so the press is taken on Open before the pointer
        // leaves it with the key still down.
        game.Down(Key.Mouse1).Frames().World.Devices.FeedPointer(new Vector2(640, 600));
        game.Up(Key.Mouse1).Frames();

        Assert.Empty(clicks);
        Assert.Equal(["Open"], game.Buttons);
    }

    [Fact]
    public void A_list_scrolls_after_the_focus_and_no_further_than_its_end()
    {
        var window = screen.AddChild("Window").Add<Box>().Sized(100, 100).Object;
        var content = window.AddChild("Content").Add<Box>().At(Align.Top).Sized(100, 240);
        window.Add(new Scroller { Content = content });
        content.Object.Add(new Stack { Spacing = 10 });
        for (int row = 1; row <= 5; row++)
            AddButton(content.Object, $"{row}");
        // Five rows of 40 with four gaps of 10 make 240. Row 2 ends at 90 and row 3 starts at 100,
        // so a window of 100 shows two.
        Assert.Equal(["1", "2"], game.Buttons);

        // Row 3 ends at 140, so the list must shift by at least 40, which takes row 1 out of view.
        game.Tap(Key.Down).Tap(Key.Down);
        Assert.Equal(["2", "3"], game.Buttons);

        game.World.Devices.FeedPointer(new Vector2(640, 360));
        // The turn is far larger than the list; it must stop at 240 - 100 = 140, where rows 4 and
        // 5 remain.
        game.Wheel(-20);
        Assert.Equal(["4", "5"], game.Buttons);
    }

    [Fact]
    public void The_pointer_is_captured_only_while_no_menu_shows()
    {
        var menu = AddButton(screen, "Resume").Object;
        game.World.UI.WantsPointer = true;
        Assert.False(game.Frames().World.UI.CapturesPointer);

        menu.Active = false;
        Assert.True(game.Frames().World.UI.CapturesPointer);
    }

    [Fact]
    public void A_steady_screen_is_stepped_and_drawn_without_allocating()
    {
        AddButton(screen, "Play").Object.Add(new Label { Text = "PLAY" });
        // What is allocated once, on first layout and first drawing, has to happen before the
        // measurement starts.
        game.Frames(3).World.UI.Draw();

        long before = GC.GetAllocatedBytesForCurrentThread();
        game.World.Step();
        int items = game.World.UI.Draw().Screen.Length;
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(1, items);
    }

    /// <summary>
    /// Returns the box rather than the button so that a caller can chain At; the button is reached
    /// through Need.
    /// </summary>
    private Box AddButton(SceneObject parent, string name)
    {
        var button = parent.AddChild(name);
        button.Add<Button>().Clicked += () => clicks.Add(name);
        return button.Add<Box>().Sized(100, 40);
    }

    private sealed class FaultyPad : Script, IPointerTarget
    {
        public void OnPress(Pointer pointer) => throw new InvalidOperationException();
    }
}
