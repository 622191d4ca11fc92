/*
 * Builds the list of guns in reach from trigger contacts, and on the physics step ranks them by
 * their distance from the camera's line of sight. OnStart must find the main camera first; without
 * one it deactivates the object, since the ranking reads the camera's transform. Contacts that end
 * shrink the list, and an empty list clears the pick.
 */
using Taldor.Common;

namespace Taldor.Player;

/// <summary>Keeps track of the weapons and the supply box within its trigger. It sits on the player's "ItemChecker".</summary>
public sealed class ItemsAround : Script
{
    public Layers layerMask;

    private Transform playerCamTransform = null!;

    public List<Transform> collectableWeapons { get; } = [];

    /// <summary>The weapon nearest to the camera's line of sight.</summary>
    public Transform? BestPickable { get; private set; }

    /// <summary>The supply box that the player stands at.</summary>
    public SupplyBox? CAmmoBag { get; private set; }

    protected override void OnStart()
    {
        if (World.Tagged("MainCamera") is { } camera)
        {
            playerCamTransform = camera.Transform;
            return;
        }

        World.Log.Information($"Needed reference not found in {this}");
        Object.Active = false;
    }

    protected override void OnPhysicsStep()
    {
        float least = float.PositiveInfinity;
        foreach (var weapon in collectableWeapons)
        {
            if (weapon.Get<Collider>() is not { Enabled: true })
                continue;

            // With a unit Forward the cross product's length is the distance from the line, not
            // from the camera: forward (0, 0, 1) and an offset of (3, 0, 4) give 3.
            float offLine = Vector3.Cross(playerCamTransform.Forward, weapon.Position - playerCamTransform.Position).Length();
            if (offLine < least)
                (least, BestPickable) = (offLine, weapon);
        }
    }

    protected override void OnTouchHold(Collider other)
    {
        if (!layerMask.Includes(other.Object.Layer))
            return;

        if (other.Get<GunAtt>() is not null && !collectableWeapons.Contains(other.Transform))
            collectableWeapons.Add(other.Transform);
        // A contact without a box, such as a gun, leaves the box already noted in place.
        CAmmoBag = other.Get<SupplyBox>() ?? CAmmoBag;
    }

    protected override void OnTouchEnd(Collider other)
    {
        collectableWeapons.Remove(other.Transform);
        if (collectableWeapons.Count == 0)
            BestPickable = null;
        if (other.Get<SupplyBox>() is not null)
            CAmmoBag = null;
    }
}
