/*
 * Keeps objects under the exact type asked for: Find gives null when there is none, while Get
 * makes and stores one for later calls.
 */
namespace Taldor.Engine.Scenes;

/// <summary>At most one instance of each type.</summary>
internal sealed class Singletons
{
    private readonly Dictionary<Type, object> instances = [];

    public T? Find<T>() where T : class => instances.TryGetValue(typeof(T), out var instance) ? (T)instance : null;

    public T Get<T>() where T : class, new() => Find<T>() ?? Keep(new T());

    private T Keep<T>(T instance) where T : class
    {
        instances[typeof(T)] = instance;
        return instance;
    }
}
