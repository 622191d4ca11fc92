using Taldor.Player;

namespace Taldor;

/// <summary>The tuning of one way of throwing. Speeds are rates of easing, per second.</summary>
public sealed class ThrowProps
{
    public float layerEnableSpeed = 5;
    public float layerDisableSpeed = 5;

    /// <summary>How quickly the throw's strength follows the camera's pitch.</summary>
    public float throwParamLerpSpeed = 3;

    /// <summary>The view while a throw is being aimed.</summary>
    public ThirdPersonCameraParams cameraProps = new();
}

/// <summary>An entry of the player's list of throwing styles.</summary>
public sealed class ThrowStyle
{
    public ThrowProps throwProps = new();
}
