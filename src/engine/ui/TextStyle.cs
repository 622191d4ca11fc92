namespace Taldor.Engine.UI;

/// <summary>How a run of text is set in its box.</summary>
/// <param name="Size">The height of the font's em. Lines are <see cref="LineSpacing"/> ems apart.</param>
/// <param name="Align">Where the block of lines sits in the box; each line is aligned the same way across.</param>
/// <param name="Wrap">Break lines at the box's width. Without it, a line that is too wide shrinks the text to fit.</param>
/// <param name="Tracking">Extra room between letters, in ems.</param>
public readonly record struct TextStyle(
    float Size, Align Align = Align.Centre, bool Bold = false, bool Wrap = false, float Tracking = 0)
{
    public const float LineSpacing = 1.25f;
}
