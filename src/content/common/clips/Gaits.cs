/*
 * Holds the shared gaits as sets of numbers, which clip classes bake into motion or vary for their
 * own use. Values left out keep the defaults of Gait.
 */
namespace Taldor.Content.Common;

/// <summary>The ways of getting about that all figures share. Vary one with <c>with</c>.</summary>
public static class Gaits
{
    public static readonly Gait Walk = new()
    {
        Speed = 1.6f,
        Seconds = 0.94f,
        Contact = 0.57f,
        Sink = 0.04f,
        Bob = 0.02f,
        Lean = 3,
        ArmSwing = 24,
        ElbowBend = 26,
    };

    /// <summary>
    /// Jumps depend on this gait too: JumpClips divides by its Speed, so a hop is half way to a
    /// leap at 2.1 and fully one from 4.2. One cycle covers 4.2 × 0.68, about 2.86 m.
    /// </summary>
    public static readonly Gait Run = new()
    {
        Speed = 4.2f,
        Seconds = 0.68f,
        Contact = 0.29f,
        Lift = 0.27f,
        Track = 0.075f,
        HeelStrike = 10,
        ToeOff = 52,
        Sink = 0.055f,
        Bob = -0.032f,
        Lean = 12,
        ArmSwing = 38,
        ElbowBend = 85,
    };

    public static readonly Gait Sprint = new()
    {
        Speed = 6.5f,
        Seconds = 0.58f,
        Contact = 0.23f,
        Lift = 0.4f,
        Track = 0.065f,
        HeelStrike = 2,
        ToeOff = 58,
        Sink = 0.07f,
        Bob = -0.028f,
        Lean = 22,
        ArmSwing = 56,
        ElbowBend = 88,
    };

    public static readonly Gait CrouchWalk = new()
    {
        Speed = 1.3f,
        Seconds = 0.96f,
        Contact = 0.6f,
        Lift = 0.07f,
        Track = 0.12f,
        HeelStrike = 14,
        ToeOff = 48,
        Sink = 0.32f,
        Bob = 0.01f,
        Lean = 34,
        ArmSwing = 12,
        ElbowBend = 75,
    };

    /// <summary>
    /// Must stay below CrouchWalk, since static fields are set in textual order and this copies it.
    /// Track, HeelStrike, ToeOff and ElbowBend carry over.
    /// </summary>
    public static readonly Gait CrouchRun = CrouchWalk with
    {
        Speed = 2.6f,
        Seconds = 0.72f,
        Contact = 0.46f,
        Lift = 0.12f,
        Sink = 0.26f,
        Bob = -0.015f,
        Lean = 36,
        ArmSwing = 24,
    };
}
