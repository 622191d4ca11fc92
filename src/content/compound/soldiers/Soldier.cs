using Taldor.AIGeneralLogic;
using Taldor.Common;
using Taldor.Content.Common;
using Taldor.Shooter;
using Taldor.Shooter.Specific;

namespace Taldor.Content.Compound;

/// <summary>The kinds of soldier. They differ in gun and temperament, and are otherwise built alike.</summary>
public static class Soldier
{
    public const string Tag = "Soldier";

    private const float Radius = 0.3f;

    /// <summary>
    /// Three of the player's rifle rounds in the body, or two and one in an arm or a leg, or one in the head: enough to live
    /// through the hits that send him to cover.
    /// </summary>
    private const float Toughness = 38;

    /// <summary>
    /// Of the soldiers firing on the player, the nearest him lands his shots and the rest fire past him. A player caught between
    /// two is hit by one at a time, so he has the time to turn on the nearer or get out of the crossfire, and the shots cracking
    /// past him tell him that more are on him.
    /// </summary>
    private const int LandingAtOnce = 1;

    /// <summary>
    /// How much wider he fires while he walks or runs: a soldier who comes on firing in the open is a danger at close quarters,
    /// and one who stops to fire is a danger at any distance.
    /// </summary>
    private const float OnTheMove = 2;

    /// <summary>Aim is spoilt by a target that strays sideways at this distance: a metre there is about two degrees.</summary>
    private const float AimTargetDistance = 30;

    /// <summary>So faint that only he, and a comrade at his elbow, can hear it.</summary>
    private static readonly Template Thud = Noise.Loud(WeaponSounds.HitBody, volume: 0.1f);

    public static readonly Template Rifleman = Kind("Rifleman", Temperament.Steady, Guns.Rifle);

    public static readonly Template Marksman = Kind("Marksman", Temperament.Wary, Guns.MarksmanRifle);

    public static readonly Template Breacher = Kind("Breacher", Temperament.Bold, Guns.Shotgun);

    /// <summary>
    /// He spends no time behind cover, so he has to pause the longer between bursts. He fights from further off than a Breacher,
    /// so he draws a bead as quickly as a Rifleman.
    /// </summary>
    public static readonly Template Raider = Kind(
        "Raider",
        Temperament.Bold with { Range = new(8, 13), FiresUpTo = 35, Pause = new(2.1f, 2.8f), FirstSight = Temperament.Steady.FirstSight },
        Guns.Rifle);

    /// <summary>Walks his beat with his pistol holstered. It is a weak gun, so he fires it oftener and straighter.</summary>
    public static readonly Template Sentry =
        Kind("Sentry", Temperament.Steady with { Pause = new(0.9f, 1.4f), Shakiness = 2 }, Guns.Pistol, startsArmed: false);

    private static Template Kind(string name, Temperament temperament, Template gun, bool startsArmed = true) =>
        new(name, soldier => Build(soldier, temperament, gun, startsArmed));

    private static void Build(SceneObject soldier, Temperament temperament, Template gun, bool startsArmed)
    {
        var body = Body(soldier);
        var weapon = gun.Spawn(body.RightHold);
        soldier.Add<SharedProps>();
        var shooter = soldier.Add(new ShooterBehaviour
        {
            brainProps = SoldierMind.Brain(),
            memoryProps = SoldierMind.Memory(),
            sensorSet = SoldierMind.Senses(temperament),
            systemSet = SoldierMind.Systems(temperament),
            actionSet = SoldierMind.Actions(temperament),
            goalSet = SoldierMind.Goals(),
            fireProps = GunHandling(weapon, temperament, startsArmed),
            moveProps = Footwork(),
            humanLookIKProps = new() { headIKSmooth = 7, headIKBackSmooth = 7, angleLerpSpeed = 9, slawClamp = 0 },
            coverProps = new() { toCoverPositionLerpSpeed = 7, toCoverRotationLerpSpeed = 8 },
            footStepFx = FootstepSounds.On(soldier),
        });
        shooter.WhenHit((type, _) => HearHit(soldier.Transform, type));

        // A holstered gun is hidden, and would stay so when he drops it.
        shooter.onAgentDead += () => weapon.Active = true;
    }

    /// <summary>
    /// A bullet that strikes him is a noise of the player's making, so he turns on a shooter whose gun he could not hear.
    /// </summary>
    private static void HearHit(Transform soldier, DamageType type)
    {
        if (type == DamageType.BulletToBody)
            AudioEventSource.SpawnRandom([Thud], soldier, parent: null, owner: soldier.World.Tagged("Player")?.Transform);
    }

    private static Humanoid Body(SceneObject soldier)
    {
        (soldier.Tag, soldier.Layer) = (Tag, Layers.Enemy);

        // The agent keeps him on the ground. The capsule rides clear of kerbs, and only keeps him out of walls and other people.
        soldier.Add(new CapsuleShape { Radius = Radius, Height = 1.4f, Centre = new(0, 1.1f, 0), Friction = 0 });
        soldier.Add(new RigidBody { Mass = 80, Drag = 60, UsesGravity = false, RotationLock = RotationLock.Full });
        soldier.Add(new NavAgent { Radius = Radius });

        var body = Humanoid.Build(soldier, SoldierController.Diagram, SoldierFigure.Mesh);
        body.MakeVulnerable(Layers.EnemyBodyPart, soldier.Add(new Health { health = Toughness, maxHealth = Toughness }));

        var eyes = body[Bone.Head].AddChild("SensorRotFixer", new(0, 0.1f, 0.05f));
        eyes.Transform.LocalRotation = Rotations.Facing(Vectors.Right, up: Vectors.Forward);

        var aimTarget = soldier.AddChild("Aim").AddChild("Target", Vectors.Forward * AimTargetDistance);
        aimTarget.Tag = "Target";
        aimTarget.Add<ShooterTargetLogic>();
        return body;
    }

    private static AIShooterFireProps GunHandling(SceneObject gun, Temperament temperament, bool startsArmed) => new()
    {
        weapons = [gun.Transform],
        startArmed = startsArmed,
        rayCBulletLayerMask = Layers.Scenery | Layers.PlayerBodyPart | Layers.Prop,

        // In tenths of a clip: two to four shots from a pistol, three from a rifle, one from a shotgun.
        randShotCount = gun.Need<GunAtt>().gunStyle == GunClips.Pistol.Style ? new(2, 3.5f) : new(1, 1.6f),
        randWaitTimer = temperament.Pause,
        firstSightShare = temperament.FirstSight,
        landingShooters = LandingAtOnce,
        aimLag = temperament.AimLag,
        immutedWeaponSpreadAgentMultiplier = new(temperament.Shakiness),
        movingSpreadAgentMultiplier = OnTheMove,
        aimPositionFixer = Vector3.Zero,
        aimRotationFixer = Vector3.Zero,
        rightHandSmooth = 7,
        rightHandBackSmooth = 16,
        leftHandSmooth = 10,
        leftHandBackSmooth = 14,
        layerEnableSpeed = 14,
        layerDisableSpeed = 14,
    };

    private static ShooterMoveProps Footwork() => new()
    {
        animatorWalkSpeed = SoldierController.Walking,
        animatorRunSpeed = SoldierController.Running,
        velocityAnimDamp = 0.12f,
        idleTurnToSmooth = 9,
        agentAngularSpeedWalk = 220,
        agentAngularSpeedRun = 400,
    };
}
