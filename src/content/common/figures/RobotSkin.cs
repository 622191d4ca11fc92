namespace Taldor.Content.Common;

/// <summary>The paintwork that a robot and its car share.</summary>
/// <param name="Body">The panels.</param>
/// <param name="Trim">Stripes and small plates.</param>
/// <param name="Glow">Eyes and lamps.</param>
public sealed record RobotSkin(Colour Body, Colour Trim, Colour Glow)
{
    /// <summary>In the order in which the robots are sold.</summary>
    public static readonly IReadOnlyList<RobotSkin> All =
    [
        new(Palette.Flame, Palette.Chalk, Palette.Cyan),
        new(Colour.Hex(0x2F7BE0), Palette.Chalk, Palette.Amber),
        new(Colour.Hex(0x58B947), Palette.Ink, Palette.Chalk),
        new(Colour.Hex(0x5B3A9E), Palette.Amber, Palette.Lime),
    ];
}
