/*
 * Pins down the lookup helpers in Checkers on small object trees: the order of a search by name,
 * and how tag and membership checks treat null and destroyed objects.
 */
using Taldor.Common;

namespace Taldor.Tests.Game.Foundation;

public sealed class CheckersTests
{
    [Fact]
    public void A_search_by_name_takes_the_parent_first_then_goes_deep_and_passes_over_what_is_switched_off()
    {
        using var game = new Session();
        var body = new SceneObject("Body");
        body.AddChild("Eye").Active = false;
        var wanted = body.AddChild("Head").AddChild("Eye").Add<InGameTransformSaver>();
        // Comes after Head, so a search that looked at all direct children before going deeper
        // would wrongly pick this Eye.
        body.AddChild("Eye").AddChild("Body");

        Assert.Same(wanted.Transform, Checkers.FindInChilds(body.Transform, "Eye"));
        Assert.Same(body.Transform, Checkers.FindInChilds(body.Transform, "Body"));
        Assert.Null(Checkers.FindInChilds(body.Transform, "eye"));
    }

    [Fact]
    public void What_is_destroyed_has_no_tag_and_is_the_same_as_nothing()
    {
        using var game = new Session();
        var soldier = new SceneObject("Guard") { Tag = "Soldier" }.Transform;
        var gun = soldier.Object.AddChild("Gun").Transform;
        Assert.True(Checkers.IsOneOfTags(soldier, ["Player", "Soldier"]) && Checkers.isChildOf(gun, [soldier, gun]));
        // The gun hangs below the soldier, yet this is false: isChildOf asks whether the transform
        // is itself in the list.
        Assert.False(Checkers.IsOneOfTags(soldier, null) || Checkers.isChildOf(gun, [soldier]));

        soldier.Object.Destroy();
        game.Frames();

        Assert.False(Checkers.IsOneOfTags(soldier, ["Soldier"]));
        // The gun went with its parent, and a destroyed transform in the list matches null.
        Assert.True(Checkers.isChildOf(null, [gun]));
    }
}
