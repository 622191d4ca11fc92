namespace Taldor.Engine.Scenes;

/// <summary>A named bundle of settings that belongs to a scene rather than to any one object.</summary>
public abstract class DataAsset
{
    protected DataAsset() => Name = GetType().Name;

    public string Name { get; init; }

    public override string ToString() => Name;

    internal DataAsset Duplicate()
    {
        var copy = (DataAsset)MemberwiseClone();
        copy.OnCopied();
        return copy;
    }

    /// <summary>Called on a fresh copy, which still shares every reference: replace whatever holds run-time state.</summary>
    protected virtual void OnCopied()
    {
    }
}

public static class DataAssetExtensions
{
    /// <summary>An asset with the same settings and none of the run-time state.</summary>
    public static T Copy<T>(this T asset) where T : DataAsset => (T)asset.Duplicate();
}
