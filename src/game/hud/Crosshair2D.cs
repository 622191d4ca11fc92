using Taldor.Common;

namespace Taldor.Player.Hud;

/// <summary>A ring of marks round the centre of the screen. It shows while the player aims, and every shot widens it.</summary>
public sealed class Crosshair2D : Script
{
    /// <summary>The mark for guns that bring none of their own.</summary>
    public Texture? defaultCrosshair2D { get; init; }
    public int defaultCrosshairCount { get; init; } = 4;

    /// <summary>The fastest that the ring closes again.</summary>
    public float maxSpace { get; init; } = 50;
    public float spaceMultiplierPerShot { get; init; } = 0.2f;
    public float spaceDecreaseSpeedMultiplier { get; init; } = 0.3f;
    public float fadeInSpeed { get; init; } = 0.5f;
    public float fadeOutSpeed { get; init; } = 0.5f;
    public float maxFadeInAlpha { get; init; } = 1;

    /// <summary>
    /// How faintly it stays while the aim is switched on but the gun is down, as through a reload: the next press of the aim
    /// switches it off, and a ring that had gone would say the opposite.
    /// </summary>
    public float switchedOnAlpha { get; init; } = 0.35f;

    /// <summary>The width and height of one mark.</summary>
    public float crosshairScale { get; init; } = 10;

    /// <summary>The radius of the ring for a perfectly steady gun.</summary>
    public float crosshairStartSpace { get; init; } = 5;
    public float immutedSpaceMultiplier { get; init; } = 1;

    private const float NearlyThere = 0.01f;

    private readonly List<Picture> images = [];
    private WeaponCSMB? smb;
    private Texture? cCrosshairSprite;
    private int cCrosshairCount;
    private float alphaTarget, cAlpha;
    private bool chEnabled;
    private float additionalFireSpace, cImmutedSpread, gunRecoverSpeed;

    /// <summary>A single mark is a reticle, and has nowhere to spread to.</summary>
    private bool Spreads => cCrosshairCount > 1;

    protected override void OnStart()
    {
        smb = World.Tagged("Player")?.Get<PlayerAtts>()?.SmbWeapon;
        if (smb is null)
        {
            Object.Active = false;
            World.Log.Information("Needed reference not found on:" + this);
            return;
        }

        smb.Events.onWeaponFire += OnWeaponFire;
        smb.Events.onWeaponPullOut += OnWeaponPullOut;
        smb.Events.onWeaponHolster += OnWeaponHolster;
        smb.Events.onDropWeapon += OnWeaponDrop;
        smb.Events.onWeaponAim += OnWeaponAim;
        smb.Events.onWeaponUnAim += OnWeaponUnAim;
        cCrosshairCount = defaultCrosshairCount;
    }

    protected override void OnFrame()
    {
        if (smb is { IsAiming: false })
        {
            alphaTarget = smb.IsAimSwitchedOn ? switchedOnAlpha : 0;
            chEnabled |= alphaTarget > 0;
        }

        if (cCrosshairSprite is null || !chEnabled)
            return;

        if (cAlpha < NearlyThere && alphaTarget == 0)
        {
            SetAlphaColor(0);
            chEnabled = false;
            return;
        }

        cAlpha = Scalar.Mix(cAlpha, alphaTarget, World.Clock.FrameTime * (alphaTarget > 0.5f ? fadeInSpeed : fadeOutSpeed));
        float closing = MathF.Min(gunRecoverSpeed * spaceDecreaseSpeedMultiplier, maxSpace);
        additionalFireSpace = Scalar.Mix(additionalFireSpace, 0, World.Clock.FrameTime * closing);
        SetAlphaColor(MathF.Min(cAlpha > 1 - NearlyThere ? 1 : cAlpha, maxFadeInAlpha));
        SetPosOfAllImages();
    }

    private void OnWeaponPullOut(GunAtt gun)
    {
        gunRecoverSpeed = gun.spreadRecoverSpeed;
        cCrosshairSprite = gun.crosshair2D ?? defaultCrosshair2D;
        cCrosshairCount = gun.crosshair2D is null ? defaultCrosshairCount : gun.crosshairCount;
        cImmutedSpread = MathF.Max(gun.immutedSpreadMax.X, gun.immutedSpreadMax.Y);
        if (!Spreads)
            additionalFireSpace = cImmutedSpread = 0;

        CreateImgs();
        (cAlpha, chEnabled) = (0, false);
        SetAlphaColor(0);
    }

    private void OnWeaponHolster(GunAtt gun) => PutAway();

    private void OnWeaponDrop(GunAtt? oldWeapon, GunAtt? newWeapon) => PutAway();

    private void PutAway()
    {
        (cCrosshairSprite, cCrosshairCount, chEnabled) = (defaultCrosshair2D, defaultCrosshairCount, false);
        DestroyImgs();
    }

    private void OnWeaponAim(GunAtt gun) => (chEnabled, additionalFireSpace, alphaTarget) = (true, 0, 1);

    private void OnWeaponUnAim(GunAtt gun) => alphaTarget = 0;

    private void OnWeaponFire(GunAtt gun) =>
        additionalFireSpace = Spreads ? additionalFireSpace + gun.spreadAmount * spaceMultiplierPerShot : 0;

    private void CreateImgs()
    {
        if (cCrosshairSprite is null)
            return;

        for (int i = 0; i < cCrosshairCount; i++)
        {
            var mark = Object.AddChild($"Crosshair:{i}");
            mark.Add<Box>().Sized(crosshairScale, crosshairScale);
            images.Add(mark.Add(new Picture { Texture = cCrosshairSprite }));
            SetPosOfImg(mark.Transform, i);
        }
    }

    private void DestroyImgs()
    {
        foreach (var image in images)
            image.Object.Destroy();
        images.Clear();
    }

    private void SetPosOfAllImages()
    {
        if (images.Count == 1)
            return;

        for (int i = 0; i < Math.Min(cCrosshairCount, images.Count); i++)
            SetPosOfImg(images[i].Transform, i);
    }

    /// <summary>The first mark stands straight above the centre.</summary>
    private void SetPosOfImg(Transform mark, int index)
    {
        var turn = Rotations.About(Vectors.Forward, index * 360 / Math.Max(cCrosshairCount, 1));
        float distance = additionalFireSpace + crosshairStartSpace + cImmutedSpread * immutedSpaceMultiplier;
        mark.PlaceLocally(turn * Vectors.Up * distance, turn);
    }

    private void SetAlphaColor(float alpha)
    {
        foreach (var image in images)
            image.Alpha = alpha;
    }
}
