namespace Taldor.Player;

/// <summary>Something a system pushes onto the camera to shape it. The kind of the winning set decides the mode.</summary>
public class CameraModderParamsBase
{
    public virtual void Reset()
    {
    }
}

/// <summary>While this wins, the camera looks out of the player's eyes.</summary>
public sealed class FirstPersonCameraParams : CameraModderParamsBase
{
    public static FirstPersonCameraParams operator +(FirstPersonCameraParams into, FirstPersonCameraParams _) => into;
}
