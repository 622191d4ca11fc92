/*
 * Lists the levels, locks those not yet reached, and starts the one whose button was pressed. The
 * level number travels from the button's object name to GameManager.CurrentLevel, which the
 * gameplay scene reads when it starts.
 */
namespace Taldor.Shell;

public sealed class Vorsk_LevelSelection : Script
{
    private const float TopOfList = -11;

    public Scenes nextScene { get; init; }
    public Scenes prevScene { get; init; }
    public Label coinText = null!;

    /// <summary>The scrolled content of the list.</summary>
    public SceneObject contentSpace = null!;

    /// <summary>Its children are the level buttons, in order, each named by its number.</summary>
    public SceneObject levels = null!;

    public void StartLevel()
    {
        // The pressed button is taken to be the one with UI focus. With no focus, or a name that
        // is not a number, parsing fails and nothing is loaded.
        if (!int.TryParse(World.UI.Focus?.Object.Name, out int level))
            return;

        GameManager.Of(World).CurrentLevel = level;
        World.Log.Information($"Current Level is: {level}");
        World.Scenes.Load(nextScene);
    }

    public void BackScreen() => World.Scenes.Load(prevScene);

    /// <summary>The save file stays.</summary>
    public void ClearPlayerPrefs() => World.Preferences.Clear();

    protected override void OnStart()
    {
        coinText.Text = $"{SaveData.Of(World).Coins}";
        contentSpace.Transform.LocalPosition = contentSpace.Transform.LocalPosition with { Y = TopOfList };
        foreach (var (index, button) in levels.Transform.Children.Index())
        {
            // Level is the highest completed and index counts from 0, so the level after it stays
            // open: with Level 3, indexes 0 to 3 (levels 1 to 4) can be pressed and index 4
            // cannot.
            if (SaveData.Of(World).Level < index)
                button.Need<Button>().Interactable = false;
        }
    }
}
