/*
 * Records one bullet hit, giving damage, direction and force each a confidence of its own, and
 * ranks the hit by the damage alone.
 */
namespace Taldor.AIMemoryData.AIInfos;

/// <summary>A bullet hit: where on the body, from where, and how hard.</summary>
public sealed class AIInfoReceivedDamageBulletToHumanoid : AIInfoReceivedDamage
{
    public Attribute<Vector3> direction;
    public Attribute<float> force;
    public readonly Transform bodyPartTransform;

    public AIInfoReceivedDamageBulletToHumanoid(
        float damage, float damageConfidence, Vector3 direction, float directionConfidence, float force, float forceConfidence,
        Transform bodyPartTransform)
        : base(damage, damageConfidence)
    {
        this.direction.Set(direction, directionConfidence);
        this.force.Set(force, forceConfidence);
        this.bodyPartTransform = bodyPartTransform;
        // The base constructor leaves the overall confidence at 0, so it is derived here once
        // damage is set.
        UpdateOverallConfidence();
    }

    /// <summary>
    /// With damage at 0.8 and direction at 0.3, the result is 0.8.
    /// </summary>
    public override void UpdateOverallConfidence() => OverallConfidence = damage.Confidence;

    public override string ToString() =>
        $"Damage :{damage.Value:0.0} | BodyPartTransform :{bodyPartTransform.Name} | OverallC :{OverallConfidence}";
}
