using Taldor.Players;

namespace Taldor.Tests.Play;

public sealed class SoakTests
{
    [Fact]
    [Trait("Pace", "Long")]
    public void Random_input_from_the_splash_screen_on_breaks_nothing_and_traps_nobody()
    {
        // Where a monkey goes changes with every change to the game, so it plays until it has seen both halves of it.
        using var soak = new Soak(seed: 2);
        for (int spell = 0; spell < 60 && !HasSeenBothGames(); spell++)
            soak.Play(seconds: 60);

        Assert.Empty(soak.Faults);
        Assert.True(HasSeenBothGames());

        bool HasSeenBothGames() =>
            soak.SecondsByScene.GetValueOrDefault("Gameplay") > 60 && soak.SecondsByScene.GetValueOrDefault("Compound") > 60;
    }
}
