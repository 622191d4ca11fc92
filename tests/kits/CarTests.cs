/*
 * Drives an ArcadeCar through the physics on a flat ground and judges it by where it goes, how
 * fast and which way it points. Each test gets a new world and one car from Build, sets Throttle,
 * Steer and Brake or the body's velocity directly, and then lets the session run. Until and Keep
 * run the game up to a condition, with a limit in seconds, and Wait runs it for a set time. Inputs
 * stay as they were last set, so a test that reuses the car has to reset them with its velocity
 * and spin.
 */
using Taldor.Kits.Vehicle;

namespace Taldor.Tests.Kits;

public sealed class CarTests : IDisposable
{
    /// <summary>
    /// Centred at y = -1 and 2 high, so its upper face lies at y = 0.
    /// </summary>
    private readonly Session game = new(() => Props.Block(Vectors.Down, new Vector3(2000, 2, 2000)));
    /// <summary>
    /// Must come after the session, because spawning the car needs a world to put it in.
    /// </summary>
    private readonly ArcadeCar car = Build();

    private Vector3 Place => car.Transform.Position;

    private RigidBody Body => car.Need<RigidBody>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void It_pulls_away_brakes_reverses_and_then_stands_still_on_its_springs()
    {
        car.Throttle = 1;
        game.Until(() => car.Speed > 27, within: 2.5f);
        Assert.Equal(0, Place.X, 0.05f);

        car.Throttle = -1;
        // Full reverse throttle brakes first: from 27 m/s to a stop in 1.1 s is about 25 m/s² on
        // average. Only then does the car pull backwards.
        game.Until(() => car.Speed < 0, within: 1.1f).Until(() => car.Speed < -8, within: 1);
        car.Steer = 1;
        game.Wait(0.5f);
        // In reverse the tail goes to the right (+x) while the nose swings to the left, so the two
        // signs differ.
        Assert.True(Place.X > 0.1f && car.Transform.Forward.X < -0.1f, "Steering right in reverse backs to the right.");

        (car.Throttle, car.Steer) = (0, 0);
        game.Wait(5);
        var parked = Place;
        game.Wait(2);
        // The expected height is 0 and not the parked one, so the springs must also carry the car
        // with its origin at ground level.
        Near.Equal(parked with { Y = 0 }, Place, within: 0.01f);
    }

    /// <summary>
    /// Speed in m/s, then the shortest and longest roll in metres. Stopping from 20 m/s within 22
    /// to 40 m is a steady slowing of about 9 to 5 m/s².
    /// </summary>
    [Theory]
    [InlineData(12, 10, 20)]
    [InlineData(20, 22, 40)]
    [InlineData(30, 45, 75)]
    public void Let_go_at_speed_it_rolls_on_but_the_engine_holds_it_back(float speed, float least, float most)
    {
        (Body.Velocity, car.Throttle) = (Vectors.Forward * speed, speed / car.TopSpeed);
        // Runs briefly with the throttle matched to the speed, so the roll is measured from steady
        // driving.
        game.Wait(0.3f);
        var lifted = Place;
        car.Throttle = 0;
        game.Until(() => car.Speed < 0.1f, within: 12);
        Assert.InRange(Vector3.Distance(lifted, Place), least, most);
    }

    [Fact]
    public void A_drift_turns_tighter_than_grip_does_keeps_its_pace_and_straightens_out()
    {
        float gripping = Corner(brake: false).Seconds;
        // The drift comes second because the checks below read Skid and Speed as this corner
        // leaves them.
        var (drifting, slidFrom) = Corner(brake: true);
        Assert.True(drifting < gripping * 0.8f, $"{drifting} s against {gripping} s");
        Assert.True(car.Skid > 0.9f && car.Speed > slidFrom / 2, $"Slid from {slidFrom:0} m/s to {car.Speed:0}, skidding {car.Skid:0.0}");

        (car.Brake, car.Steer) = (false, 0);
        game.Until(() => car.Skid == 0, within: 1);

        // The seconds to come half round, and the speed at which the tail went.
        (float Seconds, float SlidFrom) Corner(bool brake)
        {
            // The second corner starts from wherever the first one ended; heading, speed, spin and
            // inputs are set back, but not the position.
            car.Transform.Rotation = Quaternion.Identity;
            (Body.Velocity, Body.Spin, car.Throttle, car.Steer, car.Brake) = (Vectors.Forward * 27, default, 1, 1, brake);
            float began = World.Current.Clock.Now, slidFrom = 0;
            game.Frames().Keep(
                () => slidFrom = slidFrom == 0 && car.Drift > 0.5f ? car.Speed : slidFrom,
                until: () => car.Transform.Forward.Z < 0 || car.Footing < 1,
                within: 3);
            Assert.Equal(1, car.Footing);
            return (World.Current.Clock.Now - began, slidFrom);
        }
    }

    [Fact]
    public void It_takes_a_kerb_and_a_jump_at_speed_and_lands_on_its_wheels()
    {
        // A slab whose top stands 0.15 m above the ground, turned by 20 degrees so that the front
        // wheels meet it one after the other.
        Props.Block(new Vector3(0, 0, 35), new Vector3(40, 0.3f, 10), new Vector3(0, 20, 0));
        // Tilted by 15 degrees, its far edge reaches about 2 m (0.5 + 5 sin 15° + 0.25 cos 15°). A
        // height above 3 m below therefore means that the car has left the ramp.
        Props.Block(new Vector3(0, 0.5f, 80), new Vector3(30, 0.5f, 10), new Vector3(-15, 0, 0));
        car.Throttle = 1;
        game.Until(() => Place.Y > 3, within: 5).Until(() => car.Footing == 1, within: 3).Wait(0.5f);
        // The limits allow about 11 degrees of tilt and 18 degrees off course.
        Assert.True(car.Speed > 28 && car.Transform.Up.Y > 0.98f && car.Transform.Forward.Z > 0.95f, $"{car.Speed} at {Place}");
    }

    [Theory]
    [InlineData(0, 0, 180)]
    [InlineData(0, 30, 90)]
    [InlineData(90, 0, 0)]
    public void It_gets_back_on_its_wheels(float pitch, float yaw, float roll)
    {
        // The heights leave the body just clear of the ground. Standing on its nose, it reaches
        // 2.1 m down from 2.2; on its roof, 1.2 m down from 1.3.
        car.Transform.Place(Vectors.Up * (pitch == 0 ? 1.3f : 2.2f), Rotations.FromAngles(pitch, yaw, roll));
        game.Until(() => car.Footing == 1 && car.Transform.Up.Y > 0.99f, within: 3.5f);
    }

    [Fact]
    public void It_is_never_stuck_against_a_wall_or_on_top_of_one()
    {
        Props.Block(new Vector3(0, 2, 120), new Vector3(400, 4, 0.2f));
        car.Throttle = 1;
        game.Wait(7);
        // The wall's near face is at z = 119.9 and the body is 1.9 m wide, so a car lying along it
        // has its middle near 118.95.
        Assert.InRange(Place.Z, 117, 119.5f);
        Assert.True(car.Speed > 10 && MathF.Abs(car.Transform.Forward.X) > 0.9f, "Square on, it swings along the wall.");

        // Put 30 m ahead in whichever direction the car has turned. It spans z from 114 to 120 and
        // so closes the lane against the wall.
        Props.Block(new Vector3(Place.X + 30 * MathF.Sign(car.Transform.Forward.X), 2, 117), new Vector3(0.2f, 4, 6));
        // Wedged in the corner that a block makes with the wall, it backs out with the wheel straight and turns out as it goes.
        game.Wait(2);
        car.Throttle = -1;
        game.Wait(1.5f);
        car.Throttle = 1;
        game.Until(() => car.Speed > 10, within: 4);

        // The block is 1 m wide and the wheels sit 0.85 m to each side, so the car is set down on
        // its belly with the wheels hanging. The throttle is still 1 and has to bring it off.
        Props.Block(new Vector3(0, 0.6f, 0), new Vector3(1, 1.2f, 3));
        car.Transform.Place(Vectors.Up * 1.2f, Quaternion.Identity);
        (Body.Velocity, Body.Spin, car.Steer) = (default, default, 0);
        game.Until(() => car.Footing == 1 && Place.Z > 4, within: 5);
    }

    /// <summary>
    /// Speed in m/s, seconds held, and the least and greatest turn in degrees. The same 0.4 s gives
    /// 22 to 40 degrees at 13 m/s but only 10 to 20 at 30 m/s.
    /// </summary>
    [Theory]
    [InlineData(30, 0.1f, 1.5f, 5)]
    [InlineData(30, 0.4f, 10, 20)]
    [InlineData(13, 0.15f, 6, 16)]
    [InlineData(13, 0.4f, 22, 40)]
    [InlineData(13, 1.2f, 75, 110)]
    [InlineData(20, 0.15f, 4, 12)]
    [InlineData(20, 0.4f, 14, 30)]
    [InlineData(6, 0.15f, 6, 16)]
    [InlineData(6, 0.4f, 20, 40)]
    public void A_press_turns_it_by_as_much_as_it_was_held_and_letting_go_straightens_it(
        float speed, float held, float least, float most)
    {
        (Body.Velocity, car.Throttle, car.Steer) = (Vectors.Forward * speed, speed / car.TopSpeed, 1);
        game.Wait(held);
        car.Steer = 0;
        // The car gets 0.15 s to straighten; in the second after that its heading may change by no
        // more than a degree.
        game.Wait(0.15f);
        float straightened = Heading();
        game.Wait(1);
        Assert.InRange(Heading(), least, most);
        Assert.InRange(Heading() - straightened, -1, 1);

        float Heading() => Vectors.Angle(Vectors.Forward, car.Transform.Forward.Flat());
    }

    [Theory]
    [InlineData(30, 0)]
    [InlineData(45, 0)]
    [InlineData(70, 0)]
    [InlineData(30, 4)]
    [InlineData(45, 4)]
    [InlineData(70, 4)]
    [InlineData(45, 8)]
    [InlineData(70, 8)]
    public void Nosing_into_a_wall_slowly_swings_it_along_the_wall_and_no_further(float angle, float speed)
    {
        // The near face is at 3.2 m plus half a second's travel: 5.2 m at 4 m/s. The faster car
        // thus has room before it touches.
        Props.Block(new Vector3(0, 2, 3.4f + speed / 2), new Vector3(400, 4, 0.4f));
        // The wall runs along x, so a yaw of 90 - 30 = 60 degrees from +z meets it at 30 degrees.
        car.Transform.Place(Vectors.Up * 0.05f, Rotations.Yaw(90 - angle));
        (Body.Velocity, car.Throttle, car.Steer) = (car.Transform.Forward * speed, 1, 0);
        game.Wait(2);
        // Signed, and 0 when the car points along +x, so turning too far, away from the wall,
        // fails just as staying nose-in does.
        float along = Vectors.AngleAbout(Vectors.Right, car.Transform.Forward.Flat(), Vectors.Up);
        Assert.True(MathF.Abs(along) < 20 && Place.X > 5, $"Heading {along:0} degrees off the wall, at {Place}");
    }

    /// <summary>Things in the way of a car going straight up +z, just ahead of its nose.</summary>
    public static TheoryData<string> Obstacles => ["tree", "lamp post", "wall at 20", "wall at 45", "wall at 80", "corner", "kerb"];

    [Theory]
    [MemberData(nameof(Obstacles))]
    public void Nothing_in_the_street_holds_it_for_long_at_any_speed(string obstacle)
    {
        // The last arm reads the angle after the eight characters of "wall at ": "20" gives a yaw
        // of 70, which leaves the wall 20 degrees off the car's course. The corner's side is at x
        // = -0.6, so it catches only the left of a body that reaches to -0.95.
        _ = obstacle switch
        {
            "tree" => Props.Block(new Vector3(0.3f, 4, 9), new Vector3(0.4f, 8, 0.4f)),
            "lamp post" => Props.Block(new Vector3(-0.6f, 3, 9), new Vector3(0.22f, 6, 0.22f)),
            "corner" => Props.Block(new Vector3(-10.6f, 5, 19), new Vector3(20, 10, 20)),
            "kerb" => Props.Block(new Vector3(0, 0.075f, 9), new Vector3(30, 0.15f, 30), new Vector3(0, 30, 0)),
            _ => Props.Block(new Vector3(0, 1.5f, 10), new Vector3(60, 3, 0.4f), new Vector3(0, 90 - float.Parse(obstacle[8..]), 0)),
        };

        foreach (float speed in (float[])[8, 18, 30])
        {
            // The obstacle stays for all three speeds; only the car is put back.
            car.Transform.Place(Vectors.Up * 0.05f, Quaternion.Identity);
            (Body.Velocity, Body.Spin, car.Throttle, car.Steer, car.Brake) = (Vectors.Forward * speed, default, 1, 0, false);

            // A driver with the wheel straight, who backs up for a moment once the car stops.
            float stuck = 0, longest = 0, backingUntil = 0;
            for (float now = 0; now < 8; now += Clock.Tick)
            {
                game.Frames();
                stuck = MathF.Abs(car.Speed) < 1 ? stuck + Clock.Tick : 0;
                longest = MathF.Max(longest, stuck);
                // A car that stops at 3 s starts backing at about 3.5 s and goes on until 5 s. The
                // second condition keeps that time from being extended while it is still backing.
                if (stuck > 0.5f && now > backingUntil)
                    backingUntil = now + 1.5f;
                car.Throttle = now < backingUntil ? -1 : 1;
            }

            // Half a second of waiting and 1.5 s of backing make 2 s, so one attempt has to free
            // the car.
            Assert.True(longest < 2, $"Held for {longest:0.0} s at {speed} m/s, at {Place}");
            Assert.True(Place.Flat().Length() > 40, $"Still at {Place} after 8 s from {speed} m/s");
        }
    }

    [Fact]
    public void The_camera_keeps_the_car_in_sight_even_with_a_wall_behind_it()
    {
        // The wall's face is at z = -3.5, only half a metre behind the camera's starting place, so
        // the camera cannot simply drop back.
        Props.Block(new Vector3(0, 5, -4), new Vector3(400, 10, 1));
        var camera = Props.At("Camera", new Vector3(0, 2, -3)).Add<Camera>();
        camera.Object.Add(new ChaseCamera { Target = car });
        for (int i = 0; i < 400; i++)
        {
            (car.Throttle, car.Steer, car.Brake) = (i < 60 ? 0 : 1, i < 200 ? 0 : 1, i is > 250 and < 330);
            game.Frames();
            var eye = camera.Transform;
            // Nothing in the scenery layer may lie between a point 1 m above the car and the eye.
            Assert.False(World.Current.Probe.Line(Place + Vectors.Up, eye.Position, out _, Layers.Scenery));
            Assert.InRange(Vectors.Angle(eye.Forward, Place + Vectors.Up - eye.Position), 0, 25);
        }
    }

    private static ArcadeCar Build() => new Template("Car", car =>
    {
        car.Layer = Layers.Player;
        car.Add(new BoxShape { Centre = Vectors.Up * 0.75f, Size = new Vector3(1.9f, 0.9f, 4.2f) });
        car.Add(new RigidBody { Mass = 1400 });
        car.Add(new ArcadeCar { Wheels = [WheelAt(-1, 1), WheelAt(1, 1), WheelAt(-1, -1), WheelAt(1, -1)] });

        // The hub is as high as the wheel's radius, 0.38 m, so the tyres touch at the car's
        // origin. side and end are -1 or 1, and the front pair steers.
        Wheel WheelAt(int side, int end) =>
            new(car.AddChild("Wheel", new Vector3(side * 0.85f, 0.38f, end * 1.35f)).Transform, 0.38f, steers: end > 0);
    }).Spawn().Need<ArcadeCar>();
}
