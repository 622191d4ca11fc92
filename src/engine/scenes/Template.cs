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
    public SceneObject Prototype => PrototypeIn(World.Current);

    /// <summary>Spawns where the template puts itself, relative to <paramref name="parent"/>, in the parent's world.</summary>
    public SceneObject Spawn(Transform? parent = null) => Spawn(WorldOf(parent), parent);

    /// <summary>Spawns at a place in the world, in the parent's world if there is a parent.</summary>
    public SceneObject Spawn(Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Spawn(WorldOf(parent), position, rotation, parent);

    public SceneObject Spawn(Vector3 position) => Spawn(position, Quaternion.Identity);

    /// <inheritdoc cref="Prototype"/>
    public SceneObject PrototypeIn(World world)
    {
        var prototypes = world.PerScene<Prototypes>();
        if (!prototypes.TryGetValue(this, out var made))
            prototypes[this] = made = world.AssembleInert(() => Build(world, null));
        return made;
    }

    public SceneObject Spawn(World world, Transform? parent = null)
    {
        using var assembly = world.Assemble();
        return Build(world, parent);
    }

    public SceneObject Spawn(World world, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        using var assembly = world.Assemble();
        var root = Build(world, parent);
        root.Transform.Place(position, rotation);
        return root;
    }

    public SceneObject Spawn(World world, Vector3 position) => Spawn(world, position, Quaternion.Identity);

    public override string ToString() => name;

    // With no parent to say which world, only the thread's own can: a scene's build function is handed none.
    private static World WorldOf(Transform? parent) => parent?.Object.World ?? World.Current;

    private SceneObject Build(World world, Transform? parent)
    {
        var root = new SceneObject(world, name, parent) { Template = this };
        build(root);
        return root;
    }

    private sealed class Prototypes : Dictionary<Template, SceneObject>;
}
