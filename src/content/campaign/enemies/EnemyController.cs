/*
 * Sets out a launcher's motion as three clips and the state diagram that joins them. The clips
 * find their parts by path, so the launcher's objects must be named and nested as these constants
 * say. Static fields are set in textual order, so the diagram has to stay below the clips it
 * takes.
 */
using Taldor.Robot;
using static Taldor.Engine.Animation.AnimatedProperty;

namespace Taldor.Content.Campaign;

/// <summary>How a launcher moves, apart from the turning of its turret, which is the weapon's business.</summary>
internal static class EnemyController
{
    public const string Legs = "Legs", Turret = "Turret", Head = "Head";
    public const string Recoil = "Launch recoil";

    private const string HeadPath = $"{Turret}/{Head}";

    /// <summary>Where the blown-off head comes to lie, from its place on the neck.</summary>
    private static readonly Vector3 Fallen = new(0.5f, 0.55f - EnemyMeshes.Neck, -2.2f);

    /// <summary>
    /// Sines and cosines of 360 and 720 times the phase make whole turns, so the loop's end meets
    /// its start without a jerk.
    /// </summary>
    private static readonly Clip Watching = new Clip("Watching", 3, loops: true)
        .Drive(HeadPath, Position, phase => Vectors.Up * 0.05f * Scalar.Sin(720 * phase))
        .Drive(HeadPath, Angles, phase => new Vector3(2 * Scalar.Cos(720 * phase), 7 * Scalar.Sin(360 * phase), 0));

    private static readonly Clip Kick = new Clip("Launch kick", 0.45f)
        .Drive(HeadPath, Position, (0, Vector3.Zero), (0.15f, Vectors.Back * 0.35f), (1, Vector3.Zero))
        .Drive(HeadPath, Angles, (0, Vector3.Zero), (0.2f, new Vector3(-12, 0, 0)), (1, Vector3.Zero));

    /// <summary>
    /// The lift, 16p(1 - p), is 4 at half phase and 0 at either end, so the head flies in an arc
    /// yet lands exactly at Fallen.
    /// </summary>
    private static readonly Clip BlownApart = new Clip("Blown apart", 1.3f)
        .Drive(HeadPath, Position, phase => Fallen * phase + Vectors.Up * 16 * phase * (1 - phase))
        .Drive(HeadPath, Angles, phase => new Vector3(-380, 40, 25) * phase)
        .Drive(Legs, Position, (0.2f, Vector3.Zero), (0.55f, Vectors.Down * 0.6f))
        .Drive(Legs, Angles, (0.2f, Vector3.Zero), (0.55f, new Vector3(12, 15, -9)));

    public static readonly Controller Diagram = Controller.Build("Launcher", launcher =>
    {
        var layer = launcher.Layer("Body");
        layer.State("Watch", Watching);
        layer.State(Recoil, Kick);
        layer.State(AIController.DeathState, BlownApart);
        // The diagram's one transition: nothing here leads out of death.
        layer.From(Recoil).To("Watch").After(0.9f).Over(0.2f);
    });
}
