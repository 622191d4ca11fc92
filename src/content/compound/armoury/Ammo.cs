using Taldor.Common;
using Taldor.Content.Common;

namespace Taldor.Content.Compound;

/// <summary>
/// The types of ammunition. Only the player's shots get their damage, which is why his guns hit harder than the soldiers'.
/// </summary>
public static class Ammo
{
    private static readonly Colour Ink = Colour.White;

    private static readonly Drawing PistolRound = new Drawing().Box(Ink, 32, 12, 36, 44, 3).Arc(Ink, 50, 62, 18, 0, 180);
    private static readonly Drawing Cartridge = new Drawing().Box(Ink, 29, 4, 42, 20, 3).Box(Ink, 32, 29, 36, 64, 6);

    private static readonly Drawing RifleRound = new Drawing()
        .Polygon(Ink, new(36, 2), new(64, 2), new(64, 52), new(59, 62), new(41, 62), new(36, 52))
        .Polygon(Ink, new(41, 67), new(59, 67), new(57, 84), new(50, 99), new(43, 84));

    private static readonly Drawing Missile = new Drawing()
        .Polygon(Ink, new(50, 99), new(67, 66), new(57, 46), new(57, 26), new(72, 2), new(28, 2), new(43, 26), new(43, 46),
            new(33, 66));

    private static readonly Drawing Canister = new Drawing().Box(Ink, 24, 10, 52, 38, 4).Arc(Ink, 50, 55, 26, 0, 180);

    public static ProjectileBase Pistol => Type("9 mm", caliber: 9, PistolRound, damage: 17);

    public static ProjectileBase Rifle => Type("5.56 mm", caliber: 5.56f, RifleRound, damage: 9);

    public static ProjectileBase Shells => Type("Buckshot", caliber: 18.5f, Cartridge, damage: 9);

    public static ProjectileBase Rockets => Type("Rocket", caliber: 85, Missile);

    public static ProjectileBase Grenades => Type("40 mm", caliber: 40, Canister);

    private static ProjectileBase Type(string name, float caliber, Texture picture, float? damage = null) =>
        Catalogue.Entry(name, type =>
        {
            type.Add(new ProjectileBase { projectileName = name, bulletCaliber = caliber, hudSprite = picture });
            if (damage is { } added)
                type.Add(new RaycastBullet { damage = added });
        }).Prototype.Need<ProjectileBase>();
}
