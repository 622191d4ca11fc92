/*
 * Loads the compound and works out when all its looping sounds next start together, which is the
 * least common multiple of their lengths.
 */
namespace Taldor.Tests.Content.Compound;

public sealed class CompoundSoundsTests
{
    [Fact]
    public void The_wind_as_a_whole_comes_round_again_only_after_minutes()
    {
        using var game = new Session("Compound");
        var loops = game.World.All<SoundSource>().Where(source => source.Loops).Select(source => source.Sound!.Seconds).ToList();
        // Lengths are rounded to whole tenths of a second: loops of 1.2 and 1.8 s become 12 and
        // 18, with a period of 36, or 3.6 s.
        long period = loops.Aggregate(1L, (whole, seconds) => LeastCommonMultiple(whole, (long)MathF.Round(seconds * 10)));
        Assert.True(loops.Count > 0 && period / 10f >= 120, $"Loops of {string.Join(", ", loops)} s come round every {period / 10f} s");
    }

    private static long LeastCommonMultiple(long a, long b)
    {
        var (x, y) = (a, b);
        while (y != 0)
            (x, y) = (y, x % y);
        // After Euclid's loop x is the greatest common divisor. Dividing first keeps the product
        // small.
        return a / x * b;
    }
}
