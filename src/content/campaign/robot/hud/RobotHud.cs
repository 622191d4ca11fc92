/*
 * Builds the game controller's object with a screen canvas on it, and hangs the displays there.
 * Build works through the helpers: the weapon panel comes back as a manager, which then gets the
 * pick-up label, and the two command panels are made before the tutorial that takes them.
 * Afterwards two Reactions keep colours, texts and visibility up to date each frame. The health
 * bar's fill goes back to the caller, as nothing here sets its length.
 */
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

    /// <summary>
    /// The 400 by 32 box leaves 5 pixels all round in the drawing, room for its soft edge.
    /// </summary>
    private static readonly Drawing HintShade =
        new Drawing(410, 42).Box(Ink.Soft(Theme.Night.WithAlpha(0.72f), 2), 5, 5, 400, 32, rounding: 10);

    /// <summary>Builds it all, and returns the health bar's fill.</summary>
    public static Picture Build(ShootBehaviour shooter, CarScript car)
    {
        var controller = new SceneObject("GameController") { Tag = RobotTags.GameController };
        var screen = controller.AddChild("ScreenHUD").Add(new Canvas { Order = CanvasOrder.Hud });

        // HealthLeft is passed as a method, not a number, so the health can be read again later.
        new HurtEdge(HealthLeft) { FlashPerHit = 0.7f, HitSound = RobotSounds.Hurt }.ShowOn(screen);

        var health = HealthBar(screen);
        var weapons = WeaponPanel(screen, shooter, car);
        MagazineGauge.On(screen, shooter);
        FirePrompt.On(screen, shooter);
        var keyboard = screen.CampaignCommands("Keyboard", forPad: false);
        var gamepad = screen.CampaignCommands("Gamepad", forPad: true);
        weapons.pickupLabel = PickupLabel(controller);

        // The objective and the timer have the very top of the screen.
        var style = new TextStyle(22, Bold: true, Wrap: true);
        controller.Add(new ControlsTutorial
        {
            w = 820,
            h = 84,
            topMargin = 132,
            style = style,
            backdrop = HintShade,
            pointerButtons = [Bindings.Robot.Fire.Button, Bindings.Robot.Aim.Button, Bindings.Car.Fire.Button],
            keyboardHelpButton = Bindings.KeyboardHelp.Button,
            gamepadHelpButton = Bindings.PadHelp.Button,
            keyboardCommands = keyboard,
            gamepadCommands = gamepad,
            wording = HintWording.Of(controller.World).Say,
        });
        return health;
    }

    private static float HealthLeft() => GameManager.Instance.playerHealth / GameManager.FullHealth;

    private static Picture HealthBar(Canvas screen)
    {
        var plate = screen.Plate("Health").At(Align.TopLeft, Inset, -Inset).Sized(290, 48);
        plate.Icon(Icons.Robot, Theme.Text).At(Align.Left, 14).Sized(30, 30);
        // The icon ends at 44 and the track runs from 56 to 274, leaving 16 of the plate's 290 at
        // the right.
        var track =
            plate.Picture("Track", new Picture { Colour = Theme.Night, CornerRadius = 3 }).At(Align.Left, 56).Sized(218, 16);
        var fill = track.Picture("Health Fill", new Picture { CornerRadius = 3 });
        plate.Object.Add(new Reaction { EachFrame = ShowDanger });
        return fill;

        void ShowDanger()
        {
            // The arms are tried in order and the limits are strict: exactly half is amber,
            // exactly a quarter crimson.
            fill.Colour = HealthLeft() switch { > 0.5f => Palette.Lime, > 0.25f => Palette.Amber, _ => Palette.Crimson };
            fill.BottomColour = fill.Colour.Shade(0.7f);
        }
    }

    /// <summary>
    /// What the robot holds, or, while he is the car, its rockets: with a bar that fills again between two of them, and the
    /// word that says whether they have an enemy to home in on in place of the magazine's mark.
    /// </summary>
    private static WeaponUIManager WeaponPanel(Canvas screen, ShootBehaviour shooter, CarScript car)
    {
        // The health plate covers 20 to 68 from the top, so this starts at 76 and ends at 120,
        // above the hints at 132.
        var panel = screen.Plate("WeaponHUD").At(Align.TopLeft, Inset, -Inset - 56).Sized(212, 44);
        var weapon =
            panel.Picture("Weapon", new Picture { Texture = Icons.Pistol, Colour = Theme.Text }).At(Align.Left, 14).Sized(30, 30);
        var data = panel.Area("Data");
        var name = data.Label("Label", "", new TextStyle(16, Align.Left, Bold: true)).At(Align.Left, 56).Sized(120, 22);
        var mag = data.Picture("Mag", new Picture { Texture = Icons.Bullet, Colour = Theme.Accent })
            .At(Align.Right, -10).Sized(22, 22);
        // It shares its corner with the magazine mark; Show hides the mark for the car and blanks
        // this word for the robot.
        var lockWord = data.Label("Lock", "", new TextStyle(12, Align.Right, Bold: true), Palette.Lime)
            .At(Align.Right, -10).Sized(56, 16);
        var track = data.Picture("Rocket Load", new Picture { Colour = Theme.Night, CornerRadius = 2 })
            .At(Align.BottomLeft, 56, 6).Sized(140, 4);
        var load = track.Picture("Rocket Load Fill", new Picture { Colour = Theme.Accent, CornerRadius = 2 });

        var manager = screen.Object.Add(new WeaponUIManager { weaponHud = weapon, bulletMag = mag.Object, totalBulletsHud = name });
        // It sits on the screen's object, not the panel's, since Show switches the panel off and
        // must still run to switch it on.
        screen.Object.Add(new Reaction { EachFrame = Show });
        return manager;

        void Show()
        {
            bool isCar = car.Object.IsActive;
            panel.Object.Active = isCar || manager.IsShown;
            var launcher = car.launcher;
            name.Text = isCar ? "Rockets" : shooter.WeaponInHand?.label ?? "";
            weapon.Texture = isCar ? Icons.Rocket : Icons.Pistol;
            mag.Object.Active = !isCar;
            track.Object.Active = isCar;
            // Read in either form, even with the track hidden, so the car needs its launcher
            // before the first frame.
            load.Fill = launcher.Readiness;
            load.Colour = launcher.IsReady ? Theme.Accent : Theme.Text.WithAlpha(0.6f);
            lockWord.Text = isCar && launcher.Target is not null ? "LOCKED" : "";
        }
    }

    private static Transform PickupLabel(SceneObject controller)
    {
        var label = controller.AddChild("PickupHUD");
        // At this scale the canvas of 320 by 50 measures 1.6 by 0.25 in the world.
        label.Transform.LocalScale = new Vector3(0.005f);
        label.Add(new Canvas { InWorld = true, AlwaysInFront = true, Size = new Vector2(320, 50) })
            .Label("Label", "", Theme.Heading);
        label.Active = false;
        return label.Transform;
    }
}
