using System.Text;
using SDL;
using static SDL.SDL3;

namespace Taldor.Desktop;

/// <summary>A box that the window system shows by itself, for when the game has no window of its own to say something in.</summary>
internal static class MessageBox
{
    private const int Width = 72;

    /// <summary>Waits until the player closes it. With no display to show it on, it returns at once.</summary>
    public static void Show(string text)
    {
        unsafe
        {
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Taldor", Wrapped(text), null);
        }
    }

    // Some systems draw the box as wide as its longest line, past the edge of the screen.
    private static string Wrapped(string text)
    {
        var lines = new StringBuilder();
        int length = 0;
        foreach (string word in text.Split(' '))
        {
            if (length > 0 && length + 1 + word.Length > Width)
            {
                lines.Append('\n');
                length = 0;
            }
            else if (length > 0)
            {
                lines.Append(' ');
                length++;
            }

            lines.Append(word);
            length += word.Length;
        }

        return lines.ToString();
    }
}
