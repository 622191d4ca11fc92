using static Taldor.Player.PlayerRig;

namespace Taldor.Player.Triggers;

/// <summary>What the player may do about cover. A switch shares its word with the parameter that it lets through.</summary>
public sealed class CoverSystemTriggers : SystemTrigger
{
    public const string ct_Cover = Parameters.Cover;
    public const string ct_Move = "Move";
    public const string ct_EdgePeek = Parameters.EdgePeek;
    public const string ct_UpPeek = Parameters.UpPeek;
    public const string ct_MoveToCameraCover = "MoveToCameraCover";

    public static readonly CoverSystemTriggers AllOff = new(false);

    public CoverSystemTriggers(bool all = true)
        : this(all, all, all, all, all)
    {
    }

    public CoverSystemTriggers(bool cover, bool move, bool edgePeek, bool upPeek, bool moveToCameraCover)
    {
        Triggers[ct_Cover] = cover;
        Triggers[ct_Move] = move;
        Triggers[ct_EdgePeek] = edgePeek;
        Triggers[ct_UpPeek] = upPeek;
        Triggers[ct_MoveToCameraCover] = moveToCameraCover;
    }
}
