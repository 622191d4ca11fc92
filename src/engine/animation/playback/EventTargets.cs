/*
 * Binds the events of a controller's clips to methods on the owner's scripts. The constructor does
 * the reflection once per distinct event and logs an error for those that nothing answers. Call
 * then only looks up the list, so it accepts only events of that controller, and scripts added
 * later are not called.
 */
using System.Reflection;

namespace Taldor.Engine.Animation;

/// <summary>The methods on an object's scripts that a controller's clip events call, looked up once.</summary>
internal sealed class EventTargets
{
    private const BindingFlags AnyMethod = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private readonly Dictionary<ClipEvent, (Script Script, Action Method)[]> targets = [];

    public EventTargets(Controller controller, SceneObject owner)
    {
        foreach (var clipEvent in controller.Clips.SelectMany(clip => clip.Events).Distinct())
        {
            targets[clipEvent] = [.. owner.Components.OfType<Script>().SelectMany(script => Answers(script, clipEvent))];
            if (targets[clipEvent].Length == 0)
                owner.World.Log.Error(
                    $"{owner.Path}: no script answers the event \"{clipEvent.Method}\" of \"{controller.Name}\".");
        }
    }

    public void Call(ClipEvent clipEvent)
    {
        foreach (var (script, method) in targets[clipEvent])
        {
            // A script may have been destroyed since the lookup.
            if (script.IsAlive())
                script.Call(static (_, method) => method(), method);
        }
    }

    private static IEnumerable<(Script, Action)> Answers(Script script, ClipEvent clipEvent)
    {
        var argument = clipEvent.Argument;
        // The argument's runtime type picks the overload: an int looks for a method that accepts
        // an int, null for one without parameters.
        Type[] signature = argument is null ? [] : [argument.GetType()];
        if (script.GetType().GetMethod(clipEvent.Method, AnyMethod, signature) is not { } method)
            yield break;

        object?[] arguments = [argument];
        // CreateDelegate needs a method that returns void, and throws for any other.
        yield return (script, argument is null ? method.CreateDelegate<Action>(script) : () => method.Invoke(script, arguments));
    }
}
