/*
 * Assembles a soldier from his configured parts. Init gathers his components, builds the three
 * state systems, then the memory and the brain, which starts from the facts of MakeFakeStartWorld
 * and runs the tools that OwnTools prepares. It is reached from OnCreate or OnEnable, and a null
 * ai afterwards means that a tool set was missing.
 */
using Taldor.AIBlackboardData;
using Taldor.AIDictionary;
using Taldor.AIGeneralLogic;
using Taldor.AILogic;
using Taldor.Common;
using Taldor.ScriptableTools;
using Taldor.Shooter.Specific;
using static Taldor.AIDictionary.AIWorldKeys;

namespace Taldor.Shooter;

public sealed partial class ShooterBehaviour
{
    /// <summary>What a soldier believes before he has sensed anything. It holds every fact there is.</summary>
    public AIWorldState MakeFakeStartWorld()
    {
        var world = new AIWorldState();
        world.Add(WSSensor.haveTarget, false);
        world.Add(WSSensor.haveCover, false);
        world.Add(WSSensor.takingBulletDamage, false);
        world.Add(WSSensor.targetAimingAtMe, false);
        world.Add(WSSensor.haveFreeToFirePos, false);
        world.Add(WSSensor.haveWeapon, true);
        world.Add(WSSensor.haveAmmo, true);
        world.Add(WSSensor.isTargetCrouching, false);
        world.Add(WSSensor.canFireStanding, false);
        world.Add(WSSensor.canFireCrouching, false);
        // Being set to start armed counts only with a weapon to hold: with an empty list the fact
        // is false.
        world.Add(WSAction.weaponArmed, fireProps.startArmed && fireProps.weapons.Count > 0);
        world.Add(WSAction.weaponLoaded, true);
        world.Add(WSAction.weaponAimed, false);
        // True because there is nothing to dodge yet; AISystemDamageManager turns it false under
        // fire.
        world.Add(WSAction.bulletDodged, true);
        world.Add(WSAction.isNearSelectedCoverPosition, false);
        world.Add(WSAction.isInCover, false);
        world.Add(WSAction.isPeekingFromCover, false);
        world.Add(WSAction.isCrouching, false);
        world.Add(WSAction.killTarget, false);
        world.Add(WSAction.aiStatus, ET.AIStatus.Unknown);
        world.Add(WSAction.dangerLevel, ET.AIDangerLevel.MinDanger);
        world.Add(WSAction.aiAlertness, ET.AIAlertLevel.Relaxed);
        world.Add(WSAction.atFreeToFirePos, false);
        return world;
    }

    private void Init()
    {
        health = Need<Health>();
        var animator = Need<Animator>();
        SsAnimate = new AIShooterStateSystemAnimate(animator);
        SsLookAt = new AIShooterStateSystemHumanLookIK(humanLookIKProps, animator);
        SsMove = new AIShooterStateSystemMove(moveProps, patrolRoute, Need<NavAgent>(), animator);
        // All four sets are required. Without one the soldier switches himself off and ai stays
        // null, which the other callbacks check before they use it or footSoundFx.
        if (sensorSet is null || systemSet is null || actionSet is null || goalSet is null)
        {
            Enabled = false;
            return;
        }

        var memory = new AIMemoryShooter(Object, memoryProps);
        Need<SharedProps>().memory = memory;
        // Passing the event by ref lets the brain add handlers to the field itself; by value it
        // would get only the delegate as it stands now.
        ai = new AIBrain(
            OwnTools(sensorSet.sensorList), OwnTools(systemSet.systemList), OwnTools(actionSet.actionList),
            OwnTools(goalSet.goalList), brainProps, Transform, memory, [SsAnimate, SsLookAt, SsMove], MakeFakeStartWorld(),
            new AIBlackboard(), ref onAgentDead);
        footSoundFx = new FootPlanting(footStepFx, animator);
    }

    private List<T> OwnTools<T>(List<T> set) where T : ScriptableTool
    {
        // This edits the set's own list, so the gaps vanish for whoever else uses the set. It has
        // to come before the copying, which calls Copy on each tool. Without copying, that same
        // list goes to the brain.
        set.RemoveAll(static tool => tool is null);
        return useCopyOfScriptables ? set.ConvertAll(static tool => tool.Copy()) : set;
    }
}
