using Taldor.Content.Common;
using Taldor.Robot;

namespace Taldor.Content.Campaign;

/// <summary>Shows a launcher's health: it flashes when hit, smokes when half gone, and burns when dead.</summary>
internal sealed class EnemyWounds(Material paint, SceneObject head) : Script
{
    private const float FlashSeconds = 0.1f;
    private const float SmokesBelow = 0.5f;

    /// <summary>The wreck goes up once more just before it is removed, so that it is never seen to vanish.</summary>
    private const float BurnsFor = AIController.DecaySeconds - 0.1f;

    private AIController enemy = null!;
    private Particles? smoke;
    private float fullHealth, knownHealth;

    /// <summary>The share of its health that it has left.</summary>
    public float Left => Scalar.Saturate(knownHealth / fullHealth);

    /// <summary>1 at a hit, fading to 0.</summary>
    public float Flash { get; private set; }

    protected override void OnCreate()
    {
        enemy = Need<AIController>();
        knownHealth = fullHealth = enemy.health;
    }

    protected override void OnFrame()
    {
        Flash = Scalar.Approach(Flash, 0, World.Clock.FrameTime / FlashSeconds);
        if (enemy.health < knownHealth)
            Flinch();
        paint.Glow = 1.2f * Flash;
    }

    private void Flinch()
    {
        (knownHealth, Flash) = (enemy.health, 1);
        World.Voices.Play(EnemyEffects.Clank);
        if (Left < SmokesBelow)
            smoke ??= head.Add(new Particles(EnemyEffects.Smoke));
        if (enemy.isDead)
            Wreck();
    }

    private void Wreck()
    {
        (paint.Tint, paint.GlowTint) = (Palette.Slate, Colour.Black);
        Object.AddChild("Fire", Vectors.Up).Add(new Particles(EnemyEffects.Flames));

        // Or the car's rockets would go on chasing it, and the car itself be stopped by a heap of scrap.
        Object.AllBelow<Collider>().ForEach(collider => collider.Enabled = false);
        Explode(head.Transform.Position);
        After(BurnsFor, () => Explode(Vectors.Mix(Transform.Position, head.Transform.Position, 0.5f)));
    }

    private void Explode(Vector3 place) => EnemyEffects.Destruction(Transform.Scale.X).Spawn(World, place);
}
