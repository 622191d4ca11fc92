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

    /// <param name="parent">What the hole is in, and moves with.</param>
    public void DrawShoot(
        SceneObject weapon, Vector3 destination, Vector3 targetNormal, Transform? parent, bool placeSparks, bool placeBulletHole)
    {
        muzzleFlash?.Transform.AttachTo(gunMuzzle ?? weapon.Transform, keepLocal: true);
        muzzleFlash?.Transform.PlaceLocally(Vector3.Zero, Rotations.FromAngles(0, 0, -90));
        muzzleFlash?.Active = true;

        var origin = shotOrigion?.Position ?? MuzzlePosition;
        bullet?.Spawn(origin, Rotations.Facing(destination - origin));

        if (placeSparks)
            sparks?.Spawn(destination, Rotations.Facing(targetNormal));

        if (placeBulletHole)
            PlaceBulletHole(destination, targetNormal, parent);
    }

    private void PlaceBulletHole(Vector3 point, Vector3 normal, Transform? parent)
    {
        // It leaves its last parent first, whose scale it must not inherit.
        var hole = NextBulletHole().Transform;
        hole.AttachTo(null);
        hole.LocalScale = new Vector3(HoleSize);
        hole.Place(point + normal * HoleLift, Rotations.Between(Vectors.Back, normal));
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
