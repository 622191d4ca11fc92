namespace Taldor.Player;

/// <summary>The player's gait.</summary>
public enum MoveType
{
    Idle,
    Walk,
    Run,
    Sprint,
}
