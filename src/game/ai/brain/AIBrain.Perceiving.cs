/*
 * Runs the sensing half of a tick in a fixed order: polled sensors, then memory, then systems, so
 * systems see what this tick's sensing left behind. Systems may ask for a new plan or for a fresh
 * ranking of goals, and a countdown forces the ranking when nobody asks. The combined answer goes
 * to OnUpdate, which acts on it only while a plan still has actions.
 */
using Taldor.AILogic;

namespace Taldor.AIGeneralLogic;

public sealed partial class AIBrain
{
    private int currentSensorRefreshIndex;
    private float untilGoalsReranked;

    /// <summary>Brings memory, facts and goal ranks up to date, and tells whether the plan should be reconsidered.</summary>
    private bool Perceive()
    {
        PollSensors();
        Memory.Update();
        var (replan, reevaluate) = RunSystems();

        // RankGoals stands on the left so that a pending replan cannot short-circuit it and leave
        // the goals unranked.
        if (reevaluate || untilGoalsReranked < 0)
            return RankGoals() || replan;
        untilGoalsReranked -= World.Clock.FrameTime;
        return replan;
    }

    /// <summary>Visits the sensors in turn, from where the last tick stopped, until enough of them have done work.</summary>
    private void PollSensors()
    {
        int worked = 0;
        for (int visited = 0; visited < pollingSensors.Count && worked < brain.sensorUpdatePerFrame; visited++)
        {
            var sensor = pollingSensors[currentSensorRefreshIndex];
            currentSensorRefreshIndex = (currentSensorRefreshIndex + 1) % pollingSensors.Count;
            if (World.Clock.Now - sensor.LastWorkTime <= sensor.updateInterval)
                continue;
            // A sensor that reports no work keeps its old LastWorkTime, so it stays due and uses
            // up none of the tick's allowance.
            if (sensor.OnUpdate(this))
            {
                sensor.LastWorkTime = World.Clock.Now;
                worked++;
            }
            sensor.lastCallTime = World.Clock.Now;
        }
    }

    private (bool Replan, bool Reevaluate) RunSystems()
    {
        var (replan, reevaluate) = (false, false);
        foreach (var system in AllSystems)
        {
            float elapsed = World.Clock.Now - system.LastUpdateTime;
            if (elapsed <= system.updateInterval)
                continue;
            var (needToReplan, needToReevaluateGoals) = (false, false);
            system.DeltaTime = elapsed;
            system.OnUpdate(ref needToReplan, ref needToReevaluateGoals, this);
            system.LastUpdateTime = World.Clock.Now;
            replan |= needToReplan;
            reevaluate |= needToReevaluateGoals;
        }
        return (replan, reevaluate);
    }

    /// <summary>Tells whether another goal may now deserve the plan.</summary>
    private bool RankGoals()
    {
        untilGoalsReranked = brain.forceToCheckGoalPrioritiesInterval;
        foreach (var goal in AllGoals)
            goal.CalculatePriority(this);
        bool orderChanged = StableSort.By(AllGoals, static goal => goal.priority);

        // With the current goal at rank 2, ranks 0 and 1 are asked; with none, or one already
        // first, only a changed order counts.
        int currentRank = currentGoal is null ? 0 : AllGoals.IndexOf(currentGoal);
        for (int rank = 0; rank < currentRank; rank++)
        {
            if (AllGoals[rank].IsApplicapable(this))
                return true;
        }
        return orderChanged;
    }
}
