namespace Taldor.Robot;

/// <summary>A pop-up target: a minion that falls at one hit, or a boss with a health bar.</summary>
public sealed class TargetHealth : HealthManager
{
    private const float Lying = -90, Upright = 0;
    private const float TurnRate = 10;

    private Vector3 targetRotation;
    private float health;
    private float originalBarScale;
    private bool dead;

    public bool boss { get; init; }

    public Sound? toggleSound { get; init; }

    /// <summary>A boss's health gauge, whose parent is shown while the target stands.</summary>
    public Box? healthBar { get; init; }

    public float totalHealth { get; init; } = 80;

    public bool IsDead => dead;

    public override void TakeDamage(Vector3 location, Vector3 direction, float damage)
    {
        if (boss)
        {
            health -= damage;
            UpdateHealthBar();

            // A boss that is still rising cannot fall yet.
            if (health > 0 || (int)Transform.LocalAngles.X != 0)
                return;
        }

        if (!dead)
            Kill();
    }

    public void Kill() => SetDown(true);

    public void Revive()
    {
        health = totalHealth;
        UpdateHealthBar();
        SetDown(false);
    }

    protected override void OnCreate()
    {
        targetRotation = Transform.LocalAngles with { X = Lying };
        health = totalHealth;
        originalBarScale = healthBar?.Size.X ?? 0;
    }

    protected override void OnFrame() =>
        Transform.LocalRotation =
            Rotations.Mix(Transform.LocalRotation, Rotations.FromAngles(targetRotation), World.Clock.FrameTime * TurnRate);

    private void SetDown(bool down)
    {
        healthBar?.Transform.Parent!.Object.Active = !down;
        dead = down;
        targetRotation.X = down ? Lying : Upright;
        World.Voices.PlayAt(toggleSound, Transform.Position);
    }

    private void UpdateHealthBar() =>
        healthBar?.Size = healthBar.Size with { X = originalBarScale * MathF.Max(health, 0) / totalHealth };
}
