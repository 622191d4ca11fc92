using System.Runtime.CompilerServices;

namespace Taldor.Engine.Physics;

internal sealed partial class BoundsTree
{
    /// <summary>The branches that a search has yet to visit. Searches call no game code, so one stack serves them all.</summary>
    private (int Node, float Distance)[] pending = new (int, float)[16];

    /// <summary>Appends every collider whose leaf overlaps a box.</summary>
    public void Collect(Vector3 min, Vector3 max, List<Collider> found)
    {
        if (root == None || !nodes[root].Overlaps(min, max))
            return;

        var (all, stack) = (nodes, pending);
        int count = 0;
        stack[count++].Node = root;
        while (count > 0)
        {
            ref var node = ref all[stack[--count].Node];
            if (node.IsLeaf)
            {
                found.Add(node.Collider!);
                continue;
            }

            if (all[node.Right].Overlaps(min, max))
                stack[count++].Node = node.Right;
            if (all[node.Left].Overlaps(min, max))
                stack[count++].Node = node.Left;
        }
    }

    /// <summary>Offers a cast the colliders along its way, nearer branches first, so that a hit cuts the rest short.</summary>
    /// <remarks>
    /// Every ray and sweep runs this loop, which precompiled takes twice as long. The runtime recompiles a method that runs
    /// often only once no new method has started for a tenth of a second, and for a second on one processor: until then a
    /// burst of queries ran the slow code. So this is compiled at full speed on its first call, once for rays and once for
    /// sweeps.
    /// </remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Cast<T>(in CastPath path, ref T cast)
        where T : struct, ICast
    {
        if (root == None)
            return;

        var (all, stack) = (nodes, pending);
        int count = 0;
        stack[count++] = (root, path.DistanceInto(all[root].Min, all[root].Max));
        while (count > 0)
        {
            (int at, float distance) = stack[--count];
            float reach = cast.Reach;
            while (distance <= reach)
            {
                ref var node = ref all[at];
                if (node.IsLeaf)
                {
                    cast.Try(node.Collider!);
                    break;
                }

                ref Node left = ref all[node.Left], right = ref all[node.Right];
                float toLeft = path.DistanceInto(left.Min, left.Max), toRight = path.DistanceInto(right.Min, right.Max);
                (at, distance, stack[count]) = toLeft <= toRight
                    ? (node.Left, toLeft, (node.Right, toRight))
                    : (node.Right, toRight, (node.Left, toLeft));
                if (stack[count].Distance <= reach)
                    count++;
            }
        }
    }
}

/// <summary>A box sliding along a line; a ray is one of no size.</summary>
internal readonly struct CastPath(Vector3 origin, Vector3 direction, Vector3 extents)
{
    private readonly Vector3 front = origin + extents;
    private readonly Vector3 back = origin - extents;
    private readonly Vector3 inverse = Casts.Reciprocal(direction);

    /// <summary>How far it slides before it overlaps a box; infinity if it never does.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float DistanceInto(Vector3 min, Vector3 max)
    {
        Vector3 low = (min - front) * inverse, high = (max - back) * inverse;
        Vector3 enters = Vector3.MinNative(low, high), leaves = Vector3.MaxNative(low, high);
        float enter = float.MaxNative(float.MaxNative(enters.X, enters.Y), float.MaxNative(enters.Z, 0));
        float leave = float.MinNative(float.MinNative(leaves.X, leaves.Y), leaves.Z);
        return enter <= leave ? enter : float.PositiveInfinity;
    }
}
