namespace Taldor.Player;

/// <summary>The tuning of one way of throwing. Speeds are rates of easing, per second.</summary>
public sealed class ThrowProps
{
    public float layerEnableSpeed { get; init; } = 5;
    public float layerDisableSpeed { get; init; } = 5;

    /// <summary>How quickly the throw's strength follows the camera's pitch.</summary>
    public float throwParamLerpSpeed { get; init; } = 3;

    /// <summary>The view while a throw is being aimed.</summary>
    public ThirdPersonCameraParams cameraProps { get; init; } = new();
}

/// <summary>An entry of the player's list of throwing styles.</summary>
public sealed class ThrowStyle
{
    public ThrowProps throwProps { get; init; } = new();
}
