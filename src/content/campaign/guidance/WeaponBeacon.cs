using Taldor.Content.Common;
using Taldor.Kits.Minimap;
using Taldor.Robot;

namespace Taldor.Content.Campaign;

/// <summary>
/// Marks a weapon for as long as walking into it would take it: one dropped in flight would otherwise never be found again,
/// and one that the robot has just let go of at its feet is not taken back until the robot has stepped away.
/// </summary>
internal sealed class WeaponBeacon(InteractiveWeapon weapon, LightShaft shaft, MiniMapItem blip) : Script
{
    public static void Fit(SceneObject root) => root.Add(new WeaponBeacon(
        root.Need<InteractiveWeapon>(),
        root.Add(new LightShaft(Palette.Lime) { Height = 6, Width = 0.45f }),
        root.Add(new MiniMapItem { Icon = Icons.Pistol, Colour = Palette.Lime, Size = 15, ClingsToEdge = true })));

    protected override void OnFrame()
    {
        shaft.Enabled = blip.Enabled = weapon.CanBeTaken;

        // The weapon's middle, not the end of its stock: standing in the light is standing in its reach.
        shaft.Foot = weapon.ReachCentre - Transform.Position;
    }
}
