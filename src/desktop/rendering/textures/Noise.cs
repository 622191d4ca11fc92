namespace Taldor.Desktop;

/// <summary>Smooth randomness in 0..1 over the unit square. It tiles, so textures made from it do too.</summary>
internal static class Noise
{
    /// <summary>A fixed random value for each pair of whole numbers.</summary>
    public static float Cell(int x, int y)
    {
        uint bits = (uint)x * 0x8DA6B343 + (uint)y * 0xD8163841 + 0x9E3779B9;
        bits = (bits ^ bits >> 15) * 0x2C1B3C6D;
        bits = (bits ^ bits >> 13) * 0x297A2D39;
        return (bits >> 8) / (float)(1 << 24);
    }

    /// <summary>Hills and hollows, so many across and so many up. Both must be powers of two.</summary>
    public static float Smooth(Vector2 point, int across, int up)
    {
        float u = point.X * across, v = point.Y * up;
        int x = (int)MathF.Floor(u), y = (int)MathF.Floor(v);
        int left = x & across - 1, right = x + 1 & across - 1, bottom = (y & up - 1) + across, top = (y + 1 & up - 1) + across;
        float s = Scalar.Ease(u - x), t = Scalar.Ease(v - y);
        float below = float.Lerp(Cell(left, bottom), Cell(right, bottom), s);
        return float.Lerp(below, float.Lerp(Cell(left, top), Cell(right, top), s), t);
    }

    /// <summary>Layers of ever finer and fainter hills.</summary>
    public static float Cloudy(Vector2 point, int across, int layers)
    {
        float sum = 0, total = 0, weight = 1;
        for (int layer = 0; layer < layers; layer++, across *= 2, weight /= 2)
        {
            // Each layer is shifted, or their grids would line up and show.
            sum += weight * Smooth(point + new Vector2(0.37f, 0.61f) * layer, across, across);
            total += weight;
        }

        return sum / total;
    }
}
