using Taldor.AIGeneralLogic;
using Taldor.AIMemoryData;
using Taldor.AIMemoryData.AIInfos;
using Taldor.Common;

namespace Taldor.ScriptableTools.AISensors;

/// <summary>
/// Sight. Each enemy in range is remembered with the bones that are in line of sight, and with a confidence that says how well
/// they lie in the field of view.
/// </summary>
public sealed partial class AISensorVisual : AISensorPolling
{
    private const float LeastTotalWeight = 0.001f;

    /// <summary>Keeps the memory of an enemy in range fresh even while he is hidden.</summary>
    public bool neverLoseAfterSeen { get; init; }

    public List<string> fightableTags { get; init; } = [];

    /// <summary>Where the colliders that carry a <see cref="Health"/> are.</summary>
    public Layers detectableColliderLayers { get; init; }

    /// <summary>The enemies' body parts, and whatever blocks the view.</summary>
    public Layers humanoidBodyPartsLayers { get; init; }

    public string headFixerTransformName { get; init; } = "SensorRotFixer";
    public List<HumanoidRayChecks> humanoidRayChecks { get; init; } = [];
    public bool useMidAlignedRayForArmsLegs { get; init; } = true;

    private List<Collider> inRange = [];

    /// <summary>The eyes. They look along their local +y, with x vertical and z sideways.</summary>
    public Transform Head { get; private set; } = null!;

    public override void OnStart(AIBrain ai) => Head = Checkers.FindInChilds(ai.Transform, headFixerTransformName)!;

    public override bool OnUpdate(AIBrain ai)
    {
        // Whoever has left the sphere or slipped behind something is out of sight from this moment, not from his next sighting.
        foreach (var alive in ai.Memory.All<AIInfoAlive>())
        {
            if (alive is AIInfoAliveHuman human)
                human.LoseSight();
            else
                alive.UpdateOverallConfidence();
        }

        ai.World.Probe.Overlap(Head.Position, farViewDistance, inRange, detectableColliderLayers);
        foreach (var collider in inRange)
        {
            var other = collider.Transform;
            if (other.Get<Health>() is { BodySensorRayParts: not null } health && Checkers.IsOneOfTags(other, fightableTags))
                Observe(other, health, ai.Memory);
        }
        return inRange.Count > 0;
    }

    /// <summary>
    /// How well the target is seen, from 0 to 1. Bones in line of sight are added to the list, even behind his back.
    /// </summary>
    public float GetHumanoidVisibilityPercentage(Transform target, List<Attribute<Transform>> visibleBones)
    {
        var bones = target.Get<Health>()?.BodySensorRayParts;
        var (seen, totalWeight) = (0f, 0f);
        foreach (var ray in humanoidRayChecks)
        {
            if (!ray.check)
                continue;
            totalWeight += ray.visionMultiplier;
            if (bones is null || !bones.TryGetValue(ray.bone, out var bone))
                continue;

            var point = useMidAlignedRayForArmsLegs ? ModForMiddleOfBodyPart(ray.bone, bone.Position, bones) : bone.Position;
            if (Head.World.Probe.Line(Head.Position, point, out var hit, humanoidBodyPartsLayers) && hit.Transform.IsWithin(target))
            {
                visibleBones.Add(new Attribute<Transform>(bone, ray.hitEasiness));
                seen += ray.visionMultiplier * GetVisibilityPercentage(point) / 100;
            }
        }
        return seen / (totalWeight == 0 ? LeastTotalWeight : totalWeight);
    }

    /// <summary>A bone sits at a joint; the middle of its limb is a fairer thing to look for.</summary>
    public static Vector3 ModForMiddleOfBodyPart(Bone bone, Vector3 position, IReadOnlyDictionary<Bone, Transform> bones)
    {
        Bone? farEnd = bone switch
        {
            Bone.LeftLowerLeg => Bone.LeftFoot,
            Bone.RightLowerLeg => Bone.RightFoot,
            Bone.Spine => Bone.Head,
            Bone.LeftUpperArm => Bone.LeftLowerArm,
            Bone.RightUpperArm => Bone.RightLowerArm,
            Bone.LeftLowerArm => Bone.LeftHand,
            Bone.RightLowerArm => Bone.RightHand,
            _ => null,
        };
        var partner = farEnd is { } end ? bones.GetValueOrDefault(end) : null;
        return partner.IsAlive() ? (position + partner.Position) / 2 : position;
    }

    protected override void OnCopied() => inRange = [];

    private void Observe(Transform target, Health health, AIMemory memory)
    {
        var known = memory.GetAliveWithTransform<AIInfoAliveHuman>(target);
        var visibleBones = known?.visibleBoneTransforms ?? [];
        visibleBones.Clear();
        float visibility = GetHumanoidVisibilityPercentage(target, visibleBones);
        float fitness = health.health / health.maxHealth;
        if (known is null)
        {
            memory.Add(new AIInfoAliveHuman($"{target}", target, target.Position, visibility, health, fitness, visibleBones));
            return;
        }

        float lastNews = known.UpdateTime;
        // Where he last had the player in line of sight is where he looks for him, and what he fires at: out of the corner of his
        // eye too, however little that counts towards being sure of him.
        known.Update(visibleBones.Count > 0 ? target.Position : known.lastKnownPosition.Value, visibility, fitness, visibleBones);
        // Somebody out of sight has to age in memory, or he would never be lost.
        if (!neverLoseAfterSeen && !known.HaveVisibleBone)
            known.UpdateTime = lastNews;
    }
}
