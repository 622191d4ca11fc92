using Taldor.Common;
using Taldor.Content.Common;
using Taldor.Player;
using static Taldor.Content.Compound.GunFinishes;

namespace Taldor.Content.Compound;

/// <summary>What lies about the Compound to be picked up or knocked over.</summary>
public static class Supplies
{
    private const float CrateSide = 0.6f;
    private const float BenchHeight = 0.8f;

    private static readonly Mesh CrateMesh =
        Shape.Make(shape => shape.Crate(Finishes.Planks.Shade(1.12f), Palette.Timber.Shade(0.75f), CrateSide));

    /// <summary>An open locker, its lid leaning back, full of ammunition.</summary>
    private static readonly Scenery Locker = new("Supply Box", Layers.Default, piece =>
    {
        var trim = piece.Block(Surface.Metal, Drab, Vector3.Zero, new(1.4f, 0.6f, 0.7f), bevel: 0.04f).Trim;
        trim.Box(Rubber, new(0, 0.6f, 0), new(1.28f, 0.01f, 0.58f)).Box(Charge, new(0, 0.46f, 0), new(1.41f, 0.03f, 0.71f));
        trim.BothSides(() => trim.Box(Dark, new(0.52f, 0.3f, 0), new(0.08f, 0.61f, 0.73f), 0.015f));
        for (int i = 0; i < 4; i++)
            trim.Box(i % 2 == 0 ? Yellow : Warning, new(-0.5f + 0.17f * i, 0.63f, 0), new(0.14f, 0.1f, 0.42f), 0.012f);
        for (int i = 0; i < 3; i++)
            trim.Add(Rounds.RocketMesh, new(0.2f + 0.15f * i, 0.65f, 0));

        using var lid = trim.At(new(0, 0.6f, 0.35f), new(12, 0, 0));
        trim.Box(Drab, new(0, 0.35f, 0.03f), new(1.4f, 0.7f, 0.09f), 0.03f);
        for (int i = -1; i <= 1; i++)
            trim.Profile(Charge, [new(-0.05f, -0.17f), new(0.05f, -0.17f), new(0.05f, 0.07f), new(0, 0.19f), new(-0.05f, 0.07f)],
                0.1f, new(0.17f * i, 0.37f, 0.03f), turn: new(0, 90, 0));
    });

    private static readonly Scenery Bench = new("Bench", Layers.Default, piece =>
    {
        const float top = 0.06f;
        piece.Block(Surface.Timber, Finishes.Planks, Vectors.Up * (BenchHeight - top), new(1.7f, top, 0.7f), bevel: 0.01f);
        foreach (float x in (float[])[-0.7f, 0.7f])
            piece.Block(Surface.Metal, Blued, Vectors.Right * x, new(0.07f, BenchHeight - top, 0.6f), bevel: 0.01f);
    });

    /// <summary>Light enough for a bullet to move and a blast to throw. Its origin is its middle.</summary>
    public static readonly Template Crate = new("Crate", crate =>
    {
        (crate.Tag, crate.Layer) = (nameof(Surface.Wood), Layers.Prop);
        crate.Add(new Model { Mesh = CrateMesh });
        crate.Add(new BoxShape { Size = new(CrateSide) });
        crate.Add(new RigidBody { Mass = Gunsmith.LooseMass });
        crate.Add(new Clatter(WeaponSounds.HitWood, volume: 0.7f));
    });

    /// <summary>
    /// Stocks the yard. The benches are in the soldiers' way, so this comes before the yard bakes its walkable surface.
    /// </summary>
    public static void Build()
    {
        var stores = new SceneObject("Stores");
        SupplyBox(stores, -4.2f, -29.6f, yaw: 0);
        Display(stores, Guns.Shotgun, -6.8f, -29.6f, yaw: 0);
        Display(stores, Guns.MarksmanRifle, -7.5f, -32.3f, yaw: 90);

        // The rest has to be fought for.
        Display(stores, Guns.RaiderRifle, -24.5f, -15.5f, yaw: 0);
        Display(stores, Guns.Launcher, 18.5f, -22.5f, yaw: 0);
        SupplyBox(stores, -20.5f, 21, yaw: 0);

        Stack(3.2f, -26.6f);
        Stack(-12, -9);
        Stack(9.5f, -6);
        Stack(1, 20);
    }

    /// <summary>It opens towards its own -z.</summary>
    public static SupplyBox SupplyBox(SceneObject level, float x, float z, float yaw)
    {
        var offer = Locker.Place(level, x, z, yaw).AddChild("Supplies", Vectors.Up * 0.3f);
        offer.Layer = Layers.Item;
        offer.Add(new BoxShape { Size = new(1.4f, 0.6f, 0.7f), IsTrigger = true });
        return offer.Add(new SupplyBox
        {
            // The hint names only the last that he has room for, so the commonest come last.
            ammoBags = [.. new[] { Ammo.Grenades, Ammo.Rockets, Ammo.Shells, Ammo.Pistol, Ammo.Rifle }.Select(Plenty)],
            throwableBags = [new(Throwables.Sticky.Type(), 4, 4), new(Throwables.Grenade.Type(), 6, 6)],
        });

        static AmmoBag Plenty(ProjectileBase type) => new(type, 300, 300);
    }

    /// <summary>A gun on its side, along a bench.</summary>
    private static void Display(SceneObject level, Template gun, float x, float z, float yaw)
    {
        var bench = Bench.Place(level, x, z, yaw).Transform;
        gun.Spawn(bench.PointToWorld(new(-0.12f, BenchHeight + 0.08f, 0)), Rotations.FromAngles(0, yaw + 90, 90));
    }

    /// <summary>Two crates with a third on top.</summary>
    private static void Stack(float x, float z)
    {
        const float middle = CrateSide / 2 + 0.02f;
        Crate.Spawn(new(x - 0.36f, middle, z), Rotations.Yaw(6));
        Crate.Spawn(new(x + 0.36f, middle, z + 0.05f), Rotations.Yaw(-8));
        Crate.Spawn(new(x, middle + CrateSide + 0.01f, z), Rotations.Yaw(20));
    }
}
