/*
 * Keeps one looping player alive across scene changes. Ensure starts it silent, and each frame
 * then moves its volume towards 1 in the three menu scenes and towards 0 elsewhere.
 */
using Taldor.Content.Common;
using Taldor.Shell;

namespace Taldor.Content.Menus;

/// <summary>Plays on from menu to menu without a break, and fades away once the player has left them.</summary>
internal sealed class MenuMusic : Script
{
    private const float FadeSeconds = 0.6f;

    public static void Ensure()
    {
        // Each menu may call this; a second player would sound on top of the first.
        if (World.Current.First<MenuMusic>() is not null)
            return;

        var player = new SceneObject("Menu Music") { OutlivesScene = true };
        player.Add(Noise.Looping(Music.Menu, volume: 0));
        player.Add<MenuMusic>();
    }

    protected override void OnFrame()
    {
        bool inMenus = World.Scenes.Current
            is nameof(Scenes.MainMenu) or nameof(Scenes.LevelSelection) or nameof(Scenes.CharacterSelection);
        var source = Need<SoundSource>();
        source.Volume = Scalar.Approach(source.Volume, inMenus ? 1 : 0, World.Clock.RealFrameTime / FadeSeconds);
        // Volume 0 alone is not enough, since a new player starts there too.
        if (!inMenus && source.Volume == 0)
            Object.Destroy();
    }
}
