namespace Taldor.Desktop;

/// <summary>Softens a target in place, with the help of a spare one of the same size.</summary>
internal sealed class Blur(Gpu gpu)
{
    /// <summary>The pixels that it reaches each way at a spread of 1.</summary>
    public const int Reach = 4;

    private readonly Shader shader = new(gpu, "cover.vert", "blur.frag");

    /// <param name="spread">Much above 2 it skips pixels and leaves ripples.</param>
    public void Apply(Target image, Target spare, float spread)
    {
        gpu.Use(Blending.Opaque, depthTested: false);
        Pass(image, spare, new Vector2(spread / image.Width, 0));
        Pass(spare, image, new Vector2(0, spread / image.Height));
    }

    private void Pass(Target from, Target to, Vector2 step)
    {
        to.Use();
        from.Bind(Slot.Image);
        shader.Use().Set("uStep", step);
        gpu.Cover();
    }
}
