using System.Runtime.InteropServices;

namespace Taldor.Engine.Physics;

/// <summary>Every live collider, shelved by layer, so that a search never looks at what its mask leaves out.</summary>
internal sealed class ColliderIndex
{
    private const int LayerCount = 32;

    /// <summary>Solid shelves first, then those of the triggers; a set of shelves is a bit for each.</summary>
    private readonly Shelf?[] shelves = new Shelf[2 * LayerCount];

    private readonly List<Collider> found = [];
    private ulong inUse;

    /// <summary>Solid colliders that scripts or animation have moved since the last step.</summary>
    public List<Collider> Shifted { get; } = [];

    public static int NumberOf(Layers layer) => BitOperations.TrailingZeroCount((uint)layer) % LayerCount;

    public Shelf ShelfFor(Layers layer, bool triggers)
    {
        int number = NumberOf(layer) + (triggers ? LayerCount : 0);
        inUse |= 1UL << number;
        return shelves[number] ??= new Shelf(Shifted);
    }

    public void CatchUpOnSolids()
    {
        for (ulong rest = Choose(Layers.All, solids: true, triggers: false); rest != 0; rest &= rest - 1)
            FirstOf(rest).CatchUp();
    }

    /// <summary>The colliders that may reach into a region. The answer is good until the next one is asked for.</summary>
    public ReadOnlySpan<Collider> Within(Bounds region, Layers mask, bool solids, bool triggers)
    {
        found.Clear();
        for (ulong rest = Choose(mask, solids, triggers); rest != 0; rest &= rest - 1)
            FirstOf(rest).Tree.Collect(region.Min, region.Max, found);
        return CollectionsMarshal.AsSpan(found);
    }

    public void Cast<T>(Vector3 origin, Vector3 direction, Vector3 extents, Layers mask, bool triggers, ref T cast)
        where T : struct, ICast
    {
        if (direction == Vector3.Zero || !(origin + extents).IsFinite())
            return;

        var path = new CastPath(origin, direction, extents);
        for (ulong rest = Choose(mask, solids: true, triggers); rest != 0; rest &= rest - 1)
            FirstOf(rest).Tree.Cast(path, ref cast);
    }

    private ulong Choose(Layers mask, bool solids, bool triggers) =>
        inUse & ((solids ? (uint)mask : 0UL) | (triggers ? (ulong)(uint)mask << LayerCount : 0));

    private Shelf FirstOf(ulong set) => shelves[BitOperations.TrailingZeroCount(set)]!;
}
