namespace Taldor.Common;

/// <summary>The scene's table of surfaces, by tag. Shells and tracers gather under its object.</summary>
public sealed class Decals : Script
{
    /// <summary>The tag of the object that carries the table and the register of sounds.</summary>
    public const string Tag = "EnvFx";

    public List<TagProps> TagList { get; init; } = [];

    public static Decals? OfScene(World world) => world.Tagged(Tag)?.Get<Decals>();

    /// <summary>Chooses the effects of one shot at a surface.</summary>
    public Impact GetAllNormalShot(string tag)
    {
        var surface = Find(tag);
        if (surface is { copyAllFromOtherTag: true })
            surface = Find(surface.otherTagName);
        if (surface is null)
            return default;

        return new Impact(
            surface.bulletHitEffects.PickOrNone(World.Rng),
            surface.bulletHoles.PickOrNone(World.Rng),
            surface.bulletHitSounds.PickOrNone(World.Rng),
            surface.bulletPowerDecreaser);
    }

    public Template? getRandomFootStepFx(string tag) => Find(tag)?.footStepFx.PickOrNone(World.Rng);

    private TagProps? Find(string tag)
    {
        foreach (var surface in TagList)
        {
            if (surface.tagName == tag)
                return surface;
        }

        return null;
    }
}
