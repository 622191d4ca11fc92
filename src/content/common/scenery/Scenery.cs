namespace Taldor.Content.Common;

/// <summary>
/// A piece of a level, made once and placed any number of times. A solid is drawn and collided with by the same call,
/// so what is seen is what is hit; <see cref="Trim"/> is for detail too slight to stop anything.
/// </summary>
public sealed class Scenery
{
    private readonly List<Solid> solids = [];
    private readonly string name;
    private readonly Layers layer;
    private readonly Mesh mesh;

    /// <param name="layer">Where its solids go: <see cref="Layers.Cover"/> for anything to hide behind.</param>
    /// <param name="build">Builds it standing on the origin.</param>
    public Scenery(string name, Layers layer, Action<Scenery> build)
    {
        (this.name, this.layer) = (name, layer);
        build(this);
        mesh = Trim.ToMesh();
        Trim = null!;
    }

    public Shape Trim { get; } = new();

    /// <summary>The room that each of its solids takes up.</summary>
    public IEnumerable<Bounds> Outlines => solids.Select(solid =>
    {
        var (turn, half) = (Rotations.FromAngles(solid.Turn), solid.Size / 2);
        var reach = Vector3.Abs(turn * Vectors.Right) * half.X + Vector3.Abs(turn * Vectors.Up) * half.Y
            + Vector3.Abs(turn * Vectors.Forward) * half.Z;
        return Bounds.Around(solid.Centre, reach);
    });

    /// <summary>A solid box that stands on <paramref name="foot"/>, the middle of its underside.</summary>
    public Scenery Block(Surface surface, Paint paint, Vector3 foot, Vector3 size, float bevel = 0.03f, float yaw = 0)
    {
        Trim.Box(paint, foot + Vectors.Up * size.Y / 2, size, bevel, turn: new(0, yaw, 0));
        return Hull(surface, foot, size, yaw);
    }

    /// <summary>A solid box that is not drawn, to stand in for trim that fills it.</summary>
    public Scenery Hull(Surface surface, Vector3 foot, Vector3 size, float yaw = 0)
    {
        solids.Add(new Solid(surface, foot + Vectors.Up * size.Y / 2, size, new(0, yaw, 0), layer));
        return this;
    }

    /// <summary>A slab whose upper face runs from one point to another: a ramp or a pitched roof. It is never cover.</summary>
    public Scenery Slope(Surface surface, Paint paint, Vector3 from, Vector3 to, float width, float thickness)
    {
        var facing = Rotations.Facing(to - from);
        var centre = (from + to) / 2 + facing * Vectors.Down * thickness / 2;
        var size = new Vector3(width, thickness, Vector3.Distance(from, to));
        Trim.Box(paint, centre, size, turn: facing.Angles());
        solids.Add(new Solid(surface, centre, size, facing.Angles(), Layers.Default));
        return this;
    }

    /// <summary>Makes another piece a part of this one.</summary>
    public Scenery Add(Scenery other, float x, float z, float yaw = 0, float y = 0)
    {
        Trim.Add(other.mesh, new(x, y, z), new(0, yaw, 0));
        solids.AddRange(other.solids.Select(solid => solid with
        {
            Centre = new Vector3(x, y, z) + Rotations.Yaw(yaw) * solid.Centre,
            Turn = solid.Turn + new Vector3(0, yaw, 0),
        }));
        return this;
    }

    public SceneObject Place(SceneObject level, float x, float z, float yaw = 0, float y = 0)
    {
        var root = level.AddChild(name, new(x, y, z), new(0, yaw, 0));
        root.Add(new Model { Mesh = mesh, IsStatic = true });
        foreach (var solid in solids)
        {
            var part = root.AddChild(name, solid.Centre, solid.Turn);
            (part.Tag, part.Layer) = (solid.Surface.ToString(), solid.Layer);
            part.Add(new BoxShape { Size = solid.Size });
        }

        return root;
    }

    /// <summary>Unseen walls round a square level, and a lid on them, so that nobody leaves it.</summary>
    public static void FenceIn(SceneObject level, float halfWidth, float height)
    {
        const float thickness = 2;

        void Bar(Vector3 centre, Vector3 size, float yaw)
        {
            var bar = level.AddChild("Edge of the world", centre, new(0, yaw, 0));
            bar.Layer = Layers.Collision;
            bar.Add(new BoxShape { Size = size });
        }

        float span = 2 * (halfWidth + thickness);
        for (int yaw = 0; yaw < 360; yaw += 90)
            Bar(Rotations.Yaw(yaw) * new Vector3(0, height / 2, halfWidth + thickness / 2), new(span, height, thickness), yaw);
        Bar(new(0, height + thickness / 2, 0), new(span, thickness, span), 0);
    }

    private readonly record struct Solid(Surface Surface, Vector3 Centre, Vector3 Size, Vector3 Turn, Layers Layer);
}
