namespace Taldor.Kits.Traffic;

/// <summary>One side of a road, from the edge of one junction to the edge of the next.</summary>
internal sealed record Lane(Vector3 Start, Vector3 End, Junction From, Junction To)
{
    public Vector3 Direction { get; } = (End - Start).Unit();

    public float Length { get; } = Vector3.Distance(Start, End);

    public Vector3 PointAt(float distance) => Start + Direction * distance;

    /// <summary>Any way on but back, unless this is a dead end.</summary>
    public Lane PickNext(Rng rng)
    {
        int choice = rng.Below(To.Exits.Count - 1);
        return To.Exits[choice].To == From ? To.Exits[^1] : To.Exits[choice];
    }
}
