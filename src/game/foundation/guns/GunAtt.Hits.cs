namespace Taldor.Common;

// What one bullet does to the things in its way. The walk is instant, but each result waits for the bullet's flight time,
// in a routine that goes on even if the gun is put away meanwhile.
public sealed partial class GunAtt
{
    // A bullet with no power at all still hits the first thing it meets.
    private const float LeastPower = 0.01f;

    // How far off the surface a hole and an effect are placed.
    private const float HoleLift = 0.04f;
    private const float EffectLift = 0.07f;

    private readonly List<Hit> exitHits = [];

    /// <summary>Nearest first, and equals in the order given. One ray's hits come that way; merged ones do not.</summary>
    public static void SortArray(List<Hit> hits)
    {
        for (int unsorted = 1; unsorted < hits.Count; unsorted++)
        {
            for (int i = unsorted; i > 0 && hits[i - 1].Distance > hits[i].Distance; i--)
                (hits[i - 1], hits[i]) = (hits[i], hits[i - 1]);
        }
    }

    /// <summary>Walks a ray's hits, nearest first, while the bullet's power lasts. Each gets the share that is left.</summary>
    public void ManageHits(List<Hit> hits, in Shot shot, Vector3 bulletDirection, Layers bulletMask)
    {
        var tracer = SpawnTracer(shot.Weapon, bulletDirection);
        float fullPower = shot.Power > 0 ? shot.Power : LeastPower;
        float power = fullPower;
        foreach (var hit in hits)
        {
            float delay = FlightTime(hit, shot.Weapon);
            float force = power * shot.Force / fullPower;
            float harm = power * shot.Damage / fullPower;
            float resistance = MarkSurface(hit, delay);
            Begin(AddBulletForceToRigidbodys(delay, hit, force, bulletDirection));
            Begin(ApplyingDamageDelayed(delay, hit.Object, harm, bulletDirection, hit.Point, force));

            power -= resistance;
            if (power <= 0)
            {
                Begin(DestroyCoroutine(delay, tracer));
                MarkExits(hits[0], hit, bulletDirection, shot.Weapon, bulletMask);
                return;
            }
        }
    }

    private float FlightTime(in Hit hit, Firearm weapon) =>
        weapon.bulletSpeed > 0 ? Vector3.Distance(hit.Point, Transform.Position) / weapon.bulletSpeed : 0;

    private SceneObject? SpawnTracer(Firearm weapon, Vector3 direction)
    {
        if (weapon.bulletTrailTemplate is null || weapon.bulletTrailExitPosRot.IfAlive() is not { } exit)
            return null;

        var tracer = weapon.bulletTrailTemplate.Spawn(exit.Position, Rotations.Facing(direction), decals?.Transform);
        tracer.Get<RigidBody>()?.Velocity = tracer.Transform.Forward * weapon.bulletTrailExitForce;
        return tracer;
    }

    /// <summary>Schedules a surface's hole, effect and sound, and returns its resistance.</summary>
    private float MarkSurface(in Hit hit, float delay)
    {
        var impact = decals.IfAlive()?.GetAllNormalShot(hit.Object.Tag) ?? default;
        if (impact.decal is { } hole)
            Begin(InstantiateCoroutine(delay, hole, hit.Point + hit.Normal * HoleLift, TwistedAbout(hit.Normal), hit.Transform));
        if (impact.fx is { } fx)
            Begin(InstantiateCoroutine(delay, fx, hit.Point + hit.Normal * EffectLift, TwistedAbout(hit.Normal), hit.Transform));
        if (impact.hitSound is { } sound)
            Begin(InstantiateCoroutine(delay, sound, hit.Point, Quaternion.Identity, hit.Transform));
        return impact.piercePower;
    }

    /// <summary>Looks back from where the bullet stopped, for the far sides of what it passed through.</summary>
    private void MarkExits(in Hit first, in Hit last, Vector3 direction, Firearm weapon, Layers bulletMask)
    {
        World.Probe.RayAll(last.Point, -direction, exitHits, Vector3.Distance(first.Point, last.Point), bulletMask);
        if (exitHits.Count < 2)
            return;

        foreach (var exit in exitHits)
            MarkSurface(exit, FlightTime(exit, weapon));
    }

    private Quaternion TwistedAbout(Vector3 normal) =>
        Rotations.About(normal, World.Rng.Below(360)) * Rotations.Facing(normal);

    private static IEnumerable<Wait> InstantiateCoroutine(
        float waitForSecs,
        Template template,
        Vector3 pos,
        Quaternion rot,
        Transform parent)
    {
        yield return Wait.Seconds(waitForSecs);
        template.Spawn(pos, rot).Transform.AttachTo(parent);
    }

    private static IEnumerable<Wait> AddBulletForceToRigidbodys(float waitForSecs, Hit hit, float force, Vector3 forceDir)
    {
        yield return Wait.Seconds(waitForSecs);
        hit.Collider.IfAlive()?.Get<RigidBody>()?.AddForce(forceDir.Unit() * force);
    }

    private static IEnumerable<Wait> ApplyingDamageDelayed(
        float waitForSecs,
        SceneObject goToTakeDamage,
        float damage,
        Vector3 direction,
        Vector3 hitPoint,
        float rbForcePower)
    {
        yield return Wait.Seconds(waitForSecs);
        var part = goToTakeDamage.IfAlive()?.Get<ApplyDamageScript>();
        part?.ApplyDamage(damage, direction, hitPoint, rbForcePower, DamageType.BulletToBody);
    }

    private static IEnumerable<Wait> DestroyCoroutine(float waitForSecs, SceneObject? objToDestroy)
    {
        yield return Wait.Seconds(waitForSecs);
        objToDestroy.IfAlive()?.Destroy();
    }
}
