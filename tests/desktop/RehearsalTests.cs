/*
 * Performs each of the game's rehearsals with listeners on its world, and checks that nothing but
 * information is logged, that the explosion is heard and that no data folder appears on disk.
 */
using Taldor.Content;
using Taldor.Desktop;

namespace Taldor.Tests.Desktop;

public sealed class RehearsalTests
{
    [Fact]
    public void Each_gets_as_far_as_a_blast_without_an_error_and_saves_nothing()
    {
        foreach (var rehearsal in TaldorGame.Instance.Rehearsals)
        {
            List<string> complaints = [], heard = [];
            rehearsal.Perform(world =>
            {
                // A severity other than Information counts as a complaint.
                world.Logged += (severity, text) => complaints.AddRange(severity == Severity.Information ? [] : [text]);
                world.Voices.Started += voice => heard.Add(voice.Sound.Name);
            });

            Assert.Empty(complaints);
            Assert.Contains("Explosion", heard);
            Assert.False(Path.Exists(World.Current.Data.PathOf("")));
        }
    }
}
