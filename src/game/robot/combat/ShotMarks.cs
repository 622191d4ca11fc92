namespace Taldor.Robot;

/// <summary>What a shot looks like: the flash, the tracer, the sparks, and a ring of holes that are used again.</summary>
internal sealed class ShotMarks(ShootBehaviour shooter)
{
    private const float HoleSize = 0.07f;
    private const float HoleLift = 0.01f;

    private readonly List<SceneObject> bulletHoles = [];
    private int bulletHoleSlot;

    /// <param name="parent">What the hole is in, and moves with.</param>
    public void Draw(
        SceneObject weapon, Vector3 destination, Vector3 targetNormal, Transform? parent, bool placeSparks, bool placeBulletHole)
    {
        var muzzleFlash = shooter.muzzleFlash;
        muzzleFlash?.Transform.AttachTo(shooter.GunMuzzle ?? weapon.Transform, keepLocal: true);
        muzzleFlash?.Transform.PlaceLocally(Vector3.Zero, Rotations.FromAngles(0, 0, -90));
        muzzleFlash?.Active = true;

        var origin = shooter.shotOrigion?.Position ?? shooter.MuzzlePosition;
        shooter.bullet?.Spawn(origin, Rotations.Facing(destination - origin));

        if (placeSparks)
            shooter.sparks?.Spawn(destination, Rotations.Facing(targetNormal));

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
        if (bulletHoles.Count < shooter.maxBulletHoles)
        {
            bulletHoles.Add(MakeBulletHole());
            return bulletHoles[^1];
        }

        // A hole is destroyed along with the enemy that it is in.
        var hole = bulletHoles[bulletHoleSlot] = bulletHoles[bulletHoleSlot].IfAlive() ?? MakeBulletHole();
        bulletHoleSlot = (bulletHoleSlot + 1) % shooter.maxBulletHoles;
        return hole;
    }

    private SceneObject MakeBulletHole()
    {
        var hole = new SceneObject("BulletHole");
        hole.Add(new Model { Mesh = shooter.bulletHoleQuad, Material = shooter.bulletHole ?? new() });
        return hole;
    }
}
