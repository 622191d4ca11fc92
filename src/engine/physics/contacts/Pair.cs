namespace Taldor.Engine.Physics;

/// <summary>Two colliders that meet, remembered from step to step.</summary>
internal class Pair
{
    public Collider First { get; set; } = null!;

    public Collider Second { get; set; } = null!;

    /// <summary>Whether this step's search has found the pair.</summary>
    public bool IsFound { get; set; }

    /// <summary>Whether its scripts have been told of its beginning, and so are owed its end.</summary>
    public bool HasBegun { get; set; }

    public virtual void Reset(Collider first, Collider second) =>
        (First, Second, IsFound, HasBegun) = (first, second, false, false);
}

/// <summary>Pairs in the order in which they were first found, with the spent ones kept for reuse.</summary>
internal sealed class PairList<T>
    where T : Pair, new()
{
    private readonly Dictionary<(long, long), T> byColliders = [];
    private readonly Stack<T> spare = [];

    public List<T> All { get; } = [];

    /// <summary>The pair of two colliders, in either order; made if it is new.</summary>
    public T Get(Collider first, Collider second)
    {
        if (byColliders.TryGetValue(Key(first, second), out var pair))
            return pair;

        pair = spare.TryPop(out var used) ? used : new T();
        pair.Reset(first, second);
        byColliders.Add(Key(first, second), pair);
        All.Add(pair);
        return pair;
    }

    /// <summary>Drops the pairs that were not found, and readies the rest for the next search.</summary>
    public void Sweep()
    {
        int kept = 0;
        for (int i = 0; i < All.Count; i++)
        {
            var pair = All[i];
            if (pair.IsFound)
            {
                pair.IsFound = false;
                All[kept++] = pair;
                continue;
            }

            byColliders.Remove(Key(pair.First, pair.Second));
            pair.Reset(null!, null!);
            spare.Push(pair);
        }

        All.RemoveRange(kept, All.Count - kept);
    }

    private static (long, long) Key(Collider a, Collider b) => (Math.Min(a.Serial, b.Serial), Math.Max(a.Serial, b.Serial));
}
