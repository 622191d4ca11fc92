namespace Taldor.Engine.Physics;

/// <summary>
/// The solid colliders of one layer, or its triggers. A collider that moves is only noted; the tree catches up when somebody
/// searches this shelf, so a crowd's body parts cost nothing until a ray asks for them.
/// </summary>
/// <param name="shifted">Where to report solid colliders that have moved without the solver.</param>
internal sealed class Shelf(List<Collider> shifted)
{
    /// <summary>Room left around a collider that has moved once, so that its next few moves do not disturb the tree.</summary>
    private const float Slack = 0.25f;

    private readonly BoundsTree tree = new();
    private readonly List<Collider> stale = [];

    /// <summary>The tree, brought up to date.</summary>
    public BoundsTree Tree
    {
        get
        {
            if (stale.Count > 0)
                CatchUp();
            return tree;
        }
    }

    public void Add(Collider collider)
    {
        // It counts as having moved here, which wakes whatever slept on it or now lies inside it.
        (collider.Shelf, collider.Solid) = (this, default);
        MarkStale(collider);
    }

    public void Remove(Collider collider)
    {
        if (collider.Leaf != BoundsTree.None)
            tree.Remove(collider.Leaf);
        if (collider.StaleSlot >= 0)
        {
            var last = stale[collider.StaleSlot] = stale[^1];
            last.StaleSlot = collider.StaleSlot;
            stale.RemoveAt(stale.Count - 1);
        }

        (collider.Shelf, collider.Leaf, collider.StaleSlot) = (null, BoundsTree.None, -1);
    }

    public void MarkStale(Collider collider)
    {
        if (collider.StaleSlot >= 0)
            return;

        collider.StaleSlot = stale.Count;
        stale.Add(collider);
    }

    /// <summary>Makes sure that a collider's leaf covers a region.</summary>
    public void Cover(Collider collider, Bounds region)
    {
        if (collider.Leaf != BoundsTree.None)
        {
            if (tree.Encloses(collider.Leaf, region.Min, region.Max))
                return;

            tree.Remove(collider.Leaf);
            region = region.Grown(Slack);
        }

        collider.Leaf = tree.Add(collider, region.Min, region.Max);
    }

    public void CatchUp()
    {
        foreach (var collider in stale)
        {
            var before = collider.Solid;
            collider.StaleSlot = -1;
            collider.Solid = collider.Measure();
            if (!collider.IsTrigger)
                NoteMove(collider, before);
            Cover(collider, collider.Solid.Bounds);
        }

        stale.Clear();
    }

    private void NoteMove(Collider collider, in Solid before)
    {
        collider.FindOwner();
        if (collider.WasShifted || collider.Owner is { IsDynamic: true } || collider.Solid.IsSameAs(before))
            return;

        collider.WasShifted = true;
        shifted.Add(collider);
    }
}
