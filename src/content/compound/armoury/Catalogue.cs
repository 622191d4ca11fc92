namespace Taldor.Content.Compound;

/// <summary>
/// Keeps one of each of the armoury's templates for the scene, since guns, bags and slots compare them by identity.
/// </summary>
internal sealed class Catalogue
{
    private readonly Dictionary<string, Template> entries = [];

    public static Template Entry(string name, Action<SceneObject> build)
    {
        var entries = World.Current.PerScene<Catalogue>().entries;
        if (!entries.TryGetValue(name, out var template))
            entries[name] = template = new Template(name, build);
        return template;
    }
}
