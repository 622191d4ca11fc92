/*
 * Turns an EnemyKind into a template for a launcher that can be spawned. Of builds the body from
 * the ground up: shapes to be hit, legs, then a turret that carries the head. Arm hangs the
 * muzzles and the glowing tell on that head and returns the launcher, which the recoil animation,
 * the AIController and the laser sight all share. The meshes are made once in the static
 * constructor, which GameplayScene lists among its preparations.
 */
using Taldor.Content.Common;
using Taldor.Kits.Launcher;
using Taldor.Kits.Minimap;
using Taldor.Robot;

namespace Taldor.Content.Campaign;

/// <summary>Puts the campaign's launchers together.</summary>
public static class Enemy
{
    public const float UsualAttackDelay = 0.7f;

    /// <summary>
    /// Filled from EnemyKind.All, so a kind missing from that list would throw when its template is
    /// built.
    /// </summary>
    private static readonly Dictionary<EnemyKind, (Mesh Legs, Mesh Head)> Bodies =
        EnemyKind.All.ToDictionary(kind => kind, kind => (EnemyMeshes.Legs(kind), EnemyMeshes.Head(kind)));

    private static readonly Mesh Orb = Shape.Make(orb => orb.Sphere(Palette.Lit(Colour.White, 3), Vector3.Zero, 0.5f, 10));

    /// <param name="attackDelay">The seconds before its first shot, and the longest that it dawdles between two.</param>
    public static Template Of(EnemyKind kind, float attackDelay = UsualAttackDelay) => new(kind.Name, enemy =>
    {
        (enemy.Tag, enemy.Layer) = (RobotTags.Enemy, Layers.Enemy);
        // Scales the children as well, so every measure below is for a kind of size 1.
        enemy.Transform.LocalScale = new Vector3(kind.Size);

        // The car's rockets make for the first of these.
        enemy.Add(new SphereShape { Centre = Vectors.Up * EnemyMeshes.Neck, Radius = 1.15f });
        enemy.Add(new BoxShape { Centre = Vectors.Up * 0.8f, Size = new Vector3(2, 1.6f, 2) });

        // Legs, head and EnemyWounds share this one material, so a change to it shows on the whole
        // body.
        var paint = new Material();
        enemy.AddChild(EnemyController.Legs).Add(new Model { Mesh = Bodies[kind].Legs, Material = paint });
        var head = enemy.AddChild(EnemyController.Turret, Vectors.Up * EnemyMeshes.Neck).AddChild(EnemyController.Head);
        head.Add(new Model { Mesh = Bodies[kind].Head, Material = paint });

        // Arm reads the head's parent as the turret, so the head must already hang there.
        var launcher = enemy.Add(Arm(kind, head));
        var animator = enemy.Add<Animator>();
        animator.Bind(EnemyController.Diagram);
        launcher.Fired += () => animator.Play(EnemyController.Recoil);

        enemy.Add(new AIController { weaponController = launcher, attackDelay = attackDelay, health = kind.Health });
        // The mark grows with the square root of the size: four times the size doubles it.
        enemy.Add(new MiniMapItem { Colour = Palette.Crimson, Size = 9 * MathF.Sqrt(kind.Size), ClingsToEdge = true });
        enemy.Add(new EnemyWounds(paint, head));
        head.AddChild("Sight", EnemyMeshes.Eye).Add(new LaserSight(launcher, kind.Glow));
    });

    private static Launcher Arm(EnemyKind kind, SceneObject head)
    {
        // A child of the head, as the muzzles are, so it follows the aim.
        var tell = head.AddChild("Tell", EnemyMeshes.Eye);
        tell.Add(new Model { Mesh = Orb, Material = { GlowTint = kind.Glow, Blending = Blending.Additive } });
        return new Launcher
        {
            Projectile = Rockets.Make("Enemy Rocket", kind.Glow, () => new()
            {
                Damage = kind.Damage,
                Speed = kind.RocketSpeed,
                Homing = kind.Homing,
                Explosive = true,
            }),
            Muzzles = [Muzzle(1), Muzzle(-1)],
            Turret = head.Transform.Parent,
            TargetTag = RobotTags.Player,
            NeedsTarget = true,
            Range = kind.Range,
            WindUp = kind.WindUp,
            Interval = kind.Reload,
            Lead = kind.Lead,
            Spread = kind.Spread,
            Tell = tell,
            MuzzleFlash = EnemyEffects.Backblast,
            WindUpSound = EnemyEffects.Whine,
            FireSound = WeaponSounds.RocketLaunch,
        };

        // A side of -1 mirrors the pod across x, and 1.3 moves the muzzle forward of it along z.
        Transform Muzzle(int side) => head.AddChild("Muzzle", EnemyMeshes.Pod * new Vector3(side, 1, 1.3f)).Transform;
    }
}
