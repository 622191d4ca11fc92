namespace Taldor.Engine.Animation;

/// <summary>Something plain about an object that a clip can drive. A single number travels in x.</summary>
public sealed record AnimatedProperty(Func<SceneObject, Vector3> Read, Action<SceneObject, Vector3> Write)
{
    public static readonly AnimatedProperty Position =
        new(target => target.Transform.LocalPosition, (target, value) => target.Transform.LocalPosition = value);

    /// <summary>Euler angles, so that a track can turn any way round and more than once.</summary>
    public static readonly AnimatedProperty Angles =
        new(target => target.Transform.LocalAngles, (target, value) => target.Transform.LocalAngles = value);

    public static readonly AnimatedProperty Scale =
        new(target => target.Transform.LocalScale, (target, value) => target.Transform.LocalScale = value);

    /// <summary>The alpha of the object's group, or else of its picture or label.</summary>
    public static readonly AnimatedProperty Alpha = new(
        target => new Vector3(target.Get<Group>()?.Alpha ?? target.Need<Visual>().Alpha),
        (target, value) =>
        {
            if (target.Get<Group>() is { } group)
                group.Alpha = value.X;
            else
                target.Need<Visual>().Alpha = value.X;
        });
}
