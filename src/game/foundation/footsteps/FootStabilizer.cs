namespace Taldor.Common;

/// <summary>Decides when a foot stands. It plants and lets go at different speeds, so that it does not flicker.</summary>
public struct FootStabilizer
{
    // A foot plants below 0.3 of the reference speed, and is let go above 0.8 of it.
    private const float WeightAtRest = 1.3f;
    private const float ReleaseWeight = 0.5f;

    /// <summary>How firmly the foot stands, from 0 to 1.</summary>
    public float m_Weight;

    public bool m_Stabilized;

    /// <summary>The foot was set down in this very update.</summary>
    public bool m_Stabilizing;

    public float m_ReleaseDuration;
    public float m_ReleaseTimer;
    public Vector3 m_Position;
    public Quaternion m_Rotation;

    public static FootStabilizer Init() => new() { m_ReleaseDuration = 0.25f, m_Rotation = Quaternion.Identity };

    public static float ComputeStabilizeWeight(float footSpeed, float sumSpeed, float speedMax) =>
        Scalar.Saturate(WeightAtRest - footSpeed / MathF.Max(sumSpeed, speedMax));

    public void Update(float speed, float sumSpeed, float maxSpeed, float deltaTime)
    {
        m_ReleaseTimer = MathF.Max(m_ReleaseTimer - deltaTime, 0);
        m_Weight = ComputeStabilizeWeight(speed, sumSpeed, maxSpeed);
        m_Stabilizing = !m_Stabilized && m_Weight >= 1;
        if (m_Stabilizing)
        {
            m_Stabilized = true;
        }
        else if (m_Stabilized && m_Weight < ReleaseWeight)
        {
            m_Stabilized = false;
            m_ReleaseTimer = m_ReleaseDuration;
        }
    }

    /// <summary>Pins the foot where it last stood, and lets go gradually once it is lifted.</summary>
    public void Stabilize(ref Vector3 position, ref Quaternion rotation, float weight)
    {
        if (!m_Stabilized)
            weight *= m_ReleaseTimer / m_ReleaseDuration;
        m_Weight = Scalar.Mix(m_Weight, 1, weight);
        m_Position = position = Vectors.Mix(position, m_Position, weight);
        m_Rotation = rotation = Rotations.Mix(rotation, m_Rotation, weight);
    }
}
