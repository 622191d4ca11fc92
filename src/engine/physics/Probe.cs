namespace Taldor.Engine.Physics;

/// <summary>
/// Questions to one world's colliders, as they stand this very moment. Triggers answer too unless told not to. A cast
/// ignores any collider that it starts inside, and one with no direction hits nothing. Nothing here allocates.
/// </summary>
public sealed class Probe
{
    /// <summary>Farther than any level reaches.</summary>
    public const float Far = 1e6f;

    private readonly ColliderIndex colliders;
    private readonly List<Collider> scratch = [];

    internal Probe(ColliderIndex colliders) => this.colliders = colliders;

    /// <summary>The nearest thing along a ray.</summary>
    public bool Ray(
        Vector3 origin, Vector3 direction, out Hit hit, float distance = Far, Layers mask = Layers.Usual, bool triggers = true)
    {
        var cast = new RayCast(origin, direction.Unit(), MathF.Min(distance, Far));
        colliders.Cast(origin, cast.Direction, Vector3.Zero, mask, triggers, ref cast);
        hit = cast.Nearest;
        return hit.IsHit;
    }

    /// <summary>The first thing between two points.</summary>
    public bool Line(Vector3 from, Vector3 to, out Hit hit, Layers mask = Layers.Usual, bool triggers = true) =>
        Ray(from, to - from, out hit, Vector3.Distance(from, to), mask, triggers);

    /// <summary>Fills <paramref name="hits"/> with everything that a ray enters, nearest first, and returns how many.</summary>
    public int RayAll(
        Vector3 origin, Vector3 direction, List<Hit> hits, float distance = Far, Layers mask = Layers.Usual, bool triggers = true)
    {
        hits.Clear();
        var cast = new RayCast(origin, direction.Unit(), MathF.Min(distance, Far)) { All = hits };
        colliders.Cast(origin, cast.Direction, Vector3.Zero, mask, triggers, ref cast);
        return hits.Count;
    }

    /// <summary>The first thing that a moving ball meets.</summary>
    public bool Sphere(
        Vector3 centre, float radius, Vector3 direction, out Hit hit,
        float distance = Far, Layers mask = Layers.Usual, bool triggers = true) =>
        Capsule(centre, centre, radius, direction, out hit, distance, mask, triggers);

    /// <summary>The first thing that a moving capsule meets; its two points are the centres of its round ends.</summary>
    public bool Capsule(
        Vector3 start, Vector3 end, float radius, Vector3 direction, out Hit hit,
        float distance = Far, Layers mask = Layers.Usual, bool triggers = true)
    {
        var shape = Solid.Round((start + end) / 2, (end - start) / 2, MathF.Max(radius, 1e-4f));
        var cast = new ShapeCast(shape, direction.Unit(), MathF.Min(distance, Far));
        colliders.Cast(shape.Centre, cast.Direction, shape.Extents, mask, triggers, ref cast);
        hit = cast.Nearest;
        return hit.IsHit;
    }

    /// <summary>Fills <paramref name="found"/> with every collider that a ball touches, and returns how many.</summary>
    public int Overlap(
        Vector3 centre, float radius, List<Collider> found, Layers mask = Layers.Usual, bool triggers = true)
    {
        found.Clear();
        if (!centre.IsFinite() || !(radius >= 0))
            return 0;

        foreach (var collider in colliders.Within(Bounds.Around(centre, new Vector3(radius)), mask, solids: true, triggers))
        {
            if (collider.Solid.TouchesSphere(centre, radius))
                found.Add(collider);
        }

        return found.Count;
    }

    /// <summary>Whether a ball touches anything at all.</summary>
    public bool Touches(Vector3 centre, float radius, Layers mask = Layers.Usual, bool triggers = true) =>
        Overlap(centre, radius, scratch, mask, triggers) > 0;
}
