using System.Runtime.CompilerServices;

namespace Taldor.Content.Common;

/// <summary>Classes that make their meshes, clips or sounds in their static constructors.</summary>
internal static class Statics
{
    /// <summary>For each class, the work of running its static constructor, for a scene to do ahead and side by side.</summary>
    public static IEnumerable<Action> Made(params Type[] types) =>
        types.Select(type => (Action)(() => RuntimeHelpers.RunClassConstructor(type.TypeHandle)));
}
