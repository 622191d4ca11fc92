/*
 * Checks that preferences pass from one run to the next even when the file is unreadable or holds
 * values that cannot be kept. Preferences.Current serves the running session, while a second World
 * over the same Data, or a second Session over the same folder, plays the next run and has to read
 * everything back from the file.
 */
namespace Taldor.Tests.Engine.Storage;

public sealed class PreferencesTests
{
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{\"bestTime\": \"soon\"}")]
    public void A_damaged_file_is_set_aside_and_new_values_reach_the_next_run(string damage)
    {
        using var game = new Session();
        game.World.Data.TryWrite("Preferences.json", damage);

        // This is the first question put to the preferences, so it is what reads the file; the
        // damage has to be written before it.
        Assert.False(Preferences.Current.Has("bestTime"));
        Preferences.Current.Set("bestTime", 12.5f);

        Assert.Equal(damage, game.World.Data.Read("Preferences.json.damaged"));
        Assert.Equal(12.5f, new World(1, game.World.Data, []).Preferences.Number("bestTime"));
    }

    [Fact]
    public void A_value_that_is_no_number_is_refused_and_the_rest_are_still_kept()
    {
        using var game = new Session();
        Preferences.Current.Set("bestTime", 12.5f);
        // A refused value leaves the earlier 12.5 in place, and a refused key that had no value
        // stays absent, so Has is false for Earning.
        Preferences.Current.Set("bestTime", float.NaN);
        Preferences.Current.Set("Earning", double.PositiveInfinity);
        Preferences.Current.Set("RateUs", 6676);

        var next = new World(1, game.World.Data, []).Preferences;
        Assert.Equal((12.5f, false, 6676), (next.Number("bestTime"), next.Has("Earning"), next.Integer("RateUs")));
    }

    [Theory]
    [InlineData("{\"SomethingElse\": -1e999, \"RateUs\": 6676}")]
    [InlineData("{\"bestTime\": 1e400, \"RateUs\": 6676}")]
    public void A_number_too_large_to_hold_is_dropped_and_accepting_the_policy_still_sticks(string file)
    {
        using var first = new Session();
        first.World.Data.TryWrite("Preferences.json", file);

        // Preferences are read when first asked for, which may be while another world is current; the warning is still theirs.
        var apart = new World(1, first.World.Data, []);
        var heard = new List<string>();
        apart.Logged += (_, text) => heard.Add(text);
        first.World.MakeCurrent();
        Assert.Equal(6676, apart.Preferences.Integer("RateUs"));
        Assert.Single(heard, text => text.Contains("dropped"));

        using var menu = new Session("MainMenu", folder: first.Folder).Wait(1);
        menu.Click("Accept").Wait(1);
        Assert.DoesNotContain("Accept", menu.Buttons);

        // This session shares only the folder with the one before, so a missing Accept button
        // shows that the acceptance reached the file.
        using var next = new Session("MainMenu", folder: first.Folder).Wait(1);
        Assert.DoesNotContain("Accept", next.Buttons);
        Assert.Equal(6676, next.World.Preferences.Integer("RateUs"));
    }
}
