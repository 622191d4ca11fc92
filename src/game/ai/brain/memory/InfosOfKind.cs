using Taldor.AIMemoryData.AIInfos;

namespace Taldor.AIMemoryData;

/// <summary>Walks the items of one kind without allocating. The memory must not lose items meanwhile.</summary>
public struct InfosOfKind<T>(List<AIInfo> items) where T : AIInfo
{
    private int index = -1;

    public T Current { get; private set; } = null!;

    public readonly InfosOfKind<T> GetEnumerator() => this;

    public bool MoveNext()
    {
        while (++index < items.Count)
        {
            if (items[index] is T item)
            {
                Current = item;
                return true;
            }
        }
        return false;
    }
}
