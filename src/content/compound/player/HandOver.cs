using Taldor.Common;

namespace Taldor.Content.Compound;

/// <summary>For a right-handed throw he passes the gun to his left hand, or he would hurl the two together.</summary>
internal sealed class HandOver(PlayerAtts player) : Script
{
    private const float Seconds = 0.25f;

    private Transform? gunHand;
    private float progress = 1;

    /// <summary>Where the gun set out from. It is kept in the chest's space, as both hands are on the move.</summary>
    private Placement start;

    protected override void OnAfterFrame()
    {
        if (!player.Enabled)
            return;

        var guns = player.SmbWeapon;
        var (hold, chest) = (guns.RightHandHold, player.Animator.TransformOf(Bone.Chest));
        gunHand ??= hold.Parent;
        bool rightIsBusy = !guns.LeftHandEnabled && !guns.IsAiming && player.SmbThrow.IsThrowMirrored;
        var hand = rightIsBusy ? guns.LeftHandHold.Parent : gunHand;
        if (hold.Parent != hand)
        {
            start = new Placement(chest.PointToLocal(hold.Position), chest.Rotation.Inverse() * hold.Rotation);
            progress = 0;
            hold.AttachTo(hand);
        }

        if (progress >= 1)
            return;

        progress += World.Clock.FrameTime / Seconds;
        float share = Scalar.Ease(progress);
        var seat = guns.cGunAtt?.GetFixer(Object.Name, WeaponFixerTypes.AnimRightHand);
        hold.PlaceLocally(seat?.LocalPosition ?? Vector3.Zero, seat?.LocalRotation ?? Quaternion.Identity);
        hold.Place(
            Vectors.Mix(chest.PointToWorld(start.Position), hold.Position, share),
            Rotations.Mix(chest.Rotation * start.Rotation, hold.Rotation, share));
    }
}
