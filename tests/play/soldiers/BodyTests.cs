/*
 * Puts one soldier at a time through what his body must carry out: posture, drawing, following,
 * aiming, reloading, dying and waking. Most tests change him through PostWith before he wakes,
 * some giving him Wish goals or the Escort action so that the test decides what he wants. They
 * then run the game until his beliefs, bones or gun show the result.
 */
using Taldor.AIBlackboardData.AIBlackboardDatas;
using Taldor.AIDictionary;
using Taldor.AIGeneralLogic;
using Taldor.Content.Compound;
using Taldor.ScriptableTools.Actions;
using Taldor.ScriptableTools.Goals;
using Taldor.Shooter;
using static Taldor.AIDictionary.AIWorldKeys;
using static Taldor.Tests.Play.Soldiers.Skirmish;

namespace Taldor.Tests.Play.Soldiers;

/// <summary>Requests never time out, so the body has to see even the rare ones through.</summary>
public sealed class BodyTests
{
    [Fact]
    public void He_crouches_stands_holsters_and_draws_again_when_a_goal_wants_it()
    {
        using var game = new Skirmish(Yard.Start);
        var soldier = PostWith(him => him.goalSet!.goalList =
        [
            new Wish(WSAction.isCrouching, true), new Wish(WSAction.isCrouching, false),
            new Wish(WSAction.weaponArmed, false), new Wish(WSAction.weaponArmed, true),
        ]);
        // The checks below rely on the order of the list: crouch, stand, holster, draw.
        var wishes = new Queue<Wish>(soldier.ai!.AllGoals.Cast<Wish>());
        // Only one wish is due at a time, and it is withdrawn once he believes it fulfilled, so
        // that it cannot compete with the next.
        void GrantNextWish()
        {
            var wish = wishes.Dequeue();
            wish.IsDue = true;
            game.Until(() => soldier.Believes(wish.Fact) == wish.Wanted, within: 3);
            wish.IsDue = false;
        }

        GrantNextWish();
        Assert.InRange(soldier.Where(Bone.Head).Y, 0.7f, 1.3f);
        GrantNextWish();
        Assert.InRange(soldier.Where(Bone.Head).Y, 1.4f, 1.8f);
        GrantNextWish();
        Assert.False(soldier.Gun.Object.IsActive);
        GrantNextWish();
        Assert.True(soldier.Gun.Object.IsActive && soldier.Gun.Transform.IsWithin(soldier.Transform));
    }

    [Fact]
    public void He_follows_one_moving_thing_while_he_faces_and_watches_another()
    {
        using var game = new Skirmish(Yard.Start);
        var (leader, sight) = (new SceneObject("Leader").Transform, new SceneObject("Sight").Transform);
        (leader.Position, sight.Position) = (North + Vectors.Back * 6, new Vector3(60, 1.6f, 0));
        var soldier = PostWith(him =>
        {
            him.actionSet!.actionList = [new Escort(leader, sight)];
            him.fireProps.startArmed = false;
        });

        game.Wait(1);
        // The leader moves on after the soldier has set out, so a destination fixed at the start
        // would leave him about 4 m short.
        leader.Position += Vectors.Back * 4;
        game.Until(() => Vector3.Distance(soldier.Position, leader.Position) < 1, within: 15);
        // The height is flattened out because the body is only expected to turn level; the head is
        // tested for height below.
        Assert.InRange(Vectors.Angle(soldier.Transform.Forward, (sight.Position - soldier.Position).Flat()), 0, 5);

        sight.Position = soldier.Position + new Vector3(5, 6, 0);
        leader.Position = North;
        game.Wait(1.5f);
        var head = soldier.Need<Animator>().TransformOf(Bone.Head);
        Assert.InRange(Vectors.Angle(head.Forward, sight.Position - head.Position), 0, 15);
    }

    [Fact]
    public void A_gun_that_is_half_raised_when_the_target_falls_comes_down_again()
    {
        using var game = new Skirmish(South);
        var soldier = Squad.Post(Soldier.Breacher, North);
        soldier.fireProps.rightHandSmooth = 0.5f;
        // Action reports only an activated step, so this returns as he begins to aim, before the
        // raise is over.
        game.Until(() => soldier.Action is AIActionAimWeapon);

        // He may finish raising it first, since a gun can be up with nobody to aim at.
        soldier.Suspect!.IsDead = true;
        game.Wait(4);
        Assert.Equal("IdleWithWeapon", soldier.Need<Animator>().Layers[SoldierRig.WeaponLayer].Current.Name);
    }

    [Fact]
    public void Killed_with_a_new_magazine_in_his_hand_he_drops_it_with_the_gun_and_cannot_be_switched_back_on()
    {
        using var game = new Skirmish(South);
        var soldier = Squad.Post(Soldier.Rifleman, North);
        var (gun, hand) = (soldier.Gun, soldier.Need<Animator>().TransformOf(Bone.LeftHand).Object);
        gun.currentClipCapacity = 0;
        // A model under the left hand is the sign that he is holding the new magazine; the empty
        // clip above is what makes him reload.
        game.Until(() => hand.GetBelow<Model>() is not null, within: 15).Frames(3);

        soldier.Hit(1000);
        game.Wait(1);
        // Switching him off and on would be the way to wake a living soldier, so it must not give
        // a dead one a new mind.
        soldier.Enabled = false;
        soldier.Enabled = true;

        Assert.Null(soldier.ai);
        Assert.Null(hand.GetBelow<Model>());
        Assert.True(gun.curClipObject!.IsWithin(gun.Transform));
    }

    [Fact]
    public void Without_goals_he_stays_switched_off_and_given_them_he_can_be_woken()
    {
        using var game = new Skirmish(South);
        var soldier = PostWith(him => him.goalSet = null);
        game.Wait(1);
        Assert.False(soldier.Enabled || soldier.ai is not null);

        soldier.goalSet = SoldierMind.Goals();
        // The goals have to be set first, since he does not stay enabled without them.
        soldier.Enabled = true;
        game.Until(() => soldier.Gun.currentClipCapacity < soldier.Gun.maxClipCapacity, within: 15);
    }

    private static ShooterBehaviour PostWith(Action<ShooterBehaviour> change)
    {
        // The scope lasts until the method returns, so the change is in place before he wakes and
        // reads his goals, actions and settings.
        using var beforeHeWakes = World.Current.Assemble();
        var soldier = Squad.Post(Soldier.Rifleman, North);
        change(soldier);
        return soldier;
    }

    /// <summary>
    /// A goal for a single fact that applies only while the test says so.
    /// </summary>
    private sealed class Wish(string fact, bool wanted) : AIGoal
    {
        public string Fact => fact;

        public bool Wanted => wanted;

        public bool IsDue { get; set; }

        public override void OnStart(AIBrain ai) => goalStates.Add(fact, wanted);

        public override bool IsApplicapable(AIBrain ai) => IsDue;
    }

    private sealed class Escort(Transform leader, Transform sight) : AIAction
    {
        public override void OnStart(AIBrain ai) => actionPostEfs.Add(WSAction.aiStatus, ET.AIStatus.Idle);

        /// <summary>
        /// Never finishing keeps the three requests below in force while the test moves their
        /// targets.
        /// </summary>
        public override bool HasFinished(AIBrain ai) => false;

        public override void Activate(AIBrain ai)
        {
            // Transforms are handed over rather than positions, so that he keeps up with things
            // that move.
            ai.Blackboard.Add(new AIBBDMoveToTransform(ET.AIMoveType.Walk, 0.3f, leader));
            ai.Blackboard.Add(new AIBBDTurnToTransform(sight));
            ai.Blackboard.Add(new AIBBDLookAtTransform(headOnlyLook: true, sight));
        }
    }
}
