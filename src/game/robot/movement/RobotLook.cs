namespace Taldor.Robot;

/// <summary>What tells one robot from another: its painted figure, and the colour that its gun glows in.</summary>
public sealed record RobotLook(Mesh Figure, Colour Glow);
