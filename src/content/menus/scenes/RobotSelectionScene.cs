/*
 * Builds the screen where robots are browsed, bought and taken into a level. The controller's
 * charIndex is the shared state: the arrow buttons change it through the controller, the backdrop
 * reads it through a function, and the card copies it into its texts, pips and prices each frame.
 * Portraits, prices, pips and tags all follow the order of RobotModel.All, so one index fits them
 * all. The pop-ups and the loading screen are handed to the controller, which gets their objects
 * to open.
 */
using Taldor.Content.Campaign;
using Taldor.Content.Common;
using Taldor.Shell;

namespace Taldor.Content.Menus;

/// <summary>The last stop before a level, where robots are looked over, bought and chosen.</summary>
internal static class RobotSelectionScene
{
    /// <summary>Where the robot stands on the canvas, from its centre.</summary>
    private const float RobotX = -205;

    private static readonly CameraShot Shot = new(new(0.7f, 1.25f, -4.9f), new(0.86f, 1.02f, 0));

    /// <summary>On the left, clear of the robot however it turns, since the card takes the right.</summary>
    private static readonly Parking CarPlace = new(-6.2f, 12.5f, 150);

    public static void Build()
    {
        ShellServices.Ensure(loadsProgress: false);
        // Needed before the header below looks up the mission's title, so that the level is at
        // least 1 even if no level was chosen.
        GameplayScreens.EnsureLevelIsChosen();
        // Both arrays come from the same list in the same order, so an index means the same robot
        // in each.
        var shop = new SceneObject(nameof(Vorsk_CharacterSelection)).Add(new Vorsk_CharacterSelection
        {
            nextScene = Scenes.Gameplay,
            prevScene = Scenes.LevelSelection,
            characterImage = [.. RobotModel.All.Select(robot => robot.Portrait)],
            robotPrice = [.. RobotModel.All.Select(robot => robot.Price)],
        });
        // Comes after the shop because the function captures it. Reading charIndex at each call
        // lets the backdrop follow the arrows.
        Backdrop.Build(Shot, () => shop.charIndex, CarPlace);

        var screen = Widgets.Screen("Robot Selection");
        screen.Shade(Align.Right, share: 0.45f);
        int level = GameManager.Instance.CurrentLevel;
        shop.coinText = screen.Header($"LEVEL {level}  ·  {Missions.Of(level).Title}", "CHOOSE A ROBOT", shop.BackButton);

        // Either side of the turntable, below the car and clear of the robot however it turns.
        screen.RoundButton("PreviousRobot", Icons.Left, shop.PreviousCharacter, size: 64).At(Align.Centre, RobotX - 250, -160)
            .Shortcuts = [Key.Left, Key.PadLeft, Key.PadLeftShoulder];
        // The pair stands 250 to either side of the robot, at -455 and 45, so moving RobotX moves
        // both.
        screen.RoundButton("NextRobot", Icons.Right, shop.NextCharacter, size: 64).At(Align.Centre, RobotX + 250, -160)
            .Shortcuts = [Key.Right, Key.PadRight, Key.PadRightShoulder];


        // The card goes in before the pop-ups, and the loading screen last, so that each later one
        // covers those before it.
        Card(screen, shop);
        BuyPopUp(screen, shop);
        FundsPopUp(screen, shop);
        shop.LoadingScreen = LoadingScreen.Build(screen);
    }

    private static void Card(Canvas screen, Vorsk_CharacterSelection shop)
    {
        var card = screen.Panel("Card").At(Align.Centre, 380, -44).Sized(400, 500).Entering(fromX: 60);
        var glow = card.Picture("Glow", new Picture { CornerRadius = 130, Softness = 120 }).At(Align.Top, 0, -4).Sized(340, 250);
        // The first portrait is only a starting picture. The controller holds this icon and
        // Refresh doesn't touch it, so changing the portrait is the controller's task.
        shop.selectionImage = card.Icon(shop.characterImage[0]).At(Align.Top, 0, -22).Sized(280, 200);
        var pips = card.Area("Place").At(Align.Top, 0, -236).Across(5).Pips(RobotModel.All.Count, width: 32);
        var name = card.Headline("Name", "", Theme.Title with { Size = 38 }).At(Align.Top, 0, -252).Across(52, 24);
        var motto = card.Label("Motto", "", Theme.Body with { Size = 16 }, Theme.QuietText).At(Align.Top, 0, -302).Across(44, 50);

        var owned = card.Headline("Owned", "OWNED", Theme.Action, Palette.Lime).At(Align.Bottom, 0, 108).Across(34);
        // All the tags share one place, and Refresh shows one at most. ToArray is needed because
        // the query is lazy: without it, each pass over it would build a new set of tags.
        var prices = RobotModel.All.Select(robot => card.Area("Tag").At(Align.Bottom, 0, 108).Across(34)).ToArray();
        foreach (var (tag, robot) in prices.Zip(RobotModel.All))
            tag.Sum("Price", $"{robot.Price}", 26);

        var start = card.Button("Start", "START", shop.StartButtonPressed, primary: true).At(Align.Bottom, 0, 30).Sized(310, 62);
        // The exclamation mark only quiets the compiler's null check; the button must really have
        // a label below it, since the controller is given it.
        shop.startButtonText = start.Object.GetBelow<Label>()!;
        // The name and motto start empty, so Refresh also runs on showing, besides following
        // charIndex on each frame.
        card.Object.Add(new Reaction { WhenShown = Refresh, EachFrame = Refresh });

        void Refresh()
        {
            var robot = RobotModel.All[shop.charIndex];
            (name.Text, motto.Text, glow.Colour) = (robot.Name, robot.Motto, robot.Skin.Body.WithAlpha(0.45f));
            // Must be set before the loop, which reads it back to decide on the price. In the
            // other order, the price would go by the previous robot for a frame.
            owned.Object.Active = SaveData.Instance.isRobotPurchased[shop.charIndex];
            for (int index = 0; index < pips.Length; index++)
            {
                pips[index].Colour = index == shop.charIndex ? Theme.Accent : Theme.Rim;
                // A robot at index 2 that isn't owned shows tag 2 alone; once it is bought, all
                // tags are off and the owned line takes their place.
                prices[index].Object.Active = index == shop.charIndex && !owned.Object.Active;
            }
        }
    }

    private static void BuyPopUp(Canvas screen, Vorsk_CharacterSelection shop)
    {
        var veil = screen.Veil("Buy Pop-up").Sounding(InterfaceSounds.Open);
        var dialog = veil.Notice("NEW ROBOT");
        dialog.Emblem(Icons.Robot, Theme.Accent);
        (shop.buyPopUp, shop.buyPopUpText) = (veil.Object, dialog.Message(""));
        shop.buyPopUpText.Style = Theme.Action;
        dialog.Button("Buy", "BUY", Buy, Icons.Tick, primary: true).AtFoot(Align.Left);
        dialog.Button("Cancel", "CANCEL", veil.Hide).Cancels().AtFoot(Align.Right);

        void Buy()
        {
            // The purchase is tried first, because the sound is chosen by the value isStart has
            // afterwards.
            shop.CheckCanBePurchased();
            shop.World.Voices.Play(shop.isStart ? InterfaceSounds.Coins : InterfaceSounds.Refusal);
        }
    }

    private static void FundsPopUp(Canvas screen, Vorsk_CharacterSelection shop)
    {
        var veil = screen.Veil("Insufficient Funds");
        var dialog = veil.Notice("NOT ENOUGH COINS", Palette.Crimson);
        dialog.Emblem(Icons.Coin, Colour.White);
        dialog.Message("Every level pays coins each time you complete it, and later levels pay more.");
        dialog.Button("Close", "OK", veil.Hide, primary: true).Cancels().AtFoot(Align.Centre);
        // Nothing here opens this pop-up; the controller receives the veil's object, and the
        // button only hides it.
        shop.inSufficientFundsScreen = veil.Object;
    }
}
