/*
 * Tests the numbers and thresholds behind a soldier's decisions. Some tests call a rating
 * directly, such as a cover's confidence or an action's cost, with the blackboard filled by hand;
 * others let the game run with one or two sensors or systems and read the facts they write. The
 * patrol test uses Legs as the body, which supplies the route and records each stop. Many cases
 * sit just on either side of a limit, so changing a number usually changes which side is tested.
 */
using Taldor.AIBlackboardData.AIBlackboardDatas;
using Taldor.AIDictionary;
using Taldor.AIGeneralLogic;
using Taldor.AILogic;
using Taldor.AIMemoryData.AIInfos;
using Taldor.Common;
using Taldor.ScriptableTools.Actions;
using Taldor.ScriptableTools.AISensors;
using Taldor.ScriptableTools.AISystems;
using Taldor.ScriptableTools.Goals;
using static Taldor.AIDictionary.AIWorldKeys;

namespace Taldor.Tests.Game.AI;

/// <summary>How a soldier rates covers, his actions and his own state.</summary>
public sealed class JudgementTests : IDisposable
{
    private readonly Session game = new();

    public enum Peek { Over, LeftEdge, RightEdge }

    public void Dispose() => game.Dispose();

    /// <summary>He hides south of a wall at the origin. The enemy's bearing is from north, towards the soldier's left.</summary>
    [Theory]
    [InlineData(Peek.Over, 55, true, 1)]
    [InlineData(Peek.Over, 65, false, 1)]
    [InlineData(Peek.Over, -21, true, 0.6f)]
    [InlineData(Peek.LeftEdge, 21, true, 0.6f)]
    [InlineData(Peek.LeftEdge, 70, true, 0)]
    [InlineData(Peek.LeftEdge, -21, false, 1)]
    [InlineData(Peek.RightEdge, -21, true, 0.6f)]
    [InlineData(Peek.RightEdge, 21, false, 1)]
    public void A_covers_worth_depends_on_the_side_that_the_enemy_is_on(Peek peek, float bearing, bool canFire, float confidence)
    {
        var finder = new AISensorCoverFinder();
        // Over means a low cover without an edge, so both flags are false; for the right edge
        // isEdge alone is true.
        var (isEdge, isLeftEdge) = (peek != Peek.Over, peek == Peek.LeftEdge);
        var point = new PointData(0, Vectors.Back, null);
        var cover = new AIInfoCoverPosition(0, point, Vector3.Zero, 0, Vectors.Back, 0, !isEdge, isEdge, 0, isLeftEdge);
        // A bearing of 21 puts the enemy about 3.6 m to the soldier's left and 9.3 m to the north.
        var enemy = Rotations.Yaw(bearing) * Vectors.Forward * 10;

        // The two answers are independent. Over the top at 65 he cannot fire although the
        // confidence is 1, and at the left edge at 70 he can fire although it is 0. The right edge
        // mirrors the left, with the sign of the bearing turned round.
        Assert.Equal(canFire, finder.CanFireToEnemyAtAngle(cover, enemy));
        Assert.Equal(confidence, finder.GetCoverAngleConfidence(enemy, Vector3.Zero, Vectors.Back, isEdge, isLeftEdge), 0.01f);
    }

    [Fact]
    public void The_probe_finds_a_wall_within_its_reach_and_measures_how_much_of_him_it_hides()
    {
        Props.Ground();
        // The block reaches from x = -2 to 2 and from z = 0 to 1, so its south face lies on z = 0
        // and its east face on x = 2.
        Props.Block(new(0, 1.47f / 2, 0.5f), new(4, 1.47f, 1));
        var settings = new CoverTargetLogic.CoverPointCheckParams { rayMask = Layers.Default };
        Vector3 normal = default, ground = default;
        // Each call writes the normal and the ground point into the two locals above, and the
        // crouch request below reads what the last successful call left there.
        bool Around(Vector3 place) =>
            CoverTargetLogic.CheckCoverAroundPosition(settings, place, ref normal, ref ground, place, isCameraCover: false);

        // From 1.1 m south of the face nothing is found and from 0.9 m it is, so the reach lies
        // between the two.
        Assert.False(Around(Vectors.Back * 1.1f));
        Assert.True(Around(Vectors.Back * 0.9f));
        Assert.Equal(0.5f, CoverTargetLogic.RequestCrouch(new(), Layers.Default, ground, normal));

        // This one looks west from x = 5 and meets the east face 3 m away. The ground point must
        // lie 0.04 outside that face and down at y = 0.
        Assert.True(CoverTargetLogic.RequestCover(new(5, 1, 0.5f), Vectors.Left, settings, 4, ref normal, ref ground));
        Near.Equal(Vectors.Right, normal, 0.001f);
        Near.Equal(new Vector3(2.04f, 0, 0.5f), ground, 0.001f);
    }

    /// <summary>
    /// The rows fit a cost that falls from 3 to 1 over the first 25 m and then stays: at 12.5 m it
    /// is 3 - 2 * 12.5 / 25 = 2.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(12.5f, 2)]
    [InlineData(40, 1)]
    public void Stopping_to_aim_costs_more_the_nearer_the_enemy_is(float distance, float cost)
    {
        var aim = new AIActionAimWeapon();
        var mind = Mind.With(aim);
        // The mind has no target selector, so the selected target is put on the blackboard by hand
        // before the cost is asked for.
        mind.Board.Add(new AIBBDSelectedTargetEnemy(mind.Spot(Enemy(distance))));

        aim.CalculateCost(mind.Brain);
        Assert.Equal(cost, aim.Cost, 0.001f);
    }

    [Theory]
    [InlineData(ET.AIPatrolType.Sequenced)]
    [InlineData(ET.AIPatrolType.Random)]
    public void A_soldier_who_has_strayed_walks_his_whole_route_instead_of_idling_even_once_he_is_back(ET.AIPatrolType order)
    {
        var legs = new Legs(new PatrolRoute { patrolPoints = [new(0, 0, 0), new(1, 0, 0), new(2, 0, 0)] });
        var patrol = new AIActionPatrol { cost = 2, patrolType = order };
        var mind = Mind.At(Vectors.Forward * 26, [new AIActionIdle(), patrol, new AIGoalIdle()], body: legs);

        game.Wait(1);
        Assert.Equal([0, 1, 2], legs.Stops.Distinct().Order());
        Assert.DoesNotContain(legs.Stops.Zip(legs.Stops.Skip(1)), pair => pair.First == pair.Second);
        // The comparison must come out true for the sequenced order and false for the random one.
        // The slice also demands at least nine stops within the second.
        Assert.Equal(order == ET.AIPatrolType.Sequenced, legs.Stops[..9].SequenceEqual([1, 2, 0, 1, 2, 0, 1, 2, 0]));

        // Back at the first point, the cost is worked out anew and must be 0.01, not the 2 set
        // above.
        mind.Transform.Position = Vector3.Zero;
        patrol.CalculateCost(mind.Brain);
        Assert.Equal(0.01f, patrol.Cost);
    }

    [Fact]
    public void A_noise_puts_him_on_edge_until_long_after_it_is_forgotten_and_danger_builds_under_fire()
    {
        var mind = Mind.With(new AISensorInnerSenses());
        var facts = mind.Brain.WorldState;
        bool Is(ET.AIAlertLevel level) => facts.CompareKey(WSAction.aiAlertness, level);

        var noise = mind.Memory.AddNReturn(new AIInfoSuspicion("noise", Vector3.Zero, 0.25f));
        // A suspicion of 0.25 is not enough even after a whole second; the update to 0.26 below
        // is.
        Assert.False(game.Reaches(() => Is(ET.AIAlertLevel.Alerted), within: 1));
        noise.Update(Vector3.Zero, 0.26f);
        game.Until(() => Is(ET.AIAlertLevel.Alerted), within: 0.2f);
        mind.Memory.Remove(noise);
        // The calm returns between 24.5 and 25.5 seconds after the noise is removed.
        Assert.False(game.Reaches(() => Is(ET.AIAlertLevel.Relaxed), within: 24.5f));
        game.Until(() => Is(ET.AIAlertLevel.Relaxed), within: 1);

        facts.SetKey(WSSensor.takingBulletDamage, true);
        // The waits add up, so the levels are read 1.3, 8.3 and 8.7 seconds after the damage
        // begins; the last step falls between the latter two.
        foreach (var (seconds, level) in ((float, string)[])[(1.3f, "NoDanger"), (7, "MinDanger"), (0.4f, "MaxDanger")])
        {
            game.Wait(seconds);
            Assert.Equal(level, facts.GetValue(WSAction.dangerLevel));
        }
    }

    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(0.6f, true)]
    public void Of_the_targets_two_crouch_parameters_the_one_listed_later_decides(float crouchStand, bool isCrouching)
    {
        var mind = Mind.With(new AISystemTargetSelector(), new AISystemTargetInspector());
        var enemy = Enemy(10);
        // Crouch is declared before CrouchStand, and this order is what is tested; swapping the
        // two calls would change the case.
        var controller = Controller.Build("Enemy", c => c.Bool("Crouch").Float("CrouchStand").Layer("Body").State("Idle"));
        var animator = enemy.Add<Animator>();
        animator.Bind(controller);
        // Set to the opposite of the expected answer, so the result is right only if CrouchStand
        // decides: 0.5 still stands, 0.6 crouches.
        animator.Set("Crouch", !isCrouching);
        animator.Set("CrouchStand", crouchStand);
        mind.Spot(enemy);

        game.Wait(0.3f);
        Assert.Equal(isCrouching, mind.Believes(WSSensor.isTargetCrouching));
    }

    private static SceneObject Enemy(float distance) => Props.At("Enemy", Vectors.Forward * distance).Add<Health>().Object;

    /// <summary>Arrives at once, and notes where along x it was sent.</summary>
    private sealed class Legs(PatrolRoute route) : AIState
    {
        public List<float> Stops { get; } = [];

        /// <summary>
        /// The patrol action is given no route of its own in the test; it comes from the
        /// blackboard, where the body puts it at the start.
        /// </summary>
        public override void OnStart(AIBrain ai) => ai.Blackboard.Add(new AIBBDPatrolRoute(route));

        /// <summary>
        /// Relies on the action having put its move on the blackboard before the body is told. The
        /// points lie at x = 0, 1 and 2, so x is also the point's place in the route.
        /// </summary>
        public override void OnActionActivate(AIBrain ai) =>
            Stops.Add(ai.Blackboard.GetBBData<AIBBDMoveToPosition>()!.Position.X);
    }
}
