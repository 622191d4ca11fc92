namespace Taldor.Player;

/// <summary>Who steers the player's legs.</summary>
public enum PredefinedLocomType
{
    /// <summary>The stick; the body turns the way it goes.</summary>
    FreeWithKeys,

    /// <summary>The stick; the body keeps facing a point and strafes.</summary>
    StaticWithKeys,

    /// <summary>The navigation agent.</summary>
    WithNavmesh,

    /// <summary>Nobody: another system has the body.</summary>
    DeactivatedLayer,
}
