namespace Taldor.Desktop;

/// <summary>What every pass needs to know about the picture being drawn.</summary>
internal readonly struct Shot(World world, Viewpoint view, Vector2 size, Motion motion)
{
    public World World { get; } = world;

    public Viewpoint View { get; } = view;

    public Vector2 Size { get; } = size;

    public Motion Motion { get; } = motion;

    public Atmosphere Air { get; } = world.Atmosphere;

    /// <summary>How far the picture is behind the latest frame, in game time.</summary>
    public float Lag => (1 - Motion.Progress) * World.Clock.FrameTime;

    public Matrix4x4 Projection { get; } = view.Projection(size);

    public Frustum Frustum { get; } = new(view.Projection(size));

    /// <summary>The metres that one pixel covers at a point.</summary>
    public float PixelAt(Vector3 point) => 2 * View.Spread * Vector3.Distance(point, View.Eye) / Size.Y;

    /// <summary>Sets what air.glsl asks for.</summary>
    public void DescribeAir(Shader shader)
    {
        shader.Set("uTowardsSun", Air.TowardsSun);
        shader.Set("uSunTint", Colour.Mix(Air.Horizon, Air.SunLight, Air.SunBrightness).Rgb);
        shader.Set("uZenith", Air.Zenith.Rgb);
        shader.Set("uHorizon", Air.Horizon.Rgb);
    }
}
