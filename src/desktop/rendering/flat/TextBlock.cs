namespace Taldor.Desktop;

/// <summary>Breaks a text into lines that fit a box, and says where each begins.</summary>
/// <param name="advance">The width of a letter, regular or bold, in ems.</param>
internal sealed class TextBlock(Func<char, bool, float> advance)
{
    private const float ShrinkStep = 0.94f;

    private readonly List<(Range Letters, float Width)> lines = [];
    private TextStyle style;
    private Rect area;

    /// <summary>The style's size, or less if the text would not fit: the engine can only guess at the system's font.</summary>
    public float Size { get; private set; }

    public int LineCount => lines.Count;

    private float Height => lines.Count * TextStyle.LineSpacing * Size;

    public void Set(string text, TextStyle newStyle, Rect newArea)
    {
        (style, area, Size) = (newStyle, newArea, newStyle.Size);
        Break(text);
        while (style.Wrap && lines.Count > 1 && Height > area.Height + Size / 2 && Size > style.Size / 2)
        {
            Size *= ShrinkStep;
            Break(text);
        }

        foreach (var line in lines)
        {
            if (line.Width * Size > area.Width && area.Width > 0)
                Size = area.Width / line.Width;
        }
    }

    /// <summary>A line's letters, and where its pen starts on the baseline.</summary>
    public (Range Letters, Vector2 Pen) Line(int index)
    {
        var (letters, width) = lines[index];
        var corner = area.At(style.Align.Share) - new Vector2(width * Size, Height) * style.Align.Share;
        float middle = Height - (index + 0.5f) * TextStyle.LineSpacing * Size;
        return (letters, corner + new Vector2(0, middle - Typefaces.CapitalHeight * Size / 2));
    }

    /// <summary>How far the pen moves for a letter, in ems.</summary>
    public float Step(char letter) => advance(letter, style.Bold) + style.Tracking;

    private void Break(string text)
    {
        lines.Clear();
        float room = style.Wrap ? area.Width / Size : float.PositiveInfinity;
        int start = 0, lastFit = -1;
        for (int end = 0; end <= text.Length; end++)
        {
            char letter = end < text.Length ? text[end] : '\n';
            if (letter is not (' ' or '\n'))
                continue;

            if (lastFit > start && WidthOf(text.AsSpan(start..end)) > room)
                start = EndLine(text, start, lastFit);
            if (letter == '\n')
                start = EndLine(text, start, end);
            lastFit = end;
        }
    }

    private int EndLine(string text, int start, int end)
    {
        lines.Add((start..end, WidthOf(text.AsSpan(start..end))));
        return end + 1;
    }

    private float WidthOf(ReadOnlySpan<char> letters)
    {
        float width = -style.Tracking;
        foreach (char letter in letters)
            width += Step(letter);
        return width;
    }
}
