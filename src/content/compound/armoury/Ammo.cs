/*
 * Builds one template for each kind of round, carrying its name, calibre and HUD picture, and
 * hands out the ProjectileBase on that template's prototype. Type does the building for all five.
 * Static fields are set from top to bottom, so White must stay above the drawings and the drawings
 * above the types, or a type would be built from a picture that is still null.
 */
using Taldor.Common;

namespace Taldor.Content.Compound;

/// <summary>
/// The types of ammunition. Only the player's shots get their damage, which is why his guns hit harder than the soldiers'.
/// </summary>
public static class Ammo
{
    private static readonly Colour White = Colour.White;

    /// <summary>
    /// The arc spans 50 - 18 = 32 to 50 + 18 = 68, just as wide as the box, which starts at 32 and
    /// is 36 across. Change one and the other must follow.
    /// </summary>
    private static readonly Drawing PistolRound = new Drawing().Box(White, 32, 12, 36, 44, 3).Arc(White, 50, 62, 18, 0, 180);
    private static readonly Drawing Cartridge = new Drawing().Box(White, 29, 4, 42, 20, 3).Box(White, 32, 29, 36, 64, 6);

    private static readonly Drawing RifleRound = new Drawing()
        .Polygon(White, new(36, 2), new(64, 2), new(64, 52), new(59, 62), new(41, 62), new(36, 52))
        .Polygon(White, new(41, 67), new(59, 67), new(57, 84), new(50, 99), new(43, 84));

    private static readonly Drawing Missile = new Drawing()
        .Polygon(White, new(50, 99), new(67, 66), new(57, 46), new(57, 26), new(72, 2), new(28, 2), new(43, 26), new(43, 46),
            new(33, 66));

    private static readonly Drawing Canister = new Drawing().Box(White, 24, 10, 52, 38, 4).Arc(White, 50, 55, 26, 0, 180);

    private static readonly Template PistolType = Type("9 mm", caliber: 9, PistolRound, damage: 17);
    private static readonly Template RifleType = Type("5.56 mm", caliber: 5.56f, RifleRound, damage: 9);
    private static readonly Template ShellType = Type("Buckshot", caliber: 18.5f, Cartridge, damage: 9);
    private static readonly Template RocketType = Type("Rocket", caliber: 85, Missile);
    private static readonly Template GrenadeType = Type("40 mm", caliber: 40, Canister);

    // Guns and bags know a type by the component on its prototype, which belongs to the scene.
    public static ProjectileBase Pistol => PistolType.Prototype.Need<ProjectileBase>();

    public static ProjectileBase Rifle => RifleType.Prototype.Need<ProjectileBase>();

    public static ProjectileBase Shells => ShellType.Prototype.Need<ProjectileBase>();

    public static ProjectileBase Rockets => RocketType.Prototype.Need<ProjectileBase>();

    public static ProjectileBase Grenades => GrenadeType.Prototype.Need<ProjectileBase>();

    private static Template Type(string name, float caliber, Texture picture, float? damage = null) => new(name, type =>
    {
        type.Add(new ProjectileBase { projectileName = name, bulletCaliber = caliber, hudSprite = picture });
        // Rockets and 40 mm leave the damage null and so carry no RaycastBullet. Only null does
        // this: a damage of 0 would still add one.
        if (damage is { } added)
            type.Add(new RaycastBullet { damage = added });
    });
}
