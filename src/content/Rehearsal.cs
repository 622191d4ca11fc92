using Taldor.Common;
using Taldor.Content.Campaign;
using Taldor.Content.Common;
using Taldor.Content.Compound;
using Taldor.Content.Menus;
using Taldor.Robot;
using Taldor.Shell;

namespace Taldor.Content;

/// <summary>
/// A few seconds of fighting in a world that nobody sees. Whatever the first shot, blast and death need is thereby run often
/// enough to be recompiled at full speed before the player's own, down to the generic code that was not compiled ahead.
/// </summary>
/// <param name="Scene">The one that it stands in for.</param>
/// <param name="Build">Builds its stage, as a scene's function does.</param>
/// <param name="Cues">What the stand-in presses, as in a play file.</param>
/// <param name="Finale">Kills whoever is left once the cues are over.</param>
public sealed record Rehearsal(string Scene, Action Build, string Cues, Action<World> Finale)
{
    private static readonly Rehearsal Skirmish = new(
        "Compound",
        BuildSkirmish,
        """
        0.1 tap  H
        1.2 tap  Mouse2
        1.5 down Mouse1
        1.8 up   Mouse1
        1.9 look 0 250
        2.0 down G
        3.0 up   G
        4.0 tap  R
        4.0 down W
        5.0 tap  Space
        8.0 up   W
        """,
        world => world.All<ApplyDamageScript>().ToList()
            .ForEach(part => part.ApplyDamage(1000, Vectors.Up, part.Transform.Position, force: 1, default)));

    private static readonly Rehearsal Mission = new(
        nameof(Scenes.Gameplay),
        BuildMission,
        """
        0.1 tap  Mouse2
        0.6 down Mouse1
        1.2 up   Mouse1
        1.3 tap  Mouse2
        1.5 tap  Space
        3.0 tap  T
        6.0 down Mouse1
        6.0 down W
        8.0 up   W
        """,
        world => world.First<AIController>()?.TakeDamage(1000));

    internal static Rehearsal[] All { get; } = [Skirmish, Mission];

    // The people come first: a Compound that is loading meanwhile starts with its yard, and so finds them ready.
    private static void BuildSkirmish()
    {
        const float halfWidth = 8;

        // The register of sounds first, as in the yard: a soldier posted before it would be deaf.
        CompoundLayers.Apply();
        SurfaceTable.Build();
        PlayerCharacter.Spawn(Vector3.Zero);
        Squad.Post(Soldier.Rifleman, new Vector3(1, 0, 7));

        var ground = new SceneObject("Ground") { Tag = nameof(Surface.Concrete) };
        ground.Add(new BoxShape { Centre = Vectors.Down / 2, Size = new(2 * halfWidth, 1, 2 * halfWidth) });
        Covers.Barrier.Place(ground, 3, 4);
        Supplies.Crate.Spawn(new Vector3(-1, 0.4f, 4));
        NavSurface.Bake(new Walker());
        MapSurvey.Build(Vector3.Zero, halfWidth);
    }

    private static void BuildMission()
    {
        // This level has enemies to spare. Completing one would be saved.
        GameManager.Instance.CurrentLevel = 2;
        RobotPlayer.Prepare();
        GameplayScene.Build();
    }
}
