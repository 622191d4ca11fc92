/*
 * Brings together scenery, figures, shadows and lamps, and draws them with three variants of one
 * surface shader. Prepare must run first for each picture: it updates the parts in the order they
 * depend on one another, then describes the result to every variant. DrawOpaque and
 * DrawTransparent then go through the same batches of figures, each taking its own share by
 * blending.
 */
namespace Taldor.Desktop;

/// <summary>Draws the models of a scene, lit and shadowed.</summary>
internal sealed class Surfaces
{
    // Chosen so that level ground in a low sun shows just the colour it was painted.
    private const float FullSun = 1.6f, FullAmbient = 0.85f;

    private readonly Gpu gpu;
    private readonly TextureStore textures;
    private readonly Scenery scenery;
    private readonly Figures figures;
    private readonly Sunshade sunshade;
    private readonly Lamps lamps;
    private readonly Shader sceneryShader, figureShader, texturedShader;

    public Surfaces(Gpu gpu, TextureStore textures, Blur blur)
    {
        (this.gpu, this.textures) = (gpu, textures);
        (scenery, figures, lamps) = (new Scenery(gpu), new Figures(gpu), new Lamps(gpu));
        // Sunshade holds on to the scenery and figures, and Variant reads the number of lamps, so
        // those three must exist before the lines from here on.
        sunshade = new Sunshade(gpu, scenery, figures, blur);
        (sceneryShader, figureShader, texturedShader) = (Variant("SCENERY"), Variant("FIGURE"), Variant("TEXTURED"));
        Patterns.Upload(gpu).Bind(Slot.Patterns);
    }

    /// <summary>Everything that must be done before the scene's own target is in use.</summary>
    public void Prepare(in Shot shot)
    {
        // The sunshade compares the scenery's revision, so the scenery is refreshed first. Aim
        // must come before Gather, which takes its frustum, and Draw after it, since it draws the
        // gathered batches.
        scenery.Refresh(shot.World);
        figures.Gather(shot, sunshade.Aim(shot));
        sunshade.Draw(shot);
        lamps.Choose(shot);
        Describe(sceneryShader, shot);
        Describe(figureShader, shot);
        Describe(texturedShader, shot);
    }

    public void DrawOpaque(in Shot shot)
    {
        DrawFigures(opaque: true);
        // The figures leave their own blending and shader in use, so both are set again for the
        // scenery.
        gpu.Use(Blending.Opaque);
        sceneryShader.Use();
        scenery.Draw(shot);
    }

    public void DrawTransparent() => DrawFigures(opaque: false);

    /// <summary>
    /// The .0 makes the greatest glow a float in the shader's source, while the number of lamps
    /// stays whole.
    /// </summary>
    private Shader Variant(string kind) => new(
        gpu, "surface.vert", "surface.frag", kind, $"MOST_GLOW {PackedVertex.MostGlow}.0", $"MOST_LAMPS {lamps.Most}");

    private void Describe(Shader shader, in Shot shot)
    {
        var air = shot.Air;
        shot.DescribeAir(shader.Use());
        shader.Set("uProjection", shot.Projection);
        shader.Set("uEye", shot.View.Eye);
        // Light squares the colour, so a channel of 0.5 at brightness 1 gives 0.25 * 1.6 = 0.4.
        shader.Set("uSunLight", air.SunLight.Light * (FullSun * air.SunBrightness));
        shader.Set("uSkyLight", air.SkyLight.Light * FullAmbient);
        shader.Set("uBounceLight", air.BounceLight.Light * FullAmbient);
        shader.Set("uFogDistance", air.FogDistance);
        sunshade.Describe(shader);
        lamps.Describe(shader);
    }

    private void DrawFigures(bool opaque)
    {
        foreach (ref readonly var batch in figures.Batches)
        {
            var kind = batch.Kind;
            // This reads from the left: whether the batch is opaque is compared with whether
            // opaque ones are wanted.
            if (!kind.IsSeen || kind.Blending == Blending.Opaque != opaque)
                continue;

            if (kind.Texture is not null)
                textures[kind.Texture].Bind(Slot.Image);
            var shader = (kind.Texture is null ? figureShader : texturedShader).Use();
            // Batches share these shaders, so each must set its own values or it would inherit
            // those of the batch before.
            shader.Set("uUnlit", kind.Unlit ? 1 : 0);
            shader.Set("uBlending", (int)kind.Blending);
            gpu.Use(kind.Blending);
            figures.Draw(batch, shader);
        }
    }
}
