/*
 * Subscribes to the player's death at start and, once it is raised, reloads the current scene
 * after a delay.
 */
namespace Taldor;

/// <summary>Starts the level again a little after the player has died.</summary>
public sealed class ResetLevelOnDieWithHideCursor : Script
{
    private const float RestartDelay = 4;

    public bool hideCursorOnStart { get; init; } = true;

    protected override void OnStart()
    {
        // Without a tagged object that carries PlayerAtts nothing is subscribed, so a death starts
        // no reload.
        if (World.Tagged("Player")?.Get<PlayerAtts>() is { } player)
            player.onPlayerDead += OnPlayerDead;
        if (hideCursorOnStart)
            World.UI.WantsPointer = false;
    }

    private void OnPlayerDead() => After(RestartDelay, RestartLevel);

    private void RestartLevel() => World.Scenes.Load(World.Scenes.Current);
}
