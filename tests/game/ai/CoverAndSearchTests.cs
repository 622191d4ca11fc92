/*
 * Tests how soldiers find, reserve and give up cover, and how they search for an enemy they have
 * lost. The constructor builds one small level, bakes its navigation surface, surveys it for map
 * points and spawns the enemy; the tests then add soldiers with just the sensors, systems, actions
 * and goals they need. Results are read from three places that have to agree: the soldier's
 * memory, his blackboard and facts, and the holders of the map's points, which show whether a
 * cover is reserved.
 */
using Taldor.AIBlackboardData;
using Taldor.AIBlackboardData.AIBlackboardDatas;
using Taldor.AIDictionary;
using Taldor.AIGeneralLogic;
using Taldor.AIMemoryData.AIInfos;
using Taldor.Content.Common;
using Taldor.Content.Compound;
using Taldor.Content.Workshop;
using Taldor.ScriptableTools;
using Taldor.ScriptableTools.Actions;
using Taldor.ScriptableTools.AISensors;
using Taldor.ScriptableTools.AISystems;
using Taldor.ScriptableTools.Goals;
using static Taldor.AIDictionary.AIWorldKeys;

namespace Taldor.Tests.Game.AI;

/// <summary>A barrier and a tall wall stand side by side, with an enemy 12 m to the north of them.</summary>
public sealed class CoverAndSearchTests : IDisposable
{
    private static readonly Vector3 South = new(0, 0, -5);

    /// <summary>
    /// The two fields below are filled inside the callback handed to the session, which is why they
    /// start as null!.
    /// </summary>
    private readonly Session game;
    private MapData map = null!;
    private SceneObject enemy = null!;

    public CoverAndSearchTests() => game = new Session(() =>
    {
        var level = new SceneObject("Level");
        // The box is 2 high and sits 1 below the origin, so its top is the ground at y = 0.
        level.AddChild("Ground", Vectors.Down).Add(new BoxShape { Size = new(30, 2, 30) });
        Covers.Barrier.Place(level, -4, 0);
        Covers.BlastWall.Place(level, 4, 0);
        Covers.Fence.Place(level, 0, -8);
        // The bake comes after the covers are placed, so that they count as obstacles, and before
        // the enemy is spawned.
        NavSurface.Bake(new Walker());
        map = MapSurvey.Build(South, halfWidth: 10);
        enemy = Dummy.Template.Spawn(new Vector3(0, 0, 12));
    });

    private bool IsAnyPointReserved => map.allMapPoints.Any(point => point.pointHolder.IsOccupied);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_survey_finds_low_cover_along_a_barrier_edges_at_a_walls_ends_and_nothing_behind_a_thin_fence()
    {
        var covers = map.allMapPoints.SelectMany(point => point.pointData.possibleCovers).ToList();
        // A normal points away from the wall towards the one who hides, so these covers lie on the
        // south side, sheltered from the north.
        var facingSouth = covers.FindAll(cover => cover.CoverNormal.Z < -0.99f);

        // The fence stands at z = -8, so a cover beyond z = -5 could only belong to it.
        Assert.DoesNotContain(covers, cover => cover.CoverPosition.Z < -5);
        var alongBarrier = facingSouth.Where(cover => cover.CoverPosition.X < 0);
        Assert.All(alongBarrier, cover => Assert.Equal((false, 0), (cover.isEdge, cover.coverHeight)));
        Assert.InRange(facingSouth.Count(cover => !cover.isEdge), 2, 4);

        // With his back to the wall he faces south, and has the east on his left.
        Assert.InRange(facingSouth.Single(cover => cover.isLeftEdge).CoverPosition.X, 6.25f - 0.6f, 6.25f - 0.3f);
        // The wall is centred on x = 4, so with one end at 6.25 the other is at 1.75. The same
        // inset of 0.3 to 0.6 gives 2.05 to 2.35. Single also demands that there is just one cover
        // at each end.
        Assert.InRange(facingSouth.Single(cover => cover is { isEdge: true, isLeftEdge: false }).CoverPosition.X, 2.05f, 2.35f);
    }

    [Fact]
    public void Only_covers_that_face_the_enemy_are_kept_no_two_soldiers_keep_the_same_and_the_dead_free_theirs()
    {
        Mind[] minds = [Seeker(), Seeker()];
        game.Wait(3);

        var kept = minds.SelectMany(mind => mind.Memory.Items.OfType<AIInfoCoverPosition>()).ToList();
        // The two checks below would pass on an empty list, so this one gives them their meaning.
        Assert.NotEmpty(kept);
        Assert.All(kept, cover => Assert.True(cover.coverNormal.Value.Z < -0.99f));
        Assert.Distinct(kept.Select(cover => cover.coverUniqueNo));

        Array.ForEach(minds, mind => mind.Die());
        Assert.False(IsAnyPointReserved);
    }

    [Fact]
    public void A_cover_that_a_full_memory_refuses_reserves_nothing()
    {
        // Seeker spots the enemy before any time passes, and that memory takes the only place, so
        // each cover found afterwards is refused.
        Seeker(capacity: 1);
        game.Wait(1);
        Assert.False(IsAnyPointReserved);
    }

    [Fact]
    public void A_cover_that_is_reached_but_never_entered_is_given_up()
    {
        var mind = Seeker(150, new AIGoalKillTarget(), new AIActionGoToCoverPosition(), new AIActionEnterCover(), Hiding());
        game.Until(() => mind.Believes(WSAction.isNearSelectedCoverPosition));
        // Kept in a local, because the blackboard may let go of the cover before its state is
        // checked.
        var cover = mind.Board.SelectedCover!;
        Assert.True(cover.IsBeingUsed);

        // He is near the cover but has not entered it, so no leaving of the cover would free it.
        // Both the use and the fact must go within 0.1 seconds.
        cover.Invalidated = true;
        game.Until(() => !cover.IsBeingUsed, within: 0.1f);
        Assert.False(mind.Believes(WSAction.isNearSelectedCoverPosition));
    }

    [Fact]
    public void A_selected_cover_that_is_forgotten_for_its_low_score_leaves_the_blackboard_too()
    {
        var finder = Finder();
        var mind = Mind.At(South, [finder, new AISystemTargetSelector(), new AISystemCoverManager()]);
        mind.Spot(enemy);
        game.Until(() => mind.Board.HasValidCover);

        // He could still fire from it, but every cover is now far from where he wants to be.
        finder.preferredCoverDistanceFromTarget = finder.preferredCoverMoveDistanceFromSelf = new(90, 100);
        game.Wait(0.3f);
        // The three are joined with "or", so a single leftover, be it blackboard entry, fact or
        // reservation, fails the test.
        Assert.False(mind.Board.HasValidCover || mind.Believes(WSSensor.haveCover) || IsAnyPointReserved);
    }

    [Fact]
    public void A_search_is_called_off_when_the_enemy_shows_himself_even_if_he_had_been_forgotten()
    {
        var mind = Mind.With(new AISensorLostEnemyPredict { pointLayerMask = Layers.MapPoint }, new AISystemTargetSelector());
        var lost = mind.Spot(enemy);
        game.Wait(0.3f);
        // With no bones visible and the sighting no longer sure, the enemy counts as lost and a
        // search point gets selected.
        lost.Update(South, 0, 1, visibleBoneTransforms: []);
        lost.IsSure = false;
        game.Until(mind.Board.ContainsData<AIBBDSelectedLostEnemyPredict>, within: 0.5f);

        // Spotting him again after this gives a new memory of the same enemy, so the search cannot
        // be ended by comparing with the old one.
        mind.Memory.Remove(lost);
        mind.Spot(enemy);
        game.Wait(0.5f);
        Assert.Null(mind.Memory.First<AIInfoLostEnemyPredictPoint>());
        // The whole blackboard is listed, so nothing of the search may remain beside the new
        // target.
        Assert.IsType<AIBBDSelectedTargetEnemy>(Assert.Single(mind.Board.GetAllBBDatasOfType<AIBbData>()));
    }

    [Fact]
    public void A_search_ends_although_he_can_neither_see_nor_reach_its_points()
    {
        var sensor = new AISensorLostEnemyPredict { pointLayerMask = Layers.MapPoint, overlapRadiusMinMax = new(2, 2.1f) };
        var mind = Mind.At(South, [sensor, new AIActionSearchLostEnemy(), new AIGoalReactToLostEnemy()]);
        // Search is the only action besides the goal's needs, so the facts that arming and aiming
        // would provide are set by hand.
        foreach (var fact in (string[])[WSAction.weaponArmed, WSAction.weaponAimed])
            mind.Brain.WorldState.SetKey(fact, true);
        mind.Brain.WorldState.SetKey(WSAction.aiAlertness, ET.AIAlertLevel.Aware);
        // He is moved before he is spotted, so that the memory, and with it the search, starts
        // from the new place.
        enemy.Transform.Position = new(0, 0, 6);
        mind.Board.Add(new AIBBDTargetEnemyLost(mind.Spot(enemy)));

        game.Until(
            () => mind.Memory.First<AIInfoLostEnemyPredictPoint>() is { MapPointCheckers.Count: > 9, AllPointsChecked: true });
    }

    [Fact]
    public void Having_lowered_his_gun_before_the_target_was_dropped_he_raises_it_again_to_search()
    {
        var search = new AIActionSearchLostEnemy();
        var sensor = new AISensorLostEnemyPredict { pointLayerMask = Layers.MapPoint };
        // Only weaponArmed is given; weaponAimed is left to the aim action, which has to run
        // before the search although there is no target.
        var mind = Mind.At(South, [sensor, new AIActionAimWeapon(), search, new AIGoalReactToLostEnemy()]);
        mind.Brain.WorldState.SetKey(WSAction.weaponArmed, true);
        mind.Brain.WorldState.SetKey(WSAction.aiAlertness, ET.AIAlertLevel.Aware);
        mind.Board.Add(new AIBBDTargetEnemyLost(mind.Spot(enemy)));

        game.Until(() => search.IsActivated, within: 1);
        Assert.True(mind.Believes(WSAction.weaponAimed) && !mind.Believes(WSSensor.haveTarget));
    }

    private static AIActionHideInCoverToFire Hiding() => new() { enablePercOnTargetNotAimingAtAgent = 100 };

    private static AISensorCoverFinder Finder() =>
        new() { pointLayerMask = Layers.MapPoint, enemyNLevelLayerMask = Layers.Scenery | Layers.Player };

    /// <summary>
    /// Extra tools follow the capacity, so a caller who adds some has to write it out, as in
    /// Seeker(150, ...). Each soldier gets his own finder, and the enemy is already in his memory
    /// when the first frame runs.
    /// </summary>
    private Mind Seeker(int capacity = 150, params ScriptableTool[] more)
    {
        ScriptableTool[] tools = [Finder(), new AISystemTargetSelector(), new AISystemCoverManager(), .. more];
        var mind = Mind.At(South, tools, capacity: capacity);
        mind.Spot(enemy);
        return mind;
    }
}
