using Taldor.Content.Campaign;
using Taldor.Content.Common;
using Taldor.Kits.Launcher;
using Taldor.Kits.Vehicle;
using Taldor.Robot;

namespace Taldor.Tests.Play.Robot;

/// <summary>The player's car among what the city puts in its way, driven by keys.</summary>
public sealed class DrivingTests
{
    /// <summary>Where the things in the way stand: the car sets off 14 m short of it, heading +z.</summary>
    private static readonly Vector3 Site = new(0, 0, 14);

    public static TheoryData<string, float> Obstacles()
    {
        var cases = new TheoryData<string, float>();
        foreach (string obstacle in (string[])["benches by the sea wall", "tree by a wall", "stall", "parked car", "crossing car", "launcher"])
        {
            foreach (float angle in (float[])[0, 30, 60])
                cases.Add(obstacle, angle);
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(Obstacles))]
    public void Nothing_in_the_city_holds_the_car_for_more_than_a_second(string obstacle, float angle)
    {
        SceneObject? crossing = null;
        using var game = new ProvingGround(() => crossing = Furnish(obstacle, angle));
        game.Transform();
        foreach (float speed in (float[])[8, 18, 30])
        {
            Start(game, speed, crossing);
            var (longest, where) = HeldUp(game, crossing, seconds: 8);
            Assert.True(longest < 1, $"Held for {longest:0.0} s at {speed} m/s, at {where}");
            Assert.True(IsPast(game), $"Still at {game.Car.Position} from {speed} m/s");
        }
    }

    public static TheoryData<string, float> Brushes()
    {
        var cases = new TheoryData<string, float>();
        foreach (string brush in (string[])["lamp post", "lamp post at an angle", "bench", "parked car's corner", "wall closing in", "car alongside"])
        {
            foreach (float speed in (float[])[8, 20, 32])
                cases.Add(brush, speed);
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(Brushes))]
    public void Brushing_past_something_with_only_W_held_keeps_the_car_on_its_heading(string brush, float speed)
    {
        // The car sets off up its heading with its right flank this far to the right of its middle; each thing clips the right
        // of its front by 10 cm, 10 m on, or closes on it.
        const float flank = 0.925f, clipped = 0.1f, ahead = 10;
        float angle = brush switch { "car alongside" => 8, "lamp post at an angle" => 30, _ => 0 };
        var heading = Rotations.Yaw(angle);
        SceneObject? alongside = null;
        using var game = new ProvingGround(() =>
        {
            var street = new SceneObject("Street");
            switch (brush)
            {
                case "lamp post" or "lamp post at an angle":
                    const float postHalf = 0.11f;
                    var post = heading * new Vector3(flank - clipped + postHalf, 0, ahead);
                    ProvingGround.Block(post.X, post.Z, new Vector3(2 * postHalf, 6, 2 * postHalf), Layers.Default);
                    break;
                case "bench":
                    const float benchHalfLength = 0.3f;
                    StreetFurniture.Bench.Place(street, flank - clipped + benchHalfLength, ahead, 90);
                    break;
                case "wall closing in":
                    ProvingGround.Block(0, 0, new Vector3(0.4f, 3, 80), Layers.Default).Transform.Place(new Vector3(1.125f, 1.5f, 20), Rotations.Yaw(-3));
                    break;
                default:
                    var spawner = CityTraffic.Build();
                    bool parked = brush == "parked car's corner";
                    alongside = spawner.Cars[1].Spawn(new Vector3(parked ? 1.75f : 2.15f, 0, parked ? ahead : 1), Quaternion.Identity);
                    spawner.Object.Destroy();
                    break;
            }
        });
        game.Transform();
        var body = game.Car.Need<RigidBody>();
        game.Car.Place(new Vector3(0, 0.05f, 0), heading);
        var way = game.Car.Forward.Flat().Unit();
        (body.Velocity, body.Spin) = (way * speed, default);
        game.Down(Key.W);
        // Past the thing and on up the street, in the time that a second's hold would leave it from the slowest start.
        const float far = 40, within = 3.5f;
        for (float now = 0; now < within && Vector3.Dot(game.Car.Position, way) < far; now += Clock.Tick)
        {
            if (brush == "car alongside")
                alongside!.Need<RigidBody>().Velocity = Vectors.Forward * speed * 0.8f;
            game.Frames();
        }

        // Closing on a wall, it ends up along the wall; anything else leaves it where it was heading, and either way it gets by.
        float turned = Vectors.AngleAbout(Vectors.Forward, game.Car.Forward.Flat(), Vectors.Up) - angle;
        float wanted = brush == "wall closing in" ? -3 : 0;
        Assert.True(MathF.Abs(turned - wanted) < 8, $"Turned {turned:0} degrees, to {game.Car.Position}");
        Assert.True(Vector3.Dot(game.Car.Position, way) >= far, $"Held up, at {game.Car.Position} after {within} s");
    }

    /// <summary>
    /// Someone new to the wheel holds W, or has just let it go, and dabs Space going into a corner with the wheel turned. The
    /// car slows and turns no further than the wheel alone turns it, a second on; held on, straight, the brake stops it.
    /// </summary>
    [Theory]
    [InlineData(34, false)]
    [InlineData(34, true)]
    [InlineData(6, false)]
    [InlineData(6, true)]
    public void A_dab_of_the_brake_going_into_a_corner_slows_the_car_without_swinging_it_round(float speed, bool onThePower)
    {
        var (wheelAlone, _) = IntoACorner(speed, onThePower, dab: false);
        var (dabbed, slowed) = IntoACorner(speed, onThePower, dab: true);
        for (int moment = 0; moment < 2; moment++)
        {
            Assert.True(
                MathF.Abs(dabbed[moment]) < MathF.Abs(wheelAlone[moment]) * 1.2f + 3,
                $"{(moment == 0 ? "As the dab ends" : "A second on")} the wheel alone had turned it {wheelAlone[moment]:0} degrees, with a dab {dabbed[moment]:0}");
        }

        Assert.True(slowed, "The dab did not slow the car");
    }

    /// <summary>
    /// The headings as the dab ends and a second later, or at those times with the wheel alone, and whether the dab slowed the
    /// car.
    /// </summary>
    private static (float[] Headings, bool Slowed) IntoACorner(float speed, bool onThePower, bool dab)
    {
        const float dabSeconds = 0.15f;
        using var game = new ProvingGround();
        game.Transform();
        var body = game.Car.Need<RigidBody>();
        game.Car.Place(new Vector3(0, 0.05f, -50), Quaternion.Identity);
        (body.Velocity, body.Spin) = (Vectors.Forward * speed, default);
        if (onThePower)
            game.Down(Key.W);
        game.Down(Key.A);
        if (dab)
            game.Down(Key.Space);
        game.Wait(dabSeconds).Up(Key.Space);
        bool slowed = body.Velocity.Length() < speed - 3;
        float asItEnds = Heading(game);
        game.Wait(1);
        float[] headings = [asItEnds, Heading(game)];

        // Held on with the wheel straight, it stops the car, sideways too.
        game.Up(Key.A, Key.W).Down(Key.Space).Until(() => body.Velocity.Length() < 0.3f, within: 1.5f);
        return (headings, slowed);
    }

    private static float Heading(ProvingGround game) => Vectors.AngleAbout(Vectors.Forward, game.Car.Forward.Flat(), Vectors.Up);

    /// <summary>
    /// Wherever it has to stand, the camera keeps far enough from the point over the car that it looks at to show the car and
    /// the road: on a pavement between a shop's awning and a lamp it stays back under the awning, and hard against a wall it
    /// rises over the car.
    /// </summary>
    [Theory]
    [InlineData("tree", 6, 7.5f)]
    [InlineData("post", 6, 7.5f)]
    [InlineData("wall", 0, 4.3f)]
    [InlineData("wall close behind", 0, 2.2f)]
    [InlineData("awning over a pavement", 5.5f, 7.5f)]
    public void A_trunk_or_a_post_behind_the_car_leaves_the_chase_camera_standing_back_and_a_wall_brings_it_in(
        string behind, float least, float most)
    {
        using var game = new ProvingGround(() => _ = behind switch
        {
            "tree" => StreetFurniture.Trees[0].Place(new SceneObject("Street"), 0.3f, -4),
            "post" => ProvingGround.Block(-0.3f, -4, new Vector3(0.22f, 6, 0.22f), Layers.Default),
            "wall" => ProvingGround.Block(0, -4.5f, new Vector3(8, 6, 0.4f), Layers.Default),
            "wall close behind" => ProvingGround.Block(0, -2.4f, new Vector3(8, 6, 0.4f), Layers.Default),
            _ => Shop(),
        });
        game.Transform().Wait(1.5f);
        var (eye, car) = (game.Forms.carCamera.Transform.Position, game.Car.Position);
        Assert.InRange(Vector3.Distance(eye.Flat(), car.Flat()), least, most);
        Assert.True(Vector3.Distance(eye, car + Vectors.Up * 1.7f) > 2.8f, $"The camera at {eye} is down on the car at {car}");

        // Driving off, the trunk passes through where the camera is, and the car never drops out of the picture.
        game.Down(Key.W);
        for (int frame = 0; frame < 90; frame++)
        {
            game.Frames();
            eye = game.Forms.carCamera.Transform.Position;
            var toCar = game.Car.Position + Vectors.Up - eye;
            Assert.InRange(Vectors.Angle(game.Forms.carCamera.Transform.Forward, toCar), 0, 25);
        }
    }

    // The car's middle under the edge of its awning, as it is wherever it passes between a lamp and a shop.
    private static SceneObject Shop()
    {
        var shop = Architecture.Building(2, new Rng(3)).Place(new SceneObject("Street"), 10.1f, 0);
        return StreetFurniture.StreetLamp.Place(shop, -11.3f, -2, -90);
    }

    [Theory]
    [MemberData(nameof(Obstacles))]
    public void Backing_off_with_the_wheel_turned_frees_it_from_any_of_them(string obstacle, float angle)
    {
        SceneObject? crossing = null;
        using var game = new ProvingGround(() => crossing = Furnish(obstacle, angle));
        game.Transform();
        foreach (var wheel in (Key[])[Key.A, Key.D])
        {
            // Up to whatever is in the way, and a second against it.
            Start(game, speed: 8, crossing);
            game.Until(() => Vector3.Distance(game.Car.Position.Flat(), Site) < 6 || IsPast(game), within: 3);
            game.Wait(1).Up(Key.W).Down(Key.S, wheel).Wait(1).Up(Key.S, wheel).Down(Key.W);
            var (longest, where) = HeldUp(game, crossing, seconds: 6);
            Assert.True(IsPast(game), $"Held for {longest:0.0} s at {where} after backing off with {wheel}");
        }
    }

    /// <summary>
    /// What the race's hint says to do after driving past a scout: hold the brake in a turn to spin round. The car comes about
    /// in a second or so, within the road and the pavement beside it, which is clear of buildings for 12 m, and drives off
    /// the other way.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(15)]
    [InlineData(25)]
    [InlineData(36)]
    public void Holding_the_brake_in_a_turn_spins_the_car_round_within_a_street(float speed)
    {
        const float buildings = City.RoadWidth / 2 + 12, halfLength = 1.9f;
        using var game = new ProvingGround();
        game.Transform();
        var (car, body) = (game.Car.Need<ArcadeCar>(), game.Car.Need<RigidBody>());
        game.Car.Place(new Vector3(0, 0.05f, -50), Quaternion.Identity);
        (body.Velocity, body.Spin) = (Vectors.Forward * speed, default);

        float widest = 0;
        game.Down(Key.Space, Key.A).Keep(
            () => widest = MathF.Max(widest, MathF.Abs(game.Car.Position.X)),
            until: () => game.Car.Forward.Z < -0.8f,
            within: 1.6f);
        Assert.True(widest < buildings - 2 * halfLength, $"From {speed} m/s it went {widest:0.0} m to the side");

        game.Up(Key.Space, Key.A).Down(Key.W).Until(() => body.Velocity.Z < -10, within: 1.5f);
    }

    private static void Start(ProvingGround game, float speed, SceneObject? crossing)
    {
        game.Up(Key.W, Key.S, Key.A, Key.D);
        var body = game.Car.Need<RigidBody>();
        game.Car.Place(new Vector3(0, 0.05f, 0), Quaternion.Identity);
        (body.Velocity, body.Spin) = (Vectors.Forward * speed, default);
        crossing?.Transform.Place(Site - crossing.Transform.Forward * (10 + speed * 0.45f), crossing.Transform.Rotation);
        game.Down(Key.W);
    }

    /// <summary>
    /// The longest that the car stays within a couple of metres of where it last got somewhere, until it is well past the
    /// site. Pivoting on the spot is no headway.
    /// </summary>
    private static (float Seconds, Vector3 Where) HeldUp(ProvingGround game, SceneObject? crossing, float seconds)
    {
        List<Vector3> trail = [];
        float stuck = 0, longest = 0;
        var where = Vector3.Zero;
        for (float now = 0; now < seconds && !IsPast(game); now += Clock.Tick)
        {
            if (crossing?.Get<RigidBody>() is { } other)
                other.Velocity = crossing.Transform.Forward * 10;
            game.Frames();
            var here = game.Car.Position.Flat();
            if (trail.TrueForAll(place => Vector3.Distance(place, here) > 2))
            {
                trail.Add(here);
                stuck = 0;
            }
            else
            {
                stuck += Clock.Tick;
            }

            if (stuck > longest)
                (longest, where) = (stuck, here);
        }

        return (longest, where);
    }

    private static bool IsPast(ProvingGround game) => Vector3.Distance(game.Car.Position.Flat(), Site) > 16;

    /// <summary>Puts the city's own things across the car's way, turned by an angle about the site.</summary>
    /// <returns>A car that crosses the way, if that is the obstacle.</returns>
    private static SceneObject? Furnish(string obstacle, float angle)
    {
        var site = new SceneObject("Site");
        site.Transform.Place(Site, Rotations.Yaw(-angle));
        Vector3 At(float x, float z) => site.Transform.PointToWorld(new Vector3(x, 0, z));
        switch (obstacle)
        {
            case "benches by the sea wall":
                // As along the promenade: the edge of the world behind, trees and benches in front.
                var wall = site.AddChild("Sea wall", new Vector3(0, 3, 3));
                wall.Layer = Layers.Collision;
                wall.Add(new BoxShape { Size = new Vector3(100, 6, 2) });
                for (int i = -2; i <= 2; i++)
                {
                    StreetFurniture.Trees[0].Place(site, 20 * i, 2 - Streets.TreeFromEdge, 50 * i);
                    StreetFurniture.Bench.Place(site, 20 * i + 10, 2 - Streets.BenchFromEdge);
                }

                return null;
            case "tree by a wall":
                var building = site.AddChild("Building", new Vector3(-11.5f, 5, 6));
                building.Add(new BoxShape { Size = new Vector3(20, 10, 20) });
                StreetFurniture.Trees[1].Place(site, -0.9f, -2);
                return null;
            case "stall":
                StreetFurniture.Stall(Palette.Teal).Place(site, 0.8f, 0);
                return null;
            case "launcher":
                var enemy = Enemy.Of(EnemyKind.Scout).Spawn(At(0.5f, 0), Rotations.Yaw(180 - angle));
                enemy.Need<AIController>().health = 1e6f;
                enemy.Need<Launcher>().Enabled = false;
                return null;
            default:
                var spawner = CityTraffic.Build();
                bool parked = obstacle == "parked car";
                var car = spawner.Cars[1].Spawn(At(parked ? 0.6f : -20, 0), Rotations.Yaw((parked ? 0 : 90) - angle));
                spawner.Object.Destroy();
                return parked ? null : car;
        }
    }
}
