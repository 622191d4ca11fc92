/*
 * Build draws the objective plate and hands the player, the soldiers and the tally's label to one
 * script. OnStart hooks that script to their hits and deaths, which drive the rest. A hit restarts
 * the lull that OnAfterFrame waits out before it marks the nearest soldier. A soldier's death
 * shortens the list that the tally and the search both read, and the last one's death, or the
 * player's own, puts up a banner through Announce.
 */
using Taldor.Common;
using Taldor.Content.Common;
using Taldor.Shooter;

namespace Taldor.Content.Compound;

/// <summary>Tells the player how the raid stands: how many soldiers are left, where to look for one, and how it ended.</summary>
internal sealed class Briefing(Canvas screen, PlayerAtts player, List<Health> soldiers, Label tally) : Script
{
    /// <summary>Seconds with nobody hurt before the nearest soldier is pointed out again.</summary>
    private const float Lull = 12;

    /// <summary>Metres. Any nearer, and he needs no pointing out.</summary>
    private const float CloseBy = 8;

    private const string Pointer = "The nearest soldier is here";

    /// <summary>
    /// Starts so far back that the lull has already passed, so a soldier can be marked from the
    /// first frame.
    /// </summary>
    private float hurtAt = float.MinValue;
    private DamageType lastWound;
    private SceneObject? banner;

    /// <summary>Comes after the player and the soldiers.</summary>
    public static void Build()
    {
        var screen = Widgets.Screen("Briefing", CanvasOrder.Hud);
        var player = screen.World.First<PlayerAtts>()!;
        // Gathered once, so a soldier who appears later is neither counted nor pointed out.
        List<Health> soldiers = [.. screen.World.All<ShooterBehaviour>().Select(soldier => soldier.Need<Health>())];
        HitMark.On(screen, soldiers);

        var plate = screen.Plate("Objective").At(Align.TopLeft, 24, -20).Sized(236, 56);
        plate.ShownWhile(() => !player.SmbWeapon.IsModifying);
        plate.Label("Orders", "CLEAR THE COMPOUND", Theme.Caption, Theme.Accent).At(Align.Top, 0, -7).Across(18, margin: 14);
        var tally = plate.Headline("Tally", "", Theme.Action).At(Align.Bottom, 0, 5).Across(26, margin: 14);
        screen.Object.Add(new Briefing(screen, player, soldiers, tally) { Order = CameraRig.AfterCamera });
    }

    protected override void OnStart()
    {
        foreach (var soldier in soldiers)
        {
            soldier.WhenHit((_, _) => hurtAt = World.Clock.Now);
            soldier.Need<ShooterBehaviour>().onAgentDead += () => OnSoldierDead(soldier);
        }

        // A hit that lands after his death leaves the cause of death alone. OnPlayerDead reads
        // lastWound, so the fatal hit has to be reported before the death is.
        player.WhenHit((type, _) => (hurtAt, lastWound) = (World.Clock.Now, player.IsDead ? lastWound : type));
        player.onPlayerDead += OnPlayerDead;
        ShowTally();
    }

    protected override void OnAfterFrame()
    {
        // With the last hit at 30 s, the marker can come back at 42 s. The search stands last, so
        // it runs only once the other tests pass.
        if (World.Clock.Now - hurtAt < Lull || player.IsDead || player.SmbWeapon.IsModifying || NearestSoldier() is not { } soldier)
            return;

        var overhead = soldier.Position + Vectors.Up * 1.7f;
        if (Vector3.Distance(soldier.Position, player.Transform.Position) > CloseBy)
            player.TryPrintWorldInformationText("Soldier", 0.1f, Pointer, overhead, World.MainCamera!.Transform.Rotation);
    }

    private Transform? NearestSoldier()
    {
        // With no soldiers left this stays null, which OnAfterFrame takes as nobody to mark.
        var (nearest, least) = ((Transform?)null, float.MaxValue);
        foreach (var soldier in soldiers)
        {
            float distance = Vector3.Distance(soldier.Transform.Position, player.Transform.Position);
            if (distance < least)
                (nearest, least) = (soldier.Transform, distance);
        }

        return nearest;
    }

    private void ShowTally() => tally.Text = soldiers.Count switch
    {
        0 => "All clear",
        1 => "1 soldier left",
        var count => $"{count} soldiers left",
    };

    private void OnSoldierDead(Health soldier)
    {
        // Comes before ShowTally, which counts this list.
        soldiers.Remove(soldier);
        ShowTally();
        // A soldier who dies after the player still lowers the tally, but brings no victory banner
        // over the defeat.
        if (soldiers.Count == 0 && !player.IsDead)
            Announce("COMPOUND CLEARED", "Look around, or pause to leave for the menu.", Theme.Accent, Music.Victory);
    }

    private void OnPlayerDead()
    {
        var (heading, advice) = lastWound == DamageType.Explosion
            ? ("CAUGHT IN THE BLAST", "Keep well away from your own explosives.")
            : ("SHOT DOWN", "Take cover when you are hurt, and your health comes back.");
        Announce(heading, advice, Palette.Crimson, Music.Defeat);
    }

    private void Announce(string heading, string remark, Colour colour, Sound sting)
    {
        const float seconds = 7;

        // Two banners would overlap in the same place. The last one may already have gone by its
        // own delay, hence the check.
        banner.IfAlive()?.Destroy();
        var band = screen.Picture("Banner", new Picture { Colour = Theme.Shadow }).At(Align.Top, 0, -100).Across(116);
        band.Headline("Heading", heading, Theme.Title).At(Align.Top, 0, -10).Across(54);
        band.Rule(colour).At(Align.Top, 0, -68);
        band.Label("Remark", remark, Theme.Body).At(Align.Bottom, 0, 9).Across(28);
        banner = band.Entering(fromY: 24).Object;
        banner.Destroy(delay: seconds);
        World.Voices.Play(sting, volume: 0.7f);
    }
}
