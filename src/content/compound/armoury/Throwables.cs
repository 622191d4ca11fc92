using Taldor.Content.Common;
using static Taldor.Content.Compound.GunFinishes;

namespace Taldor.Content.Compound;

/// <summary>What the player can throw.</summary>
public static class Throwables
{
    private static readonly Mesh GrenadeMesh = Shape.Make(shape => shape
        .Lathe(Drab, [new(0, -0.06f), new(0.032f, -0.055f), new(0.05f, -0.022f), new(0.05f, 0.018f), new(0.03f, 0.05f),
            new(0, 0.05f)], sides: 8)
        .Cylinder(Palette.Lit(Palette.Amber), new(0, -0.002f, 0), 0.052f, 0.012f, 8)
        .Cylinder(Bright, new(0, 0.062f, 0), 0.016f, 0.03f, 8)
        .Profile(Bright, [new(-0.015f, 0.085f), new(0.03f, 0.08f), new(0.062f, 0.03f), new(0.06f, -0.03f), new(0.053f, 0.028f),
            new(0.026f, 0.07f), new(-0.015f, 0.074f)], 0.018f));

    private static readonly Mesh StickyMesh = Shape.Make(shape =>
    {
        shape.Sphere(Pale, Vector3.Zero, 0.055f, 8).Cylinder(Palette.Lit(Palette.Crimson, 3), Vector3.Zero, 0.058f, 0.018f, 8);
        for (int yaw = 0; yaw < 360; yaw += 90)
        {
            foreach (float pitch in (float[])[-42, 42])
            {
                var outwards = Rotations.FromAngles(pitch, yaw, 0) * Vectors.Forward;
                shape.Rod(Warning, outwards * 0.045f, outwards * 0.085f, 0.014f, 5, endRadius: 0.002f);
            }
        }
    });

    private static readonly Portrait GrenadePicture = new(GrenadeMesh, Vectors.Right, 96, 96);
    private static readonly Portrait StickyPicture = new(StickyMesh, new(1, 0.2f, 0.4f), 96, 96);

    private static readonly Exploder.ThrowableSounds Sounds = new()
    {
        pulls = [Noise.Quiet(WeaponSounds.Pouch)],
        pins = [Noise.Quiet(WeaponSounds.Pin)],
        throws = [Noise.Quiet(WeaponSounds.Whoosh)],
        colliderHits = [Noise.Quiet(WeaponSounds.Clunk)],
        explosions = [Noise.Loud(WeaponSounds.Explosion)],
    };

    /// <summary>
    /// Bounces and rolls until its fuse runs out. The fuse burns from the moment it is in his hand, so it leaves time to line up a
    /// throw, and to get clear of one that comes back off a wall.
    /// </summary>
    public static readonly Template Grenade = new("Grenade", body => Throwable(body, GrenadeMesh, Palette.Cyan, new()
    {
        hudImage = GrenadePicture,
        explosionTimer = 6,
        explosionDamage = 150,
        explosionRadius = 5,
        explosionFx = Effects.Explosion,
    }));

    /// <summary>Stays where it strikes, and bursts in a ring of fire.</summary>
    public static readonly Template Sticky = new("Sticky", body => Throwable(body, StickyMesh, Palette.Crimson, new()
    {
        hudImage = StickyPicture,
        explosionTimer = 6,
        explosionDamage = 170,
        explosionRadius = 4.5f,
        isSticky = true,
        throwStyle = 0,
        explosionFx = Effects.Firebrand,
        circularExplosionFx = true,
        circularFxCount = 18,
        circularMaxForce = 11,
    }));

    /// <summary>How a bag names what it holds.</summary>
    public static Exploder Type(this Template throwable) => throwable.Prototype.Need<Exploder>();

    private static void Throwable(SceneObject body, Mesh mesh, Colour arc, Exploder explosive)
    {
        body.Layer = Layers.Projectile;
        body.Add(new Model { Mesh = mesh });
        body.Add(new SphereShape { Radius = 0.055f, Bounce = 0.25f, Friction = 1 });

        // It is far from round, and should soon stop rolling.
        body.Add(new RigidBody { Mass = Gunsmith.LooseMass, SpinDrag = 18 });
        body.Add(new Line { StartWidth = 0.04f, EndWidth = 0.2f, Enabled = false });

        explosive.throwableName = body.Name;
        explosive.sounds = Sounds;
        explosive.leftHandHoldPositionRotation = explosive.rightHandHoldPositionRotation = body.Point("Hold", Placement.Origin);

        // From 11 to 21 metres a second: looking level, about 10 m, which a newcomer means when he aims at cover across a lane.
        // No throw is hard enough to set it off.
        explosive.landingFireForceDivisor = 1 / Clock.Tick;
        explosive.throwForceMinMax = new Vector2(11, 21) / Clock.Tick;
        explosive.additionalThrowAngleHorizontal = 0;
        explosive.minExplodeVelocity = 100;
        explosive.modelDestroyTime = 10;

        (explosive.lineRend_segmentCount, explosive.lineRend_segmentScale, explosive.lineRend_nextColor) = (220, 0.25f, arc);
        explosive.routeMask = Layers.Scenery | Layers.Prop | Layers.Enemy;

        (explosive.explosionForce, explosive.explosionMultiplier) = (110, 0.6f);
        (explosive.shakesCam, explosive.shakeFeelDistance) = (true, 28);
        explosive.cameraPositionShaker = new(0.06f, 0.12f, true, true, false);
        explosive.cameraRotationShaker = new(0.06f, 2, true, true, false);
        body.Add(explosive);
    }
}
