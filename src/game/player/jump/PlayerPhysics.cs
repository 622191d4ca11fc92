namespace Taldor;

/// <summary>The forces of a jump. They are asked for during animation, and applied here in the next physics step.</summary>
public sealed class PlayerPhysics(RigidBody rb, PlayerAtts player)
{
    public bool AddJumpControlForce { get; set; }
    public bool AddJumpDownForce { get; set; }

    /// <summary>Where the stick points, in the world.</summary>
    public Vector3 MoveDir { get; set; }

    internal void Step()
    {
        if (AddJumpControlForce)
            rb.AddForce(MoveDir * player.jumpProps.airControlForce);
        if (AddJumpDownForce)
            rb.AddImpulse(Vectors.Down * player.jumpProps.airDownForce);
    }
}
