namespace Taldor.Shell;

public sealed class GameplaySFX
{
    /// <summary>Plays the level's music, and then the sting that replaces it.</summary>
    public required SoundSource gameplayBGM;

    public required Sound gameOverClip;
    public required Sound levelCompleteClip;
}
