using Taldor.Common;

namespace Taldor;

/// <summary>A throwable explosive. Its fuse burns from the moment it exists, in the hand too.</summary>
public sealed partial class Exploder : Explosive
{
    public string throwableName = "";
    public Texture? hudImage { get; init; }
    public ThrowableSounds sounds = new();

    /// <summary>Chooses the thrower's clips.</summary>
    public int throwStyle { get; init; } = 1;

    // The thrower's styles while he holds it; -1 is his default.
    public int locomotionStyleIndex { get; init; } = -1;
    public int lookIKStyleIndex { get; init; } = -1;
    public int throwStyleIndex { get; init; } = -1;

    public Vector2 throwForceMinMax = new(100, 500);
    public float additionalThrowAngleHorizontal = 25;

    /// <summary>Turns a throw's force into a speed. The preview is true only when this is one over the physics step.</summary>
    public float landingFireForceDivisor;

    public Transform? leftHandHoldPositionRotation;
    public Transform? rightHandHoldPositionRotation;

    // A blast shortens the fuses around it: to the least time at its centre, and to the most at its rim.
    public bool canExplodeOtherBombs { get; init; } = true;
    public bool canExplodeByOtherBombs { get; init; } = true;
    public float otherBombMinExplodeTime { get; init; } = 0.05f;
    public float otherBombMaxExplodeTime { get; init; } = 0.3f;

    /// <summary>A knock faster than this sets it off.</summary>
    public float minExplodeVelocity = 3;

    /// <summary>The fuse, in seconds.</summary>
    public float explosionTimer = 10;

    public bool isSticky { get; init; }
    public bool destroyOnExplosion { get; init; } = true;

    /// <summary>Seconds from the throw until it is removed, exploded or not.</summary>
    public float modelDestroyTime = 120;

    public bool shakesCam;
    public float shakeFeelDistance = 20;
    public CameraShaker? cameraPositionShaker;
    public CameraShaker? cameraRotationShaker;

    public Template? explosionFx { get; init; }

    /// <summary>Scatters a ring of <see cref="explosionFx"/> instead of showing it once.</summary>
    public bool circularExplosionFx { get; init; }

    public int circularFxCount { get; init; } = 20;
    public float circularMaxForce { get; init; } = 5;

    public float minRelativeVelMagnHitSound { get; init; } = 2;
    public float minIntervalHitSoundTime { get; init; } = 0.3f;

    /// <summary>Scales the push on bodies: its strength, its reach and its lift.</summary>
    public float explosionMultiplier = 1;

    private float fuseLeft;
    private Transform? playerT;
    private bool isColHitSoundPlaying;

    public bool exploded { get; private set; }

    /// <summary>Seconds until it goes off by itself.</summary>
    public float FuseLeft => fuseLeft;

    /// <summary>Plays one of the sounds here, or at the origin of the parent that it is given.</summary>
    public void PlayRandomSoundAsWeaponChild(
        List<Template> availableSounds,
        Transform? owner,
        bool setAsParent,
        Transform? alternateParent = null)
    {
        var parent = setAsParent ? alternateParent.IfAlive() ?? Transform : null;
        var sound = AudioEventSource.SpawnRandom(availableSounds, Transform, parent, owner);
        if (setAsParent)
            sound?.Transform.LocalPosition = Vector3.Zero;
    }

    /// <summary>Detonates if told to, if the fuse has run out, or if <paramref name="other"/> was a hard knock.</summary>
    public void Explode(Contact? other, bool explodeNow)
    {
        if (explodeNow || fuseLeft < 0 || other?.RelativeVelocity.Length() > minExplodeVelocity)
            Detonate(other);
        if (other is not null && isSticky)
            Get<RigidBody>()?.IsKinematic = true;
    }

    protected override void OnStart()
    {
        fuseLeft = explosionTimer;
        playerT = World.Tagged("Player")?.Transform;
    }

    protected override void OnFrame()
    {
        fuseLeft -= World.Clock.FrameTime;
        if (!exploded)
            Explode(null, explodeNow: false);
        else if (destroyOnExplosion)
            Object.Destroy();
    }

    protected override void OnContactBegin(Contact contact) => Knock(contact);

    protected override void OnContactHold(Contact contact) => Knock(contact);

    private void Knock(Contact contact)
    {
        if (sounds.colliderHits.Count > 0 && !isColHitSoundPlaying)
            PlayHitSound(contact.RelativeVelocity.Length());
        if (!exploded)
            Explode(contact, explodeNow: false);
    }

    private void PlayHitSound(float hitRelativeVelocity)
    {
        if (hitRelativeVelocity <= minRelativeVelMagnHitSound)
            return;

        PlayRandomSoundAsWeaponChild(sounds.colliderHits, Transform, setAsParent: true);
        isColHitSoundPlaying = true;
        Begin(IntervalHitSound());
    }

    private IEnumerable<Wait> IntervalHitSound()
    {
        yield return Wait.Seconds(minIntervalHitSoundTime);
        isColHitSoundPlaying = false;
    }

    /// <summary>An explosive's sounds. One of a list is chosen each time; an empty list is silent.</summary>
    public sealed class ThrowableSounds
    {
        public List<Template> pulls { get; init; } = [];
        public List<Template> pins { get; init; } = [];
        public List<Template> throws { get; init; } = [];
        public List<Template> explosions { get; init; } = [];
        public List<Template> colliderHits { get; init; } = [];
    }
}
