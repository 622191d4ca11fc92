namespace Taldor.Engine.Scenes;

// The objects of the scene: their birth, searching among them, and their end.
public sealed partial class World
{
    private readonly List<SceneObject> objects = [];
    private readonly Dictionary<string, List<SceneObject>> tagged = [];
    private readonly List<Component> condemned = [];
    private List<SceneObject> unborn = [];
    private int assemblies;
    private int inertAssemblies;
    private long serial;

    /// <summary>Every object, active or not, in the order of creation.</summary>
    public IReadOnlyList<SceneObject> Objects => objects;

    /// <summary>Holds back the hooks of new objects until the returned scope is disposed, so that they wake as a whole.</summary>
    public AssemblyScope Assemble()
    {
        assemblies++;
        return new AssemblyScope(this);
    }

    /// <summary>The first active object of this name.</summary>
    public SceneObject? Named(string name) => objects.Find(candidate => candidate.IsActive && candidate.Name == name);

    /// <summary>The first active object with this tag.</summary>
    public SceneObject? Tagged(string tag) => tagged.GetValueOrDefault(tag)?.Find(static candidate => candidate.IsActive);

    public List<SceneObject> AllTagged(string tag) =>
        tagged.GetValueOrDefault(tag)?.FindAll(static candidate => candidate.IsActive) ?? [];

    /// <summary>The objects with this tag, active or not, without a copy being made.</summary>
    public IReadOnlyList<SceneObject> EveryTagged(string tag) => tagged.GetValueOrDefault(tag) ?? (IReadOnlyList<SceneObject>)[];

    /// <summary>The first component of this type on an active object.</summary>
    public T? First<T>() where T : class => All<T>().FirstOrDefault();

    public IEnumerable<T> All<T>() where T : class =>
        objects.FindAll(static candidate => candidate.IsActive).SelectMany(owner => owner.Components).OfType<T>();

    internal long NextSerial() => ++serial;

    internal SceneObject AssembleInert(Func<SceneObject> build)
    {
        inertAssemblies++;
        try
        {
            return build();
        }
        finally
        {
            inertAssemblies--;
        }
    }

    internal void Enrol(SceneObject newcomer)
    {
        newcomer.IsPrototype = inertAssemblies > 0 || newcomer.Transform.Parent is { Object.IsPrototype: true };
        if (newcomer.IsPrototype)
            return;

        objects.Add(newcomer);
        if (assemblies > 0)
            unborn.Add(newcomer);
        else
            newcomer.IsInScene = true;
    }

    internal void Retag(SceneObject member, string from, string to)
    {
        if (member.IsPrototype || member.IsDestroyed)
            return;

        tagged.GetValueOrDefault(from)?.Remove(member);
        if (to != "" && !tagged.TryAdd(to, [member]))
            tagged[to].Add(member);
    }

    /// <summary>Marks a component for the end of the frame; a transform stands for its whole object.</summary>
    internal void Condemn(Component component)
    {
        if (!component.Object.IsPrototype)
            condemned.Add(component);
    }

    internal void ReplaceScene(Action build)
    {
        // The old scene's last hooks may spawn things or let go of them. Held back from waking, those go in the next round.
        using var assembly = Assemble();
        do
        {
            objects.FindAll(GoesWithScene).ForEach(static member => member.Destroy());
            DestroyCondemned();
        }
        while (objects.Exists(GoesWithScene));

        // One dead camera left on a roster would keep its whole scene in memory.
        rosters.ForEach(static roster => roster.Tidy());
        perScene = new Singletons();
        build();
    }

    private static bool GoesWithScene(SceneObject member) => member.Transform.Parent is null && !member.OutlivesScene;

    private void FinishAssembly()
    {
        if (--assemblies > 0)
            return;

        // Their hooks may begin assemblies of their own.
        var born = unborn;
        unborn = [];
        foreach (var member in born)
            member.IsInScene = !member.IsDestroyed;

        // Their first hooks run with this world current, whichever world the thread was stepping, so that code which
        // cannot reach a component finds the world they joined.
        var stepping = current;
        current = this;
        try
        {
            SceneObject.RefreshComponents(born);
        }
        finally
        {
            current = stepping;
        }
    }

    private void DestroyCondemned()
    {
        if (condemned.Count == 0)
            return;

        // The list may grow meanwhile: one destruction can ask for another.
        for (int i = 0; i < condemned.Count; i++)
        {
            var component = condemned[i];
            if (!component.IsAlive())
                continue;

            if (component is Transform)
                component.Object.DestroyNow();
            else
                component.Object.DestroyNow(component);
        }

        condemned.Clear();
        objects.RemoveAll(static member => member.IsDestroyed);
    }

    public readonly struct AssemblyScope(World world) : IDisposable
    {
        public void Dispose() => world.FinishAssembly();
    }
}
