namespace Taldor.Player;

/// <summary>Something a system pushes onto the camera to shape it. The kind of the winning set decides the mode.</summary>
public class CameraModderParamsBase
{
    public virtual void Reset()
    {
    }
}
