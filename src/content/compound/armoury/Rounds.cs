/*
 * Builds the templates for spent cases and for what a launcher fires. The brass and the hull share
 * one builder, which gives a mesh the debris layer, a bouncing box and a limited life. The rocket
 * and the lobbed grenade share Launched, which completes the caller's projectile with an exhaust,
 * a launch force and a blast effect. The rocket then adds to what Launched left behind, so its
 * steps must keep their order.
 */
using Taldor.Common;
using Taldor.Content.Common;
using static Taldor.Content.Compound.GunFinishes;

namespace Taldor.Content.Compound;

/// <summary>Ammunition that is seen: spent cases, and rounds that fly.</summary>
public static class Rounds
{
    /// <summary>
    /// The nose points along +z and the tail rod ends at z = -0.26. Launched reads these bounds, so
    /// a change of shape also moves or resizes the exhaust.
    /// </summary>
    internal static readonly Mesh RocketMesh = Shape.Make(shape => shape
        .Lathe(Drab, [new(0.022f, -0.02f), new(0.03f, 0.03f), new(0.06f, 0.1f), new(0.06f, 0.15f), new(0.035f, 0.23f)],
            turn: Lengthways)
        .Lathe(Warning, [new(0.035f, 0.23f), new(0.012f, 0.3f), new(0, 0.31f)], turn: Lengthways)
        .Rod(Yellow, new(0, 0, 0.115f), new(0, 0, 0.135f), 0.062f, 12)
        .Rod(Dark, new(0, 0, -0.26f), new(0, 0, 0), 0.022f)
        .Box(Bright, new(0, 0, -0.21f), new(0.085f, 0.004f, 0.09f))
        .Box(Bright, new(0, 0, -0.21f), new(0.004f, 0.085f, 0.09f)));

    private static readonly Mesh GrenadeMesh = Shape.Make(shape => shape
        .Rod(Drab, new(0, 0, -0.04f), new(0, 0, 0.02f), 0.028f).Sphere(Yellow, new(0, 0, 0.02f), 0.028f));

    public static readonly Template Brass =
        Case("Brass", Shape.Make(shape => shape.Rod(Yellow, new(0, 0, -0.022f), new(0, 0, 0.022f), 0.008f, 6)));

    public static readonly Template Hull = Case("Hull", Shape.Make(shape => shape
        .Rod(Warning, new(0, 0, -0.015f), new(0, 0, 0.035f), 0.012f, 6)
        .Rod(Yellow, new(0, 0, -0.03f), new(0, 0, -0.015f), 0.013f, 6)));

    public static readonly Template ShellBox = new("Shell box", clip => clip.Magazine(GunMeshes.ShotgunClip));

    /// <summary>Waits in the launcher until it is fired, and then flies dead straight.</summary>
    public static readonly Template Rocket = new("Rocket", rocket =>
    {
        Launched(rocket, RocketMesh, speed: 42, new() { explosionDamage = 190, explosionRadius = 5, explosionForce = 75 });
        // Launched must have run by now, as it sets childAfterBurner. The tail starts inactive, so
        // the Sustainer on it does nothing until the tail is switched on.
        rocket.Need<Projectile>().childAfterBurner!.Add(new Sustainer(rocket.Need<RigidBody>()));
        GunAtt.DisableRbAndCol(rocket.Transform);
    });

    public static readonly Template LobbedGrenade = new("Launched grenade", grenade => Launched(
        grenade, GrenadeMesh, speed: 48,
        new() { explosionDamage = 110, explosionRadius = 4, explosionForce = 55, setEnabledAtStart = true }));

    private static Template Case(string name, Mesh mesh) => new(name, shell =>
    {
        shell.Layer = Layers.Debris;
        shell.Add(new OffTheLens(shell.Add(new Model { Mesh = mesh, CastsShadow = false })) { Order = CameraRig.AfterCamera });
        // The box is measured from the mesh: the brass, a rod 0.044 long and 0.008 in radius, gets
        // one about 0.016 by 0.016 by 0.044.
        shell.Add(new BoxShape { Size = mesh.Bounds.Size, Bounce = 0.35f });
        shell.Add(new RigidBody { Mass = Gunsmith.LooseMass, SpinDrag = 2 }).Spin = shell.World.Rng.InBall() * 25;
        shell.Add(new Clatter(WeaponSounds.Tinkle, volume: 0.15f));
        Fleeting.Lasts(shell, 2.5f, give: 1);
    });

    private static void Launched(SceneObject round, Mesh mesh, float speed, Projectile projectile)
    {
        // The exhaust sits at the mesh's rearmost point and is turned half about, so that it faces
        // backwards.
        var tail = round.AddChild("Exhaust", Vectors.Forward * mesh.Bounds.Min.Z, new(0, 180, 0));
        Effects.Exhaust(tail, size: mesh.Bounds.Size.X * 10);
        tail.Active = false;

        round.Layer = Layers.Projectile;
        round.Add(new Model { Mesh = mesh });
        round.Add(new SphereShape { Radius = 0.06f });
        round.Add(new RigidBody { Mass = Gunsmith.LooseMass, RotationLock = RotationLock.Full });
        round.Add(new Destroy { destroyTime = 8, Enabled = false });

        // A force of speed * mass / tick, applied for one tick, changes the speed by exactly that
        // much, so the mass cancels out and 42 means 42 metres a second.
        projectile.exitForce = speed * Gunsmith.LooseMass / Clock.Tick;
        projectile.childAfterBurner = tail;
        projectile.explosionFxTemplates = [Effects.LoudExplosion];
        round.Add(projectile);
    }

    /// <summary>Holds a rocket up once its motor is lit. One that is dropped unlit falls like anything else.</summary>
    private sealed class Sustainer(RigidBody rocket) : Script
    {
        protected override void OnEnable() => rocket.UsesGravity = false;
    }
}
