using Taldor.Content.Common;
using Taldor.Player;

namespace Taldor.Content.Compound;

/// <summary>Names the button to press wherever the trigger does nothing: gun put away, clip empty, or back to a wall.</summary>
internal sealed class Prompts(PlayerAtts player, SceneObject draw, SceneObject reload, SceneObject peek) : Script
{
    /// <summary>How long a prompt answers a pull of the trigger.</summary>
    private const float Seconds = 2;

    private bool hasDrawn, hasPeeked;
    private float triedAt = float.MinValue;

    public static void On(Component screen, PlayerAtts player)
    {
        var prompts = screen.Area("Prompts");
        prompts.Object.Add(new Prompts(
            player,
            draw: Prompt(prompts, Bindings.Compound.Holster, "Draw your gun"),
            reload: Prompt(prompts, Bindings.Compound.Reload, "Reload"),
            peek: Prompt(prompts, Bindings.Compound.Aim, "Aim from cover")));
    }

    protected override void OnAfterFrame()
    {
        var (guns, cover, input) = (player.SmbWeapon, player.SmbCover, player.Need<SetupAndUserInput>());
        bool drawn = guns.IsGunDrawn || guns.IsChangingWeapon;
        bool hiding = cover.IsInCover && !cover.IsRunningToCover && !cover.IsPeeking;
        hasDrawn |= drawn;
        hasPeeked |= cover.IsPeeking;
        if (input.FirePress || (input.Fire2Down && !drawn))
            triedAt = World.Clock.Now;

        // What he has once done is suggested again only when he seems to have forgotten it.
        bool trying = World.Clock.Now - triedAt < Seconds;
        draw.Active = !drawn && guns.HaveAnyWeapon() && (!hasDrawn || trying);
        reload.Active = drawn && guns.GetCurrentClip() == 0 && guns.GetTotalAmmoCount() > 0 && !guns.IsReloading;
        peek.Active = drawn && hiding && !reload.Active && !guns.IsReloading && (!hasPeeked || input.FirePress);
    }

    /// <summary>The icon is the one on the touch button.</summary>
    private static SceneObject Prompt(Component parent, Binding binding, string text)
    {
        const float letterWidth = 10.5f, capWidth = 50;

        var plate = parent.Plate(text).At(Align.Centre, 0, -215).Sized(capWidth + 68 + text.Length * letterWidth, 42);
        var cap = plate.Picture("Cap", new Picture { Colour = Theme.Accent, CornerRadius = 6 });
        cap.At(Align.Left, 14).Sized(capWidth, 28).Label("Key", binding.KeyName, new(16, Bold: true), Palette.Ink);
        plate.Icon(binding.Icon, Theme.Accent).At(Align.Right, -14).Sized(24, 24);
        plate.Label("Prompt", text, new(17, Align.Left, Bold: true)).At(Align.Left, capWidth + 24)
            .Sized(text.Length * letterWidth, 28);
        plate.Hide();
        return plate.Entering(fromY: -12).Object;
    }
}
