using Taldor.Content.Common;
using Taldor.Kits.Minimap;
using Taldor.Robot;

namespace Taldor.Content.Campaign;

/// <summary>
/// Shows the way to the nearest living enemy. Its object stands on that enemy, with a shaft of light and a ring on the minimap;
/// on the screen a pointer hangs over the enemy, or swings round the middle to say which way to turn.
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

    private static readonly string[] Distances = [.. Enumerable.Range(0, 500).Select(metres => $"{metres} m")];

    private static readonly Drawing Ring = new Drawing().Circle(Colour.White, 50, 50, 42, pen: 14);

    private static readonly Drawing Arrowhead = new Drawing()
        .Outline(Theme.Night, 16, new(50, 90), new(88, 16), new(50, 36), new(12, 16))
        .Polygon(Theme.Accent, new(50, 90), new(88, 16), new(50, 36), new(12, 16));

    private List<AIController> enemies = [];
    private Box pointer = null!, arrow = null!, tag = null!;
    private Label distance = null!;
    private AimBehaviour? aiming;

    /// <summary>Null once they are all dead.</summary>
    public AIController? Target { get; private set; }

    internal static void Build(Canvas hud, List<AIController> enemies)
    {
        var pointer = hud.Area("Objective Pointer").At(Align.Centre).Sized(38, 38);
        pointer.Object.Add<Group>();
        var tag = pointer.Plate("Tag").At(Align.Centre).Sized(66, 22);
        var marker = new SceneObject("Objective Marker");
        marker.Add(new ObjectiveMarker
        {
            // After the cameras have moved.
            Order = 1,
            enemies = enemies,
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

        Target = Nearest(camera.Transform);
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

    private AIController? Nearest(Transform eye)
    {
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
        var way = -Vector2.UnitY;
        if (seen.Z > 0 && (place / limits).Length() <= 1)
        {
            place.Y += hover;
        }
        else
        {
            way = seen.Z > 0 ? place.Unit() : WayRoundTo(camera.Transform);
            place = way / (way / limits).Length();
        }

        pointer.Offset = place;
        arrow.Transform.LocalAngles = new Vector3(0, 0, -Scalar.Atan2(way.X, way.Y));
        tag.Offset = -way * new Vector2(1.7f * labelGap, labelGap);

        // Once the player is aiming at the enemy, he needs the pointer least and the view most.
        float nearest = MathF.Min(place.Length(), (place + tag.Offset).Length());
        bool isAiming = (aiming ??= World.First<AimBehaviour>()) is { aim: true, IsLive: true };
        pointer.Object.Need<Group>().Alpha = isAiming ? Scalar.Progress(Crosshair.Gone, Crosshair.Clear, nearest) : 1;
    }

    /// <summary>For an enemy behind the camera: to the side, and the lower the further behind, as on a map.</summary>
    private Vector2 WayRoundTo(Transform eye)
    {
        float turn = Scalar.TurnBetween(eye.Forward.Heading(), (Transform.Position - eye.Position).Heading());
        return new Vector2(Scalar.Sin(turn), Scalar.Cos(turn));
    }
}
