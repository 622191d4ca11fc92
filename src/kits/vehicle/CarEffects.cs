namespace Taldor.Kits.Vehicle;

/// <summary>Lets the <see cref="ArcadeCar"/> on this object be heard and seen working. Every part is optional.</summary>
public sealed class CarEffects : Script
{
    /// <summary>There is no gearbox, but an engine that climbs and drops back sounds faster than one that only climbs.</summary>
    private const int Gears = 4;

    /// <summary>Metres a second: the lightest knock that is heard, and one that is as loud as they get.</summary>
    private const float LightKnock = 2.5f, HardKnock = 18;

    private ArcadeCar car = null!;
    private float engineVolume, tyreVolume, revs, squeal, quietUntil;

    /// <summary>Looping sources that play while enabled. Their own volume is taken as the loudest.</summary>
    public SoundSource? Engine { get; init; }

    public SoundSource? Tyres { get; init; }

    /// <summary>Streams that run while the tyres scrub.</summary>
    public Particles[] TyreSmoke { get; init; } = [];

    public Sound? Crash { get; init; }

    /// <summary>Left for a second wherever the hull is struck, facing out of what struck it.</summary>
    public Template? Sparks { get; init; }

    protected override void OnCreate() =>
        (car, engineVolume, tyreVolume) = (Need<ArcadeCar>(), Engine?.Volume ?? 0, Tyres?.Volume ?? 0);

    protected override void OnFrame()
    {
        float pace = Scalar.Saturate(MathF.Abs(car.Speed) / car.TopSpeed), load = MathF.Abs(car.Throttle);
        float gear = MathF.Min(MathF.Floor(pace * Gears), Gears - 1);
        float wanted = car.Footing > 0 ? 0.55f * (pace * Gears - gear) + 0.35f * pace + 0.1f * load : load;
        revs = Scalar.Approach(revs, wanted, 4 * World.Clock.FrameTime);
        squeal = Scalar.Approach(squeal, car.Skid, 6 * World.Clock.FrameTime);

        // Nothing drones on behind a pause or a result screen.
        float audible = World.Clock.Scale > 0 ? 1 : 0;
        Engine?.Pitch = Scalar.Mix(0.75f, 2.1f, revs);
        Engine?.Volume = audible * engineVolume * Scalar.Mix(0.5f, 1, (revs + load) / 2);
        Tyres?.Volume = audible * tyreVolume * squeal;
        foreach (var smoke in TyreSmoke)
        {
            if (car.Skid > 0.3f)
                smoke.Play();
            else
                smoke.Stop();
        }
    }

    protected override void OnContactBegin(Contact contact)
    {
        float force = Scalar.Progress(LightKnock, HardKnock, Vector3.Dot(contact.RelativeVelocity, contact.Normal));
        if (force == 0 || World.Clock.Now < quietUntil || contact.Object.Layer.Includes(Layers.Projectile | Layers.Debris))
            return;

        quietUntil = World.Clock.Now + 0.25f;
        World.Voices.PlayAt(Crash, contact.Point, Scalar.Mix(0.3f, 1, force));
        Sparks?.Spawn(contact.Point, Rotations.Facing(contact.Normal)).Destroy(delay: 1);
    }
}
