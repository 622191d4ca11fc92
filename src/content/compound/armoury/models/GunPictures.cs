using Taldor.Content.Common;

namespace Taldor.Content.Compound;

/// <summary>The guns as the HUD shows them: their own models from the side, and their crosshair marks.</summary>
internal static class GunPictures
{
    public static readonly Texture Pistol =
        Of(GunMeshes.Pistol, (GunMeshes.PistolSlide, default), (GunMeshes.PistolClip, GunHold.Pistol.Magazine));

    public static readonly Texture Shotgun = Of(
        GunMeshes.Shotgun, (GunMeshes.ShotgunPump, default), (GunMeshes.ShotgunClip, GunHold.Rifle.Magazine));

    public static readonly Texture Launcher = Of(GunMeshes.Launcher, (Rounds.RocketMesh, GunHold.Launcher.Magazine));

    public static readonly Texture Rifle = Of(
        GunMeshes.Rifle,
        (PartMeshes.ServiceBarrel, PartMeshes.BarrelMount),
        (PartMeshes.WireStock, PartMeshes.StockMount),
        (PartMeshes.RedDot, PartMeshes.SightMount),
        (PartMeshes.BoxClip, GunHold.Rifle.Magazine));

    // Each mark is drawn as it stands above the centre. The dark rims keep them visible against the sky.
    public static readonly Drawing Chevron = Rimmed(new(18, 80), new(50, 30), new(82, 80));
    public static readonly Drawing Bracket = Rimmed(new(17, 30), new(17, 75), new(83, 75), new(83, 30));
    public static readonly Drawing Pellet = new Drawing().Circle(Theme.Shadow, 50, 76, 23).Circle(Colour.White, 50, 76, 15);

    private static Drawing Rimmed(params Vector2[] line) =>
        new Drawing().Stroke(Theme.Shadow, 32, line).Stroke(Colour.White, 17, line);

    private static Portrait Of(Mesh body, params (Mesh Mesh, Vector3 At)[] pieces)
    {
        var whole = pieces.Aggregate(new Shape().Add(body), (shape, piece) => shape.Add(piece.Mesh, piece.At));
        // Lit from within, or dark steel would be lost on the HUD's dark plates. A material can be changed, so none is shared.
        return new Portrait(whole.ToMesh(), Vectors.Right, width: 320, height: 152) { Material = new() { Glow = 0.6f } };
    }
}
