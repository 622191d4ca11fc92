/*
 * Poses the view, then compares boxes in screen pixels. ScreenItems turns what the interface draws
 * into such boxes, while OnScreen and PlayerOnScreen project bodies in the world through the main
 * camera, so Overlap and Contains can set one against the other. A box holds only for the moment
 * at which it was taken, so the tests read them after the last turn, key or wait. CrossWhenHit
 * relies on its caller to be firing already.
 */
using Taldor.Content.Campaign;
using Taldor.Content.Common;
using Taldor.Robot;
using Taldor.Tests.Play.Robot;

namespace Taldor.Tests.Play.Campaign;

/// <summary>The marks drawn over the view keep off the player's own form and off what the player is shooting at.</summary>
public sealed class MarkTests
{
    /// <param name="turn">Degrees to turn the view before anything else, which puts the enemy behind the camera.</param>
    /// <param name="keys">Taps, in order, and a second's wait for each dash.</param>
    [Theory]
    [InlineData(0, "T")]
    [InlineData(0, "- T")]
    [InlineData(180, "F")]
    [InlineData(160, "F W")]
    public void The_pointer_to_the_enemy_is_never_drawn_over_the_players_form_nor_over_the_hint(float turn, string keys)
    {
        using var game = new Sortie(level: 3);
        game.Turn(right: turn, down: 0).Wait(0.5f);
        foreach (string key in keys.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // W is held and not tapped, so in the "F W" case it stays down through all the looks
            // that follow.
            if (key == "W")
                game.Down(Key.W);
            else if (key == "-")
                game.Wait(1);
            else
                game.Tap(Enum.Parse<Key>(key));
        }

        // Twelve looks 0.2 s apart cover 2.4 s, so the marks are checked while the form and the
        // view are still changing and not just once they have settled.
        for (int look = 0; look < 12; look++)
        {
            game.Wait(0.2f);
            var form = PlayerOnScreen(game);
            var hint = ScreenItems(game, item => item.Text?.Contains("press", StringComparison.Ordinal) == true);
            foreach (var mark in PointerOnScreen(game))
            {
                Assert.False(Overlap(mark, form), $"At {look * 0.2f:F1} s the pointer at {mark} lies over the player at {form}.");
                Assert.False(hint.Any(line => Overlap(mark, line)), $"At {look * 0.2f:F1} s the pointer at {mark} covers the hint.");
            }
        }
    }

    [Fact]
    public void A_hit_is_crossed_on_the_crosshair_while_aiming_and_on_the_enemy_struck_from_the_car()
    {
        using var game = new Sortie(level: 1);
        var enemy = game.Enemies.MinBy(enemy => Vector3.Distance(enemy.Transform.Position, game.Robot.Position))!;
        var centre = game.World.Devices.ScreenSize / 2;

        game.Tap(Key.Mouse2).Wait(1);
        // One box round all the enemy's colliders. It is measured once and used again for the shot
        // from the car.
        var body = enemy.Object.AllBelow<Collider>().Select(collider => collider.Bounds).Aggregate((a, b) => a.Including(b));
        // The camera's position is read afresh on each pass, because a turn can move the camera
        // and so change the direction to the enemy. Repeating the turn shrinks what error is left.
        for (int i = 0; i < 5; i++)
        {
            var view = Camera.Main!.Transform;
            var (wanted, now) = (Rotations.Facing(body.Centre - view.Position).Angles(), view.Angles);
            // TurnBetween takes the short way round for the yaw: from 350 to 10 degrees is 20 to
            // the right, not 340 to the left.
            game.Turn(right: Scalar.TurnBetween(now.Y, wanted.Y), down: wanted.X - now.X);
        }

        game.Down(Key.Mouse1);
        Assert.True(Vector2.Distance(CrossWhenHit(game, enemy), centre) < 2, "Aiming, the cross is off the crosshair.");

        // Fire is released and aiming ended before the change to the car, and the 3 s let the
        // change finish before he fires again.
        game.Up(Key.Mouse1).Tap(Key.Mouse2).Wait(1).Tap(Key.T).Wait(3).Down(Key.Mouse1);
        var cross = CrossWhenHit(game, enemy);
        Assert.True(Vector2.Distance(cross, centre) > 80, "From the car, the cross lies on its roof.");
        Assert.True(OnScreen(body).Contains(cross), "From the car, the cross misses the enemy.");
    }

    [Theory]
    [InlineData(9)]
    [InlineData(25)]
    public void The_reload_prompt_keeps_clear_of_the_enemy_under_the_crosshair(float metres)
    {
        // Filled in by the callback, which the ProvingGround has to run before the next statement
        // uses it.
        SceneObject enemy = null!;
        using var game = new ProvingGround(() => enemy = Enemy.Of(EnemyKind.Scout).Spawn(Vectors.Forward * metres));
        // With its controller off the enemy does not act, so the box measured next still fits when
        // the prompt is compared with it.
        enemy.Need<AIController>().Enabled = false;
        var body = enemy.AllBelow<Collider>().Select(collider => collider.Bounds).Aggregate((a, b) => a.Including(b));

        game.ToggleAim().LookAt(body.Centre).Wait(0.5f);
        // An empty magazine is what calls up the prompt, and the frames after it give the prompt
        // time to appear.
        game.Weapon!.mag = 0;
        game.Frames(20);

        var prompt = ScreenItems(game, item => item.Text == $"{Bindings.Robot.Reload.KeyName} TO RELOAD").Single();
        var target = OnScreen(body);
        // Guards the check below, which would prove nothing if the view had missed the enemy.
        Assert.True(target.Contains(game.World.Devices.ScreenSize / 2), "The crosshair is not on the enemy.");
        Assert.False(Overlap(prompt, target), $"The prompt at {prompt} covers the enemy at {target}.");
    }

    private static Vector2 CrossWhenHit(Session game, AIController enemy)
    {
        // A flash above one half marks a fresh hit, the moment at which the cross should be on
        // screen.
        game.Until(() => enemy.Need<EnemyWounds>().Flash > 0.5f, within: 10);
        return ScreenItems(game, item => item.Texture == Icons.HitCross).Single().Centre;
    }

    /// <summary>The arrow and the distance, in pixels.</summary>
    private static IEnumerable<Rect> PointerOnScreen(Session game)
    {
        // The arrow is known by its texture, taken from the one textured picture under the
        // pointer, and the distance by its text ending in " m".
        var arrow = game.World.Named("Objective Pointer")!.AllBelow<Picture>().Single(picture => picture.Texture is not null);
        return ScreenItems(game, item => item.Texture == arrow.Texture || item.Text?.EndsWith(" m") == true);
    }

    /// <summary>The box round the joints of whichever form the player is in: its plates reach further still.</summary>
    private static Rect PlayerOnScreen(Session game)
    {
        var forms = game.World.First<TransformScript>()!;
        // The order decides: while transformObject is active it is chosen, even if another form is
        // active too.
        var form = new[] { forms.transformObject, forms.CarPlayer, forms.RobotPlayer }.First(form => form.IsActive);
        var seen = form.AllBelow<Model>().SelectMany(model => model.Bones ?? [])
            .Select(joint => Camera.Main!.ToScreen(joint.Position).AsVector2()).ToList();
        return new Rect(seen.Aggregate(Vector2.Min), seen.Aggregate(Vector2.Max));
    }

    private static List<Rect> ScreenItems(Session game, Func<DrawItem, bool> which) =>
    [
        .. game.World.UI.Draw().Screen.ToArray().Where(which).Select(item =>
        {
            // Min and Max sort the corners again after the placement has moved them: (10, 40) and
            // (30, 20) give a box from (10, 20) to (30, 40).
            var (a, b) = (Vector2.Transform(item.Area.Min, item.Placement), Vector2.Transform(item.Area.Max, item.Placement));
            return new Rect(Vector2.Min(a, b), Vector2.Max(a, b));
        }),
    ];

    /// <summary>
    /// The comparisons are strict, so boxes that merely share an edge do not overlap.
    /// </summary>
    private static bool Overlap(Rect one, Rect other) =>
        one.Min.X < other.Max.X && other.Min.X < one.Max.X && one.Min.Y < other.Max.Y && other.Min.Y < one.Max.Y;

    /// <summary>
    /// Projects all eight corners, since which of them end up outermost depends on where the camera
    /// stands.
    /// </summary>
    private static Rect OnScreen(Bounds box)
    {
        var seen = (
            from x in (float[])[box.Min.X, box.Max.X]
            from y in (float[])[box.Min.Y, box.Max.Y]
            from z in (float[])[box.Min.Z, box.Max.Z]
            select Camera.Main!.ToScreen(new Vector3(x, y, z)).AsVector2()).ToList();
        return new Rect(seen.Aggregate(Vector2.Min), seen.Aggregate(Vector2.Max));
    }
}
