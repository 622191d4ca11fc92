/*
 * Builds the pause screen, whose veil and stopped clock are switched together by SetPaused;
 * leaving for the menu goes through Leave instead.
 */
using Taldor.Content.Common;

namespace Taldor.Content.Compound;

/// <summary>What Esc brings up: the controls, and the ways back to the fight or out to the main menu.</summary>
public static class CompoundPauseScreen
{
    private const float ColumnWidth = 380;

    public static void Build()
    {
        var screen = Widgets.Screen("Pause Menu");
        // Declared ahead of the button because SetPaused captures it, and filled in before any
        // press can arrive.
        Picture? veil = null;
        screen.PauseButton(() => SetPaused(true));
        veil = screen.Veil("Pause Screen").Sounding(InterfaceSounds.Open);

        var panel = veil.Dialog("PAUSED", 850, 510);
        // Rounds up so that an odd command goes to the left: 9 split into 5 and 4. Fewer than two
        // commands would leave no second half to show.
        var halves = Bindings.Compound.All.Chunk((Bindings.Compound.All.Length + 1) / 2).ToArray();
        panel.CommandTable(halves[0], ColumnWidth).At(Align.TopLeft, 32, -102);
        panel.CommandTable(halves[1], ColumnWidth).At(Align.TopRight, -32, -102);
        panel.ResumeButton(() => SetPaused(false)).At(Align.Bottom, -135, 32);
        panel.Button("Menu", "MENU", () => Leave(screen.World), Icons.Home).At(Align.Bottom, 135, 32);

        void SetPaused(bool paused)
        {
            veil!.Object.Active = paused;
            screen.World.Clock.Scale = paused ? 0 : 1;
        }
    }

    private static void Leave(World world)
    {
        // Pausing left the scale at 0, so time is set running again before the load.
        world.Clock.Scale = 1;
        world.Scenes.Load("MainMenu");
    }
}
