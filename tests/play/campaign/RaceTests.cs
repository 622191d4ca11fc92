using Taldor.Content.Campaign;
using Taldor.Kits.Vehicle;
using Taldor.Players;
using Taldor.Robot;

namespace Taldor.Tests.Play.Campaign;

/// <summary>The race across town, as someone at the wheel finds the way: by the marker, and by what the picture shows.</summary>
public sealed class RaceTests
{
    [Fact]
    public void A_scout_driven_past_keeps_the_marker_though_the_next_one_is_nearer()
    {
        using var game = InTheCar();
        var (first, second) = (game.Enemies[0], game.Enemies[1]);
        var beyond = Vector3.Lerp(first.Transform.Position, second.Transform.Position, 0.7f) with { Y = 0.05f };

        Face(game, beyond, (second.Transform.Position - beyond).Heading());

        Assert.Same(first, game.World.First<ObjectiveMarker>()!.Target);
    }

    /// <summary>
    /// The car swings round on the spot, and the scout passes through dead behind it from one side to the other and back. Each
    /// step is the degrees from the car's nose round to the scout, to the right, and the side to which the arrow should then
    /// point: within 15 degrees of dead behind it keeps the side that it showed, and past that it takes the short way round.
    /// </summary>
    [Fact]
    public void Behind_the_car_the_arrow_says_which_way_to_turn_and_does_not_flick_across_at_dead_behind()
    {
        using var game = InTheCar();
        var (marker, place) = (game.World.First<ObjectiveMarker>()!, Car(game).Position);
        float towards = (game.Enemies[0].Transform.Position - place).Heading();

        foreach (var (off, side) in ((float, float)[])[(150, 1), (170, 1), (180, 1), (-170, 1), (-160, -1), (-175, -1), (170, -1), (160, 1)])
        {
            Face(game, place, towards - off);
            var way = marker.Drawn!.Value.Way;
            Assert.True(way.Y > -0.75f, $"With the scout {off} degrees round, the arrow points down, at {way}.");
            Assert.True(MathF.Sign(way.X) == side, $"With the scout {off} degrees round, the arrow points {way}.");
        }
    }

    [Fact]
    public void The_driver_knows_the_way_only_from_the_screen()
    {
        using var game = InTheCar();
        var driver = new Driver(game.World);
        var (place, scout) = (Car(game).Position, game.Enemies[0].Transform.Position);
        float towards = (scout - place).Heading();
        Face(game, place, towards + 180);

        // No pointer and no launcher in the picture: nothing says where to go.
        var pointer = game.World.Named("Objective Pointer")!;
        pointer.Active = false;
        Drive(game, driver, seconds: 0.5f);
        Assert.Null(driver.Reading);

        // The arrow says behind and to one side, and the driver goes by the arrow, give or take a misjudgement.
        pointer.Active = true;
        Drive(game, driver, seconds: 0.5f);
        var way = game.World.First<ObjectiveMarker>()!.Drawn!.Value.Way;
        float arrow = Camera.Main!.Transform.Forward.Heading() + Scalar.Atan2(way.X, way.Y);
        Assert.InRange(MathF.Abs(Scalar.TurnBetween(arrow, driver.Reading!.Value.Heading)), 0, 35);
    }

    /// <summary>
    /// Past the first scout, which the marker still shows behind, the car faces the second. The driver goes for the one in
    /// view, by how far off it looks and not by the first one's tag; a van parked across the way hides it.
    /// </summary>
    [Fact]
    public void The_driver_judges_a_launcher_in_view_by_eye_and_does_not_see_it_through_a_van()
    {
        using var game = InTheCar();
        var driver = new Driver(game.World);
        var (first, second) = (game.Enemies[0].Transform.Position, game.Enemies[1].Transform.Position);
        var place = Vector3.Lerp(first, second, 0.7f) with { Y = 0.05f };
        float towards = (second - place).Heading();
        Face(game, place, towards);
        Drive(game, driver, seconds: 0.5f);
        var tag = game.World.First<ObjectiveMarker>()!.Drawn!.Value.Distance;
        float metres = Vector3.Distance(Camera.Main!.Transform.Position, second);
        Assert.True(driver.Reading is { } seen && MathF.Abs(seen.Metres - metres) < metres * 0.35f, $"The scout ahead is {metres:0} m off and the tag says {tag}; it reckoned {driver.Reading}");

        var traffic = CityTraffic.Build();
        traffic.Cars[2].Spawn((place + Rotations.Yaw(towards) * Vectors.Forward * 6) with { Y = 0 }, Rotations.Yaw(towards + 90));
        traffic.Object.Destroy();
        game.World.Named("Objective Pointer")!.Active = false;
        Face(game, place, towards);
        Drive(game, driver, seconds: 0.5f);
        Assert.Null(driver.Reading);
    }

    [Fact]
    public void The_driver_sets_off_forward_and_does_not_take_the_start_of_the_race_for_being_stuck()
    {
        using var game = InTheCar();
        var driver = new Driver(game.World);
        var car = game.World.First<TransformScript>()!.CarPlayer.Need<ArcadeCar>();
        float slowest = 0;
        for (float now = 0; now < 1.9f; now += Clock.Tick)
        {
            driver.Play();
            game.Frames();
            slowest = MathF.Min(slowest, car.Speed);
        }

        Assert.True(slowest > -1 && car.Speed > 5, $"It backed at {-slowest:0} m/s before it had driven anywhere, and now goes at {car.Speed:0}");
    }

    private static void Drive(Session game, Driver driver, float seconds)
    {
        for (int frame = 0; frame < seconds / Clock.Tick; frame++)
        {
            driver.Play();
            game.Frames();
        }
    }

    private static Sortie InTheCar()
    {
        var game = new Sortie(level: 3);
        var forms = game.World.First<TransformScript>()!;
        game.Tap(Key.T).Until(() => forms.CarPlayer.IsActive && !forms.isTransforming, within: 5).Frames(2);
        return game;
    }

    private static Transform Car(Session game) => game.World.First<TransformScript>()!.CarPlayer.Transform;

    /// <summary>Puts the car at a place and heading, and gives the chase camera time to settle behind it.</summary>
    private static void Face(Session game, Vector3 place, float heading)
    {
        var body = Car(game).Need<RigidBody>();
        Car(game).Place(place, Rotations.Yaw(heading));
        (body.Velocity, body.Spin) = (default, default);
        game.Wait(1.2f);
    }
}
