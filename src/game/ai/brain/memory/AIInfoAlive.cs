/*
 * Ties a remembered position to the live health and transform of somebody who can be fought. Both
 * constructors and the confidence recalculation poll that health, so a death is noticed at those
 * moments, not when it happens. Position updates run through the base class, which stamps the time
 * and calls back into the recalculation.
 */
using Taldor.Common;

namespace Taldor.AIMemoryData.AIInfos;

/// <summary>A suspicion about somebody who can be fought.</summary>
public abstract class AIInfoAlive : AIInfoSuspicion
{
    public Attribute<Health> health;
    public readonly Transform transform;

    protected AIInfoAlive(
        string name, Transform transform, Vector3 lastKnownPosition, float lastKPosConfidence, Health health,
        float healthConfidence)
        : base(name, lastKnownPosition, lastKPosConfidence)
    {
        BaseTransform = this.transform = transform;
        this.health.Set(health, healthConfidence);
        NoticeDeath();
    }

    protected AIInfoAlive(AIInfoAlive info) : base(info)
    {
        transform = info.transform;
        health.Set(info.health);
        NoticeDeath();
    }

    public bool IsDead
    {
        get;
        set
        {
            field = value;
            // Runs even when the value is unchanged, so recalculating a dead target's item renews
            // its time.
            UpdateTime = Now;
        }
    }

    public bool HaveVisibleBone { get; protected set; } = true;

    public void Update(Vector3 lastKnownPosition, float lastKPosConfidence, float healthConfidence)
    {
        health.Set(health.Value, healthConfidence);
        Update(lastKnownPosition, lastKPosConfidence);
    }

    public override void UpdateOverallConfidence()
    {
        NoticeDeath();
        // Presumed here; AIInfoAliveHuman calls this first, then corrects it from its bone list.
        HaveVisibleBone = true;
        base.UpdateOverallConfidence();
    }

    /// <summary>The point to aim at.</summary>
    public virtual Vector3 GetVisibleBonePosition() => transform.IsAlive() ? transform.Position : lastKnownPosition.Value;

    private void NoticeDeath()
    {
        if (health.Value.IsAlive() && health.Value.health <= 0)
            IsDead = true;
    }
}
