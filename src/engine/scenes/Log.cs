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

    /// <summary>
    /// Text that came from outside the game, such as a name in a file, put in quotes with every control character written
    /// as an escape: so it can neither end a line of the log nor begin one.
    /// </summary>
    public static string Quote(string text)
    {
        var quoted = new System.Text.StringBuilder(text.Length + 2).Append('"');
        foreach (char c in text)
        {
            if (char.IsControl(c) || c is '\u2028' or '\u2029')
                quoted.Append($"\\u{(int)c:x4}");
            else if (c is '"' or '\\')
                quoted.Append('\\').Append(c);
            else
                quoted.Append(c);
        }

        return quoted.Append('"').ToString();
    }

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
