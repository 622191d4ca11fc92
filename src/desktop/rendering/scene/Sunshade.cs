using Silk.NET.OpenGL;

namespace Taldor.Desktop;

/// <summary>
/// What keeps light from a surface. The scenery's shadows, and its heights for shading corners, are drawn for a wide region
/// and kept until the camera leaves its middle. Only figures near the camera are drawn again for every picture.
/// </summary>
internal sealed class Sunshade(Gpu gpu, Scenery scenery, Figures figures, Blur blur)
{
    private const float SceneryReach = 130, SceneryStray = 40;
    private const float FigureReach = 24, FigureDepth = 90;

    /// <summary>How far from a wall the ground is darkened.</summary>
    private const float CornerReach = 1.3f;
    private const int HeightsSide = 1024;

    private static readonly Matrix4x4 ToTexture = Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));

    private readonly Shader sceneryDepth = new(gpu, "caster.vert", "depth.frag", "SCENERY");
    private readonly Shader figureDepth = new(gpu, "caster.vert", "depth.frag");
    private readonly Shader sceneryHeight = new(gpu, "caster.vert", "heights.frag", "SCENERY");
    private readonly Shader packHeights = new(gpu, "cover.vert", "shelter.frag");

    // Software GL keeps the map in ordinary memory, 32 MB at 4096. At 2048 a texel is still only a hand across.
    private readonly Target sceneryMap = Target.OfShadow(gpu, gpu.IsThrifty ? 2048 : 4096);
    private readonly Target figureMap = Target.OfShadow(gpu, gpu.IsThrifty ? 1536 : 4096);
    private readonly Target heights = Target.OfColour(gpu, HeightsSide, HeightsSide, InternalFormat.RG32f, withDepth: true);
    private readonly Target spareHeights = Target.OfColour(gpu, HeightsSide, HeightsSide, InternalFormat.RG32f);
    private readonly Target shelter = Target.OfColour(gpu, HeightsSide, HeightsSide);

    private Slab sceneryView, figureView, heightView;
    private (int Revision, Vector3 Sun, Bounds Region) drawn = (-1, default, default);
    private Vector3 focus;

    /// <summary>Places the figures' map before the camera, and says what falls within it.</summary>
    public Frustum Aim(in Shot shot)
    {
        var sunward = Rotations.Facing(-shot.Air.TowardsSun);
        var centre = sunward.Inverse() * (shot.View.Eye + shot.View.Forward * (0.6f * FigureReach));

        // Moving by whole texels keeps the edges of shadows from crawling.
        float texel = 2 * FigureReach / figureMap.Width;
        centre = Vector3.Round(centre / texel) * texel;
        figureView = new Slab(sunward, Bounds.Around(centre, new Vector3(FigureReach, FigureReach, FigureDepth)));
        return new Frustum(figureView.Projection);
    }

    public void Draw(in Shot shot)
    {
        if (drawn.Revision != scenery.Revision || (shot.View.Eye - focus).Flat().Length() > SceneryStray)
            focus = shot.View.Eye.Flat();

        var wanted = (scenery.Revision, shot.Air.TowardsSun, RegionAround(focus, shot.Air));
        if (wanted != drawn)
        {
            drawn = wanted;
            DrawHeights();
            DrawScenery();
        }

        BeginShadows(figureMap, figureDepth, figureView);
        foreach (ref readonly var batch in figures.Batches)
        {
            if (batch.Kind.CastsShadow)
                figures.Draw(batch, figureDepth);
        }

        gpu.Switch(EnableCap.PolygonOffsetFill, false);
        sceneryMap.Bind(Slot.SceneryShadow);
        figureMap.Bind(Slot.FigureShadow);
        shelter.Bind(Slot.Heights);
    }

    public void Describe(Shader shader)
    {
        shader.Set("uToSceneryShadow", sceneryView.Projection * ToTexture);
        shader.Set("uToFigureShadow", figureView.Projection * ToTexture);
        shader.Set("uToHeights", heightView.Projection * ToTexture);
        shader.Set("uShadowTexels", new Vector2(sceneryView.Width / sceneryMap.Width, figureView.Width / figureMap.Width));
    }

    // A small level gets the whole map to itself, and so finer shadows.
    private Bounds RegionAround(Vector3 centre, Atmosphere air)
    {
        var all = air.ShadowRegion ?? scenery.Bounds.Including(Vector3.Zero).Grown(8);
        var half = Vector3.Min(all.Size / 2, new Vector3(SceneryReach, float.MaxValue, SceneryReach));
        var slack = all.Size / 2 - half;
        return Bounds.Around(all.Centre + Vector3.Clamp(centre - all.Centre, -slack, slack), half);
    }

    private void DrawHeights()
    {
        heightView = Slab.Holding(drawn.Region, Vectors.Down);
        Begin(heights, sceneryHeight, heightView);
        scenery.DrawCasters(new Frustum(heightView.Projection));

        float texel = heightView.Width / HeightsSide;
        blur.Apply(heights, spareHeights, spread: CornerReach / texel / Blur.Reach);

        shelter.Use();
        heights.Bind(Slot.Image);
        packHeights.Use();
        gpu.Cover();
    }

    private void DrawScenery()
    {
        sceneryView = Slab.Holding(drawn.Region, -drawn.Sun);
        BeginShadows(sceneryMap, sceneryDepth, sceneryView);
        scenery.DrawCasters(new Frustum(sceneryView.Projection));
    }

    private void BeginShadows(Target map, Shader shader, Slab view)
    {
        Begin(map, shader, view);
        gpu.Switch(EnableCap.PolygonOffsetFill, true);
        gpu.GL.PolygonOffset(1.2f, 2);
    }

    private void Begin(Target map, Shader shader, Slab view)
    {
        map.UseCleared();
        gpu.Use(Blending.Opaque);
        shader.Use().Set("uProjection", view.Projection);
    }

    /// <summary>A box seen square on, with no perspective.</summary>
    private readonly record struct Slab(Quaternion Rotation, Bounds Box)
    {
        public float Width => MathF.Max(Box.Size.X, Box.Size.Y);

        public Matrix4x4 Projection =>
            Matrix4x4.CreateFromQuaternion(Rotation.Inverse())
            * Matrix4x4.CreateTranslation(-Box.Centre)
            * Matrix4x4.CreateScale(new Vector3(2) / Box.Size);

        public static Slab Holding(Bounds region, Vector3 direction)
        {
            var rotation = Rotations.Facing(direction);
            var back = rotation.Inverse();
            var half = region.Size / 2;
            var reach = Vector3.Abs(back * Vectors.Right) * half.X + Vector3.Abs(back * Vectors.Up) * half.Y
                + Vector3.Abs(back * Vectors.Forward) * half.Z;
            return new Slab(rotation, Bounds.Around(back * region.Centre, reach));
        }
    }
}
