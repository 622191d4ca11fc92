using Taldor.Content.Common;
using Taldor.Kits.Minimap;

namespace Taldor.Content.Campaign;

/// <summary>Marks a weapon for as long as nobody holds it: one dropped in flight would otherwise never be found again.</summary>
internal sealed class WeaponBeacon(LightShaft shaft, MiniMapItem blip) : Script
{
    public static void Fit(SceneObject weapon) => weapon.Add(new WeaponBeacon(
        weapon.Add(new LightShaft(Palette.Lime) { Height = 6, Width = 0.45f }),
        weapon.Add(new MiniMapItem { Icon = Icons.Pistol, Colour = Palette.Lime, Size = 15, ClingsToEdge = true })));

    protected override void OnFrame() => shaft.Enabled = blip.Enabled = Transform.Parent is null;
}
