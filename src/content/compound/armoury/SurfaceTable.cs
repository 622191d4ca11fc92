/*
 * Makes the table that pairs each surface with its resistance, hit effect, sound, bullet hole and
 * footstep dust. Build puts it on one tagged object together with the sound register, and Entry
 * turns each row into a TagProps. Rows are known by the surface's name, so an object that should
 * react as wood must carry exactly that name as its tag, as the crate does.
 */
using Taldor.Common;
using Taldor.Content.Common;

namespace Taldor.Content.Compound;

/// <summary>What a bullet does to each thing in the Compound. A rifle bullet has a power of 0.1 to spend.</summary>
public static class SurfaceTable
{
    /// <summary>
    /// Ten times what a rifle bullet has to spend. Wood at 0.04 leaves it 0.06 of its 0.1, while a
    /// body at 0.12 already takes more than it has.
    /// </summary>
    private const float Impenetrable = 1;

    private static readonly Template OnConcrete = Noise.Quiet(WeaponSounds.HitConcrete);
    private static readonly Template OnMetal = Noise.Quiet(WeaponSounds.HitMetal);
    private static readonly Template OnWood = Noise.Quiet(WeaponSounds.HitWood);
    private static readonly Template OnDirt = Noise.Quiet(WeaponSounds.HitDirt);
    private static readonly Template OnBody = Noise.Quiet(WeaponSounds.HitBody, volume: 1);

    /// <summary>Adds the table, and the register of sounds that soldiers listen to.</summary>
    public static Decals Build()
    {
        var host = new SceneObject("Surfaces and Sounds") { Tag = Decals.Tag };
        host.Add<AudiosBeingPlayedMGR>();
        return host.Add(new Decals
        {
            TagList =
            [
                Entry(Surface.Concrete, Impenetrable, Effects.ConcreteHit, OnConcrete, BulletHoles.Concrete),
                Entry(Surface.Metal, Impenetrable, Effects.MetalHit, OnMetal, BulletHoles.Metal),
                Entry(Surface.Wood, resistance: 0.04f, Effects.WoodHit, OnWood, BulletHoles.Wood),
                Entry(Surface.Timber, Impenetrable, Effects.WoodHit, OnWood, BulletHoles.Wood),
                Entry(Surface.Dirt, Impenetrable, Effects.DirtHit, OnDirt, BulletHoles.Dirt, step: Effects.FootDust),
                Entry(Surface.Body, resistance: 0.12f, Effects.BodyHit, OnBody),
            ],
        });
    }

    /// <summary>
    /// A missing hole or step becomes an empty list rather than null; a body, for one, has neither.
    /// </summary>
    private static TagProps Entry(
        Surface surface, float resistance, Template effect, Template sound, Template? hole = null, Template? step = null) => new()
        {
            tagName = surface.ToString(),
            bulletPowerDecreaser = resistance,
            bulletHitEffects = [effect],
            bulletHitSounds = [sound],
            bulletHoles = hole is null ? [] : [hole],
            footStepFx = step is null ? [] : [step],
        };
}
