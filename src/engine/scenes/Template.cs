namespace Taldor.Engine.Scenes;

/// <summary>
/// A function that builds an object. Spawning runs it again, so the references inside each copy are right by
/// construction. No hook runs until the function has finished.
/// </summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    public string Name => name;

    /// <summary>
    /// One inert copy, which takes no part in the scene: its components can be read, called and compared by identity. It is
    /// kept with the scene, so a template never changes and any number of worlds may share one.
    /// </summary>
    public SceneObject Prototype
    {
        get
        {
            var prototypes = World.Current.PerScene<Prototypes>();
            return prototypes.TryGetValue(this, out var made) ? made : prototypes[this] = BuildPrototype();
        }
    }

    /// <summary>Spawns where the template puts itself, relative to <paramref name="parent"/>.</summary>
    public SceneObject Spawn(Transform? parent = null)
    {
        using var assembly = World.Current.Assemble();
        return Build(parent);
    }

    /// <summary>Spawns at a place in the world.</summary>
    public SceneObject Spawn(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        using var assembly = World.Current.Assemble();
        var root = Build(parent);
        root.Transform.Place(position, rotation);
        return root;
    }

    public SceneObject Spawn(Vector3 position) => Spawn(position, Quaternion.Identity);

    public override string ToString() => name;

    private SceneObject BuildPrototype() => World.Current.AssembleInert(() => Build(null));

    private SceneObject Build(Transform? parent)
    {
        var root = new SceneObject(name, parent) { Template = this };
        build(root);
        return root;
    }

    private sealed class Prototypes : Dictionary<Template, SceneObject>;
}
