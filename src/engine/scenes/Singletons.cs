namespace Taldor.Engine.Scenes;

/// <summary>At most one instance of each type, found by an array index rather than a hash.</summary>
internal sealed class Singletons
{
    private static int slotCount;
    private object?[] slots = [];

    public T? Find<T>() where T : class => Slot<T>.Index < slots.Length ? (T?)slots[Slot<T>.Index] : null;

    public T Get<T>() where T : class, new() => Find<T>() ?? Keep(new T());

    private T Keep<T>(T instance) where T : class
    {
        int index = Slot<T>.Index;
        if (index >= slots.Length)
            Array.Resize(ref slots, 2 * index + 1);
        slots[index] = instance;
        return instance;
    }

    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref slotCount) - 1;
    }
}
