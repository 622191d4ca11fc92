/*
 * Finds the worst frame of two scripted fights, one in the compound and one in the city. Each is a
 * list of acts that WorstFrame plays in order, calling an act's Play before every frame until its
 * IsDone holds. One meter spans all the acts of a fight, so the result is the slowest frame of the
 * whole. Logged errors and goals never reached go into the same list of faults, which Run reports
 * last.
 */
using Taldor.Common;
using Taldor.Content;
using Taldor.Content.Campaign;
using Taldor.Content.Compound;
using Taldor.Desktop;
using Taldor.Players;
using Taldor.Shell;

namespace Taldor.Bench;

/// <summary>
/// <c>stumbles</c>: the slowest frame of a process's very first fight in each game. The player fights until he has made a
/// kill, and is then made so frail that the next hit is his own death.
/// </summary>
internal static class StumblesBench
{
    private const int Level = 10;

    public static void Run(string[] args)
    {
        // In the real game this is over before the player has found his way through the menus.
        WarmUp.AfterFirstPicture(SceneList.First).Join();

        List<string> faults = [];
        Console.WriteLine($"compound_worst_ms {InTheCompound(faults):0.#}");
        Console.WriteLine($"campaign_worst_ms {InTheCity(faults):0.#}");
        Harness.Report(faults);
    }

    private static double InTheCompound(List<string> faults)
    {
        var world = Harness.Open(CompoundScene.Build, seed: 1, faults);
        var (pilot, player) = (new Autopilot(world, seed: 1), world.First<PlayerAtts>()!);
        var grenade = new Playback(PlayFile.Parse("0.5 down G\n1.5 up G"), shoot: _ => { });
        // Counted before the first act, so a soldier killed by the grenade already meets the goal
        // of the kill, and that act then takes no frames.
        int squad = pilot.SoldiersLeft;
        return WorstFrame(
            world,
            faults,
            new("a throw", () => grenade.CatchUp(World.Current.Clock.Frame), () => grenade.IsOver),
            new("a kill", pilot.Hunt, () => pilot.SoldiersLeft < squad),
            new("a death", Stray, () => player.IsDead));

        void Stray()
        {
            var body = player.Need<Health>();
            // Only ever lowers the health: 80 becomes 1, but 0 stays 0, so a death is not undone.
            body.health = MathF.Min(body.health, 1);
            pilot.Roam();
        }
    }

    private static double InTheCity(List<string> faults)
    {
        const float withinItsReach = 20;

        var world = Harness.OpenLevel(Level, seed: 1, faults);
        var (pilot, marker, level) = (new Campaigner(world), world.First<ObjectiveMarker>()!, world.First<Vorsk_Gameplay>()!);
        return WorstFrame(
            world,
            faults,
            new("a kill", pilot.Play, () => level.currentLevelObjectives < level.totalLevelObjectives),
            new("a death", Stray, () => GameManager.Instance.playerHealth <= 0));

        void Stray()
        {
            // Set anew before each frame. A hit that brings it to 0 still counts, because IsDone
            // is asked after the step and before the next call of this.
            GameManager.Instance.playerHealth = 1;
            // Beyond 20 from the marker the player runs to it; once within, he lets go of all keys
            // and waits to be hit.
            if (Vector3.Distance(world.Tagged("Player")!.Transform.Position, marker.Transform.Position) > withinItsReach)
                pilot.RunTo(marker.Transform.Position with { Y = 0 });
            else
                world.Devices.ReleaseAll();
        }
    }

    private static double WorstFrame(World world, List<string> faults, params Act[] acts)
    {
        const int mostFrames = 7200, framesOfAftermath = 90;

        var meter = new FrameMeter();
        foreach (var (goal, play, isDone) in acts)
        {
            // Each act has its own limit of 7200 frames. One that runs out adds a fault, and the
            // next act is still played.
            for (int frame = 0; frame < mostFrames && !isDone(); frame++)
            {
                // Called outside the meter's step, so the scripted player's own thinking is kept
                // apart from the step being timed.
                play();
                meter.Step(world);
            }

            if (!isDone())
                faults.Add($"The fight never came to {goal}.");
        }

        // Keeps stepping after the last act, so that what the death sets off is measured too.
        for (int frame = 0; frame < framesOfAftermath; frame++)
            meter.Step(world);
        // A share of 1 takes in all frames, which makes this the slowest: 30 ms in the throw
        // outweighs 12 ms at the death.
        return meter.Milliseconds(share: 1);
    }

    private sealed record Act(string Goal, Action Play, Func<bool> IsDone);
}
