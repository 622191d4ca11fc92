using Taldor.Common;

namespace Taldor.AIMemoryData.AIInfos;

/// <summary>A person, and those of his bones that are in sight.</summary>
public sealed class AIInfoAliveHuman : AIInfoAlive
{
    /// <summary>A bone's confidence says how easy it is to hit.</summary>
    public List<Attribute<Transform>> visibleBoneTransforms;

    /// <summary>Where the easiest of them was when he last looked. He aims there, not at wherever it has got to since.</summary>
    private Vector3 seenAt;

    public AIInfoAliveHuman(
        string name, Transform transform, Vector3 lastKnownPosition, float lastKPosConfidence, Health health,
        float healthConfidence, List<Attribute<Transform>> visibleBoneTransforms)
        : base(name, transform, lastKnownPosition, lastKPosConfidence, health, healthConfidence)
    {
        this.visibleBoneTransforms = visibleBoneTransforms;
        UpdateOverallConfidence();
        seenAt = EasiestBonePosition();
    }

    public AIInfoAliveHuman(AIInfoAliveHuman info) : base(info)
    {
        visibleBoneTransforms = [];
        UpdateOverallConfidence();
    }

    public void Update(
        Vector3 lastKnownPosition, float lastKPosConfidence, float healthConfidence,
        List<Attribute<Transform>> visibleBoneTransforms)
    {
        this.visibleBoneTransforms = visibleBoneTransforms;
        Update(lastKnownPosition, lastKPosConfidence, healthConfidence);
        seenAt = EasiestBonePosition();
        if (!HaveVisibleBone)
            return;
        IsHearsay = false;
        LastSeenAt = Now;
    }

    /// <summary>When he last had a bone of him in sight himself.</summary>
    public float LastSeenAt { get; private set; } = float.NegativeInfinity;

    /// <summary>Nothing of him is in sight until he is looked for again.</summary>
    public void LoseSight()
    {
        visibleBoneTransforms.Clear();
        UpdateOverallConfidence();
    }

    public override void UpdateOverallConfidence()
    {
        base.UpdateOverallConfidence();
        HaveVisibleBone = visibleBoneTransforms.Count > 0;
        if (!HaveVisibleBone)
            OverallConfidence = 0;
    }

    public override Vector3 GetVisibleBonePosition() => HaveVisibleBone ? seenAt : lastKnownPosition.Value;

    private Vector3 EasiestBonePosition()
    {
        if (visibleBoneTransforms.Count == 0)
            return lastKnownPosition.Value;

        var easiest = visibleBoneTransforms[0];
        foreach (var bone in visibleBoneTransforms)
        {
            if (bone.Confidence > easiest.Confidence)
                easiest = bone;
        }
        return easiest.Value.Position;
    }

    public override string ToString() => $"\"H.Enemy\"{Describe(transform.Name)} | HaveVisibleBone:{HaveVisibleBone}";
}
