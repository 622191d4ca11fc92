using System.Buffers;

namespace Taldor.Engine.Graphics;

/// <summary>
/// Throws out particles from its object and moves them. Once thrown they are free: a moving source leaves a trail.
/// </summary>
public sealed class Particles(ParticleStyle style) : Script
{
    private Particle[] particles = [];
    private int count;
    private int waiting;
    private float streamTime, streamDebt;
    private Vector3? lastPlace;

    public ParticleStyle Style => style;

    public bool PlaysWhenEnabled { get; init; } = true;

    /// <summary>True until the stream has ended and the last particle has died.</summary>
    public bool IsPlaying => count > 0 || waiting > 0 || streamTime > 0;

    public ReadOnlySpan<Particle> Living => particles.AsSpan(0, count);

    /// <summary>Starts the burst and the stream. They leave late in the frame, from wherever the object then is.</summary>
    public void Play()
    {
        Emit(style.Burst);
        streamTime = style.Rate > 0 ? style.Duration : 0;
    }

    /// <summary>Ends the stream, and lets those already thrown live out their lives.</summary>
    public void Stop() => streamTime = 0;

    public void Emit(int number) => waiting += number;

    protected internal override void OnEnable()
    {
        World.Roster<Particles>().Join(this);
        if (PlaysWhenEnabled)
            Play();
    }

    protected internal override void OnDisable()
    {
        World.Roster<Particles>().NoteLeaver();
        (count, waiting, streamTime, lastPlace) = (0, 0, 0, null);
        UseRoom([]);
    }

    protected internal override void OnAfterFrame()
    {
        if (!IsPlaying)
        {
            lastPlace = null;
            return;
        }

        Move(World.Clock.FrameTime);
        var place = Transform.Position;
        for (; waiting > 0; waiting--)
            Throw(place);
        Stream(lastPlace ?? place, place, World.Clock.FrameTime);
        lastPlace = place;
    }

    private void Move(float seconds)
    {
        float kept = MathF.Exp(-style.Drag * seconds);
        var fall = Vectors.Down * (style.Gravity * seconds);
        int survivors = 0;
        for (int i = 0; i < count; i++)
        {
            var particle = particles[i];
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + fall) * kept;
            particle.Position += particle.Velocity * seconds;
            if (particle.Age < particle.Life)
                particles[survivors++] = particle;
        }

        count = survivors;
    }

    // Spread along the way the source came, or a rocket's trail would be a row of separate puffs.
    private void Stream(Vector3 from, Vector3 to, float seconds)
    {
        float running = MathF.Min(seconds, streamTime);
        streamTime -= running;
        streamDebt += style.Rate * running;
        int due = (int)streamDebt;
        streamDebt -= due;
        for (int i = 1; i <= due; i++)
            Throw(Vectors.Mix(from, to, (float)i / due));
    }

    private void Throw(Vector3 from)
    {
        if (count == particles.Length)
            UseRoom(ArrayPool<Particle>.Shared.Rent(count + Math.Max(count, waiting + 1)));

        var rng = World.Shared<Chance>().Rng;
        float ahead = rng.Between(Scalar.Cos(style.Cone), 1), around = rng.Between(0, 360);
        var aside = new Vector2(Scalar.Cos(around), Scalar.Sin(around)) * MathF.Sqrt(MathF.Max(0, 1 - ahead * ahead));
        particles[count++] = new Particle
        {
            Position = from + rng.InBall() * style.Radius,
            Velocity = Transform.DirectionToWorld(new Vector3(aside, ahead)) * style.Speed.Pick(rng),
            Life = MathF.Max(style.Life.Pick(rng), Clock.Tick),
            BirthSize = style.Size.Pick(rng),
            Roll = rng.Between(0, 360),
        };
    }

    // Every hit of every bullet spawns an effect, so their buffers are borrowed rather than left to the collector.
    private void UseRoom(Particle[] room)
    {
        Living.CopyTo(room);
        if (particles.Length > 0)
            ArrayPool<Particle>.Shared.Return(particles);
        particles = room;
    }

    /// <summary>A stream of chance of their own: adding a spark to the game must not change how a fight goes.</summary>
    private sealed class Chance
    {
        public Rng Rng { get; } = new(1);
    }
}
