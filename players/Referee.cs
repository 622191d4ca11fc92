/*
 * Checks the soldiers in a fight for idling, lacking a plan, passing through scenery and crowding
 * one another in cover. They are gathered once, at construction, so one who appears later goes
 * unwatched. Watch should run once a frame: it compares each soldier who has an ai with what his
 * Record kept from earlier calls, and Judge turns a failed check into an entry in Fouls.
 */
using Taldor.AIBlackboardData.AIBlackboardDatas;
using Taldor.AIGeneralLogic;
using Taldor.Common;
using Taldor.Shooter;
using static Taldor.AIDictionary.AIWorldKeys;

namespace Taldor.Players;

/// <summary>Watches a fight frame by frame for the things that would make soldiers look stupid.</summary>
public sealed class Referee(World world)
{
    private const float Patience = 20;
    private const float ShoulderToShoulder = 0.7f;

    private readonly List<Record> records = [.. world.All<ShooterBehaviour>().Select(soldier => new Record(soldier))];

    /// <summary>Each kind of foul is listed once for a soldier.</summary>
    public List<string> Fouls { get; } = [];

    public int Engaged => records.Count(record => record.HasFired || record.HasUsedCover);

    public int UsedCover => records.Count(record => record.HasUsedCover);

    /// <summary>The longest that a soldier with a target went without either moving or firing.</summary>
    public float LongestLull { get; private set; }

    /// <summary>Makes a character's body parts ignore damage, so that the fight goes on. He still feels the hits.</summary>
    public static void MakeImmortal(SceneObject character) =>
        character.AllBelow<ApplyDamageScript>().ForEach(part => part.damageMultiplier = 0);

    public void Watch()
    {
        foreach (var record in records)
        {
            if (record.Soldier.ai is not { } ai)
                continue;
            WatchActivity(record, ai);
            WatchWalls(record, ai.Transform.Position);
            WatchCover(record, ai);
        }
    }

    private void WatchActivity(Record record, AIBrain ai)
    {
        int clip = ai.Blackboard.GetBBData<AIBBDSelectedWeapon>()!.GunAtt.currentClipCapacity;
        // A clip that shrank since the last call means a shot, and a refill does not. The count
        // starts at 0, so going from 0 to 30 on the first call is no shot, but 30 to 29 is.
        bool hasFired = clip < record.Clip;
        // Measured from where the idle clock last restarted, so slow steps add up until they pass
        // 1 m.
        bool hasMoved = Vector3.Distance(record.ActiveFrom, ai.Transform.Position) > 1;
        record.Clip = clip;
        record.HasFired |= hasFired;
        // Lacking a target restarts the clock too, so waiting without one is no lull.
        if (hasFired || hasMoved || !ai.WorldState.IsTrue(WSSensor.haveTarget))
            (record.ActiveAt, record.ActiveFrom) = (World.Current.Clock.Now, ai.Transform.Position);
        if (ai.Plan is { Count: > 0 })
            record.PlannedAt = World.Current.Clock.Now;

        LongestLull = Math.Max(LongestLull, World.Current.Clock.Now - record.ActiveAt);
        Judge(record, World.Current.Clock.Now - record.ActiveAt > Patience, "does nothing although he has a target");
        Judge(record, World.Current.Clock.Now - record.PlannedAt > Patience, "has no plan");
    }

    private void WatchWalls(Record record, Vector3 feet)
    {
        var waist = feet + Vectors.Up * 0.9f;
        // The line catches a wall passed between two calls, and the touch one he stands in. The
        // first call has no earlier waist, so only the touch counts.
        bool hasCrossed = record.Waist is { } before && World.Current.Probe.Line(before, waist, out _, Layers.Scenery);
        Judge(record, hasCrossed || World.Current.Probe.Touches(waist, 0.1f, Layers.Scenery), "walks through a wall");
        record.Waist = waist;
    }

    private void WatchCover(Record record, AIBrain ai)
    {
        record.Cover = ai.WorldState.IsTrue(WSAction.isInCover) ? ai.Transform.Position : null;
        record.HasUsedCover |= record.Cover is not null;
        foreach (var other in records)
        {
            // A soldier who lost his ai is skipped by Watch and keeps his last Cover, so he must
            // be ruled out here.
            if (other != record && other.Soldier.ai is not null && other.Cover is { } his && record.Cover is { } mine)
                Judge(record, Vector3.Distance(his, mine) < ShoulderToShoulder, "shares a cover");
        }
    }

    private void Judge(Record record, bool isFoul, string what)
    {
        // Add refuses a repeat, so a foul that lasts many frames is listed with the time and place
        // of its first.
        if (isFoul && record.Fouls.Add(what))
            Fouls.Add($"{World.Current.Clock.Now:0.0} s: the {record.Soldier.Object.Name} at {record.Soldier.Transform.Position:0.0} {what}");
    }

    private sealed class Record(ShooterBehaviour soldier)
    {
        public readonly ShooterBehaviour Soldier = soldier;
        public readonly HashSet<string> Fouls = [];
        public Vector3 ActiveFrom;
        public Vector3? Waist, Cover;
        /// <summary>
        /// Starting from now gives him the full patience before his first foul, however late the
        /// referee is made.
        /// </summary>
        public float ActiveAt = World.Current.Clock.Now, PlannedAt = World.Current.Clock.Now;
        public int Clip;
        public bool HasFired, HasUsedCover;
    }
}
