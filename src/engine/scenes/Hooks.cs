using System.Reflection;

namespace Taldor.Engine.Scenes;

/// <summary>The hooks of <see cref="Script"/> that are worth calling only on scripts that override them.</summary>
[Flags]
internal enum Hooks
{
    None = 0,
    OnPhysicsStep = 1 << 0,
    OnFrame = 1 << 1,
    OnAfterFrame = 1 << 2,
    OnOverlay = 1 << 3,
    OnRootMotionPass = 1 << 4,
    OnIKPass = 1 << 5,
    OnContactBegin = 1 << 6,
    OnContactHold = 1 << 7,
    OnContactEnd = 1 << 8,
    OnTouchBegin = 1 << 9,
    OnTouchHold = 1 << 10,
    OnTouchEnd = 1 << 11,
}

/// <summary>Which hooks each type overrides, found by reflection once per type in a world.</summary>
internal sealed class HookTable
{
    private readonly Dictionary<Type, Hooks> known = [];

    /// <summary>The hooks that a type, or one of its bases below the one that declares them, overrides.</summary>
    public Hooks OverriddenBy(Type type)
    {
        if (!known.TryGetValue(type, out var hooks))
            known[type] = hooks = Find(type);
        return hooks;
    }

    private static Hooks Find(Type type)
    {
        var found = Hooks.None;
        foreach (var method in type.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
        {
            if (method.GetBaseDefinition().DeclaringType != method.DeclaringType && Enum.TryParse(method.Name, out Hooks hook))
                found |= hook;
        }

        return found;
    }
}
