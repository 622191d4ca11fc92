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

        game.Click("CoverCheck");
        game.Frames();
        Assert.Equal(["False", "True"], game.Lines.Select(line => line.Text).Distinct().Order());
    }
}
