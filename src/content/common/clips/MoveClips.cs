namespace Taldor.Content.Common;

/// <summary>Standing, walking, running and turning, upright and crouched.</summary>
public static class MoveClips
{
    public static readonly Clip Idle = Posture.Standing.Breathing("Idle");
    public static readonly Clip BracedIdle = Stances.Braced.Breathing("Braced idle");

    // The robot only walks and runs ahead, and never crouches. The soldiers and the Compound's player go every way, and their
    // diagrams bake the rest as they are built.
    public static readonly Compass Walk = new("Walk", Gaits.Walk, aheadFirst: true);
    public static readonly Compass Run = new("Run", Gaits.Run, aheadFirst: true);
    public static readonly Clip Sprint = Gaits.Sprint.Bake("Sprint");

    private static readonly Lazy<Clip> CrouchIdling = new(() => Stances.Crouched.Breathing("Crouch idle"));
    private static readonly Lazy<Compass> CrouchWalking = new(() => new("Crouch walk", Gaits.CrouchWalk));
    private static readonly Lazy<Compass> CrouchRunning = new(() => new("Crouch run", Gaits.CrouchRun));

    public static Clip CrouchIdle => CrouchIdling.Value;

    public static Compass CrouchWalk => CrouchWalking.Value;

    public static Compass CrouchRun => CrouchRunning.Value;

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
