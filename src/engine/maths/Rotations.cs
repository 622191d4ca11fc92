namespace Taldor.Engine.Maths;

/// <summary>
/// Rotations in degrees. +90 about up turns +z into +x, positive pitch looks down, and <c>a * b</c> applies b first.
/// </summary>
public static class Rotations
{
    extension(Quaternion)
    {
        public static Vector3 operator *(Quaternion rotation, Vector3 vector)
        {
            var axis = rotation.AsVector4().AsVector3();
            var twice = 2 * Vector3.Cross(axis, vector);
            return vector + rotation.W * twice + Vector3.Cross(axis, twice);
        }
    }

    /// <summary>Roll about z, then pitch about x, then yaw about y.</summary>
    public static Quaternion FromAngles(float pitch, float yaw, float roll) => Quaternion.CreateFromYawPitchRoll(
        yaw * Scalar.RadiansPerDegree, pitch * Scalar.RadiansPerDegree, roll * Scalar.RadiansPerDegree);

    public static Quaternion FromAngles(Vector3 angles) => FromAngles(angles.X, angles.Y, angles.Z);

    public static Quaternion Yaw(float degrees) => About(Vectors.Up, degrees);

    public static Quaternion About(Vector3 axis, float degrees)
    {
        var unit = axis.Unit();
        return unit == Vector3.Zero
            ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(unit, degrees * Scalar.RadiansPerDegree);
    }

    /// <summary>Pitch, yaw and roll as x, y and z, each in -180..180.</summary>
    public static Vector3 Angles(this Quaternion rotation)
    {
        Vector3 forward = rotation * Vectors.Forward, right = rotation * Vectors.Right, up = rotation * Vectors.Up;
        float level = forward.Flat().Length();
        float pitch = Scalar.Atan2(-forward.Y, level);

        // Looking straight up or down, yaw and roll are the same turn; yaw takes all of it.
        return level < 1e-4f
            ? new Vector3(pitch, Scalar.Atan2(-right.Z, right.X), 0)
            : new Vector3(pitch, forward.Heading(), Scalar.Atan2(right.Y, up.Y));
    }

    public static Quaternion Inverse(this Quaternion rotation) => Quaternion.Conjugate(rotation);

    /// <summary>The same rotation at length 1, or none if it is degenerate.</summary>
    public static Quaternion Unit(this Quaternion rotation)
    {
        float length = rotation.Length();
        return length is > 1e-6f and < float.PositiveInfinity ? rotation * (1 / length) : Quaternion.Identity;
    }

    public static Quaternion Facing(Vector3 forward) => Facing(forward, Vectors.Up);

    /// <summary>Points +z along <paramref name="forward"/>, with +y as near <paramref name="up"/> as that allows.</summary>
    public static Quaternion Facing(Vector3 forward, Vector3 up)
    {
        var z = forward.Unit();
        var x = Vector3.Cross(up.Unit(), z).Unit();
        if (x == Vector3.Zero)
            return Between(Vectors.Forward, z);

        var y = Vector3.Cross(z, x);
        var axes = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
        return Quaternion.CreateFromRotationMatrix(axes).Unit();
    }

    /// <summary>The shortest turn from one direction to another. A half turn goes about up if it can.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        Vector3 a = from.Unit(), b = to.Unit();
        float cosine = Vector3.Dot(a, b);
        return cosine < -0.999999f ? About(a.Perpendicular(), 180) : new Quaternion(Vector3.Cross(a, b), 1 + cosine).Unit();
    }

    /// <summary>Degrees between two rotations, 0..180.</summary>
    public static float Angle(Quaternion a, Quaternion b)
    {
        var turn = a.Inverse() * b;
        return 2 * Scalar.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W));
    }

    public static Quaternion Mix(Quaternion from, Quaternion to, float factor) =>
        Quaternion.Slerp(from, to, Scalar.Saturate(factor)).Unit();

    public static Quaternion Approach(Quaternion rotation, Quaternion goal, float maxDegrees)
    {
        float angle = Angle(rotation, goal);
        return angle <= maxDegrees ? goal : Mix(rotation, goal, maxDegrees / angle);
    }
}
