namespace Taldor.Player;

/// <summary>The shakes that run on the camera, and the sum of their offsets in this frame.</summary>
internal sealed class CameraShakes
{
    private readonly List<CameraShaker> positionShakers = [], rotationShakers = [];

    public Vector3 Position { get; private set; }
    public Vector3 Rotation { get; private set; }

    /// <summary>Starts copies of the given shakes; the caller's are left as they are.</summary>
    public void Add(CameraShaker? shakerPos, CameraShaker? shakerRot)
    {
        if (shakerPos is not null)
            positionShakers.Add(new CameraShaker(shakerPos, startShake: true));
        if (shakerRot is not null)
            rotationShakers.Add(new CameraShaker(shakerRot, startShake: true));
    }

    public void Update()
    {
        Position = Advance(positionShakers);
        Rotation = Advance(rotationShakers);

        static Vector3 Advance(List<CameraShaker> shakers)
        {
            var sum = Vector3.Zero;
            foreach (var shaker in shakers)
                sum += shaker.Shake();
            shakers.RemoveAll(static shaker => shaker.HasEnded);
            return sum;
        }
    }
}
