/*
 * Checks LayersWithDefValue, a set of keyed values in which the entry with the smallest priority
 * supplies the current value, above a permanent entry named "Default".
 */
namespace Taldor.Tests.Game.Foundation;

public sealed class OverrideStackTests
{
    [Fact]
    public void The_smallest_priority_wins_and_among_equals_the_newest()
    {
        var stack = new LayersWithDefValue<int>(0, "Test");
        stack.Override("weakest", short.MaxValue, 1);
        stack.Override("older", 1, 2);
        stack.Override("strongest", short.MinValue, 3);
        stack.Override("newer", 1, 4);
        // A new value must not renew the entry's age: "older" still comes after "newer" below.
        stack.Modify("older", 5);

        List<(string, int)> winners = [];
        // Releasing the winner uncovers the next, so the loop lists the entries in order of rank
        // until the default is left.
        for (; stack.LastId != "Default"; stack.Release(stack.LastId))
            winners.Add((stack.LastId, stack.LastValue));

        Assert.Equal([("strongest", 3), ("newer", 4), ("older", 5), ("weakest", 1)], winners);
        Assert.Equal(0, stack.LastValue);
    }

    [Fact]
    public void A_refused_order_is_logged_and_changes_nothing()
    {
        using var game = new Session();
        var stack = new LayersWithDefValue<int>(0, "Test");
        stack.Override("key", 5, 1);

        // If it were accepted, -5 would beat 5 and the value would turn to 2.
        stack.Override("key", -5, 2);
        // Keys are case-sensitive, so this one is unknown.
        stack.Release("KEY");
        stack.Modify("other", 3);
        stack.Release("Default");

        Assert.Equal(("key", 1, true), (stack.LastId, stack.LastValue, stack.Contains("Default")));
        // Each refused call logs one line, in the order of the calls.
        Assert.Collection(
            game.Lines.TakeLast(4).Select(line => line.Text),
            text => Assert.StartsWith("Key already exists (skipping Add):key ", text),
            text => Assert.StartsWith("Key does not exists (skipping remove):KEY ", text),
            text => Assert.StartsWith("Key does not exists (skipping modify):other ", text),
            text => Assert.Equal("You have tried to remove constant key, this is not allowed", text));
    }
}
