/*
 * Holds the campaign as a table of ready-made Mission objects and hands them out by level number.
 * An entry is a description only: nothing is spawned until Mission.Record is called for a level
 * that is to be played, and a replay reads the same shared object again. The small methods at the
 * end turn a spot on the map into a position at the height of a road, pavement, roof or site
 * floor, and join it to an enemy or a weapon. Order matters within an entry: each enemy makes one
 * objective, the nth hint goes with the nth objective, and hints beyond the number of enemies are
 * dropped.
 */
using Taldor.Content.Common;
using static Taldor.Content.Campaign.EnemyKind;

namespace Taldor.Content.Campaign;

/// <summary>The campaign, in order. Places are metres east and north of the plaza's fountain; see <see cref="City"/>.</summary>
public static class Missions
{
    /// <summary>
    /// Yaw in degrees, clockwise from north, so a heading can be adjusted by arithmetic: South - 6
    /// is 174, a little east of south, and a negative one such as -25 lies west of north.
    /// </summary>
    private const float North = 0, East = 90, South = 180, West = 270;

    /// <summary>
    /// Seconds is left at 0, which Mission.Record turns into a level without a clock. Both hint
    /// zones are centred on Start, not on the launcher they speak of: the second one's reach of 60
    /// takes in the near launcher, 19 m off, but not the far one, 166 m away.
    /// </summary>
    private static readonly Mission FirstContact = new()
    {
        Title = "FIRST CONTACT",
        Orders = "Destroy the launchers",
        Sky = Skies.Afternoon,
        Start = Street(22, -8),
        Heading = -7,
        Enemies = [Cadet.At(Street(22.5f, 11), South), Cadet.At(Street(30, 158), South)],
        AttackDelay = 3,
        Grace = 6,
        Hints =
        [
            new("Press {Aim} to aim. When a launcher glows, step aside with {Sidestep}!", Reach: 40)
            {
                // The command here must be the one that the first message asks for, or the second
                // would appear at the wrong moment. ByTouch is filed under the first message
                // alone, so this one gets its touch wording from the braces: "Hold the bullet to
                // fire".
                Then = (Bindings.Robot.Aim, "Hold {Fire} to fire. When it glows, step aside with {Sidestep}!"),
                ByTouch = "Tap the sights to aim, hold the bullet to fire. When it glows, step aside!",
            },
            // The car has no sights: its rockets find only what lies roughly ahead, which nobody guesses.
            new("Press {Car} to become a car. Drive at the far one nose first, and fire!", Reach: 60)
            {
                ByTouch = "Tap the car to become one. Drive at the far one nose first, and fire!",
            },
        ],
    };

    /// <summary>
    /// The hint zone ends before the rifle: it reaches 10 m from Start, while the rifle lies 5 m
    /// west and 11 m south, about 12 m away. With one hint for four enemies, the last three
    /// objectives have none.
    /// </summary>
    private static readonly Mission MarketDay = new()
    {
        Title = "MARKET DAY",
        Orders = "Clear the market quarter",
        Sky = Skies.Morning,
        Start = Road(-58, -88),
        Heading = South - 6,
        Enemies =
        [
            Cadet.At(Street(-60, -116), North),
            Scout.At(Street(-81, -130), East),
            Scout.At(Street(-39, -131), North),
            Gunner.At(Street(-90, -158), North),
        ],
        AttackDelay = 4,
        Grace = 5,
        Weapons = [BurstRifle(Street(-63, -99))],
        Hints =
        [
            new("Run over the green light for a burst rifle. {Cover} takes cover.", Reach: 10)
            {
                // Touch wording is returned before the braces are filled in, so a control must be
                // written out here: "{Cover}" would be shown as typed.
                ByTouch = "The green light marks a rifle. The shield takes cover.",
            },
        ],
    };

    // One road north, the sea front east and one road south, with a scout beside the road on each straight and none at a
    // corner, where a driver flat out would have to stop dead for it or overshoot into the sea wall. The marker leads along
    // the route, so a scout that was missed is the one to turn round for, a few metres back. The clock allows for a newcomer
    // who misses two or three on the first pass: someone who knows the way finishes with about a minute in hand.
    private static readonly Mission RushHour = new()
    {
        Title = "RUSH HOUR",
        Orders = "Race across town",
        Sky = Skies.Noon,
        Start = Road(30, -110),
        Seconds = 140,
        InTurn = true,
        Enemies =
        [
            Scout.At(Street(22, -6), South),
            Scout.At(Street(37, 97), South),
            Scout.At(Street(55, 158), West),
            Scout.At(Street(135, 158), West),
            Scout.At(Street(142.7f, 40), North),
            Scout.At(Street(157.7f, -85), North),
        ],
        AttackDelay = 3.5f,
        Hints =
        [
            new("It is a long way: press {Car}. Its rockets home in. Gone past one? Hold {Brake} in a turn to spin round.")
            {
                // Without this the braces would be filled with the touch names, and the advice
                // would begin "It is a long way: press the car".
                ByTouch = "It is a long way: tap the car. Its rockets home in. Gone past one? Brake in a turn to spin round.",
            },
        ],
    };

    /// <summary>
    /// The player starts facing almost straight at the pistol, which lies 10 m west and 23 m north,
    /// a bearing of about -23. The last scout stands up on the gantry, so its position is written
    /// out with that height instead of going through Street.
    /// </summary>
    private static readonly Mission TheDocks = new()
    {
        Title = "THE DOCKS",
        Orders = "Retake the docks",
        Sky = Skies.SeaMist,
        Start = Road(-90, 76),
        Heading = -25,
        Seconds = 120,
        Enemies =
        [
            Scout.At(Street(-119, 112), South),
            Scout.At(Street(-131, 127), East),
            Scout.At(Street(-108, 127), South),
            Gunner.At(Street(-120, 141), South),
            Scout.At(new(-113, City.GantryHeight, 127.5f), South),
        ],
        AttackDelay = 4,
        Weapons = [PulsePistol(Street(-100, 99))],
        Hints = [new("Red ones aim ahead of you: change direction as they fire.")],
    };

    /// <summary>
    /// Neither AttackDelay nor Grace is given, so the defaults hold: Enemy.UsualAttackDelay and 3
    /// seconds. The limit of 135 is split by Mission.Record into 2 minutes and 15 seconds.
    /// </summary>
    private static readonly Mission Rooftops = new()
    {
        Title = "ROOFTOPS",
        Orders = "Sweep the rooftops",
        Sky = Skies.Sunset,
        Start = Street(8, -8),
        Heading = 5,
        Seconds = 135,
        Enemies =
        [
            Scout.At(Roof(-48, 12, storeys: 5), East),
            Scout.At(Roof(-72, 48, storeys: 4), South),
            Gunner.At(Roof(-12, 48, storeys: 6), South),
            Gunner.At(Roof(48, 12, storeys: 6), West),
            Gunner.At(Roof(72, -48, storeys: 6), West),
            Gunner.At(Roof(48, -72, storeys: 3), North),
        ],
        Hints =
        [
            new("Press {Fly} to fly", Reach: 40)
            {
                // The binding and the words in braces are looked up separately, so both have to
                // name the same control. On a pad the line begins "Push the left stick to fly
                // where you look".
                Then = (Bindings.Robot.Fly, "Push {Forward} to fly where you look. You can fight in the air. {Fly} lands."),
                ByTouch = "Tap the plane to fly. You go where you look.",
            },
        ],
    };

    /// <summary>
    /// Enemies stand at three levels here: the pavement, the car park's deck and the third floor of
    /// the building site. The deck has no helper of its own, so those two positions are spelt out
    /// in full.
    /// </summary>
    private static readonly Mission Crossfire = new()
    {
        Title = "CROSSFIRE",
        Orders = "Break the crossfire",
        Sky = Skies.DustHaze,
        Start = Road(55, -30),
        Heading = East,
        Seconds = 150,
        Enemies =
        [
            Scout.At(new(106, City.CarParkDeckHeight, 5), South),
            Gunner.At(new(133, City.CarParkDeckHeight, 12), South),
            Scout.At(Street(132, -17), West),
            Hunter.At(Street(157.7f, -30), West),
            Scout.At(Street(112, -38), North),
            Gunner.At(Street(142, -82), North),
            Hunter.At(SiteFloor(3, 113, -54), North),
        ],
        AttackDelay = 3,
        Weapons = [BurstRifle(Street(68, -22.7f))],
        Hints = [new("Violet rockets follow you. Put a wall in their way.")],
    };

    /// <summary>
    /// Enemies are listed clockwise round the island: up the west side, along the north, down the
    /// east and back along the south. Heading is left at 0, which is north, so the player sets off
    /// from the west side in that direction.
    /// </summary>
    private static readonly Mission RingRoad = new()
    {
        Title = "RING ROAD",
        Orders = "Lap the island",
        Sky = Skies.Dawn,
        Start = Road(-150, -80),
        Seconds = 120,
        Enemies =
        [
            Scout.At(Street(-157.7f, 5), South),
            Gunner.At(Street(-150, 158), South),
            Scout.At(Street(5, 157.7f), West),
            Gunner.At(Street(158, 150), West),
            Hunter.At(Street(157.7f, -5), North),
            Gunner.At(Street(150, -158), North),
            Scout.At(Street(45, -157.7f), East),
            Gunner.At(Street(-55, -157.7f), East),
        ],
        Hints =
        [
            new("One lap, by car. Hold {Brake} in a turn to drift.") { ByTouch = "One lap, by car. Brake in a turn to drift." },
        ],
    };

    /// <summary>
    /// Start and the rifle must be given the same number of storeys, as they share a roof. The
    /// rifle is 2 m east and 4 m north of the player, a bearing of about 27, so a heading of 25
    /// puts it in view at once.
    /// </summary>
    private static readonly Mission HighRise = new()
    {
        Title = "HIGH RISE",
        Orders = "Take the towers",
        Sky = Skies.Dusk,
        Start = Roof(-48, 12, storeys: 5),
        Heading = 25,
        Seconds = 150,
        Enemies =
        [
            Gunner.At(Roof(-48, 72, storeys: 9), South),
            Gunner.At(Roof(-12, 72, storeys: 12), South),
            Hunter.At(Roof(12, 72, storeys: 16), South),
            Gunner.At(Roof(48, 72, storeys: 13), West),
            Hunter.At(Roof(72, 48, storeys: 9), West),
            Hunter.At(Roof(12, 108, storeys: 11), South),
            Gunner.At(Roof(48, 108, storeys: 10), South),
            Hunter.At(Roof(-12, 132, storeys: 9), South),
        ],
        AttackDelay = 2.5f,
        Weapons = [BurstRifle(Roof(-46, 16, storeys: 5))],
    };

    /// <summary>
    /// The player looks due south down one line: the pistol is 16 m ahead and the first gunner 48 m
    /// ahead, so the weapon comes first. The limit of 195 becomes 3 minutes 15 seconds.
    /// </summary>
    private static readonly Mission Lockdown = new()
    {
        Title = "LOCKDOWN",
        Orders = "Lift the lockdown",
        Sky = Skies.Night,
        Start = Road(-120, 30),
        Heading = South,
        Seconds = 195,
        Enemies =
        [
            Gunner.At(Street(-120, -18), North),
            Hunter.At(Roof(-108, -48, storeys: 3), North),
            Gunner.At(Roof(-72, -12, storeys: 3), West),
            Gunner.At(Street(-70, -113), North),
            Hunter.At(Street(-50, -126), North),
            Gunner.At(Roof(-12, -108, storeys: 2), West),
            Gunner.At(Street(42, -120), West),
            Gunner.At(Street(60, -102), West),
            Hunter.At(Roof(48, -72, storeys: 3), South),
            Hunter.At(Street(72, -120), West),
        ],
        AttackDelay = 3.5f,
        Weapons = [PulsePistol(Street(-120, 14)), BurstRifle(Street(-60, -100))],
    };

    /// <summary>
    /// The Colossus counts as one objective like each of its guards, so the orders start at "12
    /// left" and it may fall at any point. It stands on the roadway, at height 0, 114 m north of
    /// Start.
    /// </summary>
    private static readonly Mission LastStand = new()
    {
        Title = "LAST STAND",
        Orders = "Bring down the Colossus and its guard",
        Sky = Skies.Firestorm,
        Start = Road(30, -84),
        Heading = -6,
        Seconds = 210,
        Enemies =
        [
            Colossus.At(Road(30, 30), South),
            Gunner.At(Street(8, -8), South),
            Gunner.At(Street(-8, -19), East),
            Hunter.At(Street(-8, 8), South),
            Gunner.At(Street(8, 19), South),
            Gunner.At(Roof(12, -48, storeys: 2), South),
            Gunner.At(Roof(48, -12, storeys: 3), South),
            Hunter.At(Roof(48, 12, storeys: 6), South),
            Gunner.At(Roof(-48, -12, storeys: 3), East),
            Hunter.At(Roof(-48, 12, storeys: 5), East),
            Gunner.At(Roof(-12, 48, storeys: 6), South),
            Hunter.At(Roof(12, 48, storeys: 8), South),
        ],
        AttackDelay = 2.5f,
        Weapons = [BurstRifle(Street(37.5f, -74))],
    };

    /// <summary>
    /// This must stay below the missions: static initialisers run in the order they are written, so
    /// higher up it would collect nulls. The place in the list is the level number less one, so
    /// inserting a mission renumbers those after it.
    /// </summary>
    public static IReadOnlyList<Mission> All { get; } =
        [FirstContact, MarketDay, RushHour, TheDocks, Rooftops, Crossfire, RingRoad, HighRise, Lockdown, LastStand];

    /// <param name="level">Counted from 1.</param>
    public static Mission Of(int level) => All[level - 1];

    /// <summary>
    /// The carriageway is height 0, from which the other heights are measured.
    /// </summary>
    private static Vector3 Road(float x, float z) => new(x, 0, z);

    /// <summary>
    /// For what stands on the pavement, raised by the kerb.
    /// </summary>
    private static Vector3 Street(float x, float z) => new(x, City.KerbHeight, z);

    /// <summary>
    /// Nothing looks up the building, so storeys must match the one that stands there, or the enemy
    /// would hang in the air or be sunk in it. The roof at (-48, 12) is given 5 storeys in three
    /// missions, and all three must change together.
    /// </summary>
    private static Vector3 Roof(float x, float z, int storeys) => new(x, storeys * Architecture.Storey, z);

    /// <summary>
    /// The building site has a storey height of its own, apart from Architecture.Storey. Floor 0 is
    /// at height 0, so floor 3 is three such storeys up.
    /// </summary>
    private static Vector3 SiteFloor(int floor, float x, float z) => new(x, floor * City.BuildingSiteStorey, z);

    /// <summary>
    /// An extension method, so that with the static using a list of enemies reads as
    /// "Scout.At(place, heading)".
    /// </summary>
    private static Post At(this EnemyKind kind, Vector3 place, float heading) => new(kind, place, heading);

    /// <summary>
    /// Give the height of the surface itself: Mission.Fill adds half a metre when it spawns the
    /// weapon.
    /// </summary>
    private static LooseWeapon BurstRifle(Vector3 place) => new(RobotWeapons.BurstRifle, place);

    private static LooseWeapon PulsePistol(Vector3 place) => new(RobotWeapons.PulsePistol, place);
}
