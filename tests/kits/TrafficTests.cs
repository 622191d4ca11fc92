/*
 * Runs TrafficSpawner on a town grid and on one straight street, and watches the cars that it
 * makes. The helper Spawner gives it a car template with a Bumps script, which counts collisions
 * with other bodies, so the tests can tell afterwards whether a car has touched anything.
 */
using Taldor.Kits.Traffic;

namespace Taldor.Tests.Kits;

public sealed class TrafficTests : IDisposable
{
    private static readonly float[] Streets = [-120, -60, 0, 60, 120];

    private readonly Session game = new(() => Props.Ground());

    public void Dispose() => game.Dispose();

    [Fact]
    public void Cars_keep_to_the_roads_never_touch_and_follow_the_player_across_town()
    {
        var spawner = Spawner(RoadNetwork.Grid(Streets, Streets), count: 14);
        List<float> speeds = [];
        for (int second = 0; second < 45; second++)
        {
            // Moves at 4 m/s from x = -90 to 86, halfway between two streets, so cars have to be
            // replaced as it goes.
            spawner.Transform.Position = new Vector3(-90 + 4 * second, 0, -30);
            game.Wait(1);
            foreach (var car in game.World.All<TrafficCar>())
            {
                var place = car.Transform.Position;
                // Near one street's centre line is enough, since a car on a street may be anywhere
                // along it.
                Assert.Contains(Streets, street => MathF.Abs(place.X - street) < 4.5f || MathF.Abs(place.Z - street) < 4.5f);
                Assert.InRange(Vector3.Distance(place, spawner.Transform.Position), 0, spawner.MaxDistance + 15);
                Assert.Equal(0, car.Need<Bumps>().Count);
                speeds.Add(car.Speed);
            }
        }

        // One sample per car and second, so 540 to 630 means 12 to 14 cars on average, from the
        // first second on.
        Assert.InRange(speeds.Count, 45 * 12, 45 * 14);
        Assert.InRange(speeds.Average(), 5, 10);
    }

    [Fact]
    public void A_car_waits_for_someone_in_its_lane_and_finds_the_road_again_after_being_rammed()
    {
        Spawner(new RoadNetwork().Street(Vectors.Back * 90, Vectors.Forward * 90), count: 1);
        game.Until(() => game.World.All<TrafficCar>().Any(), within: 2);
        var car = game.World.All<TrafficCar>().Single();
        // In the car's own space, so it works for either direction of travel: 25 m ahead and 0.7 m
        // to the side, within the body's half-width of 0.95.
        var walker = Props.Walker(car.Transform.PointToWorld(new Vector3(0.7f, 0, 25)));
        walker.Object.Layer = Layers.Player;
        game.Wait(8);
        Assert.Equal((0, 0), (car.Need<Bumps>().Count, MathF.Round(car.Speed, 1)));
        // Between centres; the nose is 2.2 m ahead of the car's, so it stops roughly 1 to 4 m
        // short.
        Assert.InRange(Vector3.Distance(walker.Transform.Position, car.Transform.Position), 3, 6);

        walker.Object.Destroy();
        // Kept from before the blow, to measure the turn against.
        var lane = car.Transform.Forward;
        // 9000 on a mass of 900 is 10 m/s sideways, and pushing 1 m behind the middle also spins
        // the car.
        car.Need<RigidBody>().AddImpulseAt(car.Transform.Right * 9000, car.Transform.PointToWorld(Vectors.Back));
        game.Until(() => Vectors.Angle(lane, car.Transform.Forward) > 45, within: 2);
        // The lanes run 2.2 m to each side of the street's centre at x = 0, and the car may settle
        // in either.
        game.Until(() => car.Speed > 8 && MathF.Abs(MathF.Abs(car.Transform.Position.X) - 2.2f) < 0.3f, within: 15);
    }

    private static TrafficSpawner Spawner(RoadNetwork roads, int count)
    {
        var template = new Template("Car", car =>
        {
            car.Layer = Layers.Traffic;
            car.Add(new BoxShape { Centre = Vectors.Up * 0.85f, Size = new Vector3(1.9f, 1.2f, 4.4f) });
            car.Add(new RigidBody { Mass = 900 });
            car.Add<TrafficCar>();
            car.Add<Bumps>();
        });
        return new SceneObject("Spawner").Add(new TrafficSpawner { Roads = roads, Cars = [template], Count = count });
    }

    private sealed class Bumps : Script
    {
        public int Count { get; private set; }

        /// <summary>
        /// Ground and other scenery without a body do not count.
        /// </summary>
        protected override void OnContactBegin(Contact contact) => Count += contact.Other.Body is null ? 0 : 1;
    }
}
