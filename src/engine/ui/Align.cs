namespace Taldor.Engine.UI;

/// <summary>The nine places in a box.</summary>
public enum Align
{
    BottomLeft,
    Bottom,
    BottomRight,
    Left,
    Centre,
    Right,
    TopLeft,
    Top,
    TopRight,
}

public static class AlignExtensions
{
    extension(Align align)
    {
        /// <summary>The place as shares of the box's size: (0, 0) is bottom left and (1, 1) top right.</summary>
        public Vector2 Share => new((int)align % 3 / 2f, (int)align / 3 / 2f);
    }
}
