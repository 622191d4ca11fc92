namespace Taldor.Robot;

// What a shot looks like.
public sealed partial class ShootBehaviour
{
    private const float HoleSize = 0.07f;
    private const float HoleLift = 0.01f;

    public SceneObject? muzzleFlash;
    public SceneObject? shot;
    public Template? sparks;
    public Material? bulletHole;

    /// <summary>A unit square that faces -z, for the holes to be drawn on.</summary>
    public Mesh? bulletHoleQuad;

    public int maxBulletHoles = 50;

    /// <summary>Where the tracer starts.</summary>
    public Transform? shotOrigion;

    public Template? bullet;

    private readonly List<SceneObject> bulletHoles = [];
    private int bulletHoleSlot;

    public void DrawShoot(Vector3 destination, Vector3 targetNormal, Transform? parent, bool placeSparks, bool placeBulletHole)
    {
        muzzleFlash?.Transform.AttachTo(gunMuzzle, keepLocal: true);
        muzzleFlash?.Transform.PlaceLocally(Vector3.Zero, Rotations.FromAngles(0, 0, -90));
        muzzleFlash?.Active = true;

        var origin = shotOrigion?.Position ?? MuzzlePosition;
        bullet?.Spawn(origin, Rotations.Facing(destination - origin));

        if (placeSparks)
            sparks?.Spawn(destination, Rotations.Facing(targetNormal));

        if (!placeBulletHole)
            return;

        var hole = NextBulletHole().Transform;
        hole.AttachTo(null);
        hole.LocalScale = new Vector3(HoleSize);
        hole.Place(destination + targetNormal * HoleLift, Rotations.Between(Vectors.Back, targetNormal));
        hole.AttachTo(parent);
    }

    private SceneObject NextBulletHole()
    {
        if (bulletHoles.Count < maxBulletHoles)
        {
            bulletHoles.Add(MakeBulletHole());
            return bulletHoles[^1];
        }

        // A hole is destroyed along with the enemy that it is in.
        var hole = bulletHoles[bulletHoleSlot] = bulletHoles[bulletHoleSlot].IfAlive() ?? MakeBulletHole();
        bulletHoleSlot = (bulletHoleSlot + 1) % maxBulletHoles;
        return hole;
    }

    private SceneObject MakeBulletHole() =>
        new SceneObject("BulletHole").Add(new Model { Mesh = bulletHoleQuad, Material = bulletHole ?? new() }).Object;
}
