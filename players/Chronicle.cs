using Taldor.AIBlackboardData;
using Taldor.AIMemoryData.AIInfos;
using Taldor.Common;
using Taldor.Content.Compound;
using Taldor.ScriptableTools.Actions;
using Taldor.ScriptableTools.Goals;
using Taldor.Shooter;

namespace Taldor.Players;

/// <summary>
/// Keeps count, frame by frame, of what the soldiers do and why: each action begun, each goal taken up, and who joined the
/// fight on a comrade's word alone.
/// </summary>
public sealed class Chronicle(World world)
{
    /// <summary>How much nearer a soldier must come to the news to count as coming.</summary>
    public const float Nearer = 5;

    private readonly List<Record> records = [.. world.All<ShooterBehaviour>().Select(soldier => new Record(soldier))];

    public int Squad => records.Count;

    /// <summary>How often each kind of action was begun, by its type's name.</summary>
    public SortedDictionary<string, int> Actions { get; } = [];

    /// <summary>How often each kind of goal was taken up, by its type's name.</summary>
    public SortedDictionary<string, int> Goals { get; } = [];

    /// <summary>Soldiers who took a target that they knew of only from a comrade.</summary>
    public int ToldOnly => records.Count(record => record.WasTold);

    /// <summary>Of those, the ones who came at least <see cref="Nearer"/> metres closer to the news while it was all they knew.</summary>
    public int ToldAndCame => records.Count(record => record.WasTold && record.Came);

    /// <summary>Runs to a cover begun, and of those, the ones that got there.</summary>
    public int RunsToCover => records.Sum(record => record.Runs);

    public int RunsEndedInCover => records.Sum(record => record.RunsToCover);

    /// <summary>Hits taken in the open, and of those, the ones after which he had not moved 1.5 m two seconds later.</summary>
    public int HitsInOpen => records.Sum(record => record.HitsInOpen);

    public int StoodAfterHit => records.Sum(record => record.StoodAfterHit);

    /// <summary>Soldiers who searched for a target they had lost.</summary>
    public int Searched => records.Count(record => record.HasSearched);

    public void Watch()
    {
        foreach (var record in records)
        {
            if (record.Soldier.ai is not { } ai)
                continue;
            if (ai.RunningAction is { } action && action.LastActivatedAt == World.Current.Clock.Now)
            {
                Count(Actions, action.GetType().Name);
                record.HasSearched |= action is AIActionSearchLostEnemy;
            }
            if (ai.RunningGoal is { } goal && goal != record.Goal)
                Count(Goals, goal.GetType().Name);
            record.Goal = ai.RunningGoal;
            WatchNews(record, ai);
            WatchRuns(record, ai);
            WatchHits(record, ai);
        }
    }

    private static void Count(SortedDictionary<string, int> tally, string name) =>
        tally[name] = tally.GetValueOrDefault(name) + 1;

    /// <summary>
    /// He counts as coming only while he knows of the player from the news alone: once he has seen or heard him himself, it is
    /// his own fight that brings him.
    /// </summary>
    private static void WatchNews(Record record, AIGeneralLogic.AIBrain ai)
    {
        if (!ai.IsTold || ai.Blackboard.SelectedTarget is not { } target)
        {
            record.Away = null;
            return;
        }
        record.WasTold = true;
        float away = Vector3.Distance(record.Soldier.Transform.Position, target.lastKnownPosition.Value);
        record.Away ??= away;
        record.Came |= record.Away - away > Nearer;
    }

    /// <summary>A run ends in cover when he gets there; anything else that ends it, he gave it up.</summary>
    private static void WatchRuns(Record record, AIGeneralLogic.AIBrain ai)
    {
        bool isRunning = ai.RunningAction is AIActionGoToCoverPosition;
        if (isRunning && !record.WasRunning)
            record.Runs++;
        if (!isRunning && record.WasRunning && ai.WorldState.IsTrue(AIDictionary.AIWorldKeys.WSAction.isNearSelectedCoverPosition))
            record.RunsToCover++;
        record.WasRunning = isRunning;
    }

    private static void WatchHits(Record record, AIGeneralLogic.AIBrain ai)
    {
        const float Later = 2, Moved = 1.5f;

        float health = record.Soldier.Need<Health>().health;
        var now = World.Current.Clock.Now;
        if (record.HitAt is { } at && now - at >= Later)
        {
            record.StoodAfterHit += Vector3.Distance(record.HitWhere, ai.Transform.Position) < Moved ? 1 : 0;
            record.HitAt = null;
        }
        bool isHit = health < (record.Health ?? health);
        record.Health = health;
        if (isHit && record.HitAt is null && !ai.WorldState.IsTrue(AIDictionary.AIWorldKeys.WSAction.isInCover))
        {
            (record.HitAt, record.HitWhere) = (now, ai.Transform.Position);
            record.HitsInOpen++;
        }
    }

    private sealed class Record(ShooterBehaviour soldier)
    {
        public readonly ShooterBehaviour Soldier = soldier;
        public AIGoal? Goal;
        public float? Away;
        public int Runs, RunsToCover, HitsInOpen, StoodAfterHit;
        public float? Health;
        public float? HitAt;
        public Vector3 HitWhere;
        public bool WasTold, Came, HasSearched, WasRunning;
    }
}
