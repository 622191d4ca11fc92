using System.Diagnostics;
using Taldor.AIBlackboardData;
using Taldor.AIGeneralLogic;
using Taldor.Content.Compound;
using Taldor.Shooter;

namespace Taldor.Bench;

/// <summary><c>squad N</c>: what a frame costs with N soldiers in a firefight with a player who cannot die.</summary>
internal static class SquadBench
{
    private const int WarmUpRounds = 4, Rounds = 6;
    private const int FramesPerRound = 1200;

    /// <summary>On the road, in plain view from all three lanes.</summary>
    private static readonly Vector3 Stand = new(-1, 0, -11.5f);

    public static void Run(string[] args)
    {
        List<string> errors = [];
        var world = Arena.Open(() => CompoundScene.BuildUnguarded(Stand), seed: 1, errors);
        Arena.MakeImmortal(world.Tagged("Player")!);
        var soldiers = Muster(world, Arena.Count(args, usual: 8));

        // The best round is the one that nothing else on the machine disturbed.
        var rounds = Enumerable.Range(0, WarmUpRounds + Rounds).Select(_ => Round(world)).ToArray()[WarmUpRounds..];
        Console.WriteLine($"frame_ms {rounds.Min(round => round.Mean):0.###}");
        Console.WriteLine($"frame_p99_ms {rounds.Min(round => round.Slow):0.###}");
        Console.WriteLine($"frame_bytes {rounds.Average(round => round.Bytes):0}");
        Console.WriteLine($"fighting {soldiers.Count(soldier => soldier.ai!.Blackboard.SelectedTarget is not null)}");
        Arena.Report(errors);
    }

    /// <summary>Posts the soldiers well apart, wherever they can see the player.</summary>
    private static List<ShooterBehaviour> Muster(World world, int count)
    {
        var eyes = Vectors.Up * 1.6f;
        var places = world.First<MapData>()!.allMapPoints
            .Select(point => point.Transform.Position)
            .Where(place => Vector3.Distance(place, Stand) is > 8 and < 26)
            .Where(place => !Probe.Line(place + eyes, Stand + eyes, out _, Layers.Scenery))
            .ToList();
        Template[] kinds = [Soldier.Rifleman, Soldier.Marksman, Soldier.Breacher, Soldier.Sentry];
        return [.. Enumerable.Range(0, count).Select(Post)];

        ShooterBehaviour Post(int i) => Squad.Post(kinds[i % kinds.Length], places[i * places.Count / count], Stand);
    }

    private static (double Mean, double Slow, double Bytes) Round(World world)
    {
        var milliseconds = new double[FramesPerRound];
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < FramesPerRound; frame++)
        {
            var started = Stopwatch.GetTimestamp();
            world.Step();
            milliseconds[frame] = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        }

        var bytes = (GC.GetAllocatedBytesForCurrentThread() - allocated) / (double)FramesPerRound;
        Array.Sort(milliseconds);
        return (milliseconds.Average(), milliseconds[FramesPerRound * 99 / 100], bytes);
    }
}
