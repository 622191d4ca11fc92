/*
 * Lays a weapon above a lit pallet and puts the pallet out once the weapon is taken. Lay builds
 * the pallet and spawns the weapon, and the script then watches the weapon's transform each frame
 * until it gains a parent.
 */
using Taldor.Content.Common;
using Taldor.Kits.Minimaps;

namespace Taldor.Content.Campaign;

/// <summary>A lit pallet with a weapon on it, since a gun on a pavement would never be noticed. It goes dark once emptied.</summary>
internal sealed class WeaponDrop(Transform weapon) : Script
{
    private const float Radius = 0.9f, Height = 0.25f;

    /// <summary>
    /// The lit band shows because it stands proud: halfway up, the tapering girder is 0.95 in
    /// radius and the band 0.98.
    /// </summary>
    private static readonly Mesh Pallet = Shape.Make(pallet => pallet
        .Cylinder(Finishes.Girder, Vectors.Up * Height / 2, Radius + 0.1f, Height, 8, Radius)
        .Cylinder(Palette.Lit(Palette.Lime), Vectors.Up * Height / 2, Radius + 0.08f, 0.07f, 8));

    public static void Lay(Template weapon, Vector3 place, SceneObject parent)
    {
        var drop = parent.AddChild("Weapon Drop", place);
        drop.Add(new Model { Mesh = Pallet });
        drop.Add(new BoxShape { Centre = Vectors.Up * Height / 2, Size = new Vector3(1.6f * Radius, Height, 1.6f * Radius) });
        drop.Add(new MiniMapItem { Icon = Icons.Pistol, Colour = Palette.Lime, Size = 14 });
        drop.Add(new LightShaft(Palette.Lime) { Height = 5, Width = 0.7f });

        // Spawned without the pallet as parent, since having a parent is what OnFrame takes to
        // mean that it is gone.
        var gun = weapon.Spawn(place + Vectors.Up * 0.6f, Rotations.FromAngles(0, 60, 90));
        drop.Add(new WeaponDrop(gun.Transform));
    }

    protected override void OnFrame()
    {
        if (weapon.Parent is null)
            return;

        Need<MiniMapItem>().Hide();
        Need<Model>().Material.GlowTint = Colour.Black;
        // The script switches itself off too, so a weapon put down again does not relight the
        // pallet.
        Need<LightShaft>().Enabled = Enabled = false;
    }
}
