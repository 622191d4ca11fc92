using Taldor.Content.Common;
using Taldor.Robot;
using Taldor.Shell;

namespace Taldor.Content.Campaign;

/// <summary>
/// The game controller's object: the health bar, the weapon panel, the help panels, the hints and the pick-up label.
/// </summary>
internal static class RobotHud
{
    private const float Inset = 20;

    private static readonly Drawing HintShade =
        new Drawing(380, 42).Box(Ink.Soft(Theme.Night.WithAlpha(0.72f), 2), 5, 5, 370, 32, rounding: 10);

    /// <summary>Builds it all, and returns the health bar's fill.</summary>
    public static Picture Build(ShootBehaviour shooter)
    {
        var controller = new SceneObject("GameController") { Tag = RobotTags.GameController };
        var screen = controller.AddChild("ScreenHUD").Add(new Canvas { Order = CanvasOrder.Hud });

        new HurtEdge(HealthLeft) { FlashPerHit = 0.7f, HitSound = RobotSounds.Hurt }.ShowOn(screen);

        var health = HealthBar(screen);
        WeaponPanel(screen);
        MagazineGauge.On(screen, shooter);
        FirePrompt.On(screen, shooter);
        screen.CampaignCommands("Keyboard", forPad: false);
        screen.CampaignCommands("Gamepad", forPad: true);
        PickupLabel(controller);

        // The objective and the timer have the very top of the screen.
        var style = new TextStyle(22, Bold: true, Wrap: true);
        controller.Add(new ControlsTutorial { w = 760, h = 84, topMargin = 132, style = style, backdrop = HintShade });
        return health;
    }

    private static float HealthLeft() => GameManager.Instance.playerHealth / GameManager.FullHealth;

    private static Picture HealthBar(Canvas screen)
    {
        var plate = screen.Plate("Health").At(Align.TopLeft, Inset, -Inset).Sized(290, 48);
        plate.Icon(Icons.Robot, Theme.Text).At(Align.Left, 14).Sized(30, 30);
        var track =
            plate.Picture("Track", new Picture { Colour = Theme.Night, CornerRadius = 3 }).At(Align.Left, 56).Sized(218, 16);
        return track.Picture("Health Fill", new Picture { Colour = Palette.Lime, BottomColour = Palette.Leaf, CornerRadius = 3 });
    }

    private static void WeaponPanel(Canvas screen)
    {
        var panel = screen.Plate("WeaponHUD").At(Align.TopLeft, Inset, -Inset - 56).Sized(150, 44);
        panel.Picture("Weapon", new Picture { Texture = Icons.Pistol, Colour = Theme.Text }).At(Align.Left, 14).Sized(30, 30);
        var data = panel.Area("Data");
        data.Label("Label", "ARMED", Theme.Caption with { Align = Align.Left }, Theme.QuietText).At(Align.Left, 56).Sized(60, 20);
        data.Picture("Mag", new Picture { Texture = Icons.Bullet, Colour = Theme.Accent }).At(Align.Right, -10).Sized(22, 22);
        screen.Object.Add<WeaponUIManager>();
    }

    private static void PickupLabel(SceneObject controller)
    {
        var label = controller.AddChild("PickupHUD");
        label.Transform.LocalScale = new Vector3(0.005f);
        label.Add(new Canvas { InWorld = true, AlwaysInFront = true, Size = new Vector2(320, 50) })
            .Label("Label", "", Theme.Heading);
        label.Active = false;
    }
}
