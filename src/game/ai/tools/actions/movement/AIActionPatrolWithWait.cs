/*
 * Makes each activation either a pause or a walk to the next route point, chosen by a roll. The
 * flag set in Activate tells OnUpdate and HasFinished which of the two is running.
 */
using Taldor.AIDictionary;
using Taldor.AIGeneralLogic;

namespace Taldor.ScriptableTools.Actions;

/// <summary>Walks the route, and now and then stands for a while. Without a route he only stands.</summary>
public sealed class AIActionPatrolWithWait : AIPatrollingAction
{
    public Vector2 idleInBetweenTimer { get; init; } = new(4, 7);
    public float idleActivateChancePerc = 50;

    private float idleLeft;
    private bool isIdleActive;

    public override void OnStart(AIBrain ai)
    {
        base.OnStart(ai);
        FinishType = ET.AIActionFinishType.Both;
        // Keeps him from the walking branch, which divides by the number of points and would fail
        // on an empty route.
        if (!HasRoute)
            idleActivateChancePerc = 100;
    }

    public override void Activate(AIBrain ai)
    {
        isIdleActive = RollPercent(ai) <= idleActivateChancePerc;
        if (isIdleActive)
            idleLeft = RandomIn(ai, idleInBetweenTimer);
        else
            WalkToNextPoint(ai);
    }

    public override void OnUpdate(AIBrain ai)
    {
        if (isIdleActive)
            idleLeft -= ai.World.Clock.FrameTime;
    }

    /// <summary>
    /// A walking turn has no timer to wait for, so this part is done at once.
    /// </summary>
    public override bool HasFinished(AIBrain ai) => !isIdleActive || idleLeft < 0;
}
