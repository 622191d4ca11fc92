using Taldor.AIGeneralLogic;
using Taldor.Content.Common;

namespace Taldor.Content.Workshop;

/// <summary>Draws what is otherwise invisible: map points, covers and a patrol route.</summary>
internal sealed class AiLabMarkings(MapData map, PatrolRoute route) : Script
{
    private static readonly Vector3 OffTheFloor = Vectors.Up * 0.06f;

    protected override void OnStart()
    {
        Object.Add(new Model { Mesh = Shape.Make(Points), CastsShadow = false });

        var points = route.patrolPoints;
        foreach (var (i, point) in points.Index())
        {
            Segment(point, point + Vectors.Up, Colour.Green);
            Segment(point, points[(i + 1) % points.Count], Colour.White);
        }
    }

    /// <summary>
    /// A cover is an arrow along its normal: amber to fire over, cyan for a left edge and crimson for a right one.
    /// </summary>
    private void Points(Shape shape)
    {
        foreach (var point in map.allMapPoints.Select(holder => holder.pointData))
        {
            shape.Box(point.HaveCover ? Palette.Lit(Palette.Lime) : Palette.Navy, point.Position, new(0.14f, 0.04f, 0.14f));
            foreach (var cover in point.possibleCovers)
            {
                var colour = !cover.isEdge ? Palette.Amber : cover.isLeftEdge ? Palette.Cyan : Palette.Crimson;
                var foot = cover.CoverPosition + OffTheFloor;
                shape.Rod(Palette.Lit(colour), foot, foot + cover.CoverNormal * 0.7f, 0.14f, 4, endRadius: 0);
            }
        }
    }

    private void Segment(Vector3 from, Vector3 to, Colour colour) =>
        Object.AddChild("Route").Add(new Line { Points = { from, to }, StartColour = colour, EndColour = colour });
}
