using System.Runtime.InteropServices;

namespace Taldor.Desktop;

/// <summary>
/// Makes things on the graphics card when they are first wanted, and frees them once they have long gone unused.
/// </summary>
internal sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> make) where TKey : notnull where TValue : IDisposable
{
    private const int PicturesKept = 2000;

    private readonly Dictionary<TKey, (TValue Value, long LastUse)> entries = [];
    private long picture;

    public TValue this[TKey key]
    {
        get
        {
            if (!entries.ContainsKey(key))
                entries[key] = (make(key), picture);

            ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(entries, key);
            entry.LastUse = picture;
            return entry.Value;
        }
    }

    public void EndPicture()
    {
        if (++picture % PicturesKept != 0)
            return;

        foreach (var (key, entry) in entries)
        {
            if (picture - entry.LastUse > PicturesKept && entries.Remove(key))
                entry.Value.Dispose();
        }
    }
}
