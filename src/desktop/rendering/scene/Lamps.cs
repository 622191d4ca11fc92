namespace Taldor.Desktop;

/// <summary>Picks the lamps that matter most to a picture, and packs them as surface.glsl reads them.</summary>
internal sealed class Lamps(Gpu gpu)
{
    private const float FullLight = 2.4f;

    /// <summary>A lamp whose pool of light is further off than this many times its range is not worth a turn.</summary>
    private const float FarthestInRanges = 10;

    private readonly (float Weight, Lamp Lamp)[] chosen = new (float, Lamp)[MostFor(gpu.Quality)];
    private int count;

    public int Most => chosen.Length;

    private Vector4[] Packed => field ??= new Vector4[3 * Most];

    public void Choose(in Shot shot)
    {
        count = 0;
        Array.Clear(Packed);
        float bestLeftOut = 0;
        foreach (var lamp in shot.World.Roster<Lamp>().Members())
        {
            var position = lamp.Transform.Position;
            float nearness = lamp.Range / (lamp.Range + Vector3.Distance(position, shot.View.Eye)) - 1 / FarthestInRanges;
            if (nearness > 0 && lamp.Brightness > 0 && shot.Frustum.Touches(Bounds.Around(position, new Vector3(lamp.Range))))
                bestLeftOut = MathF.Max(bestLeftOut, Admit(nearness * lamp.Brightness, lamp));
        }

        // A lamp dims as it nears losing its place, so that none is seen to switch off.
        for (int i = 0; i < count; i++)
            Pack(i, chosen[i].Lamp, Scalar.Saturate(4 * (1 - bestLeftOut / chosen[i].Weight)), shot.Motion);
    }

    public void Describe(Shader shader)
    {
        shader.Set("uLamps", Packed);
        shader.Set("uLampCount", count);
    }

    private static int MostFor(Quality quality) => quality switch { Quality.Thrifty => 2, Quality.Still => 4, _ => 12 };

    /// <summary>Files a lamp by weight, and returns the weight of whichever no longer fits.</summary>
    private float Admit(float weight, Lamp lamp)
    {
        var moving = (Weight: weight, Lamp: lamp);
        for (int i = 0; i < count; i++)
        {
            if (moving.Weight > chosen[i].Weight)
                (moving, chosen[i]) = (chosen[i], moving);
        }

        if (count == chosen.Length)
            return moving.Weight;

        chosen[count++] = moving;
        return 0;
    }

    private void Pack(int place, Lamp lamp, float share, Motion motion)
    {
        var (position, rotation, _) = motion.StanceOf(lamp.Transform);

        // An edge beyond any cosine lets a point lamp go through the same sums as a spot.
        float edge = lamp.Cone is { } cone ? Scalar.Cos(cone / 2) : -2;
        float sharpness = lamp.Cone is null ? 1 : 1.8f / MathF.Max(1 - edge, 1e-4f);
        Packed[3 * place] = new Vector4(position, 1 / lamp.Range);
        Packed[3 * place + 1] = new Vector4(lamp.Colour.Light * (FullLight * lamp.Brightness * share), edge * sharpness);
        Packed[3 * place + 2] = new Vector4(rotation * Vectors.Forward * sharpness, 0);
    }
}
