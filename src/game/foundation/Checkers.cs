namespace Taldor.Common;

/// <summary>Small questions about tags and transforms.</summary>
public static class Checkers
{
    public static bool IsOneOfTags(Transform? transform, List<string>? tags) =>
        tags is not null && transform.IsAlive() && tags.Contains(transform.Object.Tag);

    /// <summary>Whether the transform is one of these. It looks at the list, not at the hierarchy.</summary>
    public static bool isChildOf(Transform? transform, Transform?[] childs)
    {
        foreach (var child in childs)
        {
            if (child.IfAlive() == transform.IfAlive())
                return true;
        }

        return false;
    }

    /// <summary>The first active transform of this name: the parent itself, then depth first.</summary>
    public static Transform? FindInChilds(Transform baseParent, string transformName) =>
        baseParent.Object.Family().Find(member => member.Name == transformName)?.Transform;
}
