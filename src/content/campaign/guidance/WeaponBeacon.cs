using Taldor.Content.Common;
using Taldor.Kits.Minimap;
using Taldor.Robot;

namespace Taldor.Content.Campaign;

/// <summary>
/// Marks a weapon that walking into would take: one dropped in flight would otherwise never be found again. A weapon that the
/// player has let go of, or swapped for another, lights up only once the player has gone on, or its light would rise on the very
/// spot where another was just taken, and seem to have stayed.
/// </summary>
internal sealed class WeaponBeacon(InteractiveWeapon weapon, LightShaft shaft, MiniMapItem blip) : Script
{
    private const float LightsUpBeyond = 8;

    private bool waitsForPlayer;

    public static void Fit(SceneObject root) => root.Add(new WeaponBeacon(
        root.Need<InteractiveWeapon>(),
        root.Add(new LightShaft(Palette.Lime) { Height = 6, Width = 0.45f }),
        root.Add(new MiniMapItem { Icon = Icons.Pistol, Colour = Palette.Lime, Size = 15, ClingsToEdge = true })));

    protected override void OnFrame()
    {
        if (Transform.Parent is not null)
            waitsForPlayer = true;
        else if (waitsForPlayer && World.Tagged(RobotTags.Player) is { } player)
            waitsForPlayer = Vector3.Distance(player.Transform.Position, Transform.Position) < LightsUpBeyond;

        shaft.Enabled = blip.Enabled = weapon.CanBeTaken && !waitsForPlayer;

        // The weapon's middle, not the end of its stock: standing in the light is standing in its reach.
        shaft.Foot = weapon.ReachCentre - Transform.Position;
    }
}
