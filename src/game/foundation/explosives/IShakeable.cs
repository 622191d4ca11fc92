namespace Taldor;

/// <summary>A camera rig that explosions can shake.</summary>
public interface IShakeable
{
    void AddShakeCamera(CameraShaker? shakerPos, CameraShaker? shakerRot);
}
