using Taldor.Kits.Vehicle;
using Taldor.Players;
using Taldor.Robot;

namespace Taldor.Tests.Play.Campaign;

/// <summary>Someone who has never played: slow to react, loose with the mouse, and dodging only what the hint told him to.</summary>
[Trait("Pace", "Long")]
[Trait("Kind", "Balance")]
public sealed class NewcomerTests
{
    public static TheoryData<int, int> FirstTries()
    {
        var tries = new TheoryData<int, int>();
        foreach (int level in (int[])[1, 2])
        {
            for (int seed = 1; seed <= 10; seed++)
                tries.Add(level, seed);
        }

        return tries;
    }

    [Theory]
    [MemberData(nameof(FirstTries))]
    public void A_newcomer_wins_the_first_two_levels_at_the_first_try(int level, int seed)
    {
        using var game = new Sortie(level, seed);
        Assert.Equal("LEVEL COMPLETE", Sortie.PlayOut(game, new Campaigner(game.World, Skill.Newcomer, seed)));
    }

    public static TheoryData<int> Seeds() => [.. Enumerable.Range(1, 10)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void A_newcomer_drives_to_the_far_launcher_of_the_first_level_and_is_never_held_up_for_long(int seed)
    {
        using var game = new Sortie(level: 1, seed);
        var player = new Campaigner(game.World, Skill.Newcomer, seed);
        var (forms, far) = (game.World.First<TransformScript>()!, game.Enemies[1].Transform);
        var car = forms.CarPlayer.Need<ArcadeCar>();

        // Progress is coming more than a few metres from every place where it last made some: backing off a tree and
        // running into it again is none. The count begins when it first sits in the car, and stands still while it changes.
        const float progress = 3;
        List<Vector3> trail = [];
        float stuck = 0, longest = 0;
        game.Keep(
            () =>
            {
                player.Play();
                var here = (car.IsLive ? car.Transform : game.Robot).Position.Flat();
                if (trail.Count == 0 && !car.IsLive)
                    return;
                if (trail.TrueForAll(place => Vector3.Distance(place, here) > progress))
                {
                    trail.Add(here);
                    stuck = 0;
                }
                else if (!forms.isTransforming)
                    stuck += Clock.Tick;
                longest = MathF.Max(longest, stuck);
            },
            until: () => car.IsLive && Vector3.Distance(car.Transform.Position, far.Position) < 40,
            within: 120);
        Assert.InRange(longest, 0, 2);
    }

    [Fact]
    public void Someone_at_the_wheel_for_the_first_time_wins_the_race_across_town_on_most_tries()
    {
        List<string> tries = [];
        for (int seed = 1; seed <= 10; seed++)
        {
            using var game = new Sortie(level: 3, seed);
            var driver = new Driver(game.World, seed);
            string? outcome = Sortie.PlayOut(game, null, driver.Play);
            tries.Add($"{seed}: {outcome} at {World.Current.Clock.Now:0} s with {game.Enemies.Count} left");
        }

        Assert.True(tries.Count(line => line.Contains("COMPLETE", StringComparison.Ordinal)) >= 8, string.Join("; ", tries));
    }
}
