using Taldor.AIBlackboardData;
using Taldor.AIGeneralLogic;
using Taldor.Content.Compound;
using Taldor.Players;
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
        var world = Harness.Open(() => CompoundScene.BuildUnguarded(Stand), seed: 1, errors);
        Referee.MakeImmortal(world.Tagged("Player")!);
        var soldiers = Muster(world, Harness.Count(args, usual: 8));

        // The best round is the one that nothing else on the machine disturbed.
        var rounds = Enumerable.Range(0, WarmUpRounds + Rounds).Select(_ => Harness.Time(world, FramesPerRound))
            .ToArray()[WarmUpRounds..];
        Console.WriteLine($"frame_ms {rounds.Min(round => round.MeanMilliseconds):0.###}");
        Console.WriteLine($"frame_p99_ms {rounds.Min(round => round.Milliseconds(share: 0.99)):0.###}");
        Console.WriteLine($"frame_bytes {rounds.Average(round => round.BytesPerFrame):0}");
        Console.WriteLine($"fighting {soldiers.Count(soldier => soldier.ai!.Blackboard.SelectedTarget is not null)}");
        Harness.Report(errors);
    }

    /// <summary>Posts the soldiers well apart, wherever they can see the player.</summary>
    private static List<ShooterBehaviour> Muster(World world, int count)
    {
        var eyes = Vectors.Up * 1.6f;
        var places = world.First<MapData>()!.allMapPoints
            .Select(point => point.Transform.Position)
            .Where(place => Vector3.Distance(place, Stand) is > 8 and < 26)
            .Where(place => !World.Current.Probe.Line(place + eyes, Stand + eyes, out _, Layers.Scenery))
            .ToList();
        Template[] kinds = [Soldier.Rifleman, Soldier.Marksman, Soldier.Breacher, Soldier.Sentry];
        return [.. Enumerable.Range(0, count).Select(Post)];

        ShooterBehaviour Post(int i) => Squad.Post(kinds[i % kinds.Length], places[i * places.Count / count], Stand);
    }
}
