using Taldor.AIGeneralLogic;
using Taldor.Common;
using Taldor.Player;
using Taldor.Shooter;

namespace Taldor.Players;

/// <summary>
/// Plays the Compound through keys and mouse alone, about as well as a practised person: he takes a moment to react, turns at a
/// human speed, and his hand wanders. Call one of his ways of playing before each frame.
/// </summary>
/// <remarks>
/// He knows only what a person at the screen would, through <see cref="Senses"/>: soldiers in the middle of the picture and in
/// plain view, where he last saw each, and roughly where gunfire came from. A <see cref="Skill"/> changes his hands and how
/// quickly he takes in a new enemy, never what he knows.
/// </remarks>
public sealed partial class Autopilot(World world, int seed, Skill? skill = null)
{
    private const float FiringRange = 30;

    /// <summary>
    /// Somebody who plays such games often. Practice does not take away a person's reaction: his mouse follows what he sees
    /// about a sixth of a second late, and his keys a twentieth. Without that he would be hurt far less often than a practised
    /// person is.
    /// </summary>
    private static readonly Skill Practised =
        new("practised", Hesitation: 0.4f, Lag: 0.05f, Flick: 300, Waver: 0.6f, Dodging: 0, Sight: 0.15f);

    private readonly Skill skill = skill ?? Practised;
    private readonly Hands hands = new(world.Devices, skill ?? Practised, seed);
    private readonly PlayerAtts player = world.First<PlayerAtts>()!;
    private readonly List<ShooterBehaviour> soldiers = [.. world.All<ShooterBehaviour>()];
    private readonly List<PointDataHolder> places = world.First<MapData>()!.allMapPoints;
    private readonly Rng rng = new(seed);
    private readonly Senses senses = new(seed);
    private readonly NavPath path = new();
    private Vector3? errand;
    private float sightedAt, restsUntil;
    private bool isRetreating;

    public int SoldiersLeft => Living().Count();

    /// <summary>The least health that he has come down to.</summary>
    public float LowestHealth { get; private set; } = float.PositiveInfinity;

    private static Transform View => Camera.Main!.Transform;

    private Vector3 Here => player.Transform.Position;

    private Vector3 Eyes => Here + Vectors.Up * 1.5f;

    /// <summary>Goes after the soldiers he knows of, shoots whoever shows, and gets out of sight when he is hurt.</summary>
    public void Hunt()
    {
        float health = player.Need<Health>().health;
        LowestHealth = Math.Min(LowestHealth, health);
        HuntAsSeen(health);
    }

    /// <summary>Runs from place to place all over the yard, and stops at each for a while to trade shots.</summary>
    public void Roam()
    {
        if (World.Current.Clock.Now < restsUntil)
        {
            HoldGround();
            return;
        }
        errand ??= rng.Pick(places).Transform.Position;
        Travel(errand.Value);
        if (IsAt(errand.Value))
            (errand, restsUntil) = (null, World.Current.Clock.Now + rng.Between(5, 30));
    }

    /// <summary>Fights whoever shows, and otherwise faces the way that he last saw or heard one.</summary>
    private void HoldGround()
    {
        Perceive();
        if (NearestInView() is (not null, { } point) sighting)
        {
            Engage(sighting.Item1, point);
            return;
        }
        quarry = null;
        if (senses.Latest is { } news && World.Current.Clock.Now - news.At < Alert)
            hands.Turn(View, (news.Place - Here).Flat());
        Rest();
    }

    private IEnumerable<ShooterBehaviour> Living() => soldiers.Where(soldier => soldier.ai is not null);

    private float DistanceTo(ShooterBehaviour soldier) => Vector3.Distance(Here, soldier.Transform.Position);

    private bool IsAt(Vector3 place) => Vector3.Distance(Here, place) < 0.6f;

    private static bool IsClear(Vector3 from, Vector3 to) => Senses.IsClear(from, to);

    private Vector3? Refuge(Func<Vector3, bool> isExposed) => places
        .Select(place => (Vector3?)place.Transform.Position)
        .OrderBy(place => Vector3.Distance(place!.Value, Here))
        .FirstOrDefault(place => !isExposed(place!.Value));

    private void Shoot(Vector3 point)
    {
        // The line of the crosshair, drawn from level with his eyes: the camera swings round him as he turns, so lined up from
        // the camera itself a soldier nearer than it stands behind him slips away on every turn.
        var from = View.Position + View.Forward * Vector3.Dot(Eyes - View.Position, View.Forward);
        float error = hands.Turn(View, point - from);
        bool isOnTarget = error < skill.OnTarget, hasReacted = World.Current.Clock.Now - sightedAt > skill.Hesitation;
        hands.Hold(Key.Mouse1, isOnTarget && hasReacted && player.SmbWeapon.GetCurrentClip() > 0);
        FinishFrame(reloadsBelow: 1);
    }

    private void Travel(Vector3 goal, bool sprints = false)
    {
        NavSurface.Current.FindPath(Here, goal, path);
        var corner = path.Corners.Skip(1).FirstOrDefault(next => Vector3.Distance(next, Here) > 0.3f, goal);
        hands.Turn(View, (corner - Here).Flat());
        Steer(corner - Here, sprints);
        FinishFrame(reloadsBelow: 15);
    }

    private void Rest() => FinishFrame(reloadsBelow: 15);

    /// <summary>Whatever else he is doing, he keeps his gun out and loaded.</summary>
    private void FinishFrame(int reloadsBelow)
    {
        if (player.Animator.Integer(PlayerRig.Parameters.WeaponPull) == 0)
            hands.Tap(Key.H, patience: 1);
        if (player.SmbWeapon.GetCurrentClip() < reloadsBelow)
            hands.Tap(Key.R, patience: 1);
        hands.Commit();
    }

    private void Steer(Vector3 direction, bool sprints)
    {
        const float keyFrom = 0.38f;

        var onScreen = Rotations.Yaw(-View.Angles.Y) * direction.Flat().Unit();
        hands.Hold(Key.W, onScreen.Z > keyFrom);
        hands.Hold(Key.S, onScreen.Z < -keyFrom);
        hands.Hold(Key.D, onScreen.X > keyFrom);
        hands.Hold(Key.A, onScreen.X < -keyFrom);
        hands.Hold(Key.Shift, sprints);
    }
}
