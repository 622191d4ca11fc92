namespace Taldor.Common;

/// <summary>
/// A look that turns at a limited rate and within limits. The IK is never aimed straight at the target: two angles chase it,
/// and the point handed to the IK is rebuilt from them.
/// </summary>
public sealed class LookAngles
{
    private const float Faded = 0.02f;

    // The height of the look point is a tangent, which has no value straight up or down.
    private const float SteepestPitch = 89;

    /// <summary>The weight of the look, 0..1.</summary>
    public float headAim { get; private set; }

    /// <summary>Degrees to the right of the reference (x) and downwards (y).</summary>
    public Vector2 tAngles { get; private set; }

    /// <summary>What the IK should look at.</summary>
    public Vector3 realLookPos { get; private set; }

    /// <summary>Whether a weight is so faint that a look which has ended is over.</summary>
    public static bool AtMinEpsilon(float t) => t < Faded;

    /// <summary>One frame of turning towards <paramref name="target"/>, or back to the front when not looking.</summary>
    /// <param name="reference">The direction that counts as straight ahead; only its heading matters.</param>
    /// <param name="extraVertHor">Degrees added downwards (x) and to the right (y), such as recoil.</param>
    public void Advance(
        LookTuning tuning, bool looking, Vector3 head, Vector3 target, Vector3 reference, Vector2 extraVertHor, float frameTime)
    {
        if (!looking && AtMinEpsilon(headAim))
        {
            headAim = 0;
            return;
        }

        headAim = Weights.Approach(headAim, looking ? 1 : 0, tuning.headIKSmooth, tuning.headIKBackSmooth, frameTime);

        Vector3 offset = target - head, ahead = reference.Flat().Unit();
        float distance = offset.Flat().Length();
        float drop = distance * Scalar.Tan(Scalar.Clamp(tAngles.Y, -SteepestPitch, SteepestPitch));
        realLookPos = head + Rotations.Yaw(tAngles.X) * ahead * distance + Vectors.Down * drop;

        var wanted = new Vector2(
            Vectors.AngleAbout(ahead, offset.Flat(), Vectors.Up) + extraVertHor.Y,
            Scalar.Atan2(-offset.Y, distance) + extraVertHor.X);
        var limits = new Vector2(tuning.maxLookTAngleHorizontal, tuning.maxLookTAngleVertical);
        float speed = looking ? tuning.angleLerpSpeed : tuning.angleLerpBackSpeed;
        var eased = Vectors.Mix(tAngles, looking ? wanted : Vector2.Zero, speed * frameTime);
        tAngles = Vector2.Clamp(eased, -limits, limits);
    }
}
