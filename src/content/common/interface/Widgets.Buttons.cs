/*
 * Builds buttons, with BlankButton as the base that the other builders reach directly or through
 * one another. It nests a halo, a plate and a face in a body under the button, and hands them to
 * ButtonLook, which animates them. The callers then fill the face, and set size, place and
 * shortcuts on the button that comes back.
 */
namespace Taldor.Content.Common;

public static partial class Widgets
{
    public const float ButtonHeight = 54;

    /// <summary>A leaning plate with a caption, and an icon before it if one is given.</summary>
    public static Button Button(
        this Component parent, string name, string text, Action action, Texture? icon = null, bool primary = false)
    {
        var style = primary ? Theme.Primary : Theme.Plain;
        var button = parent.BlankButton(name, action, style, Theme.Slant, out var face).Sized(240, ButtonHeight);
        button.Preferred = primary;

        var label = face.Label("Text", text, Theme.Action, style.Ink).Inset(18, 0);
        label.Slant = Theme.Slant;
        // The icon spans 22 to 48 from the left. Insetting the label by 37 and moving it 21 right
        // makes it start at 58 and end 16 from the right edge.
        if (icon is not null)
        {
            face.Icon(icon, style.Ink).At(Align.Left, 22).Sized(26, 26);
            label.Inset(37, 0).At(Align.Centre, 21);
        }

        return button;
    }

    public static Button RoundButton(this Component parent, string name, Texture icon, Action action, float size = ButtonHeight)
    {
        // Rounding by half the size turns the square into a circle.
        var button = parent.BlankButton(name, action, Theme.Plain, slant: 0, out var face, size / 2).Sized(size, size);
        face.Icon(icon, Theme.Plain.Ink).Inset(size * 0.26f, size * 0.26f);
        return button;
    }

    /// <summary>A button with all its looks and sounds, and an empty face to put things on.</summary>
    public static Button BlankButton(
        this Component parent, string name, Action action, ButtonStyle style, float slant, out Box face, float rounding = 8)
    {
        const float haloReach = 20;

        var button = parent.Area(name).Object.Add<Button>();
        // Subscribed before the action, so the click is played before the action can hide the
        // screen or throw.
        button.Clicked += () => button.World.Voices.Play(InterfaceSounds.Click);
        button.Clicked += action;

        // ButtonLook scales the face's parent, so the face must stay a direct child of the body.
        // The button's own box keeps its scale.
        var body = button.Area("Body");
        // Adding the reach to the rounding keeps the halo's corners concentric with the plate's: 8
        // + 20 = 28.
        var halo = new Picture { CornerRadius = rounding + haloReach, Softness = 1.5f * haloReach, Slant = slant };
        body.Picture("Halo", halo).Inset(-haloReach, -haloReach);
        var plate = body.Picture("Plate", new Picture { CornerRadius = rounding, Slant = slant });
        face = body.Area("Face");
        button.Object.Add(new ButtonLook(button, style, face.Object.Add<Group>(), plate, halo));
        return button;
    }

    /// <summary>Lets Esc and the pad's cancel button press it.</summary>
    public static Button Cancels(this Button button)
    {
        // Replaces whatever shortcuts the button had, so add others afterwards.
        button.Shortcuts = [Key.Esc, Key.PadEast];
        return button;
    }

    /// <summary>The button in the corner of every game, which the pause keys press.</summary>
    public static Button PauseButton(this Component screen, Action pause)
    {
        var button = screen.RoundButton("Pause", Icons.Pause, pause, size: 46).At(Align.TopRight, -20, -20);
        (button.InMenu, button.Shortcuts) = (false, [Bindings.Pause.Key, Bindings.Pause.PadKey]);
        return button;
    }

    public static Button ResumeButton(this Component parent, Action resume)
    {
        var button = parent.Button("Resume", "RESUME", resume, Icons.Play, primary: true).Cancels();
        // Must follow Cancels, whose keys it keeps: the result is Esc, the pad's cancel button and
        // the pad's pause key.
        button.Shortcuts = [.. button.Shortcuts, Bindings.Pause.PadKey];
        return button;
    }
}
