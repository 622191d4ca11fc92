using Taldor.Common;
using Taldor.Content.Common;
using Taldor.Content.Compound;

namespace Taldor.Tests.Game.Foundation;

/// <summary>A concrete floor and the Compound's surfaces, with guns that hang in the air and fire when told to.</summary>
public sealed class FiringRange : Session
{
    public static readonly Vector3 FiringPoint = new(0, 1.3f, 0);

    private const Layers Shootable = Layers.Scenery | Layers.Prop | Layers.EnemyBodyPart;

    /// <summary>What shots and blasts leave behind for a while, by the names that tests look for.</summary>
    private static readonly string[] Leavings = [Effects.Tracer.Name, Effects.Explosion.Name, Effects.Firebrand.Name, "Bullet hole"];

    public FiringRange()
        : base(() =>
        {
            CompoundLayers.Apply();
            SurfaceTable.Build();
            Slab(Surface.Concrete, Vectors.Down / 2, new(200, 1, 200));
        })
    {
        Target = new SceneObject("Aim target").Transform;
    }

    /// <summary>Takes the kick of every shot, and stands for the shooter.</summary>
    public Transform Target { get; }

    public static SceneObject Slab(Surface surface, Vector3 centre, Vector3 size)
    {
        var slab = Props.Block(centre, size).Object;
        slab.Name = slab.Tag = surface.ToString();
        return slab;
    }

    /// <summary>A wall across the line of fire.</summary>
    public static SceneObject Wall(Surface surface, float z) => Slab(surface, new(0, 2, z), new(8, 4, 0.05f));

    /// <summary>A bare body part with a health of its own.</summary>
    public static ApplyDamageScript Flesh(Vector3 centre, float size = 0.4f, float health = 1000)
    {
        var flesh = Slab(Surface.Body, centre, new(size));
        flesh.Layer = Layers.EnemyBodyPart;
        flesh.Need<Collider>().IsTrigger = true;
        return flesh.Add(new ApplyDamageScript { health = flesh.Add(new Health { health = health }) });
    }

    /// <summary>A soldier's body that stands still until it dies.</summary>
    public static Humanoid Dummy(Vector3 position, float health)
    {
        Humanoid figure = null!;
        new Template("Dummy", dummy =>
        {
            figure = Humanoid.Build(dummy, MoveClips.Idle.Alone(), SoldierFigure.Mesh);
            figure.MakeVulnerable(Layers.EnemyBodyPart, dummy.Add(new Health { health = health }));
            dummy.Add<GoesLimp>();
        }).Spawn(position);
        return figure;
    }

    public static GunAtt Mount(Template gun)
    {
        var mounted = gun.Spawn(FiringPoint).Need<GunAtt>();
        GunAtt.DisableRbAndCol(mounted.Transform);
        return mounted;
    }

    public FiringRange Fire(GunAtt gun, Vector3 at, float ammoDamage = 0)
    {
        var (bob, twist) = (Vector2.Zero, 0f);
        gun.Transform.Face(at);
        if (gun.Get<ModifiableGun>() is { } parts)
            parts.Fire(Target, Target, at, ref bob, ref twist, Quaternion.Identity, Shootable, ammoDamage);
        else
            gun.Fire(Target, Target, at, ref bob, ref twist, Quaternion.Identity, Shootable, ammoDamage);
        return this;
    }

    /// <summary>An aim from the range's target at a point, true and through everything that can be shot.</summary>
    public Aim AimAt(Vector3 at) => new(Target, Target, at, Quaternion.Identity, Shootable);

    public FiringRange FireSecond(GunAtt gun, Vector3 at)
    {
        var (bob, twist) = (Vector2.Zero, 0f);
        gun.Transform.Face(at);
        gun.Need<ModifiableGun>().SecFire(Target, Target, at, ref bob, ref twist, Quaternion.Identity, Shootable);
        return this;
    }

    /// <summary>Everything of this name that is in the range now.</summary>
    /// <param name="name">Of something there now, or of what shots and blasts leave, which may all have gone.</param>
    public List<Transform> All(string name)
    {
        List<Transform> found = [.. World.Objects.Where(thing => thing.Name == name).Select(thing => thing.Transform)];
        if (found.Count == 0 && !Leavings.Contains(name))
            throw new ArgumentException($"Nothing in the range is called \"{name}\", and no shot leaves one.", nameof(name));
        return found;
    }

    private sealed class GoesLimp : Script
    {
        protected override void OnFrame()
        {
            if (Need<Health>().health > 0)
                return;

            Health.SwitchRagdoll(true, Object.AllBelow<RigidBody>(), Object.AllBelow<Collider>());
            Need<Animator>().Enabled = Enabled = false;
        }
    }
}
