using System.Reflection;
using System.Runtime.CompilerServices;

namespace Taldor.Desktop;

/// <summary>
/// Compiles the program on spare cores while the window opens. Left alone, each method is compiled at its first call,
/// which holds up the first picture and makes the game stumble at the first shot, the first blast and the first death.
/// </summary>
internal static class Precompiler
{
    private const int FewestCores = 4;
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>Gives a thread to the assembly of each of these types.</summary>
    public static void Begin(params Type[] members)
    {
        if (Environment.ProcessorCount < FewestCores)
            return;

        foreach (var member in members)
            new Thread(() => Compile(member.Assembly)) { IsBackground = true, Priority = ThreadPriority.Lowest }.Start();
    }

    private static void Compile(Assembly assembly)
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
