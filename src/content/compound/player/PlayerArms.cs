using Taldor.Player;

namespace Taldor.Content.Compound;

/// <summary>What the player carries, and the layers of his controller that handle it.</summary>
public static class PlayerArms
{
    /// <summary>Layers 2 to 6.</summary>
    public static void AddLayers(Controller controller)
    {
        controller.Integer("Weapon Pull").Float("Weapon Style").Bool("Aim").Bool("Modify Weapon").Trigger("Reload").Trigger("Fire")
            .Float("GunPartReload", -1).Integer("RightHand").Integer("LeftHand")
            .Integer("Throw").Float("Throw Distance").Float("Throw Style").Bool("MirrorThrow");

        controller.Layer("Right Arm", BoneMask.RightArm, weight: 0).With<WeaponCSMB>();
        controller.Layer("Left Arm", BoneMask.LeftArm, weight: 0);
        controller.Layer("Throw", BoneMask.UpperBody, weight: 0).With<ThrowCSMB>();
        controller.Layer("Right Hand", weight: 0);
        controller.Layer("Left Hand", weight: 0);
    }

    public static void Equip(PlayerAtts player)
    {
        player.weaponFireStyles = [new()];
        player.throwingStyles = [new()];
        player.Object.AddChild("ItemChecker").Add<ItemsAround>();
    }
}
