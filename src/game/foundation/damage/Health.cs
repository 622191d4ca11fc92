namespace Taldor.Common;

/// <summary>The health that a character's body parts share. Its owner decides what reaching zero means.</summary>
public sealed class Health : Script
{
    public float health = 100;
    public float maxHealth = 100;
    public bool isRegenerative { get; init; }

    /// <summary>Health gained in each step of regeneration.</summary>
    public float regenerateRate { get; init; } = 3;

    /// <summary>Seconds between steps.</summary>
    public float regenerateSec { get; init; } = 0.1f;

    /// <summary>Seconds without damage before the first step.</summary>
    public float regenerateAfterSec { get; init; } = 1.5f;

    public RigidBody[] rbzRagdoll { get; init; } = [];
    public Collider[] colzRagdoll { get; init; } = [];

    private float regenerationTimer;
    private float regenerationDelay;

    /// <summary>The bones that sight rays aim at; null when the character is not humanoid.</summary>
    public Dictionary<Bone, Transform>? BodySensorRayParts { get; private set; }

    /// <summary>On: simulated bodies and solid colliders. Off: bodies that follow the animation, and triggers.</summary>
    public static void SwitchRagdoll(bool onOff, IEnumerable<RigidBody> rbzRagdoll, IEnumerable<Collider> colzRagdoll)
    {
        foreach (var body in rbzRagdoll)
            body.IsKinematic = !onOff;
        foreach (var collider in colzRagdoll)
            collider.IsTrigger = !onOff;
    }

    protected override void OnCreate()
    {
        MapBones();
        regenerationTimer = regenerateSec;
        regenerationDelay = regenerateAfterSec;
        if (!isRegenerative)
            return;

        foreach (var part in Object.AllBelow<ApplyDamageScript>())
            part.onTakeDamage += OnDamageTake;
    }

    protected override void OnFrame()
    {
        if (!isRegenerative)
            return;

        if (health < maxHealth && regenerationTimer < 0 && regenerationDelay < 0)
        {
            regenerationTimer = regenerateSec;
            health = MathF.Min(maxHealth, health + regenerateRate);
        }

        regenerationTimer -= World.Clock.FrameTime;
        regenerationDelay -= World.Clock.FrameTime;
    }

    private void MapBones()
    {
        if (Get<Animator>() is not { IsHumanoid: true } animator)
            return;

        BodySensorRayParts = [];
        foreach (var bone in Bones.All)
            BodySensorRayParts.Add(bone, animator.TransformOf(bone));
    }

    private void OnDamageTake(
        Transform bodyPart,
        DamageType damageType,
        float damageTaken,
        bool isDead,
        Vector3 direction,
        Vector3 hitPoint,
        float force) => regenerationDelay = regenerateAfterSec;
}
