using Taldor.AIGeneralLogic;
using Taldor.AIMemoryData;
using Taldor.Content.Common;
using Taldor.ScriptableTools;
using Taldor.ScriptableTools.Actions;
using Taldor.ScriptableTools.AISensors;
using Taldor.ScriptableTools.AISystems;
using Taldor.ScriptableTools.Goals;

namespace Taldor.Content.Compound;

/// <summary>The sensors, systems, actions and goals of the Compound's soldiers.</summary>
public static class SoldierMind
{
    /// <summary>The loose crates are solid too: his rounds stop in them, so a player behind a stack is no clear shot.</summary>
    private const Layers LineOfFire = Layers.Scenery | Layers.Prop | Layers.Player;


    /// <summary>Each spell of firing opens with a burst at once, so short spells would cheat him of his pauses.</summary>
    private static readonly Vector2 SpellOfFiring = new(6, 10);

    /// <summary>
    /// He reconsiders about once a second: often enough to look sharp, seldom enough to see a decision through.
    /// </summary>
    public static AIBrainProps Brain() => new() { minPlanInterval = 2, forceToCheckGoalPrioritiesInterval = 1 };

    /// <summary>
    /// The squad has radios: were a comrade out of range, his gunfire would be taken for an enemy's. The dead change layer, and
    /// must still be found to be struck off.
    /// </summary>
    public static AIMemoryProps Memory() => new() { friendMask = Layers.Enemy | Layers.IgnoreRaycast, listenRadius = 40 };

    public static AISensorSet Senses(Temperament temperament) => new()
    {
        sensorList =
        [
            Sight(temperament),

            // Any further and one shot near the screened corner would make most of the squad sure at once, and they would
            // arrive together; as it is they come as each one sees the player or hears from one who did. Close by, one noise
            // leaves no doubt.
            new AISensorHearing { maxHearingRadius = 20, iLevel_a = 100 },
            new AISensorDamageListener(),

            // A second of hits sends him to cover for a few seconds.
            new AISensorInnerSenses { dangerLevelIncreaseSpeed = 0.6f, dangerLevelDecreaseSpeed = 0.14f },
            CoverFinder(temperament),
            FiringPositions(temperament, within: 13, every: 0.2f, tries: 8, remembers: 24),

            // When there is no clear shot nearby he looks further afield, and that is what takes him round a hiding player.
            FiringPositions(temperament, within: temperament.Reach, every: 0.4f, tries: 24, remembers: 2),
            new AISensorLostEnemyPredict
            {
                updateInterval = 0.2f,
                pointLayerMask = Layers.MapPoint,
                pointNLevelMask = Layers.Scenery,
                overlapRadiusMinMax = new(2, 6),
                checkPointsAtDistanceMax = 4,

                // He has not checked a place until he could see someone crouching there.
                overlapStartNEndHeight = 0.8f,
            },
        ],
    };

    public static AISystemSet Systems(Temperament temperament) => new()
    {
        systemList =
        [
            // He keeps his comrades told for as long as he is sure, so that all of them stay sure while any one of them can see the
            // player. News keeps the time of the sighting, so once nobody sees him they all start to lose him together.
            new AISystemSuspicionManager { startToLoseTimeAfterInformationUpdate = temperament.Patience, upSpeedMultiplier = 1 },
            new AISystemTargetSelector { targetAimingAtMeMaxAngle = 14 },
            new AISystemTargetInspector(),
            new AISystemDamageManager { humanoidDamageSensMultiplier = 0.55f },
            new AISystemAmmoManager(),
            new AISystemCoverManager(),
            new AISystemFreeToFirePosManager(),
        ],
    };

    public static AIActionSet Actions(Temperament temperament) => new()
    {
        actionList =
        [
            new AIActionPullOutWeapon(),
            new AIActionHolsterWeapon(),
            new AIActionAimWeapon(),
            new AIActionUnAim { cost = 0.2f },
            new AIActionReload { cost = temperament.OpenReloadCost },
            new AIActionReloadCovering { cost = 0.5f },

            new AIActionFire { cost = temperament.OpenFireCost, randomFinishTimeBw = SpellOfFiring },
            new AIActionFireMoving
            {
                cost = temperament.OpenFireCost - 0.5f,
                applicapableInterval = temperament.KeepsMoving ? 0 : 2,
                addToPlanPercentage = temperament.KeepsMoving ? 100 : 70,
            },

            new AIActionGoToCoverPosition { reachTolerance = 0.3f },
            new AIActionEnterCover { cost = 0.3f },
            new AIActionPeekFromCover { cost = 0.3f },
            new AIActionFireFromCover { randomFinishTimeBw = SpellOfFiring },
            new AIActionUnPeekFromCover { cost = 0.2f },
            new AIActionHideInCoverToFire
            {
                cost = 0.5f,
                enablePercOnTargetAimingAtAgent = temperament.DuckPercent,
                enablePercOnTargetNotAimingAtAgent = temperament.DuckPercent / 5,

                // With ducking and rising again, any longer would give a player in the open the time to heal.
                randomHideTime = new(0.7f, 1.5f),
            },

            // Any longer and he would pop up again at his next thought; with none he would cling to a cover that has been turned.
            new AIActionWaitInCover { applicapableInterval = 0.1f },
            new AIActionExitCover { cost = 0.3f },

            new AIActionCrouch(),
            new AIActionStand(),
            new AIActionSearchLostEnemy { preferredSearchPointAtDistance = 7 },
            new AIActionPatrolWithWait { idleActivateChancePerc = 25, idleInBetweenTimer = new(1.5f, 3) },
            new AIActionPatrol { cost = 2 },
            new AIActionIdle { cost = 3 },
        ],
    };

    /// <summary>
    /// The ranges do not overlap. Cover ranks first but only counts while he feels in danger; having a goal ahead of the present
    /// one is also what makes him reconsider his plan at every ranking.
    /// </summary>
    public static AIGoalSet Goals() => new()
    {
        goalList =
        [
            new AIGoalTakeCover { priorityRange = new(0.1f, 0.3f) },
            new AIGoalKillTarget { priorityRange = new(0.4f, 0.6f) },
            new AIGoalReactToLostEnemy { priorityRange = new(0.7f, 0.8f) },
            new AIGoalIdle { priority = 1 },
        ],
    };

    private static AISensorVisual Sight(Temperament temperament) => new()
    {
        // He fires at where he last saw the player, so the longer between looks, the more a player on the move makes him miss.
        updateInterval = 0.25f,
        fightableTags = ["Player"],
        detectableColliderLayers = Layers.Player,
        // A player crouched behind a stack of crates is hidden by it, as behind a wall.
        humanoidBodyPartsLayers = Layers.Scenery | Layers.Prop | Layers.PlayerBodyPart,

        // Beyond this he has no picture of the player at all, so a comrade's word is enough to make him sure. Nearer the edge
        // it takes him many seconds to notice anyone.
        farViewDistance = temperament.Sight,
        nearViewDistance = 24,
        iLevel_i = 10,
        iLevel_gh = 2,
        iLevel_ef = 50,
        innerViewAngle = 120,
        outerViewAngle = 180,
        highSenseEllipseH = 12,
        fBehindDistance = 1,

        // He aims for the chest when he can, and for the head only when nothing else shows.
        humanoidRayChecks =
        [
            new() { bone = Bone.Chest, visionMultiplier = 3 },
            new() { bone = Bone.Hips, visionMultiplier = 2, hitEasiness = 0.9f },
            new() { bone = Bone.Head, visionMultiplier = 2, hitEasiness = 0.2f },
            new() { bone = Bone.LeftUpperArm, hitEasiness = 0.5f },
            new() { bone = Bone.RightUpperArm, hitEasiness = 0.5f },
        ],
    };

    private static AISensorCoverFinder CoverFinder(Temperament temperament) => new()
    {
        updateInterval = 0.15f,
        pointLayerMask = Layers.CoverPoint,
        enemyNLevelLayerMask = LineOfFire,
        coverPointCheckOverlapRadius = 14,
        maxCoverPointCheckPerUpdate = 12,
        maxCoverAddPerUpdate = 12,
        ignoreAddingNewCoverOnInfoCount = 4,
        preferredCoverMoveDistanceFromSelf = new(0, 6),
        coverMoveDistDifFromSelfToZeroConfidence = 40,
        preferredCoverDistanceFromTarget = temperament.Range,
        coverDistDifFromTargetToZeroConfidence = temperament.FiresUpTo - temperament.Range.Y,
        invalidateAfterCoverEnterTime = temperament.SecondsInCover,

        // Beyond these angles the cover would no longer hide him.
        preferredAngleCoverUpPeekBetween = new(-30, 30),
        upPeekValidAngleBetween = new(-48, 48),
        edgePeekValidAngleBetween = new(-15, 35),
        maxAngleDifToSetZeroConfidence = 25,
        sideStartCapDistOnEdge = CoverClips.EdgeStep,

        // He keeps watching a player who has ducked behind a low wall, instead of giving his own cover up.
        capsuleCastHeightDecOnCrouch = 0,
    };

    /// <summary>
    /// He keeps positions in mind well to either side, so that he has a way round when the player steps out of sight.
    /// </summary>
    private static AISensorFreeToFirePosFinder FiringPositions(
        Temperament temperament, float within, float every, int tries, int remembers) => new()
        {
            updateInterval = every,
            dataPointLayerMask = Layers.MapPoint,
            enemyNLevelLayerMask = LineOfFire,
            aisNLevelMask = Layers.Scenery | Layers.Enemy,
            overlapRadiusAroundAgent = within,
            randPointCalcCountPerUpdateAroundAgent = tries,
            maxFreeToFirePosInfoOnMem = remembers,
            preferredFirePosDistanceFromEnemy = temperament.Range,
            preferredFirePosDistanceFromSelf = new(2, 5),
            maxDistToSetZeroFromEnemyConf = temperament.FiresUpTo - temperament.Range.Y,
            maxDistToSetZeroFromSelfConf = 80,
            invalidateTime = 9,
            overlapRadiusWallCheck = 0.28f,
            invalidateDistToEnemy = AISensorCoverFinder.KeepsAway,
            capsuleCastRadius = 0.12f,
            capsuleCastSize = 0.15f,
            capsuleCastHeightDecOnCrouch = 0,
        };
}
