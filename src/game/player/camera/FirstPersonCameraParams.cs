namespace Taldor.Player;

/// <summary>While this wins, the camera looks out of the player's eyes.</summary>
public sealed class FirstPersonCameraParams : CameraModderParamsBase
{
    public static FirstPersonCameraParams operator +(FirstPersonCameraParams into, FirstPersonCameraParams _) => into;
}
