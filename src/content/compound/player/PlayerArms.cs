using Taldor.Content.Common;
using Taldor.Player;

namespace Taldor.Content.Compound;

/// <summary>What the player carries, how he handles it, and the layers of his controller that do so.</summary>
internal static partial class PlayerArms
{
    /// <summary>How far from his middle he notices guns and supplies.</summary>
    private const float Reach = 1.25f;

    private static readonly Template PickUp = Noise.Quiet(WeaponSounds.PickUp);

    public static void Equip(PlayerAtts player)
    {
        player.weapons = [Guns.AssaultRifle.Spawn(player.Transform), Guns.Pistol.Spawn(player.Transform)];
        player.maxWeaponCarryCount = 4;
        player.ammoBag =
        [
            new(Ammo.Rifle, haveCount: 150, maxCarryCount: 300),
            new(Ammo.Pistol, 48, 96),
            new(Ammo.Shells, 12, 36),
            new(Ammo.Rockets, 0, 4),
            new(Ammo.Grenades, 0, 8),
        ];
        player.throwableBag = [new(Throwables.Grenade.Type(), 3, 6), new(Throwables.Sticky.Type(), 2, 4)];

        player.weaponFireStyles =
            [Handling(GunClips.Pistol, zoom: 46), Handling(GunClips.Rifle, zoom: 40), Handling(GunClips.Launcher, zoom: 48)];
        player.throwingStyles = [new() { throwProps = Throwing() }];
        player.Object.Add(new HandOver(player));

        var checker = player.Object.AddChild("ItemChecker");
        checker.Layer = Layers.Zone;
        checker.Add(new SphereShape { Centre = Vectors.Up * 0.6f, Radius = Reach, IsTrigger = true });
        checker.Add(new ItemsAround { layerMask = Layers.Item });
    }

    /// <param name="zoom">The field of view down the sight.</param>
    private static WeaponFireStyle Handling(GunClips kind, float zoom) => new()
    {
        bindedWeaponStyles = [kind.Style],
        fireProps = new()
        {
            rayCBulletLayerMask = Layers.Scenery | Layers.Prop | Layers.EnemyBodyPart,

            // The gun has to be up within the fifth of a second between a click and its shot.
            rightHandSmooth = 20,
            rightHandBackSmooth = 14,
            leftHandSmooth = 16,
            leftHandBackSmooth = 16,
            rightArmLayerEnableSpeed = 22,
            leftArmLayerEnableSpeed = 16,

            // Slow, as the fade starts while the hand is still on its way to the holster.
            rightArmLayerDisableSpeed = 1.2f,
            leftArmLayerDisableSpeed = 8,

            aimPositionFixer = Vector3.Zero,
            aimRotationFixer = Vector3.Zero,
            camModifiersHipFireAim = CameraRig.View(new(0.7f, 0.2f, -2.3f), fieldOfView: 56),
            camModifiersSightAim = CameraRig.View(CameraRig.Aiming(zoom), zoom),

            // From in front, where the gun shows its right side against his chest.
            focusCamModifierWeaponModify =
                new() { LerpedTransformOffset = new(0.32f, 1.58f, 1.22f), LerpPosSpeed = 8, LerpRotSpeed = 10 },
            collectAmmoSoundTemplates = [PickUp],
        },
    };

    private static ThrowProps Throwing() => new()
    {
        layerEnableSpeed = 11,

        // The fade starts as the hand opens, and must leave the follow-through to be seen.
        layerDisableSpeed = 2.5f,
        throwParamLerpSpeed = 6,

        // From higher up, so that the end of the arc is not hidden by his head or the HUD.
        cameraProps = CameraRig.View(new(0.35f, 0.85f, -3.3f), CameraRig.FieldOfView),
    };
}
