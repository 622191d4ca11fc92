/*
 * Builds the save warning once, on a screen of its own that outlives scene changes. The dialog is
 * laid out first with an empty message; the ProgressNotice then receives the veil, the label and a
 * text for each kind of trouble, and the OK button is tied to its Dismiss.
 */
using Taldor.Content.Common;
using Taldor.Shell;

namespace Taldor.Content.Menus;

/// <summary>The dialog that says, over whatever screen is up, that progress cannot be saved. It lasts the whole game.</summary>
internal static class UnsavedNotice
{
    public static void Build()
    {
        var screen = Widgets.Screen("Save Notice", CanvasOrder.Notices);
        screen.Object.OutlivesScene = true;

        var veil = screen.Veil("Unsaved Dialog");
        var dialog = veil.Notice("PROGRESS NOT SAVED", Palette.Crimson, extraHeight: 40);
        dialog.Emblem(Icons.Lock, Palette.Amber);
        // Message makes the label 84 high; the 40 added here match the extra height asked of the
        // dialog.
        var message = dialog.Message("").Across(124, margin: 44);
        var notice = screen.Object.Add(new ProgressNotice
        {
            dialog = veil.Object,
            message = message,
            cannotWrite = "The game cannot save, so what you win from now on will be gone when you quit. "
                + "Make room on the disk, or let the game write to its file:\n{0}",
            cannotRead = "The game cannot read one of its files, so it leaves the file as it is, and what you win from now on "
                + "will be gone when you quit. Let the game read its file:\n{0}",
            inTheWay = "The game cannot save, because a folder stands where it keeps its files, so what you win from now on "
                + "will be gone when you quit. Move the folder out of the way:\n{0}",
        });
        // Comes after the notice, whose Dismiss it needs; Cancels lets the cancel action press it
        // too.
        dialog.Button("CloseNotice", "OK", notice.Dismiss, primary: true).Cancels().AtFoot(Align.Centre);
    }
}
