using Taldor.Common;
using Taldor.Content.Common;
using Taldor.Player.Hud;
using Caption = (Taldor.Engine.UI.Picture Image, Taldor.Engine.UI.Label Name);

namespace Taldor.Content.Compound;

/// <summary>What the player is told: the readout beside him, the crosshair, prompts, and signs of being hit.</summary>
internal static class PlayerHud
{
    // The readout is scaled with the camera's distance so that its units stay about a pixel each.
    private const float Width = 196;

    private static readonly TextStyle Name = new(11, Align.Left, Bold: true, Tracking: 0.05f);

    private static readonly Drawing Cross = new Drawing()
        .Box(Colour.White, 35, 0, 30, 100, 6).Box(Colour.White, 0, 35, 100, 30, 6);

    // The dark rim keeps it visible against the sky.
    private static readonly Drawing Tick = new Drawing()
        .Box(Theme.Shadow, 31, 2, 38, 96, 16).Box(Colour.White, 39, 10, 22, 80, 9);

    private static readonly Drawing Dot = new Drawing().Circle(Theme.Shadow, 50, 50, 50).Circle(Colour.White, 50, 50, 30);

    private static readonly Drawing NoWay = new Drawing()
        .Circle(Theme.Shadow, 50, 50, 50).Circle(Palette.Crimson, 50, 50, 42).Box(Colour.White, 20, 41, 60, 18, 5);

    public static void Build(PlayerAtts player)
    {
        var readout = Readout();
        var screen = Widgets.Screen("Screen HUD", CanvasOrder.Hud);
        var health = player.Need<Health>();
        new HurtEdge(() => health.health / health.maxHealth) { FlashPerHit = 0.45f, GlowsBelow = 0.6f }.ShowOn(screen);
        PartsPanel.On(screen, player);
        var middle = screen.Area("Middle");
        DirectionArc.On(middle, player);
        Footfalls.On(middle, player);
        GrenadeWarning.On(screen, player);
        Prompts.On(middle, player);

        // The crosshair opens only once he aims, which is too late to line up a first shot by.
        middle.Icon(Dot).Sized(6, 6).ShownWhile(() => !player.SmbWeapon.IsModifying);
        middle.Area("Crosshair").Object.Add(new Crosshair2D
        {
            defaultCrosshair2D = Tick,
            crosshairScale = 15,
            crosshairStartSpace = 10,
            immutedSpaceMultiplier = 10,
            spaceMultiplierPerShot = 8,
            spaceDecreaseSpeedMultiplier = 0.7f,
            fadeInSpeed = 18,
            fadeOutSpeed = 12,
        });

        Blocked(middle, player);
        Fuse(middle, player);
        player.onPlayerDead += () => readout.Active = middle.Object.Active = false;
    }

    /// <summary>Under the crosshair while what it is on cannot be hit from where his gun is: a post or a crate is in the way.</summary>
    private static void Blocked(Component middle, PlayerAtts player)
    {
        var sign = middle.Area("Muzzle Blocked");
        sign.Icon(NoWay).At(Align.Centre, 0, -34).Sized(20, 20);
        sign.Label("Says", "Blocked", new(13, Bold: true), Palette.Crimson).At(Align.Centre, 0, -54).Sized(80, 18);
        sign.ShownWhile(() => player.SmbWeapon is { IsAiming: true } weapons
            && weapons.RefTarget.Get<TargetLogic>() is { IsMuzzleBlocked: true });
    }

    /// <summary>
    /// Over the crosshair while a grenade is in his hand: its fuse burns from the moment he takes it out, and holding the
    /// button to aim is no reason to die of it.
    /// </summary>
    private static void Fuse(Component middle, PlayerAtts player)
    {
        const float Warning = 1.5f;
        var readout = middle.Label("Fuse", "", new(18, Bold: true)).At(Align.Centre, 0, 44).Sized(120, 24);
        readout.Shadow = Theme.Shadow;
        readout.Object.Add(new Reaction
        {
            EachFrame = () =>
            {
                if (player.SmbThrow?.InHand is not { } held)
                    return;

                float left = MathF.Max(0, held.FuseLeft);
                readout.Text = $"Fuse {left:0.0} s";
                readout.Colour = left < Warning ? Palette.Crimson : Theme.Text;
            },
        });
        readout.ShownWhile(() => player.SmbThrow?.InHand is not null);
    }

    private static SceneObject Readout()
    {
        var hud = new SceneObject("HUD");
        var face = hud.AddChild("Face");
        var canvas = face.Add(new Canvas { InWorld = true, AlwaysInFront = true, Size = new(Width, 120) });
        face.Add(new BesideTheCrosshair { Order = CameraRig.AfterCamera + 1 });
        var readout = hud.Add(new Canvas3D
        {
            Order = CameraRig.AfterCamera,
            positionLerpSpeed = 60,
            rightFix = 1.9f,
            leftFix = 1.9f,
            upFix = -0.8f,
            minScaleAtDist = 0.7f,
            minScale = 0.0005f,
            maxScaleAtDist = 3.5f,
            maxScale = 0.0056f,
            zeroColor = Palette.Crimson,
            maxColor = Palette.Teal.WithAlpha(0.85f),
            informationTextTemplate = HudTexts.Line,
            worldInformationTextTemplate = HudTexts.Sign,
            worldInfoTextScale = HudTexts.SignScale,

            // Any more, and they would reach up to the crosshair.
            mostInformationLines = 3,
        });

        var rows = canvas.Area("Rows");
        rows.Object.Add(new Stack { Spacing = 3 });
        var (health, throwable) = TopRow(rows.Area("Top Row").Sized(Width, 28));
        var gun = GunRow(rows.Plate("Gun Row").Sized(Width, 62));
        var second = SecondWeaponRow(rows.Plate("Second Weapon Row").Sized(Width, 24));

        // Piled upwards from the top of the readout: below it they would soon run into the strip of keys.
        var texts = canvas.Area("InfoTextParentPanel").At(Align.Top, 0, 4).Sized(Width, 0);
        texts.Object.Add(new Stack { Spacing = 2, Align = Align.Bottom, LatestFirst = true });

        readout.parts = new HudParts
        {
            HealthText = health,
            Weapon = gun.Weapon,
            Projectile = gun.Projectile,
            SecondProjectile = second.Projectile,
            Throwable = throwable.Caption,
            CurrentClip = gun.Clip,
            TotalAmmo = gun.Total,
            SecondClip = second.Clip,
            SecondTotal = second.Total,
            ThrowableCount = throwable.Count,
            InfoTextPanel = texts.Transform,
        };
        return hud;
    }

    private static (Label Health, (Caption Caption, SceneObject Count) Throwable) TopRow(Box row)
    {
        var health = row.Plate("Health Background").At(Align.Left, 9).Sized(68, 28);
        health.Icon(Cross, Theme.Text).At(Align.Left, 8).Sized(12, 12);
        var text = health.Headline("Health Text", "100", new(19, Align.Right, Bold: true)).At(Align.Right, -7).Sized(42, 26);

        var throwable = row.Plate("Throwable Plate").At(Align.Right, 9).Sized(Width - 72, 28);
        var image = Image(throwable, "Throwable Image").At(Align.Left, 5).Sized(20, 20);
        var name = throwable.Label("Throwable Name", "", Name, Theme.QuietText).At(Align.Left, 28).Sized(62, 16);
        var count = HudCounters.Clip(throwable, "Throwable Count", size: 17).At(Align.Right, -8);
        ShownWith(throwable, image);
        return (text, ((image, name), count.Object));
    }

    private static (Caption Weapon, Caption Projectile, SceneObject Clip, SceneObject Total) GunRow(Picture row)
    {
        var name = row.Label("Weapon Name", "", Name).At(Align.TopLeft, 13, -3).Sized(86, 16);
        var image = Image(row, "Weapon Image").At(Align.BottomLeft, 6, 5).Sized(80, 38);
        var clip = HudCounters.Clip(row, "Current Clip Capacity", size: 34).At(Align.TopRight, -52, -3);
        var total = HudCounters.Total(row, "Total Ammo", size: 17).At(Align.TopRight, -10, -17);
        var bullet = Image(row, "Projectile Image", Theme.Accent).At(Align.BottomRight, -11, 4).Sized(14, 14);
        var bulletName = row.Label("Projectile Name", "", Name with { Size = 10, Align = Align.Right }, Theme.QuietText)
            .At(Align.BottomRight, -28, 4).Sized(78, 14);
        ShownWith(row, image);
        return ((image, name), (bullet, bulletName), clip.Object, total.Object);
    }

    private static (Caption Projectile, SceneObject Clip, SceneObject Total) SecondWeaponRow(Picture row)
    {
        var image = Image(row, "SecProjectile Image", Theme.Accent).At(Align.Left, 8).Sized(16, 16);
        var name = row.Label("SecProjectile Name", "", Name, Theme.QuietText).At(Align.Left, 28).Sized(92, 16);
        var clip = HudCounters.Clip(row, "SecCurrent Clip Capacity", size: 17).At(Align.Right, -46);
        var total = HudCounters.Total(row, "SecTotal Ammo", size: 13).At(Align.Right, -10, -1);
        ShownWith(row, image);
        return ((image, name), clip.Object, total.Object);
    }

    /// <summary>A row goes when its picture is blank, so that nothing shows "00" of a thing he does not have.</summary>
    private static void ShownWith(Picture row, Picture image) => row.ShownWhile(() => image.Alpha > 0);

    private static Picture Image(Component row, string name, Colour? colour = null) =>
        row.Picture(name, new Picture { Colour = colour ?? Theme.Text });
}
