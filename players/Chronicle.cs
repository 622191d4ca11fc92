using Taldor.AIBlackboardData;
using Taldor.AIMemoryData.AIInfos;
using Taldor.Content.Compound;
using Taldor.ScriptableTools.Goals;
using Taldor.Shooter;

namespace Taldor.Players;

/// <summary>
/// Keeps count, frame by frame, of what the soldiers do and why: each action begun, each goal taken up, and who joined the
/// fight on a comrade's word alone.
/// </summary>
public sealed class Chronicle(World world)
{
    /// <summary>How much nearer, and within how many seconds, a soldier must come to the news to count as coming.</summary>
    public const float Nearer = 5, Hurry = 30;

    private readonly List<Record> records = [.. world.All<ShooterBehaviour>().Select(soldier => new Record(soldier))];

    /// <summary>How often each kind of action was begun, by its type's name.</summary>
    public SortedDictionary<string, int> Actions { get; } = [];

    /// <summary>How often each kind of goal was taken up, by its type's name.</summary>
    public SortedDictionary<string, int> Goals { get; } = [];

    /// <summary>Soldiers who took a target that they knew of only from a comrade.</summary>
    public int ToldOnly => records.Count(record => record.WasTold);

    /// <summary>Of those, the ones who then came at least <see cref="Nearer"/> metres closer to the news.</summary>
    public int ToldAndCame => records.Count(record => record.WasTold && record.Came);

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
                record.HasSearched |= action is ScriptableTools.Actions.AIActionSearchLostEnemy;
            }
            if (ai.RunningGoal is { } goal && goal != record.Goal)
                Count(Goals, goal.GetType().Name);
            record.Goal = ai.RunningGoal;
            WatchNews(record, ai);
        }
    }

    private static void Count(SortedDictionary<string, int> tally, string name) =>
        tally[name] = tally.GetValueOrDefault(name) + 1;

    /// <summary>
    /// His own eyes and ears make him sure only over many frames, so an item that he is sure of from the frame it appears came
    /// from a comrade. It stays hearsay until he sees for himself.
    /// </summary>
    private static void WatchNews(Record record, AIGeneralLogic.AIBrain ai)
    {
        foreach (var alive in ai.Memory.All<AIInfoAlive>())
        {
            if (record.Known.Add(alive) && alive.IsSure)
                record.Hearsay.Add(alive);
            if (alive.HaveVisibleBone)
                record.Hearsay.Remove(alive);
        }
        var target = ai.Blackboard.SelectedTarget;
        if (!record.WasTold && target is not null && target != record.Target && record.Hearsay.Contains(target))
            (record.WasTold, record.ToldAt, record.News) = (true, World.Current.Clock.Now, target.lastKnownPosition.Value);
        record.Target = target;
        if (record.WasTold && World.Current.Clock.Now - record.ToldAt < Hurry)
        {
            float away = Vector3.Distance(record.Soldier.Transform.Position, record.News);
            record.Came |= record.Away - away > Nearer;
            if (record.ToldAt == World.Current.Clock.Now)
                record.Away = away;
        }
    }

    private sealed class Record(ShooterBehaviour soldier)
    {
        public readonly ShooterBehaviour Soldier = soldier;
        public readonly HashSet<AIInfoAlive> Known = [], Hearsay = [];
        public AIGoal? Goal;
        public AIInfoAlive? Target;
        public Vector3 News;
        public float ToldAt, Away;
        public bool WasTold, Came, HasSearched;
    }
}
