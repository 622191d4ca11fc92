namespace Taldor;

/// <summary>
/// A stack of values that others push under a key and a priority. The smallest priority number wins, and among equals
/// the newest. A constant "Default" lies at the bottom, so there is always a winner.
/// </summary>
public sealed class LayersWithDefValue<T>
{
    private const string DefaultKey = "Default";

    private readonly List<Layer> layers = [];

    // A stack is a plain value that its owner makes with no world at hand; its refusals go to the thread's world.
    private static Log Log => World.Current.Log;

    public LayersWithDefValue(T _constantValue, string _name)
    {
        Name = _name;
        Override(DefaultKey, short.MaxValue, _constantValue);
    }

    public T LastValue { get; private set; } = default!;

    public string LastId { get; private set; } = DefaultKey;

    public string Name { get; }

    public void Override(string _key, short _priority, T _value)
    {
        if (Contains(_key))
        {
            Log.Information($"Key already exists (skipping Add):{_key} {GetType()}");
            return;
        }

        layers.Add(new Layer(_key, _priority, _value));
        SortLayersAndGetLasts();
    }

    public void Release(string _key)
    {
        if (Find(_key) is not { } layer)
        {
            Log.Information($"Key does not exists (skipping remove):{_key} {GetType()}");
            return;
        }

        if (_key == DefaultKey)
        {
            Log.Information("You have tried to remove constant key, this is not allowed");
            return;
        }

        layers.Remove(layer);
        SortLayersAndGetLasts();
    }

    /// <summary>For callers that do not know whether they pushed: an absent key is no mistake here.</summary>
    public void ReleaseIfPresent(string _key)
    {
        if (Contains(_key))
            Release(_key);
    }

    /// <summary>Swaps the value under a key, which keeps its priority and its place.</summary>
    public void Modify(string _key, T _value)
    {
        if (Find(_key) is not { } layer)
        {
            Log.Information($"Key does not exists (skipping modify):{_key} {GetType()}");
            return;
        }

        layer.Value = _value;
        SortLayersAndGetLasts();
    }

    public bool Contains(string _key) => Find(_key) is not null;

    public bool IsOverridenWithKey(string id) => Contains(id);

    private Layer? Find(string key)
    {
        foreach (var layer in layers)
        {
            if (layer.Key == key)
                return layer;
        }

        return null;
    }

    private void SortLayersAndGetLasts()
    {
        // Only the newest layer can be out of place, and sinking it keeps equals in the order of their arrival.
        for (int i = layers.Count - 1; i > 0 && layers[i - 1].Priority < layers[i].Priority; i--)
            (layers[i - 1], layers[i]) = (layers[i], layers[i - 1]);

        LastValue = layers[^1].Value;
        LastId = layers[^1].Key;
    }

    private sealed class Layer(string key, short priority, T value)
    {
        public short Priority => priority;

        public string Key => key;

        public T Value { get; set; } = value;
    }
}
