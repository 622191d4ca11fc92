using Taldor.Content.Common;

namespace Taldor.Content.Compound;

/// <summary>The guns as the HUD shows them: their own models, from the side.</summary>
internal static class GunPictures
{
    // Lit from within, or dark steel would be lost on the HUD's dark plates.
    private static readonly Material Brightened = new() { Glow = 0.6f };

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

    private static Portrait Of(Mesh body, params (Mesh Mesh, Vector3 At)[] pieces)
    {
        var whole = pieces.Aggregate(new Shape().Add(body), (shape, piece) => shape.Add(piece.Mesh, piece.At));
        return new Portrait(whole.ToMesh(), Vectors.Right, width: 320, height: 152) { Material = Brightened };
    }
}
