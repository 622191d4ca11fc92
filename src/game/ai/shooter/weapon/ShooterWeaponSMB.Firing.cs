using Taldor.AIBlackboardData;
using Taldor.AIBlackboardData.AIBlackboardDatas;
using Taldor.AIMemoryData.AIInfos;
using Taldor.Common;
using static Taldor.AIDictionary.AIWorldKeys;

namespace Taldor.Shooter;

public sealed partial class ShooterWeaponSMB
{
    /// <summary>Bursts are measured in tenths of a clip.</summary>
    private const float BurstUnit = 0.1f;

    private const float LookAheadDistance = 5;
    private const float MostDegreesOffTarget = 20;

    /// <summary>Beyond this he takes the more care over each burst, the further off his target is.</summary>
    private const float CarefulBeyond = 15;

    /// <summary>How far to one side of his target, in metres, a shot that is not to land goes.</summary>
    private static readonly Vector2 WideOfHim = new(1.3f, 2.2f);

    /// <summary>A glimpse lost for less than this is not a new sighting.</summary>
    private const float Blink = 0.6f;

    /// <summary>Where a head would be, when he cannot see one.</summary>
    public float humanoidLookAtHeightOnNoVisibleBone { get; init; } = 1.65f;

    private bool isFiring;

    /// <summary>Counts down from 1 to the next shot, at the gun's rate of fire.</summary>
    private float nextFireTimer;

    /// <summary>Shots left in this burst.</summary>
    private int randShotCountI;

    /// <summary>Seconds left of the pause before this burst.</summary>
    private float randWaitTimerF;

    /// <summary>When he last saw his target over his gun.</summary>
    private float sawAt = float.NegativeInfinity;

    /// <summary>Where his target has stood over the last moments: his aim trails one who moves.</summary>
    private readonly Queue<(float At, Vector3 Where)> track = new();

    /// <summary>The latest place on the track that is at least the aim's lag old, which is where he aims.</summary>
    private (float At, Vector3 Where)? aimedAt;

    private float randomTwistSign;
    private Vector2 weaponBodyBobVertHor;

    /// <summary>The point at which he aimed his last shot, before his hand's sway.</summary>
    public Vector3? LastAim { get; private set; }

    private bool IsInCover => ai.WorldState.IsTrue(WSAction.isInCover);

    public void OnAimActivated(bool hipFireAim)
    {
        SetLookAtAndTurn(setTurn: false);
        var stance = IsInCover ? WeaponFixerTypes.AimCover : hipFireAim ? WeaponFixerTypes.AimHipFire : WeaponFixerTypes.AimSight;
        ApplyFixer(stance, weaponIK);
    }

    public void OnFireActivated()
    {
        weaponBodyBobVertHor = Vector2.Zero;
        isFiring = true;
        SetLookAtAndTurn(setTurn: true);
        randShotCountI = ShotsIn(MathF.Truncate(RandomBurstSize()));
        randWaitTimerF = -1;
    }

    public void OnFireDeActivated()
    {
        shooter.SsLookAt.OnActionExit(ai);
        weaponBodyBobVertHor = Vector2.Zero;
        isFiring = false;
    }

    private void SetLookAtAndTurn(bool setTurn)
    {
        if (!CGunAtt.IsAlive())
            return;
        var (enemy, look) = (ai.Blackboard.SelectedTarget, shooter.SsLookAt);
        bool aimsFromCover = enemy is not null && IsInCover;
        var bodyFix = new Vector2(
            CGunAtt.bodyFixUp * fireProps.lookIKUpMultiplier, CGunAtt.bodyFixRight * fireProps.lookIKRightMultiplier);

        look.Watch(PointToWatch(enemy), headOnly: false);
        look.SetAdditionalAngles(bodyFix + weaponBodyBobVertHor);
        look.SetReferenceAngle(aimsFromCover ? fireProps.coverFireReferenceAngle : 0);
        if (setTurn && enemy is not null && !aimsFromCover)
            shooter.SsMove.SetMoveNTurnToStartMove(null, new AIBBDTurnToTransform(enemy.transform), ai.Blackboard);
    }

    private Vector3 PointToWatch(AIInfoAlive? enemy)
    {
        var headHeight = Vectors.Up * humanoidLookAtHeightOnNoVisibleBone;
        return enemy switch
        {
            null => transform.Position + transform.Forward * LookAheadDistance + headHeight,
            AIInfoAliveHuman { HaveVisibleBone: false } => enemy.transform.Position + headHeight,
            _ => enemy.GetVisibleBonePosition(),
        };
    }

    /// <summary>
    /// Somebody who has just come into sight takes him a moment to draw a bead on, a share of his shortest pause between
    /// bursts: the player who breaks cover gets the first shot, and one who ducks and shows himself again gets it again. A far
    /// target takes him longer, and so does each burst at it.
    /// </summary>
    private void FireWithTimer(GunAtt gun)
    {
        if (!isFiring || ai.Blackboard.SelectedTarget is not { HaveVisibleBone: true } enemy)
            return;
        var now = animator.World.Clock.Now;
        var fireTo = enemy.GetVisibleBonePosition() + Trail(enemy.transform.Position, now);
        float care = Math.Max(1, Vector3.Distance(transform.Position, fireTo) / CarefulBeyond);
        if (now - sawAt > Blink)
            randWaitTimerF = Math.Max(randWaitTimerF, fireProps.randWaitTimer.X * care * fireProps.firstSightShare);
        sawAt = now;

        if (randWaitTimerF < 0 && randShotCountI >= 1 && nextFireTimer < 0 && IsReadyToShoot(gun, fireTo))
            Shoot(gun, fireTo);
        if (randShotCountI < 1)
        {
            randShotCountI = ShotsIn(RandomBurstSize());
            randWaitTimerF = RandomPause() * care;
        }
        randWaitTimerF -= animator.World.Clock.FrameTime;
        nextFireTimer -= animator.World.Clock.FrameTime * gun.fireSpeed;
    }

    /// <summary>
    /// How far behind a moving target his aim lags: where it stood at least <see cref="AIShooterFireProps.aimLag"/> ago, or
    /// where he first saw it, if that is more recent.
    /// </summary>
    private Vector3 Trail(Vector3 where, float now)
    {
        if (now - sawAt > Blink)
        {
            track.Clear();
            aimedAt = null;
        }
        track.Enqueue((now, where));
        while (track.Count > 0 && track.Peek().At <= now - fireProps.aimLag)
            aimedAt = track.Dequeue();
        return (aimedAt ?? track.Peek()).Where - where;
    }

    /// <summary>
    /// The plan runs ahead of the body. It takes a moment to notice an empty clip, and it opens fire while he may still be
    /// turning round, when the bullet would leave the barrel sideways.
    /// </summary>
    private bool IsReadyToShoot(GunAtt gun, Vector3 fireTo) =>
        gun.currentClipCapacity > 0
        && Vectors.Angle(gun.Transform.Forward, fireTo - animator.TransformOf(Bone.Head).Position) < MostDegreesOffTarget;

    /// <summary>
    /// The shot misses by as much as his aim target has strayed from straight ahead, and goes wide on purpose while nearer
    /// comrades are already firing on the same target.
    /// </summary>
    private void Shoot(GunAtt gun, Vector3 fireTo)
    {
        var enemy = ai.Blackboard.SelectedTarget!.transform;
        if (!Crossfire.Of(animator.World).Fires(transform, enemy, animator.World.Clock.Now, fireProps.landingShooters))
            fireTo = PastHim(fireTo);
        var error = Rotations.Between(weaponIKParent.Forward, (target.Position - weaponIKParent.Position).Unit());
        var aim = new Aim(transform, target, fireTo, error, fireProps.rayCBulletLayerMask);
        (var bob, randomTwistSign) = gun.Fire(aim, gun.OwnShot(0));
        weaponBodyBobVertHor += new Vector2(-bob.X, bob.Y) * fireProps.bodyBobAgentMultiplierVertHor;
        nextFireTimer = 1;
        randShotCountI--;
        LastAim = fireTo;
    }

    /// <summary>Close past him at his own height, to crack by him and strike whatever stands beyond, never him.</summary>
    private Vector3 PastHim(Vector3 fireTo)
    {
        var rng = animator.World.Rng;
        var side = Vector3.Cross(Vectors.Up, fireTo - transform.Position).Flat().Unit();
        float wide = rng.Between(WideOfHim.X, WideOfHim.Y) * (rng.Below(2) == 0 ? -1 : 1);
        return fireTo + side * wide + Vectors.Up * rng.Between(-0.3f, 0.7f);
    }

    private float RandomPause() => animator.World.Rng.Between(fireProps.randWaitTimer.X, fireProps.randWaitTimer.Y);

    private float RandomBurstSize()
    {
        var range = fireProps.randShotCount * fireProps.randShotCountAgentMultiplier;
        return animator.World.Rng.Between(range.X, range.Y);
    }

    private int ShotsIn(float burstSize) => Math.Max(1, (int)((CGunAtt?.maxClipCapacity ?? 0) * BurstUnit * burstSize));
}
