using Taldor.Kits.Launcher;
using Taldor.Kits.Minimap;
using Taldor.Shell;

namespace Taldor.Robot;

/// <summary>A level's enemy: it stands its ground and fires at random intervals, and its death completes an objective.</summary>
public sealed class AIController : Script
{
    /// <summary>How long its wreck stays.</summary>
    public const float DecaySeconds = 5;

    /// <summary>The state of its controller that it plays when it dies, named as the robot's layer for the same end.</summary>
    public const string DeathState = RobotRig.LayerNames.Death;

    public Launcher? weaponController;

    /// <summary>The wait before the first shot, and the longest between two.</summary>
    public float attackDelay;

    public float health;
    public bool isDead;

    private Animator? anim;
    private float time;
    private float currentAttackDelay;

    public void Attack()
    {
        if (time < currentAttackDelay)
        {
            time += World.Clock.FrameTime;
            return;
        }

        weaponController?.Shoot();
        time = 0;
        RandomizeAttackDelay();
    }

    public void RandomizeAttackDelay() => currentAttackDelay = World.Rng.Between(0, attackDelay);

    public void TakeDamage(float damage)
    {
        if (isDead)
            return;

        health -= damage;
        if (health <= 0)
            Die();
    }

    protected override void OnStart() => (anim, currentAttackDelay) = (Get<Animator>(), attackDelay);

    protected override void OnFrame()
    {
        if (!isDead)
            Attack();
    }

    private void Die()
    {
        isDead = true;
        weaponController?.Remove();
        anim?.Play(DeathState);
        Object.GetBelow<MiniMapItem>()?.Hide();
        GameManager.Of(World).MissionComplete();
        Object.Destroy(DecaySeconds);
    }
}
