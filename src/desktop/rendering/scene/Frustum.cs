using System.Runtime.CompilerServices;

namespace Taldor.Desktop;

/// <summary>The space that a projection shows, for leaving out what lies beyond it.</summary>
internal readonly struct Frustum
{
    private readonly Sides sides;

    public Frustum(Matrix4x4 projection)
    {
        var columns = Matrix4x4.Transpose(projection);
        for (int i = 0; i < 6; i++)
            sides[i] = columns.W + columns.GetRow(i / 2) * (i % 2 == 0 ? 1 : -1);
    }

    /// <summary>May answer true for a box just outside a corner, but never false for one that shows.</summary>
    public bool Touches(Bounds box)
    {
        var centre = new Vector4(box.Centre, 1);
        var half = new Vector4(box.Size / 2, 0);
        foreach (var side in sides)
        {
            if (Vector4.Dot(side, centre) + Vector4.Dot(Vector4.Abs(side), half) < 0)
                return false;
        }

        return true;
    }

    [InlineArray(6)]
    private struct Sides
    {
        private Vector4 first;
    }
}
