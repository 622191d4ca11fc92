namespace Taldor.Common;

/// <summary>
/// The velocity and acceleration of a point, worked out from where it is seen. A frame of no time changes nothing.
/// </summary>
public struct Kinematics
{
    public Vector3 m_Position;
    public Vector3 m_Velocity;
    public Vector3 m_Acceleration;
    public bool m_FirstEval;
    public Vector3 m_MaxVelocity;
    public Vector3 m_MaxAcceleration;

    public static Kinematics Init() => new() { m_FirstEval = true };

    public void UpdatePosition(Vector3 position, float deltaTime)
    {
        if (deltaTime <= 0)
            return;

        var velocity = (position - m_Position) / deltaTime;
        m_Acceleration = (velocity - m_Velocity) / deltaTime;
        m_Velocity = velocity;
        m_Position = position;
    }

    /// <summary>Follows a position within its own limits, or within twice the given ones where those are wider.</summary>
    public void UpdatePositionClamp(Vector3 position, Vector3 maxVelocity, Vector3 maxAcceleration, float deltaTime)
    {
        if (deltaTime <= 0)
            return;

        if (m_FirstEval)
        {
            m_FirstEval = false;
            m_Position = position;
            return;
        }

        var wanted = ((position - m_Position) / deltaTime - m_Velocity) / deltaTime;
        m_Acceleration = Limit(wanted, m_MaxAcceleration, maxAcceleration);
        m_Velocity = Limit(m_Velocity + m_Acceleration * deltaTime, m_MaxVelocity, maxVelocity);
        m_Position += m_Velocity * deltaTime;
    }

    private static Vector3 Limit(Vector3 value, Vector3 own, Vector3 given)
    {
        float horizontal = given.Flat().Length();
        var limit = Vector3.Max(own, 2 * new Vector3(horizontal, MathF.Abs(given.Y), horizontal));
        return Vector3.Clamp(value, -limit, limit);
    }
}
