namespace Taldor;

/// <summary>A random shake that is down to half after <paramref name="_shakeTimer"/> seconds, and then tails off.</summary>
public sealed class CameraShaker(float _shakeTimer, float _maxShake, bool _useX, bool _useY, bool _useZ)
{
    // The share of its first size at which a shake ends.
    private const float EndingShare = 0.07f;
    private const float ShortestTimer = 0.001f;

    private readonly float shakeTimer = _shakeTimer, maxShakeAmount = _maxShake;
    private readonly bool useX = _useX, useY = _useY, useZ = _useZ;
    private float shakeStartedAt = float.PositiveInfinity;

    // A shake is a value that the camera copies and keeps, and nothing it is handed names a world.
    private static float Now => World.Current.Clock.Now;

    private static Rng Chance => World.Current.Rng;

    public CameraShaker(CameraShaker _shaker, bool startShake)
        : this(_shaker.shakeTimer, _shaker.maxShakeAmount, _shaker.useX, _shaker.useY, _shaker.useZ)
    {
        if (startShake)
            StartShake();
    }

    public bool HasEnded { get; private set; }

    public Vector3 LastShake { get; private set; }

    /// <summary>A stronger or weaker copy that has not started.</summary>
    public static CameraShaker operator *(CameraShaker _shake, float multiplier) =>
        new(_shake.shakeTimer, _shake.maxShakeAmount * multiplier, _shake.useX, _shake.useY, _shake.useZ);

    public void StartShake()
    {
        shakeStartedAt = Now;
        HasEnded = false;
    }

    /// <summary>This frame's offset.</summary>
    public Vector3 Shake()
    {
        if (HasEnded)
            return Vector3.Zero;

        float elapsed = Now - shakeStartedAt;
        float share = 1 - Scalar.Saturate(elapsed / (elapsed + MathF.Max(shakeTimer, ShortestTimer)));
        float size = share * maxShakeAmount;
        var offset = new Vector3(Draw(useX, size), Draw(useY, size), Draw(useZ, size));
        HasEnded = share < EndingShare;
        return LastShake = HasEnded ? Vector3.Zero : offset;
    }

    private static float Draw(bool used, float size) => used ? Chance.Between(-size, size) : 0;
}
