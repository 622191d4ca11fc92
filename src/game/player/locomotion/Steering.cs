namespace Taldor.Player;

/// <summary>A wish to move, measured from the body.</summary>
/// <param name="targetMoveDirection">X is to the body's right, z ahead. Its length is how hard the stick is pushed.</param>
/// <param name="targetAngle">The turn that would face that way, positive to the right; 0 with no wish at all.</param>
internal readonly record struct Steering(Vector3 targetMoveDirection, float targetAngle)
{
    private const float NoWish = 1e-5f;

    /// <summary>Where the stick points in the world, forward being the way the camera looks.</summary>
    public static Vector3 StickInWorld(SetupAndUserInput input, Transform moveReference) =>
        Rotations.Yaw(moveReference.Forward.Heading()) * new Vector3(input.Horizontal, 0, input.Vertical);

    /// <summary>The wish to go a way in the world, as a body sees it.</summary>
    public static Steering CalculateRefs(Vector3 worldDirection, Transform body)
    {
        var direction = body.DirectionToLocal(worldDirection);
        if (direction.Length() < NoWish)
            return default;

        // Straight behind counts as a turn to the left.
        float side = Vector3.Cross(worldDirection, body.Forward).Y >= 0 ? -1 : 1;
        return new Steering(direction, Vectors.Angle(body.Forward, worldDirection) * side);
    }

    /// <summary>Turns the body by this frame's share of the angle, which grows with the push of the stick.</summary>
    public void Turn(RigidBody body, float speed, bool byTorque)
    {
        float degrees = Scalar.Mix(0, targetAngle, targetMoveDirection.Length() * body.World.Clock.FrameTime * speed);
        if (byTorque)
            body.AddSpin(body.Transform.Up * degrees);
        else
            body.Transform.Rotation = Rotations.Yaw(degrees) * body.Transform.Rotation;
    }
}
