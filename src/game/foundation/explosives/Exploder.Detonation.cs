/*
 * Turns one detonation into effects, sound, camera shake, damage and pushes. Explode calls
 * Detonate, which uses the contact, if there is one, to place and tilt the ring of effects. Blast
 * then does the harm and returns the colliders it reached, and Detonate searches these for other
 * explosives. Those do not go off here: SetOff only shortens their fuses, and their own OnFrame
 * detonates them later.
 */
namespace Taldor;

// The explosion: what is felt, seen and heard, and what it does.
public sealed partial class Exploder
{
    // The push fades over this many metres for each unit of the multiplier.
    private const float PushReach = 10;

    // Where the ring's pieces start: above the surface, and out from the middle.
    private const float RingHeight = 0.5f;
    private const float RingRadius = 0.1f;

    private void Detonate(Contact? contact)
    {
        // Set before the blast, because the overlap can return this explosive's own collider, and
        // the exploded: false test below then passes over it.
        exploded = true;
        if (shakesCam)
            ShakeCamera();

        if (circularExplosionFx)
            ScatterRing(contact?.Point ?? Transform.Position, contact?.Normal ?? Transform.Up);
        else
            explosionFx?.Spawn(Transform.Position);
        PlayRandomSoundAsWeaponChild(sounds.explosions, Transform, setAsParent: false);

        // The multiplier scales only this push; damage and the radius searched stay as they are.
        var reached = Blast(explosionForce * explosionMultiplier, explosionMultiplier * PushReach, lift: explosionMultiplier);
        foreach (var collider in reached)
        {
            if (canExplodeOtherBombs && collider.Get<Exploder>() is { exploded: false, canExplodeByOtherBombs: true } neighbour)
                SetOff(neighbour);
        }
    }

    private void ShakeCamera()
    {
        if (!playerT.IsAlive())
            return;

        // Falls from 1 at the blast to 0 at shakeFeelDistance: with 20, a player 5 away gets 0.75
        // of the shake.
        float closeness = 1 - Vector3.Distance(playerT.Position, Transform.Position) / shakeFeelDistance;
        if (closeness > 0 && World.Tagged("MainCamera")?.Transform.Parent?.Get<IShakeable>() is { } rig)
            rig.AddShakeCamera(Scaled(cameraPositionShaker), Scaled(cameraRotationShaker));

        CameraShaker? Scaled(CameraShaker? shaker) => shaker is null ? null : shaker * closeness;
    }

    private void ScatterRing(Vector3 centre, Vector3 axis)
    {
        if (explosionFx is null)
            return;

        var tilt = Rotations.Between(Vectors.Up, axis);
        for (int i = 0; i < circularFxCount; i++)
        {
            // Whole-number division: 20 pieces stand 18 apart. A count of zero never gets here.
            int heading = i * (360 / circularFxCount);
            var piece = explosionFx.Spawn(centre + axis * RingHeight, tilt * Rotations.Yaw(heading)).Transform;
            piece.Position += piece.Forward * RingRadius;
            piece.Get<RigidBody>()?.Velocity = piece.Forward * World.Rng.Between(0, circularMaxForce) - piece.Up;
        }
    }

    private void SetOff(Exploder neighbour)
    {
        // With the default times and radius, a neighbour 1.5 away gets 0.05 + 0.25 * 0.5 = 0.175
        // seconds. Taking the smaller value means a blast never lengthens a fuse that is already
        // shorter.
        float share = Vector3.Distance(Transform.Position, neighbour.Transform.Position) / explosionRadius;
        float fuse = otherBombMinExplodeTime + (otherBombMaxExplodeTime - otherBombMinExplodeTime) * share;
        neighbour.fuseLeft = MathF.Min(fuse, neighbour.fuseLeft);
    }
}
