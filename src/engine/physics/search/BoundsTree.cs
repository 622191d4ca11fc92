using System.Runtime.CompilerServices;

namespace Taldor.Engine.Physics;

/// <summary>
/// Nested boxes over a set of colliders, so that a search visits a few dozen instead of thousands. Leaves come and go one at a
/// time; each change also tidies the branches above it, so the tree never needs rebuilding.
/// </summary>
internal sealed partial class BoundsTree
{
    public const int None = -1;

    private Node[] nodes = new Node[16];
    private int used;
    private int firstFree = None;
    private int root = None;

    /// <summary>Returns the new leaf's handle.</summary>
    public int Add(Collider collider, Vector3 min, Vector3 max)
    {
        int leaf = Allocate();
        nodes[leaf] = new Node { Min = min, Max = max, Parent = None, Left = None, Right = None, Collider = collider };
        if (root == None)
            return root = leaf;

        int sibling = CheapestSibling(min, max), branch = Allocate();
        nodes[branch] = new Node { Left = sibling, Right = leaf };
        Replace(sibling, branch);
        nodes[sibling].Parent = nodes[leaf].Parent = branch;
        TidyUpFrom(branch);
        return leaf;
    }

    public void Remove(int leaf)
    {
        int branch = nodes[leaf].Parent;
        if (branch == None)
        {
            root = None;
        }
        else
        {
            int sibling = SiblingOf(leaf);
            Replace(branch, sibling);
            Free(branch);
            TidyUpFrom(nodes[sibling].Parent);
        }

        Free(leaf);
    }

    public bool Encloses(int leaf, Vector3 min, Vector3 max) =>
        Vector3.LessThanOrEqualAll(nodes[leaf].Min, min) && Vector3.LessThanOrEqualAll(max, nodes[leaf].Max);

    /// <summary>Walks down towards whichever side grows least, and stops where going deeper would cost more.</summary>
    private int CheapestSibling(Vector3 min, Vector3 max)
    {
        int at = root;
        while (!nodes[at].IsLeaf)
        {
            ref var node = ref nodes[at];
            float left = CostOfDescending(nodes[node.Left], min, max), right = CostOfDescending(nodes[node.Right], min, max);
            if (node.Area < MathF.Min(left, right))
                break;

            at = left <= right ? node.Left : node.Right;
        }

        return at;
    }

    private static float CostOfDescending(in Node child, Vector3 min, Vector3 max) =>
        child.AreaWith(min, max) - (child.IsLeaf ? 0 : child.Area);

    private void TidyUpFrom(int branch)
    {
        for (; branch != None; branch = nodes[branch].Parent)
        {
            if (!TrySwapDown(nodes[branch].Left, nodes[branch].Right))
                TrySwapDown(nodes[branch].Right, nodes[branch].Left);
            Refit(branch);
        }
    }

    /// <summary>Swaps a node with one of its sibling's children, if that makes the sibling smaller.</summary>
    private bool TrySwapDown(int node, int sibling)
    {
        if (nodes[sibling].IsLeaf)
            return false;

        (int left, int right) = (nodes[sibling].Left, nodes[sibling].Right);
        float withLeft = nodes[left].AreaWith(nodes[node].Min, nodes[node].Max);
        float withRight = nodes[right].AreaWith(nodes[node].Min, nodes[node].Max);
        if (MathF.Min(withLeft, withRight) >= nodes[sibling].Area)
            return false;

        (int staying, int leaving) = withLeft <= withRight ? (left, right) : (right, left);
        Replace(node, leaving);
        (nodes[sibling].Left, nodes[sibling].Right) = (staying, node);
        nodes[node].Parent = sibling;
        Refit(sibling);
        return true;
    }

    private void Refit(int branch)
    {
        ref var node = ref nodes[branch];
        node.Min = Vector3.MinNative(nodes[node.Left].Min, nodes[node.Right].Min);
        node.Max = Vector3.MaxNative(nodes[node.Left].Max, nodes[node.Right].Max);
    }

    private void Replace(int old, int fresh)
    {
        int parent = nodes[fresh].Parent = nodes[old].Parent;
        if (parent == None)
            root = fresh;
        else if (nodes[parent].Left == old)
            nodes[parent].Left = fresh;
        else
            nodes[parent].Right = fresh;
    }

    private int SiblingOf(int node)
    {
        ref var parent = ref nodes[nodes[node].Parent];
        return parent.Left == node ? parent.Right : parent.Left;
    }

    private int Allocate()
    {
        if (firstFree != None)
        {
            int reused = firstFree;
            firstFree = nodes[reused].Parent;
            return reused;
        }

        if (used == nodes.Length)
        {
            Array.Resize(ref nodes, used * 2);
            Array.Resize(ref pending, used * 2);
        }

        return used++;
    }

    private void Free(int node)
    {
        nodes[node] = new Node { Parent = firstFree };
        firstFree = node;
    }

    private struct Node
    {
        public Vector3 Min;
        public int Left;
        public Vector3 Max;
        public int Right;

        /// <summary>For a free node, the next free one.</summary>
        public int Parent;

        public Collider? Collider;

        public readonly bool IsLeaf => Left == None;

        /// <summary>The chance of being crossed by a ray goes with surface area, so that is what the tree keeps small.</summary>
        public readonly float Area => AreaOf(Max - Min);

        public readonly float AreaWith(Vector3 min, Vector3 max) =>
            AreaOf(Vector3.MaxNative(Max, max) - Vector3.MinNative(Min, min));

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public readonly bool Overlaps(Vector3 min, Vector3 max) =>
            Vector3.LessThanOrEqualAll(Vector3.MaxNative(Min, min), Vector3.MinNative(Max, max));

        private static float AreaOf(Vector3 size) => size.X * size.Y + size.Y * size.Z + size.Z * size.X;
    }
}
