/*
 * Turns the world's living particles and its lines into camera-facing quads, once for each
 * picture. Draw sorts the particle sources, adds the quads of each, then adds the lines, so lines
 * lie over particles where both show. Depth order holds between sources only: particles within one
 * keep the order of Living, and lines that of their roster. The quads are shared with the
 * interface, so each Draw opens with Begin and closes with Flush.
 */
using System.Runtime.InteropServices;

namespace Taldor.Desktop;

/// <summary>Draws particles and lines as quads turned to the camera.</summary>
internal sealed class Effects(Quads quads, TextureStore textures)
{
    private const float ChipTurnsPerSecond = 1.7f;
    private const float ThinnestInPixels = 2;

    private static readonly Rect Whole = new(0, 0, 1, 1);

    private readonly List<Source> sources = [];

    public void Draw(in Shot shot)
    {
        sources.Clear();
        foreach (var source in shot.World.Roster<Particles>().Members())
        {
            // The distance is to the source itself, not to its particles, so a widespread cloud is
            // sorted as if it were all in one place.
            if (!source.Living.IsEmpty)
                sources.Add(new Source(source, Vector3.Distance(source.Transform.Position, shot.View.Eye)));
        }

        CollectionsMarshal.AsSpan(sources).Sort();
        quads.Begin(shot.Projection);
        foreach (var source in sources)
            Draw(source.Particles, shot);
        foreach (var line in shot.World.Roster<Line>().Members())
            Draw(line, shot);
        // Begin does not flush, so quads left waiting here would be drawn with the next user's
        // projection.
        quads.Flush();
    }

    private void Use(Texture texture, bool additive) =>
        quads.Use(new QuadStyle(textures[texture], Blending: additive ? Blending.Additive : Blending.Alpha, IsDepthTested: true));

    private void Draw(Particles source, in Shot shot)
    {
        var style = source.Style;
        var (eye, right, up, forward) = (shot.View.Eye, shot.View.Right, shot.View.Up, shot.View.Forward);
        float lag = shot.Lag;
        Use(EffectTextures.Of(style.Shape), style.IsAdditive);
        foreach (ref readonly var particle in source.Living)
        {
            // Steps back to where it was at the moment shown, but not to before its birth: at age
            // 0.004 and lag 0.01 it goes back by 0.004.
            var centre = particle.Position - particle.Velocity * MathF.Min(lag, particle.Age);
            float half = particle.SizeIn(style) / 2, ahead = Vector3.Dot(centre - eye, forward);

            // One that is about to fill the view fades instead: it would blind the player and cost a screenful of pixels.
            float presence = Scalar.Progress(half, 2.5f * half, ahead) * float.Exp2(-ahead / shot.Air.FogDistance);
            if (presence <= 0)
                continue;

            // Half the trail, as seen from the camera. Moving the centre back by it and
            // lengthening the half edge by it leaves the front in place: at speed 10 across the
            // view and a stretch of 0.1, the tail grows by 1.
            var streak = (particle.Velocity * (style.Stretch / 2)).Across(forward);
            float roll = particle.Roll + (style.Shape == ParticleShape.Chip ? 360 * ChipTurnsPerSecond * particle.Age : 0);
            // Without a visible trail there is no direction to follow, so the roll, in degrees,
            // turns the quad instead.
            var along = streak.Unit() == Vector3.Zero ? right * Scalar.Cos(roll) + up * Scalar.Sin(roll) : streak.Unit();
            var colour = particle.ColourIn(style);
            quads.Add(
                centre - streak, along * half + streak, Vector3.Cross(forward, along) * half, Whole,
                Pixel.Premultiplied(colour.WithAlpha(colour.A * presence)));
        }
    }

    private void Draw(Line line, in Shot shot)
    {
        // One point has no direction, and Rung would divide by zero for its share.
        if (line.Points.Count < 2)
            return;

        Use(EffectTextures.Ribbon, line.IsAdditive);
        var behind = Rung(line, 0, shot);
        for (int i = 1; i < line.Points.Count; i++)
        {
            var ahead = Rung(line, i, shot);
            quads.Add(behind.Left, behind.Right, ahead.Right, ahead.Left);
            behind = ahead;
        }
    }

    /// <summary>The two edges of a line at one of its points.</summary>
    private static (QuadVertex Left, QuadVertex Right) Rung(Line line, int index, in Shot shot)
    {
        var points = line.Points;
        var point = points[index];
        // Taken between both neighbours, so that a bend is split evenly and the two quads meeting
        // there share an edge. The ends have one neighbour and use the point itself for the other.
        var along = points[Math.Min(index + 1, points.Count - 1)] - points[Math.Max(index - 1, 0)];
        float share = (float)index / (points.Count - 1);
        float width = MathF.Max(Scalar.Mix(line.StartWidth, line.EndWidth, share), ThinnestInPixels * shot.PixelAt(point));

        // The soft edges take up about a third of the quad.
        var aside = Vector3.Cross(along, point - shot.View.Eye).Unit() * (width * 0.75f);
        var colour = Pixel.Premultiplied(Colour.Mix(line.StartColour, line.EndColour, share));
        return (new QuadVertex(point - aside, Vector2.Zero, colour), new QuadVertex(point + aside, Vector2.UnitY, colour));
    }

    /// <summary>Sorts from far to near, with light after smoke so that a fire shines through its own cloud.</summary>
    private readonly record struct Source(Particles Particles, float Distance) : IComparable<Source>
    {
        /// <summary>
        /// False sorts before true, which puts additive sources last. The serial settles equal
        /// distances, as the sort is unstable and they might otherwise swap from picture to
        /// picture.
        /// </summary>
        private (bool, float, long) Key => (Particles.Style.IsAdditive, -Distance, Particles.Serial);

        public int CompareTo(Source other) => Key.CompareTo(other.Key);
    }
}
