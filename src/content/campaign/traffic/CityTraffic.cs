/*
 * Builds the spawner for the city's traffic: a road grid, with one template for each coachwork in
 * the fleet. Car's lambda runs when a template is spawned and assembles the model, hull, rigid
 * body and axles.
 */
using Taldor.Content.Common;
using Taldor.Kits.Traffic;

namespace Taldor.Content.Campaign;

/// <summary>The townspeople's cars.</summary>
internal static class CityTraffic
{
    /// <summary>Far lighter than the player's car, which should send them spinning and hardly slow.</summary>
    private const float Mass = 350;

    /// <summary>The hull starts this high, so that a car that is rammed slides over a kerb.</summary>
    private const float Clearance = 0.25f;

    private static readonly Sound Horn = Synth.Make("Horn", 0.55f, synth => synth
        .Tone(Wave.Saw, 350, 0.5f, attack: 0.02f, hold: 0.38f, cutoff: 1800)
        .Tone(Wave.Saw, 440, 0.5f, attack: 0.02f, hold: 0.38f, cutoff: 1800), loudness: 0.45f, variation: 0.15f);

    private static readonly Coachwork[] Fleet =
    [
        Coachwork.Taxi(), Coachwork.Saloon(Palette.Chalk), Coachwork.Van(Palette.Teal),
        Coachwork.Hatchback(Palette.Lime.Shade(0.8f)), Coachwork.PickUp(Palette.Rust), Coachwork.Saloon(Palette.Navy),
        Coachwork.Hatchback(Palette.Cyan.Shade(0.8f)), Coachwork.Van(Palette.Chalk),
    ];

    public static TrafficSpawner Build() => new SceneObject("Traffic").Add(new TrafficSpawner
    {
        Roads = RoadNetwork.Grid([.. City.Roads], [.. City.Roads], laneOffset: 2.9f),
        Cars = [.. Fleet.Select(Car)],
        Count = 18,
    });

    private static Template Car(Coachwork coachwork) => new("Traffic Car", car =>
    {
        // The hull reaches from Clearance to the top of the mesh: a top at 1.55 gives a height of
        // 1.3 and, below, a centre at 0.9.
        var size = coachwork.Body.Bounds.Size with { Y = coachwork.Body.Bounds.Max.Y - Clearance };
        car.Layer = Layers.Traffic;
        car.Add(new Model { Mesh = coachwork.Body });
        // Width replaces the mesh's own, as trim on the taxi and the van sticks out past it.
        car.Add(new BoxShape { Centre = Vectors.Up * (Clearance + size.Y / 2), Size = size with { X = Coachwork.Width } });
        car.Add(new RigidBody { Mass = Mass });
        // The speed is drawn as a car is spawned, so two from one template can differ.
        car.Add(new TrafficCar
        {
            CruisingSpeed = car.World.Rng.Between(8, 12),
            Wheels = [Axle(1), Axle(-1)],
            WheelRadius = Coachwork.WheelRadius,
            Horn = Horn,
        });

        // An end of 1 is the front, -1 the back. Set one wheel radius up, the wheels just touch
        // the ground.
        Transform Axle(int end) => car.AddChild("Axle", new(0, Coachwork.WheelRadius, end * coachwork.AxleOffset))
            .Add(new Model { Mesh = Coachwork.Axle, CastsShadow = false }).Transform;
    });
}
