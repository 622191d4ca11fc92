namespace Taldor.Shell;

public sealed class GameplaySFX
{
    /// <summary>Plays the level's music, and then the sting that replaces it.</summary>
    public required SoundSource gameplayBGM { get; init; }

    public required Sound gameOverClip { get; init; }
    public required Sound levelCompleteClip { get; init; }
}
