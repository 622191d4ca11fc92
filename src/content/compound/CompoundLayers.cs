namespace Taldor.Content.Compound;

/// <summary>Which things in the Compound bump into, or notice, which.</summary>
public static class CompoundLayers
{
    private const Layers Walkers = Layers.Player | Layers.Enemy;
    private const Layers BodyParts = Layers.PlayerBodyPart | Layers.EnemyBodyPart;

    public static void Apply()
    {
        var physics = World.Current.Physics;

        // Nobody trips over litter or the fallen, and a ragdoll must not be flung out of its own capsule or gun.
        physics.SetLayersMeet(Walkers | BodyParts, BodyParts | Layers.Item | Layers.Debris, false);
        physics.SetLayersMeet(Layers.PlayerBodyPart, Layers.PlayerBodyPart, true);
        physics.SetLayersMeet(Layers.EnemyBodyPart, Layers.EnemyBodyPart, true);
        physics.SetLayersMeet(Layers.Debris, Layers.Debris | Layers.Item | Layers.Projectile, false);

        // Grenades and rockets start at the player's hand, and must get clear of him and of each other.
        physics.SetLayersMeet(Layers.Projectile, Layers.Player | Layers.PlayerBodyPart | Layers.Item | Layers.Projectile, false);

        // The player's reach for loose things turns solid with the rest of him when he dies.
        physics.SetLayersMeet(Layers.Zone, ~Layers.Item, false);

        // Map points, and the capsules that the dead leave behind, are only ever asked about.
        physics.SetLayersMeet(Layers.MapPoint | Layers.IgnoreRaycast, Layers.All, false);
    }
}
