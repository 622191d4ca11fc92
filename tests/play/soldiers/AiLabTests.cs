/*
 * Runs the AiLab scene and checks its debug panels against the soldier they describe, first on
 * patrol and then in cover after the Damage switch. The panels are read as lists of label texts,
 * and their screen rectangles are compared once the memory panel has grown long.
 */
using Taldor.ScriptableTools.Actions;
using Taldor.Shooter;

namespace Taldor.Tests.Play.Soldiers;

public sealed class AiLabTests
{
    [Fact]
    public void The_panels_follow_the_soldiers_mind_and_the_switches_work_the_tools()
    {
        using var game = new Session("AiLab");
        var soldier = game.World.First<ShooterBehaviour>()!;
        // The panel's own heading comes first, so entry 01 is at index 1, and 24 lines mean a
        // heading and 23 entries.
        string[] Lines(string panel) => [.. game.World.Named(panel)!.AllBelow<Label>().Select(label => label.Text)];

        game.Wait(0.5f);
        Assert.Equal(["ActivePlan", "01->  AIActionPatrolWithWait)"], Lines("ActivePlan"));
        Assert.Equal((24, "20->  aiStatus :Unknown"), (Lines("WorldState").Length, Lines("WorldState")[20]));
        Assert.Equal("01->  AIBBDPatrolRoute", Lines("Blackboard")[1]);
        Assert.Equal("04->  AIGoalIdle | Priority = 1.00 | Range = 0.00-1.00", Lines("GoalSet")[4]);

        game.Click("Damage");
        game.Until(() => soldier.Action is AIActionWaitInCover, within: 30);
        Assert.Contains(Lines("MemoryItems"), line => line.Contains("BeingUsed: True"));
        Assert.Equal(["ActivePlan", "01->  AIActionWaitInCover)"], Lines("ActivePlan"));

        // Every line stays on its own panel, however much he remembers, and no panel covers another.
        string[] panels = ["WorldState", "ActivePlan", "Blackboard", "MemoryItems", "GoalSet"];
        var areas = panels.Select(panel => Pixels(game.World.Named(panel)!)).ToList();
        // Guards the layout checks below, which would prove little on a panel with few lines.
        Assert.True(Lines("MemoryItems").Length > 20);
        foreach (var (panel, area) in panels.Zip(areas))
            Assert.All(game.World.Named(panel)!.AllBelow<Label>(), label => Assert.True(IsWithin(Pixels(label.Object), area)));
        // Each panel is compared only with those after it, so no pair is tested twice. Panels that
        // merely share an edge overlap by zero area and pass.
        foreach (var (i, area) in areas.Index())
            Assert.All(areas[(i + 1)..], other => Assert.Equal(0, area.Intersect(other).Height * area.Intersect(other).Width));

        game.Click("CoverCheck");
        game.Frames();
        // Distinct keeps the order of first appearance, so sorting makes the result independent of
        // which line was drawn first.
        Assert.Equal(["False", "True"], game.Lines.Select(line => line.Text).Distinct().Order());
    }

    private static Rect Pixels(SceneObject thing)
    {
        var (box, origin) = (thing.Need<Box>(), thing.Transform.Position.AsVector2());
        return new(origin + box.Area.Min, origin + box.Area.Max);
    }

    private static bool IsWithin(Rect inner, Rect outer) =>
        inner.Min.Y >= outer.Min.Y && inner.Max.Y <= outer.Max.Y && inner.Min.X >= outer.Min.X;
}
