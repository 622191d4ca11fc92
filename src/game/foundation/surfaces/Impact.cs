namespace Taldor.Common;

/// <summary>What one bullet leaves on a surface, and the power it loses there. The default is nothing, for free.</summary>
public readonly record struct Impact(Template? fx, Template? decal, Template? hitSound, float piercePower);
