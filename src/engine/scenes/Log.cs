namespace Taldor.Engine.Scenes;

public enum Severity
{
    Information,
    Warning,
    Error,
}

/// <summary>Writes to the current world's log; hosts listen to <see cref="World.Logged"/>.</summary>
public static class Log
{
    public static void Information(string text) => World.Current.Write(Severity.Information, text);

    public static void Warning(string text) => World.Current.Write(Severity.Warning, text);

    public static void Error(string text) => World.Current.Write(Severity.Error, text);

    /// <summary>Reports an exception out of a script, once: one that is thrown every frame must not flood the log.</summary>
    internal static void Fault(Exception fault, SceneObject where)
    {
        string text = $"{where.Path}: {fault}";
        if (where.World.Shared<ReportedFaults>().Add(text))
            where.World.Write(Severity.Error, text);
    }

    private sealed class ReportedFaults : HashSet<string>;
}
