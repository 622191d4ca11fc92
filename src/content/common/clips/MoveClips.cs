namespace Taldor.Content.Common;

/// <summary>Standing, walking, running and turning, upright and crouched.</summary>
public static class MoveClips
{
    public static readonly Clip Idle = Posture.Standing.Breathing("Idle");
    public static readonly Clip BracedIdle = Stances.Braced.Breathing("Braced idle");
    public static readonly Clip CrouchIdle = Stances.Crouched.Breathing("Crouch idle");

    // The robot only walks and runs ahead, and never crouches. The soldiers and the Compound's player go every way, and their
    // diagrams bake the other directions as they are built.
    public static readonly Compass Walk = new("Walk", Gaits.Walk, aheadFirst: true);
    public static readonly Compass Run = new("Run", Gaits.Run, aheadFirst: true);
    public static readonly Clip Sprint = Gaits.Sprint.Bake("Sprint");
    public static readonly Compass CrouchWalk = new("Crouch walk", Gaits.CrouchWalk, aheadFirst: true);
    public static readonly Compass CrouchRun = new("Crouch run", Gaits.CrouchRun, aheadFirst: true);

    /// <summary>Turns on the spot by root motion, in three steps; positive degrees turn right.</summary>
    public static Clip Turn(float degrees, bool crouched = false)
    {
        var stance = crouched ? Stances.Crouched : Posture.Standing;
        var name = $"{(crouched ? "Crouch turn" : "Turn")} {MathF.Abs(degrees)} {(degrees < 0 ? "left" : "right")}";
        return Clip.Bake(name, seconds: 0.6f, loops: false, phase => stance.Turning(degrees, phase).Solve(), RootAt);

        RootMotion RootAt(float phase) => new(Vector3.Zero, degrees * Easing.Smooth.Apply(phase));
    }

    /// <summary>The steps of a turn, over and over, for a character that something else is turning.</summary>
    public static Clip Shuffle(float degrees, bool crouched = false)
    {
        var stance = crouched ? Stances.Crouched : Stances.Braced;
        var name = $"{(crouched ? "Crouch shuffle" : "Shuffle")} {(degrees < 0 ? "left" : "right")}";
        return Clip.Bake(name, seconds: 0.8f, loops: true, phase => stance.Turning(degrees, phase).Solve());
    }
}
