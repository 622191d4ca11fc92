/*
 * Feeds the governor 300 picture times that depend on its own scale, and checks whether it settles
 * below full size.
 */
using Taldor.Desktop;

namespace Taldor.Tests.Desktop;

public class GovernorTests
{
    [Theory]
    [InlineData(25, false)]
    [InlineData(34, true)]
    [InlineData(54, true)]
    [InlineData(90, false)]
    public void It_settles_on_a_smaller_picture_only_where_that_helps_and_ignores_hitches(double fullMilliseconds, bool eases)
    {
        var governor = new Governor();
        for (int picture = 0; picture < 300; picture++)
        {
            // Every twentieth picture is a hitch of 500 ms. A smaller picture takes 82 percent of
            // the time, so 34 ms becomes about 28.
            double milliseconds = picture % 20 == 0 ? 500 : fullMilliseconds * (governor.Scale < 1 ? 0.82 : 1);
            governor.Note(TimeSpan.FromMilliseconds(milliseconds));
            // The first 40 pictures are free for trying out scales.
            Assert.True(picture < 40 || governor.Scale < 1 == eases, $"Picture {picture} is drawn at {governor.Scale}.");
        }
    }
}
