using System.Diagnostics.CodeAnalysis;

namespace Taldor.Engine.Scenes;

/// <summary>Something that can be destroyed while others still refer to it: an object or a component.</summary>
public abstract class Mortal
{
    internal bool IsDestroyed { get; set; }
}

public static class MortalExtensions
{
    /// <summary>The one test for "exists": false for null, and for anything destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this Mortal? thing) => thing is { IsDestroyed: false };

    /// <summary>Null in place of something destroyed, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? IfAlive<T>(this T? thing) where T : Mortal => thing.IsAlive() ? thing : null;
}
