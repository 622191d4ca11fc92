/*
 * Lets the player step through the robots, buy one, and start with it. OnCreate loads the save
 * before OnStart reads coins and ownership from it. ShowRobot then runs after each step or
 * purchase, and sets the picture, the button's text, isStart and the selected robot together. One
 * index serves characterImage, robotPrice and isRobotPurchased, so the three must match in order
 * and length.
 */
namespace Taldor.Shell;

/// <summary>Shows the robots one at a time, sells them, and starts the level with the last owned one that was shown.</summary>
public sealed class Vorsk_CharacterSelection : Script
{
    public const float LoadingSeconds = 7;

    public Scenes nextScene { get; init; }
    public Scenes prevScene { get; init; }
    public Label coinText = null!;
    public Picture selectionImage = null!;
    public Label startButtonText = null!;
    public SceneObject buyPopUp = null!;
    public Label buyPopUpText = null!;
    public SceneObject inSufficientFundsScreen = null!;
    public Texture[] characterImage { get; init; } = [];
    public int[] robotPrice { get; init; } = [];
    public SceneObject LoadingScreen = null!;

    /// <summary>The robot shown.</summary>
    public int charIndex;

    /// <summary>Whether the robot shown is owned.</summary>
    public bool isStart;

    public void NextCharacter() => Step(1);

    public void PreviousCharacter() => Step(-1);

    public void StartButtonPressed()
    {
        AdManager.Instance.ShowFaceBookInterstitial();
        // isStart was set by the last ShowRobot, so the same button starts with an owned robot and
        // opens the purchase question for any other.
        if (isStart)
        {
            LoadingScreen.Active = true;
            After(LoadingSeconds, () => World.Scenes.Load(nextScene));
        }
        else
        {
            buyPopUp.Active = true;
            buyPopUpText.Text = $"DO YOU WANT TO BUY THIS ROBOT\nFOR {robotPrice[charIndex]}";
        }
    }

    public void CheckCanBePurchased()
    {
        var save = SaveData.Of(World);
        buyPopUp.Active = false;
        // The price itself is enough: 500 coins buy a robot at 500 and leave 0.
        if (save.Coins < robotPrice[charIndex])
        {
            inSufficientFundsScreen.Active = true;
            return;
        }

        save.Coins -= robotPrice[charIndex];
        save.isRobotPurchased[charIndex] = true;
        // Saved once, after both changes, so payment and ownership go into the same write.
        SaveLoad.SaveProgress();
        ShowCoins();
        // Shows the robot again now that it is owned, which turns BUY into START and makes it the
        // selected one.
        ShowRobot();
    }

    public void BackButton() => World.Scenes.Load(prevScene);

    protected override void OnCreate()
    {
        SaveLoad.LoadProgress();

        // The robot chosen last time comes first, or showing another would choose that one instead.
        charIndex = Math.Clamp(GameManager.Instance.selectedRobot, 0, characterImage.Length - 1);
    }

    protected override void OnStart()
    {
        ShowCoins();
        ShowRobot();
    }

    private void Step(int by)
    {
        // Stops at either end without wrapping: with five pictures, a step on from index 4 stays
        // at 4. With no pictures the upper bound is -1 and Math.Clamp throws.
        charIndex = Math.Clamp(charIndex + by, 0, characterImage.Length - 1);
        ShowRobot();
    }

    private void ShowCoins() => coinText.Text = $"{SaveData.Of(World).Coins}";

    private void ShowRobot()
    {
        selectionImage.Texture = characterImage[charIndex];
        isStart = SaveData.Of(World).isRobotPurchased[charIndex];
        startButtonText.Text = isStart ? "START" : "BUY";
        // Passing over a robot that is not owned leaves the earlier choice in place.
        if (isStart)
            GameManager.Of(World).selectedRobot = charIndex;
    }
}
