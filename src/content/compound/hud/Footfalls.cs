using Taldor.Common;
using Taldor.Content.Common;

namespace Taldor.Content.Compound;

/// <summary>
/// Broken arcs round the crosshair towards the soldiers on the move near him, walls or no walls, as their footsteps would tell
/// him: the nearer, the plainer. Up is ahead, as for the arcs of fire. With the sound down, or lost under gunfire, a soldier
/// coming round behind him would otherwise come unannounced.
/// </summary>
internal sealed class Footfalls(PlayerAtts player, Picture[] arcs) : Script
{
    private const float Size = 300;

    /// <summary>Metres. Within the first his steps are plain; by the second they are lost.</summary>
    private const float Near = 6, Earshot = 15;

    /// <summary>Metres a second: slower, and he makes no sound to speak of.</summary>
    private const float Walking = 0.7f;

    /// <summary>
    /// Seconds over which an arc fades once fewer soldiers are heard than it needs. The arcs go to the nearest walkers in turn,
    /// so one who stops gives his arc to the next.
    /// </summary>
    private const float Lingers = 0.6f;

    private const float Faintest = 0.35f;

    private static readonly Drawing Steps = Dashes(Dashes(new Drawing(200, 200), Theme.Shadow, pen: 5, widen: 1), Palette.Chalk, pen: 3, widen: 0);

    private readonly float[] shown = new float[arcs.Length];
    private readonly float[] headings = new float[arcs.Length];
    private readonly List<(float Distance, Vector3 Way)> heard = [];

    /// <summary>As many arcs as soldiers he can tell apart by ear.</summary>
    public static void On(Component screen, PlayerAtts player, int count = 3)
    {
        var arcs = new Picture[count];
        for (int each = 0; each < count; each++)
            arcs[each] = screen.Picture($"Step Arc {each + 1}", new Picture { Texture = Steps, Alpha = 0 }).Sized(Size, Size);
        screen.Object.Add(new Footfalls(player, arcs) { Order = CameraRig.AfterCamera });
    }

    protected override void OnAfterFrame()
    {
        var here = player.Transform.Position;
        heard.Clear();
        var soldiers = World.EveryTagged(Soldier.Tag);
        for (int each = 0; each < soldiers.Count; each++)
        {
            var soldier = soldiers[each];
            var way = (soldier.Transform.Position - here).Flat();
            float distance = way.Length();
            if (soldier.IsActive && distance < Earshot && soldier.Get<Health>() is { health: > 0 }
                && soldier.Get<NavAgent>() is { } agent && agent.Velocity.Flat().Length() > Walking)
                heard.Add((distance, way));
        }

        heard.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        float facing = World.MainCamera?.Transform.Forward.Heading() ?? 0;
        for (int each = 0; each < arcs.Length; each++)
        {
            if (each < heard.Count && !player.IsDead)
            {
                var (distance, way) = heard[each];
                (headings[each], shown[each]) = (way.Heading(), Faintest + (1 - Faintest) * Scalar.Progress(Earshot, Near, distance));
            }
            else
            {
                shown[each] = Math.Max(0, shown[each] - World.Clock.FrameTime / Lingers);
            }

            arcs[each].Alpha = shown[each];
            arcs[each].Transform.LocalAngles = new Vector3(0, 0, facing - headings[each]);
        }
    }

    /// <summary>Three short strokes about the top of a circle, like footprints across it.</summary>
    private static Drawing Dashes(Drawing drawing, Ink ink, float pen, float widen)
    {
        foreach (float start in (float[])[70, 85, 100])
            drawing.Arc(ink, 100, 100, 88, start - widen, 10 + 2 * widen, pen);
        return drawing;
    }
}
