/*
 * Runs deeds from inside a script's create, disable and destroy hooks and checks what is left once
 * the engine has finished. Hooked logs the name of each hook and then runs the deed it was given,
 * so Heard shows which hooks ran and in what order. Reload closes the current scene and builds it
 * again, for the tests about what may cross from one scene to the next.
 */
namespace Taldor.Tests.Engine.Scenes;

/// <summary>Hooks that create, move and destroy things while the engine is in the middle of doing so.</summary>
public sealed class LifeTests
{
    [Fact]
    public void A_prototype_belongs_to_one_scene_of_one_world_even_when_its_template_is_shared()
    {
        var template = new Template("Shared", _ => { });
        using var game = new Session();
        var first = template.Prototype;
        Assert.Same(first, template.Prototype);

        Reload(game);
        Assert.NotSame(first, template.Prototype);

        // Opening a second session makes its world the current one, and Prototype answers for the
        // current world, so the same template now gives another object.
        using var other = new Session();
        Assert.Same(other.World, template.Prototype.World);
    }

    [Fact]
    public void Nothing_that_a_closing_scene_spawns_or_lets_go_of_reaches_the_next()
    {
        using var game = new Session();
        var soldier = new SceneObject("Soldier");
        var gun = soldier.AddChild("Gun");
        // Each bird spawns a successor as it is destroyed, so a spawn that outlived the closing
        // scene would show up in the next one.
        var phoenix = new Template("Phoenix", bird => bird.Add(new Hooked { Destroyed = () => bird.Template!.Spawn() }));
        // Letting go of the gun here takes it out from under the soldier while the scene is
        // closing, so it cannot count on going as the soldier's child.
        soldier.Add(new Hooked { Disabled = () => gun.Transform.AttachTo(null) });
        phoenix.Spawn();

        Reload(game);
        Assert.Empty(game.World.Objects);
    }

    [Fact]
    public void A_scene_that_has_gone_is_not_kept_in_memory()
    {
        WeakReference? first = null;
        using var game = new Session(() =>
        {
            var thing = new SceneObject("Thing") { Tag = "Thing" }.Add<Lamp>().Object.Add<BoxShape>().Object.Add<Hooked>();
            // The builder runs again on reload, and ??= keeps the reference on the first scene's
            // object. The strong reference is local to this lambda, so the test itself does not
            // keep the object alive.
            first ??= new WeakReference(thing.Object);
        });
        Reload(game);
        game.Frames();

        GC.Collect();
        Assert.False(first!.IsAlive);
    }

    [Fact]
    public void What_is_taken_from_or_given_to_a_dying_object_goes_with_it()
    {
        using var game = new Session();
        var soldier = new SceneObject("Soldier");
        var gun = soldier.AddChild("Gun").Add<BoxShape>().Object.Add<Hooked>();
        soldier.Add(new Hooked
        {
            Destroyed = () =>
            {
                gun.Transform.AttachTo(null);
                soldier.AddChild("Smoke");
            },
        });
        soldier.Destroy();
        game.Frames(3);

        // The gun still gets its one frame, as destruction waits for the frame's end, and then
        // follows the soldier although it was detached.
        Assert.Equal("create enable frame disable destroy", gun.Heard);
        Assert.False(World.Current.Probe.Touches(Vector3.Zero, 1));
        Assert.Empty(game.World.Objects);
        // Adding to a dead object does not throw but returns a script that is not alive.
        Assert.False(soldier.Add<Hooked>().IsAlive());
    }

    [Fact]
    public void A_script_that_is_being_removed_cannot_be_switched_back_on()
    {
        using var game = new Session();
        Hooked script = null!;
        // The variable is declared beforehand because the hook refers to the script it belongs to;
        // it is assigned by the time the hook runs.
        script = new SceneObject("Thing").Add(new Hooked { Disabled = () => script.Enabled = true });
        script.Remove();
        game.Frames(3);
        Assert.Equal("create enable frame disable destroy", script.Heard);
    }

    [Theory]
    [InlineData(true, "create enable")]
    [InlineData(false, "create")]
    public void Switching_a_script_while_the_scene_is_created_keeps_its_hooks_in_order(bool enabled, string expected)
    {
        Hooked early = null!, late = null!;
        var heardMeanwhile = "";
        using var game = new Session(() =>
        {
            // Early switches Late on before Late has been created, and Late's own create hook then
            // has the last word. Last reads the log while creation is still going on and must find
            // only "create", so enabling waits until every script is created.
            early = new SceneObject("Early").Add(new Hooked { Created = () => late.Enabled = true });
            late = new SceneObject("Late").Add(new Hooked { Created = () => late.Enabled = enabled, Enabled = false });
            new SceneObject("Last").Add(new Hooked { Created = () => heardMeanwhile = late.Heard });
        });

        Assert.Equal(("create enable", "create", expected), (early.Heard, heardMeanwhile, late.Heard));
    }

    private static void Reload(Session game)
    {
        // Load only asks for the change; the frame after it carries it out, so both calls are
        // needed.
        game.World.Scenes.Load(game.World.Scenes.Current);
        game.Frames();
    }

    private sealed class Hooked : Script
    {
        private readonly List<string> calls = [];

        public Action? Created { get; init; }

        public Action? Disabled { get; init; }

        public Action? Destroyed { get; init; }

        public string Heard => string.Join(' ', calls);

        protected override void OnCreate() => Note("create", Created);
        protected override void OnEnable() => Note("enable");
        protected override void OnFrame() => Note("frame");
        protected override void OnDisable() => Note("disable", Disabled);
        protected override void OnDestroy() => Note("destroy", Destroyed);

        private void Note(string hook, Action? deed = null)
        {
            // The hook is logged before its deed runs, so whatever the deed sets off is heard
            // after it.
            calls.Add(hook);
            deed?.Invoke();
        }
    }
}
