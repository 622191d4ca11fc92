using Taldor.Content.Common;
using Taldor.Kits.Minimap;
using Taldor.Robot;

namespace Taldor.Content.Campaign;

/// <summary>
/// Shows the way to the enemy to go for next: the nearest living one, or in a race the first living one in the race's order.
/// Its object stands on that enemy, with a shaft of light and a ring on the minimap; on the screen a pointer hangs over the
/// enemy, or swings round the middle to say which way to turn.
/// </summary>
public sealed class ObjectiveMarker : Script
{
    /// <summary>Another enemy takes the marker only when it is this much nearer, so that it does not flit between two.</summary>
    private const float Loyalty = 0.6f;

    /// <summary>When the marker moves on, an enemy right behind the player counts as this much further than one ahead.</summary>
    private const float TurningBack = 1.5f;

    /// <summary>The pointer keeps within this share of the screen's half width and half height, clear of the HUD.</summary>
    private static readonly Vector2 Leash = new(0.62f, 0.58f);

    /// <summary>
    /// Units of the canvas from the middle of the screen: nearer than the first, the pointer would sit over the crosshair and
    /// the target's health bar, so it fades away between the two.
    /// </summary>
    private static readonly (float Gone, float Clear) Crosshair = (95, 190);

    /// <summary>How far the player's plates and panels reach past the joints that carry them.</summary>
    private const float PlatesBeyondJoints = 0.35f;

    private static readonly string[] Distances = [.. Enumerable.Range(0, 500).Select(metres => $"{metres} m")];

    private static readonly Vector2 ArrowSize = new(38), TagSize = new(66, 22);

    private static readonly Drawing Ring = new Drawing().Circle(Colour.White, 50, 50, 42, pen: 14);

    private static readonly Drawing Arrowhead = new Drawing()
        .Outline(Theme.Night, 16, new(50, 90), new(88, 16), new(50, 36), new(12, 16))
        .Polygon(Theme.Accent, new(50, 90), new(88, 16), new(50, 36), new(12, 16));

    /// <summary>
    /// Degrees off dead behind, either way, within which the pointer keeps to the side that it last showed, so that it says
    /// which way to turn round and does not flick from one side to the other. Wider, and it would send the player the long
    /// way round by twice as much.
    /// </summary>
    private const float BehindEitherWay = 15;

    /// <summary>The steepest, in degrees below level, that the arrow points for an enemy behind, where down would say nothing.</summary>
    private const float Steepest = 45;

    private List<AIController> enemies = [];
    private bool inTurn;
    private float behindSide = 1;
    private Box pointer = null!, arrow = null!, tag = null!;
    private Label distance = null!;
    private AimBehaviour? aiming;
    private TransformScript? forms;
    private ControlsTutorial? hints;

    /// <summary>
    /// For each of the player's forms, the bones that carry its plates and panels. A weapon in hand has none, and is left out:
    /// one that has been dropped lies elsewhere.
    /// </summary>
    private readonly Dictionary<SceneObject, Transform[]> joints = [];

    /// <summary>Null once they are all dead.</summary>
    public AIController? Target { get; private set; }

    /// <summary>
    /// The pointer as the player sees it: where it is drawn, in window pixels from the bottom left, which way its arrow points
    /// on the screen, and the distance on its tag. Null while none is drawn.
    /// </summary>
    public (Vector2 Pixel, Vector2 Way, string Distance)? Drawn { get; private set; }

    /// <param name="inTurn">Whether it leads to them in the order of the list, and not to the nearest.</param>
    internal static void Build(Canvas hud, List<AIController> enemies, bool inTurn)
    {
        var pointer = hud.Area("Objective Pointer").At(Align.Centre).Sized(ArrowSize.X, ArrowSize.Y);
        pointer.Object.Add<Group>();
        var tag = pointer.Plate("Tag").At(Align.Centre).Sized(TagSize.X, TagSize.Y);
        var marker = new SceneObject("Objective Marker");
        marker.Add(new ObjectiveMarker
        {
            // After the cameras have moved.
            Order = 1,
            enemies = enemies,
            inTurn = inTurn,
            pointer = pointer,
            arrow = pointer.Icon(Arrowhead).Need<Box>(),
            tag = tag.Need<Box>(),
            distance = tag.Label("Distance", "", new TextStyle(15, Bold: true), Theme.Accent),
        });
        marker.Add(new LightShaft(Theme.Accent) { Order = 2, Height = 130, Width = 1.6f });
        marker.Add(new MiniMapItem { Icon = Ring, Colour = Theme.Accent, Size = 20, ClingsToEdge = true });
        marker.Add(new EnemyGauges(enemies));
    }

    /// <summary>A point just over an enemy's head.</summary>
    internal static Vector3 Above(AIController enemy) => enemy.Transform.PointToWorld(Vectors.Up * 3.5f);

    protected override void OnAfterFrame()
    {
        if (World.MainCamera is not { } camera)
            return;

        Target = Marked(camera.Transform);
        Drawn = null;
        if (Target is null)
        {
            Object.Active = pointer.Object.Active = false;
            return;
        }

        Transform.Position = Above(Target);
        float metres = Vector3.Distance(camera.Transform.Position, Transform.Position);
        distance.Text = Distances[Math.Min((int)metres, Distances.Length - 1)];

        // Close to, the shaft would only hide the fight.
        Need<LightShaft>().Strength = Scalar.Progress(30, 60, metres);
        PlacePointer(camera);
    }

    private AIController? Marked(Transform eye)
    {
        if (inTurn)
            return enemies.Find(enemy => !enemy.isDead);

        var (nearest, least) = ((AIController?)null, float.MaxValue);
        foreach (var enemy in enemies)
        {
            var way = enemy.Transform.Position - eye.Position;
            float bias = Target is not { isDead: false } ? Scalar.Mix(1, TurningBack, Vectors.Angle(eye.Forward, way) / 180)
                : enemy == Target ? Loyalty : 1;
            float metres = way.Length() * bias;
            if (!enemy.isDead && metres < least)
                (nearest, least) = (enemy, metres);
        }

        return nearest;
    }

    private void PlacePointer(Camera camera)
    {
        const float hover = 28, labelGap = 33;

        var window = World.Devices.ScreenSize;
        var seen = camera.ToScreen(Transform.Position);
        var place = (seen.AsVector2() - window / 2) / Canvas.ScaleFor(window);
        var limits = Leash * window / 2 / Canvas.ScaleFor(window);
        var (way, isOnScreen) = (-Vector2.UnitY, seen.Z > 0 && (place / limits).Length() <= 1);
        var spot = place;
        if (isOnScreen)
        {
            place.Y += hover;
        }
        else
        {
            way = seen.Z > 0 ? place.Unit() : WayRoundTo(camera.Transform);
            place = way / (way / limits).Length();
        }

        // When the player stands before the enemy, the arrow points from beside the player to where the enemy is hidden. Under
        // a hint it keeps below it, or its tag would hide the very key that the hint names.
        var tagOffset = -way * new Vector2(1.7f * labelGap, labelGap);
        float highest = MathF.Min(limits.Y, UnderHint(tagOffset));
        var clear = ClearOfPlayer(camera, place, tagOffset, limits, highest);
        clear.Y = MathF.Min(clear.Y, highest);
        if (isOnScreen && clear != place)
            way = (spot - clear).Unit();
        place = clear;

        pointer.Offset = place;
        arrow.Transform.LocalAngles = new Vector3(0, 0, -Scalar.Atan2(way.X, way.Y));
        tag.Offset = -way * new Vector2(1.7f * labelGap, labelGap);

        // Once the player is aiming at the enemy, he needs the pointer least and the view most.
        float nearest = MathF.Min(place.Length(), (place + tag.Offset).Length());
        bool isAiming = (aiming ??= World.First<AimBehaviour>()) is { aim: true, IsLive: true };
        float alpha = pointer.Object.Need<Group>().Alpha = isAiming ? Scalar.Progress(Crosshair.Gone, Crosshair.Clear, nearest) : 1;
        if (alpha > 0 && pointer.Object.IsActive)
            Drawn = (window / 2 + place * Canvas.ScaleFor(window), way, distance.Text);
    }

    /// <summary>
    /// Moves the pointer and its tag the shortest way off the player's form on the screen, but not beyond the limits.
    /// </summary>
    private Vector2 ClearOfPlayer(Camera camera, Vector2 place, Vector2 tagOffset, Vector2 limits, float highest)
    {
        const float gap = 6;

        if (PlayerOnScreen(camera) is not { } player)
            return place;

        var (arrowBox, tagBox) = (Rect.Around(place, ArrowSize), Rect.Around(place + tagOffset, TagSize));
        var mark = new Rect(Vector2.Min(arrowBox.Min, tagBox.Min) - new Vector2(gap), Vector2.Max(arrowBox.Max, tagBox.Max) + new Vector2(gap));
        if (mark.Intersect(player) is { Width: <= 0 } or { Height: <= 0 })
            return place;

        // Up, down, left or right, whichever is least and stays in bounds.
        var (best, least) = (place, float.MaxValue);
        for (int side = 0; side < 4; side++)
        {
            var shift = side switch
            {
                0 => new Vector2(0, player.Max.Y - mark.Min.Y),
                1 => new Vector2(0, player.Min.Y - mark.Max.Y),
                2 => new Vector2(player.Min.X - mark.Max.X, 0),
                _ => new Vector2(player.Max.X - mark.Min.X, 0),
            };
            var moved = place + shift;
            if (shift.Length() < least && MathF.Abs(moved.X) <= limits.X && moved.Y >= -limits.Y && moved.Y <= highest)
                (best, least) = (moved, shift.Length());
        }

        return best;
    }

    /// <summary>
    /// The highest that the pointer may stand, in the units of the screen's canvas from its middle, for it and its tag to keep
    /// clear of the hint; no limit while no hint shows.
    /// </summary>
    private float UnderHint(Vector2 tagOffset)
    {
        const float gap = 6;

        if ((hints ??= World.First<ControlsTutorial>()) is not { Shown: { } hint })
            return float.MaxValue;

        float reach = MathF.Max(ArrowSize.Y / 2, tagOffset.Y + TagSize.Y / 2);
        return hint.Min.Y - World.UI.Overlay.Size.Y / 2 - gap - reach;
    }

    /// <summary>
    /// The box round the player's form as it is posed now, in the units of the screen's canvas from its middle: the robot's
    /// bones, the car's parts, or the model between them as it leaps and spins.
    /// </summary>
    private Rect? PlayerOnScreen(Camera camera)
    {
        if ((forms ??= World.First<TransformScript>()) is not { } player)
            return null;

        var form = player.transformObject.IsActive ? player.transformObject
            : player.CarPlayer.IsActive ? player.CarPlayer : player.RobotPlayer;
        if (!joints.TryGetValue(form, out var carried))
            joints[form] = carried = [.. form.AllBelow<Model>(includeInactive: true).SelectMany(model => model.Bones ?? [])];

        var (window, eye) = (World.Devices.ScreenSize, camera.Transform);
        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var joint in carried)
        {
            var seen = camera.ToScreen(joint.Position);
            if (seen.Z <= 0)
                return null;

            // Seen from where the camera is, a plate's reach past its joint is the same across and up.
            var reach = camera.ToScreen(joint.Position + eye.Right * PlatesBeyondJoints).X - seen.X;
            var place = (seen.AsVector2() - window / 2) / Canvas.ScaleFor(window);
            var margin = new Vector2(reach / Canvas.ScaleFor(window));
            (least, most) = (Vector2.Min(least, place - margin), Vector2.Max(most, place + margin));
        }

        return new Rect(least, most);
    }

    /// <summary>
    /// For an enemy behind the camera: to the side, and the lower the further behind, as on a map. Near dead behind it stays
    /// on the side that it was on, and it never points straight down, which would say nothing of which way to turn.
    /// </summary>
    private Vector2 WayRoundTo(Transform eye)
    {
        float turn = Scalar.TurnBetween(eye.Forward.Heading(), (Transform.Position - eye.Position).Heading());
        if (MathF.Abs(turn) < 180 - BehindEitherWay)
            behindSide = turn >= 0 ? 1 : -1;
        turn = behindSide * MathF.Min(MathF.Abs(turn), 90 + Steepest);
        return new Vector2(Scalar.Sin(turn), Scalar.Cos(turn));
    }
}
