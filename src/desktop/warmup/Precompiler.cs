using System.Reflection;
using System.Runtime.CompilerServices;

namespace Taldor.Desktop;

/// <summary>Compiles an assembly's methods ahead of their first calls.</summary>
internal static class Precompiler
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    public static void Compile(Assembly assembly)
    {
        foreach (var method in assembly.GetTypes().SelectMany(type => type.GetMethods(Declared)).Where(IsWorthCompiling))
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }

    // Accessors are mostly inlined, and what the compiler writes for records is mostly never called.
    private static bool IsWorthCompiling(MethodInfo method) =>
        method is { IsSpecialName: false, ContainsGenericParameters: false }
        && !method.IsDefined(typeof(CompilerGeneratedAttribute), inherit: false)
        && method.GetMethodBody() is not null;
}
