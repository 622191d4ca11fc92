/*
 * Builds the main menu: the robot campaign and the compound as large buttons, a row of small
 * extras, and a corner of changing promotions. The menu controller is made first because most
 * buttons call it, while the compound is loaded directly by name. Dialogs come next, since the
 * extras need the actions that open them. Small extension methods give buttons and tiles of one
 * kind the same layout, and callers add only what differs.
 */
using Taldor.Content.Common;
using Taldor.Kits.Loader;
using Taldor.Shell;

namespace Taldor.Content.Menus;

/// <summary>The way into both games, with the rewards, the rating and the promotions around it.</summary>
internal static partial class MainMenuScene
{
    internal const string Tagline = "WALK  ·  DRIVE  ·  FLY  ·  FIGHT";

    private static readonly CameraShot Shot = new(new(-0.55f, 0.8f, -4.6f), new(-0.62f, 0.98f, 0));

    /// <summary>
    /// Passes on the backdrop's own steps, so that they can be run before Build without the caller
    /// knowing about the backdrop.
    /// </summary>
    public static Action[] Preparations => Backdrop.Preparations;

    public static void Build()
    {
        ShellServices.Ensure();
        // The robot is looked up through a function, so the backdrop can follow a later change of
        // selection.
        Backdrop.Build(Shot, () => GameManager.Instance.selectedRobot);
        var menu = new SceneObject(nameof(Vorsk_MainMenu)).Add(new Vorsk_MainMenu
        {
            nextScene = Scenes.LevelSelection,
            moreGamesURL = Addresses.MoreGames,
            rateUSURL = Addresses.Rate,
            privacyPolicy = Addresses.PrivacyPolicy,
        });

        var screen = Widgets.Screen("Main Menu");
        screen.Shade(Align.Left, share: 0.62f);
        // Both areas are made ahead of the dialogs and filled after them. What is added later to
        // the canvas lies on top, so this order keeps the menu's buttons beneath an open dialog.
        var column = screen.Area("Column").At(Align.Centre, -324).Sized(480, 580);
        var promotions = screen.Area("Promotions").At(Align.TopRight, -Theme.Margin, -Theme.Margin).Sized(150, 220);
        menu.policyDialog = PolicyDialog(screen, menu);
        // Kept in a variable, like the reward opener below, because the extras further down bind
        // to them.
        var rateDialog = RateDialog(screen);
        var openRewards = RewardDialog(screen);

        column.Logo(480).At(Align.TopLeft, -4).Entering(fromX: -60);
        column.Label("Tagline", Tagline, Theme.Caption with { Size = 15, Align = Align.Left, Tracking = 0.3f }, Theme.QuietText)
            .At(Align.TopLeft, 0, -96).Sized(470, 22).Entering(fromX: -60, delay: 0.05f);

        column.GameButton("Play", "PLAY", "The robot campaign: ten levels", Icons.Robot, Theme.Primary, menu.Play)
            .At(Align.TopLeft, 10, -200).Entering(fromX: -60, delay: 0.12f);
        column.GameButton("Compound", "COMPOUND", "Cover shooter: you against a squad", Icons.Sights, Theme.Plain, OpenCompound)
            .At(Align.TopLeft, -12, -312).Entering(fromX: -60, delay: 0.18f);

        // The first argument of each extra is its place in the row, counted from 0. Two extras
        // sharing a number would cover each other.
        var extras = column.Area("Extras").At(Align.BottomLeft, -8).Sized(430, 84).Entering(fromY: -24, delay: 0.26f);
        extras.Extra(0, "Rewards", "REWARDS", Icons.Gift, openRewards);
        extras.Extra(1, "Rate", "RATE", Icons.Star, rateDialog.Show);
        extras.Extra(2, "MoreGames", "MORE", Icons.Tiles, menu.MoreGames);
        extras.Extra(3, "Privacy", "PRIVACY", Icons.Shield, menu.PrivacyPolicy);
        extras.Extra(4, "Quit", "QUIT", Icons.Power, menu.World.Host.Quit);

        Promotions(promotions.Entering(fromX: 40, delay: 0.35f), menu);

        // Over the dialogs too, since two of the buttons that lead out are on them.
        AddressNotice.On(screen);
    }

    /// <summary>
    /// Goes round the menu controller, whose nextScene is the level selection and so belongs to the
    /// campaign alone.
    /// </summary>
    private static void OpenCompound() => SceneLoader.Load("Compound");

    private static Button GameButton(
        this Box column, string name, string title, string about, Texture icon, ButtonStyle style, Action start)
    {
        // The button's own surface stays blank; the icon and both lines of text go on the face,
        // which comes back through the out parameter.
        var button = column.BlankButton(name, start, style, Theme.Slant, out var face, rounding: 10).Sized(430, 92);
        // Preference follows the style, so only the button given Theme.Primary is preferred.
        // Giving that style to a second one would make two.
        button.Preferred = style == Theme.Primary;
        face.Icon(icon, style.Ink).At(Align.Left, 30).Sized(48, 48);
        face.Label("Text", title, Theme.Title with { Size = 34, Align = Align.Left }, style.Ink)
            .At(Align.Left, 100, 12).Sized(290, 44).Slant = Theme.Slant;
        face.Label("About", about, Theme.Small with { Align = Align.Left }, style.Ink.WithAlpha(0.8f))
            .At(Align.Left, 96, -22).Sized(300, 20);
        return button;
    }

    /// <summary>
    /// Places are 88 apart, starting at 4, so place 3 stands at 268. The caption is 86 wide, which
    /// leaves 2 between neighbours.
    /// </summary>
    private static void Extra(this Box row, int place, string name, string caption, Texture icon, Action action) =>
        row.RoundButton(name, icon, action).At(Align.TopLeft, 4 + 88 * place)
            .Label("Caption", caption, Theme.Caption with { Size = 12, Tracking = 0.08f }, Theme.QuietText)
            .At(Align.Bottom, 0, -28).Sized(86, 18);

    private static void Promotions(Box corner, Vorsk_MainMenu menu)
    {
        var square = corner.Area("Square Tiles").At(Align.TopRight).Sized(150, 144);
        // Tiles start hidden and get no position of their own within this area; the rotation
        // component on it is there to show them.
        square.Object.Add<RandomActivation>();
        // The first robot gets no tile, so a list with a single robot would leave this area empty.
        foreach (var robot in RobotModel.All.Skip(1))
        {
            var face = square.Tile("PromotedGame", menu.MoreGames, robot.Skin.Body);
            face.Icon(robot.Portrait).At(Align.Top, 0, -10).Sized(132, 99);
            face.Label("Text", "MORE GAMES", Theme.Caption with { Tracking = 0.06f }).At(Align.Bottom, 0, 9).Across(20, 8);
        }

        var wide = corner.Area("Wide Tiles").At(Align.BottomRight).Sized(150, 64);
        // The wide tiles have a separate rotation, so they change independently of the square
        // ones.
        wide.Object.Add<RandomActivationRectangle>();
        WideTile("Enjoying\nTaldor?", Icons.Star, Palette.Rust, menu.RateUs);
        WideTile("More from\nthe makers", Icons.Tiles, Palette.Teal, menu.MoreGames);

        void WideTile(string text, Texture icon, Colour colour, Action action)
        {
            var face = wide.Tile("Promotion", action, colour);
            face.Icon(icon).At(Align.Left, 12).Sized(26, 26);
            face.Label("Text", text, new TextStyle(13, Align.Left, Bold: true)).At(Align.Right, -6).Sized(96, 44);
        }
    }

    /// <summary>A hidden tile, for the rotation to show. Gives its face.</summary>
    private static Box Tile(this Box rotation, string name, Action action, Colour colour)
    {
        // The with expression makes a changed copy, so the shared plain style keeps its own top
        // colour. Half of the tile's colour is mixed into the glass.
        var style = Theme.Plain with { Top = Colour.Mix(colour, Theme.Glass, 0.5f) };
        // Only the face is given back: callers draw on it, while the button itself stays with the
        // rotation.
        rotation.BlankButton(name, action, style, slant: 0, out var face, rounding: 12).Hide();
        return face;
    }
}
