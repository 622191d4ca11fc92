/*
 * Adds shorthand members to ShooterBehaviour that read a soldier's mind, gun and bones, or
 * interfere with him, for the tests. Those that go through ai throw once he has no mind, as after
 * his death.
 */
using Taldor.AIBlackboardData;
using Taldor.AIMemoryData.AIInfos;
using Taldor.Common;
using Taldor.ScriptableTools.Actions;
using Taldor.Shooter;
using static Taldor.AIDictionary.AIWorldKeys;

namespace Taldor.Tests.Play.Soldiers;

/// <summary>Short ways to ask what a soldier is up to.</summary>
internal static class SoldierReadings
{
    extension(ShooterBehaviour soldier)
    {
        public Vector3 Position => soldier.Transform.Position;

        public Vector3 LastAim() => soldier.Need<Animator>().Behaviour<ShooterWeaponSMB>()!.LastAim!.Value.Flat();

        public GunAtt Gun => soldier.Need<Animator>().Behaviour<ShooterWeaponSMB>()!.CGunAtt!;

        // Null when there is no plan, when it is empty, or when its first step has not been
        // activated yet.
        public AIAction? Action => soldier.ai!.Plan is { Count: > 0 } plan && plan.Peek().IsActivated ? plan.Peek() : null;

        public AIInfoAlive? Suspect => soldier.ai!.Memory.First<AIInfoAlive>();

        // A cover that is selected but not yet reached gives null, because he must also believe he
        // is in it.
        public AIInfoCoverPosition? Cover => soldier.Believes(WSAction.isInCover) ? soldier.ai!.Blackboard.SelectedCover : null;

        public bool HasTarget => soldier.Believes(WSSensor.haveTarget);

        public bool Believes(string fact) => soldier.ai!.WorldState.IsTrue(fact);

        public Vector3 Where(Bone bone) => soldier.Need<Animator>().TransformOf(bone).Position;

        public void LoseTrack() => (soldier.Suspect!.IsSure, soldier.Suspect!.SuspicionFirm) = (false, 0);

        // The force points against his facing, as from a shot in front.
        public void Hit(float damage) =>
            soldier.Need<Animator>().TransformOf(Bone.Chest).Need<ApplyDamageScript>()
                .ApplyDamage(damage, -soldier.Transform.Forward, soldier.Where(Bone.Chest), 400, DamageType.BulletToBody);
    }
}
