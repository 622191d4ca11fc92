namespace Taldor.Engine.Physics;

/// <summary>Something travelling in a straight line, to which a tree offers the colliders that it might hit.</summary>
internal interface ICast
{
    /// <summary>How far it still cares to look.</summary>
    float Reach { get; }

    void Try(Collider collider);
}

internal struct RayCast(Vector3 origin, Vector3 direction, float reach) : ICast
{
    public readonly Vector3 Direction => direction;

    public readonly float Reach => reach;

    public Hit Nearest { get; private set; }

    /// <summary>When set, the ray goes on through everything, and its hits are kept here in order of distance.</summary>
    public List<Hit>? All { get; init; }

    public void Try(Collider collider)
    {
        if (!Casts.Ray(collider.Solid, origin, direction, reach, out float distance, out var normal))
            return;

        var hit = new Hit(collider, origin + direction * distance, normal, distance);
        if (All is null)
        {
            (Nearest, reach) = (hit, distance);
            return;
        }

        int place = All.Count;
        while (place > 0 && All[place - 1].Distance > distance)
            place--;
        All.Insert(place, hit);
    }
}

internal struct ShapeCast(Solid shape, Vector3 direction, float reach) : ICast
{
    public readonly Vector3 Direction => direction;

    public readonly float Reach => reach;

    public Hit Nearest { get; private set; }

    public void Try(Collider collider)
    {
        var gap = Gap.Between(shape, collider.Solid);
        if (gap.Distance >= 0 && Casts.Advance(shape, collider.Solid, direction, reach, ref gap, out float distance))
            (Nearest, reach) = (new Hit(collider, gap.Point, gap.Normal, distance), distance);
    }
}
