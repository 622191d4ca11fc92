/*
 * Lays out a walled range of two lanes and sets up the timed run through it. Furnish puts the
 * walls, cover and paint into the city's plan, while Build makes the live objects: a sign, a hint,
 * three pads with their targets and the stopwatch on the HUD. The pads form a ring through
 * nextStage, from start to second to finish and back to start, and share one TimeTrialManager.
 * Both methods measure from the middle of the block, so a wall moved in one may need pads or
 * targets moved in the other.
 */
using Taldor.Content.Common;
using Taldor.Kits.Minimap;
using Taldor.Robot;
using static Taldor.Content.Common.Finishes;

namespace Taldor.Content.Campaign;

/// <summary>
/// The shooting range, which is there in every mission. A run goes in at the south gate, up the west lane, round the end of the
/// middle wall and back down the east lane. Places are from the middle of its block.
/// </summary>
public static class ShootingRange
{
    /// <summary>
    /// The height is already the kerb's, so children placed in Build count theirs from the kerb,
    /// while Furnish adds KerbHeight itself.
    /// </summary>
    public static readonly Vector3 Centre = new(-City.Pitch, City.KerbHeight, -City.Pitch);

    private const float Half = 20, WallHeight = 3.2f, GateWidth = 10;
    private const float FacingSouth = 180, FacingNorth = 0;

    /// <summary>The walls and the paint, for the city's plan.</summary>
    internal static void Furnish(Scenery block)
    {
        // What is left of the south wall on each side of the gate: 20 - 5 = 15, centred at 12.5,
        // so it reaches from 5 to 20.
        const float wing = Half - GateWidth / 2;

        var sand = new Paint(Palette.Sand, Pattern: Pattern.Dirt);
        Wall(0, Half, 2 * Half, 0);
        // The middle wall runs from z = -14 to 12, which leaves 8 at the north end for the way
        // round and 6 at the south.
        Wall(0, -1, 26, 90);
        foreach (int side in (int[])[-1, 1])
        {
            // Shorter by one wall's thickness, so that its ends meet the inner faces of the end
            // walls at 19.7 instead of running into them.
            Wall(side * Half, 0, 2 * Half - 0.6f, 90);
            Wall(side * (Half - wing / 2), -Half, wing, 0);
            block.Block(Surface.Metal, Hazard, new(side * GateWidth / 2, 0, -Half), new(0.8f, 6.2f, 0.8f))
                .Add(StreetFurniture.LowWall, side * 10, side * 9, y: City.KerbHeight)
                .Add(Covers.TallCrates, side * 17, side * -2, side * 8, City.KerbHeight)
                .Add(Covers.Drums, side * 2.5f, side * -6, y: City.KerbHeight);
            block.Trim.Box(sand, new(side * 10, City.KerbHeight, -1), new(17, 0.02f, 26));
        }

        void Wall(float x, float z, float length, float yaw)
        {
            block.Block(Surface.Concrete, Concrete, new(x, 0, z), new(length, WallHeight, 0.6f), yaw: yaw);
            // The stripe is a little longer and thicker than the wall, so that its faces stand
            // clear of the concrete and don't flicker against it.
            block.Trim.Box(Palette.Teal, new(x, WallHeight - 0.7f, z), new(length + 0.02f, 0.4f, 0.64f), turn: new(0, yaw, 0));
        }
    }

    internal static void Build(Canvas hud)
    {
        var range = new SceneObject("Shooting Range");
        range.Transform.Position = Centre;
        range.Add(new MiniMapItem { Icon = Icons.Stopwatch, Colour = Palette.Cyan, Size = 16 });
        RangeProps.Sign(range.AddChild("Sign", new(0, 5.2f, -Half - 0.45f)));
        new Hint("Shooting range: step on the pad to start the clock.", Reach: 5) { WaitsForQuiet = true }.Zone(range, new(0, 0, 1 - Half));
        var stopwatch = Stopwatch(hud);

        var first = RangeProps.Pad(range, "Start Pad", new(-6, -15), Palette.Lime, new() { timeTrial = true });
        var second = RangeProps.Pad(range, "Second Pad", new(-3.5f, 16), Palette.Amber, new());
        var finish = RangeProps.Pad(range, "Finish Pad", new(6, -16), Palette.Cyan, new() { levelEnd = true });
        (first.nextStage, second.nextStage, finish.nextStage) = (second, finish, first);
        (first.timer, second.timer, finish.timer) = (stopwatch, stopwatch, stopwatch);
        // Only the first pad is visible at the start.
        first.startVisible = true;

        first.targets = Stage(FacingSouth, boss: new(-10, 13), new(-5, -2), new(-14, -3), new(-9, 3), new(-4, 8), new(-14, 9));
        second.targets = Stage(FacingNorth, boss: new(12, -12), new(4, 3), new(15, 4), new(10, -1), new(4, -7), new(17, -8));

        // The boss comes last in the list, after the minions: five places and a boss give six
        // targets.
        List<TargetHealth> Stage(float yaw, Vector2 boss, params Vector2[] minions) =>
            [.. minions.Select(place => RangeProps.Minion(range, place, yaw)), RangeProps.Boss(range, boss, yaw)];
    }

    private static TimeTrialManager Stopwatch(Canvas hud)
    {
        var plate = hud.Plate("Timer").At(Align.TopLeft, 20, -136).Sized(170, 72);
        var current = plate.Headline("Current", "", Theme.Heading with { Align = Align.Right })
            .At(Align.TopRight, -18, -6).Sized(110, 36);
        current.Icon(Icons.Stopwatch, Palette.Cyan).At(Align.Left, -24).Sized(24, 24);
        var best = plate.Label("Best", "", Theme.Small with { Align = Align.Right }, Theme.Accent)
            .At(Align.BottomRight, -22, 8).Sized(80, 22);
        best.Label("Caption", "BEST", Theme.Caption, Theme.QuietText).At(Align.Left, -54).Sized(50, 22);

        var stopwatch = plate.Object.Add(new TimeTrialManager { bestTimeLabel = best, currentTimeLabel = current });
        plate.Object.Add(new Reaction { EachFrame = () => plate.Enabled = current.Object.Active });
        return stopwatch;
    }
}
