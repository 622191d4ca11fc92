namespace Taldor.Kits.Traffic;

/// <summary>A crossing that cars take one at a time, in the order of their coming.</summary>
internal sealed class Junction(Vector3 centre)
{
    private readonly List<TrafficCar> queue = [];

    public Vector3 Centre => centre;

    public List<Lane> Exits { get; } = [];

    /// <summary>Puts a car in the queue, if it is not in it yet, and says whether its turn has come.</summary>
    public bool Admits(TrafficCar car)
    {
        if (!queue.Contains(car))
            queue.Add(car);
        return queue[0] == car;
    }

    public void Release(TrafficCar car) => queue.Remove(car);
}
