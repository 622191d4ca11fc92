namespace Taldor.Engine.Graphics;

/// <summary>
/// A picture described as plain data: <see cref="PixelTexture"/>, <see cref="Drawing"/> or <see cref="Portrait"/>.
/// Whoever shows it rasterises it once and keeps the result, so a texture must not change after it is first shown.
/// </summary>
public abstract class Texture(int width, int height)
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    public Vector2 Size => new(Width, Height);
}
