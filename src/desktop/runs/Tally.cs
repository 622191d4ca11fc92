namespace Taldor.Desktop;

/// <summary>
/// Lines counted by their text. One that comes a million times is kept once with its count, and past a limit new ones are
/// only counted, so that no run can fill its memory with them.
/// </summary>
internal sealed class Tally(int mostKept)
{
    private readonly Dictionary<string, int> counts = [];
    private readonly List<string> order = [];

    public int Total { get; private set; }

    /// <summary>Those that came again after they were kept.</summary>
    public int Repeats => Total - order.Count - Unkept;

    /// <summary>Those that came after the limit was reached.</summary>
    public int Unkept { get; private set; }

    /// <returns>Whether the same text came before, and was kept.</returns>
    public bool Add(string text)
    {
        Total++;
        if (counts.TryGetValue(text, out int count))
        {
            counts[text] = count + 1;
            return true;
        }

        if (counts.Count < mostKept)
        {
            counts[text] = 1;
            order.Add(text);
        }
        else
        {
            Unkept++;
        }

        return false;
    }

    /// <summary>Each text once, in the order they first came, with its count if it came again; then how many were not kept.</summary>
    public List<string> Lines()
    {
        List<string> lines = [.. order.Select(text => counts[text] == 1 ? text : $"{text} ({counts[text]} times)")];
        if (Unkept > 0)
            lines.Add($"And {Unkept} more.");
        return lines;
    }
}
