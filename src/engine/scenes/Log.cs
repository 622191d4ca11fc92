namespace Taldor.Engine.Scenes;

public enum Severity
{
    Information,
    Warning,
    Error,
}

/// <summary>Writes to one world's log; hosts listen to <see cref="World.Logged"/>.</summary>
public sealed class Log
{
    private readonly World world;
    private readonly HashSet<string> reportedFaults = [];

    internal Log(World world) => this.world = world;

    public void Information(string text) => world.Write(Severity.Information, text);

    public void Warning(string text) => world.Write(Severity.Warning, text);

    public void Error(string text) => world.Write(Severity.Error, text);

    /// <summary>Reports an exception out of a script, once: one that is thrown every frame must not flood the log.</summary>
    internal void Fault(Exception fault, SceneObject where)
    {
        string text = $"{where.Path}: {fault}";
        if (reportedFaults.Add(text))
            world.Write(Severity.Error, text);
    }
}
