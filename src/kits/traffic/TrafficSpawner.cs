namespace Taldor.Kits.Traffic;

/// <summary>
/// Keeps the roads around its object busy. Cars that are left behind, or stuck, are put back on a road nearby, and both ends of
/// that happen out of sight. They wait out any time for which the spawner is inactive.
/// </summary>
public sealed class TrafficSpawner : Script
{
    /// <summary>A new car needs this much room around it.</summary>
    private const float Spacing = 9;

    /// <summary>Seconds of standing after which a car counts as stuck.</summary>
    private const float StuckTime = 15;

    private const float ReviewInterval = 0.25f;
    private const int TriesPerCar = 12;

    private readonly List<TrafficCar> fleet = [];
    private float nextReviewAt;

    public RoadNetwork? Roads { get; init; }

    /// <summary>Templates with a body, a hull and a <see cref="TrafficCar"/>; they are used in turn.</summary>
    public Template[] Cars { get; init; } = [];

    public int Count { get; init; } = 14;

    /// <summary>Cars appear between these distances, and are taken away a little beyond the greater.</summary>
    public float MinDistance { get; init; } = 20;

    public float MaxDistance { get; init; } = 100;

    protected override void OnStart()
    {
        for (int i = 0; i < Count && Cars.Length > 0; i++)
        {
            fleet.Add(Cars[i % Cars.Length].Spawn().Need<TrafficCar>());
            fleet[i].Object.Active = false;
            TryToPlace(fleet[i], mayBeSeen: true);
        }
    }

    protected override void OnFrame()
    {
        if (World.Clock.Now < nextReviewAt)
            return;

        nextReviewAt = World.Clock.Now + ReviewInterval;
        foreach (var car in fleet)
        {
            if (!car.IsLive)
                TryToPlace(car, mayBeSeen: false);
            else if (IsOfNoUse(car))
                car.Object.Active = false;
        }
    }

    private bool IsInView(Vector3 place)
    {
        const float halfView = 65, roofHeight = 1.5f;
        return World.MainCamera?.Transform is { } eye
            && Vectors.Angle(eye.Forward, place - eye.Position) < halfView
            && !World.Probe.Line(eye.Position, place + Vectors.Up * roofHeight, out _, Layers.Scenery, triggers: false);
    }

    private bool IsOfNoUse(TrafficCar car)
    {
        float distance = DistanceTo(car.Transform.Position);
        bool isSpare = distance > MaxDistance + Spacing || (car.StandingFor > StuckTime && distance > MinDistance);
        return isSpare && (distance > 2 * MaxDistance || !IsInView(car.Transform.Position));
    }

    private void TryToPlace(TrafficCar car, bool mayBeSeen)
    {
        for (int i = 0; i < TriesPerCar && Roads is { Lanes.Count: > 0 }; i++)
        {
            // Well short of the junction, so that it has time to give way.
            var lane = World.Rng.Pick(Roads.Lanes);
            float along = World.Rng.Between(0.1f, 0.6f) * lane.Length;
            var place = lane.PointAt(along);
            if (DistanceTo(place) < MinDistance || DistanceTo(place) > MaxDistance || (!mayBeSeen && IsInView(place))
                || World.Probe.Touches(place, Spacing, car.StopsFor, triggers: false))
                continue;

            car.Enter(lane, along);
            return;
        }
    }

    private float DistanceTo(Vector3 place) => (place - Transform.Position).Flat().Length();
}
