namespace Taldor.Kits.Traffic;

/// <summary>A car's lane, the bend through the junction, and the lane after. Distances count from the start of it all.</summary>
internal readonly record struct Route(Lane Lane, Lane Next)
{
    /// <summary>0 for straight on, up to 1 for a right angle or more.</summary>
    public float Sharpness { get; } = Scalar.Saturate(1 - Vector3.Dot(Lane.Direction, Next.Direction));

    /// <summary>Where the next lane begins. A quarter turn is about an eighth longer than its chord, a U-turn half.</summary>
    public float BendEnd { get; } = Lane.Length
        + Vector3.Distance(Lane.End, Next.Start) * (1 + MathF.Pow(1 - Vector3.Dot(Lane.Direction, Next.Direction), 2) / 8);

    public Vector3 PointAt(float distance)
    {
        if (distance <= Lane.Length)
            return Lane.PointAt(distance);
        if (distance >= BendEnd)
            return Next.PointAt(distance - BendEnd);

        // A cubic curve that leaves one lane and joins the other along their own directions.
        float t = Scalar.Progress(Lane.Length, BendEnd, distance), rest = 1 - t, pull = (BendEnd - Lane.Length) / 3;
        return Lane.End * (rest * rest * rest) + (Lane.End + Lane.Direction * pull) * (3 * rest * rest * t)
            + (Next.Start - Next.Direction * pull) * (3 * rest * t * t) + Next.Start * (t * t * t);
    }

    public Vector3 DirectionAt(float distance) => (PointAt(distance + 0.5f) - PointAt(distance - 0.5f)).Unit();
}
