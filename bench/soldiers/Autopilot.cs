/*
 * Turns what the world looks like in a frame into key and mouse input for the player. Hunt, Roam
 * and HoldGround each pick one of Shoot, Travel or Rest, and these set the mouse button, the
 * walking keys and the draw and reload keys through Hold. The choice carries over between frames
 * in the errand, the retreat flag and two times, so one of the three has to be called once before
 * each step of the world. Targets are found by testing lines against the scenery, whichever way
 * the camera faces.
 */
using Taldor.AIGeneralLogic;
using Taldor.Common;
using Taldor.Shooter;

namespace Taldor.Bench;

/// <summary>
/// Plays the Compound through keys and mouse alone, about as well as a practised person: he takes a moment to react, turns at a
/// human speed, and his hand wanders. Call one of his ways of playing before each frame.
/// </summary>
public sealed class Autopilot(World world, int seed)
{
    private const float DegreesPerPixel = 0.12f;
    private const float MostDegreesPerFrame = 5;
    private const float ReactionSeconds = 0.4f;
    private const float TrembleDegrees = 0.5f;
    private const float FiringRange = 30;
    /// <summary>
    /// Two limits keep him from wavering: he retreats below 50 and fights on only from 95, so at 70
    /// he carries on with whichever he was doing.
    /// </summary>
    private const float Hurt = 50, Recovered = 95;

    private readonly PlayerAtts player = world.First<PlayerAtts>()!;
    private readonly List<ShooterBehaviour> soldiers = [.. world.All<ShooterBehaviour>()];
    private readonly List<PointDataHolder> places = world.First<MapData>()!.allMapPoints;
    private readonly Rng rng = new(seed);
    private readonly NavPath path = new();
    /// <summary>
    /// Keys that are down now, as far as the devices have been told.
    /// </summary>
    private readonly HashSet<Key> held = [];
    /// <summary>
    /// Where he is heading: a refuge in Hunt, the next stop in Roam. Null means that none is
    /// chosen.
    /// </summary>
    private Vector3? errand;
    /// <summary>
    /// The first is the last time that nobody was visible, so the time since then is how long a
    /// target has been in view.
    /// </summary>
    private float sightedAt, restsUntil;
    private bool isRetreating;

    public int SoldiersLeft => soldiers.Count(soldier => soldier.ai is not null);

    private static Transform View => Camera.Main!.Transform;

    private Vector3 Here => player.Transform.Position;

    private Vector3 Eyes => Here + Vectors.Up * 1.5f;

    /// <summary>Goes after the nearest soldier, shoots whoever shows, and gets out of sight when he is hurt.</summary>
    public void Hunt()
    {
        var health = player.Need<Health>().health;
        isRetreating = health < (isRetreating ? Recovered : Hurt);
        var quarry = VisibleTarget();
        // A refuge is kept until a living soldier could see it. If every place is exposed this
        // stays null, and he shoots or rests instead of running.
        if (isRetreating && (errand is not { } refuge || IsExposed(refuge)))
            errand = Refuge();

        if (isRetreating && errand is { } place && !IsAt(place))
            Travel(place, sprints: true);
        else if (quarry is { } point)
            Shoot(point);
        else if (!isRetreating && Living().MinBy(DistanceTo) is { } nearest)
            Travel(nearest.Transform.Position);
        else
            Rest();
    }

    /// <summary>Runs from place to place all over the yard, and stops at each for a while to trade shots.</summary>
    public void Roam()
    {
        // While the pause lasts he only shoots or rests; the next errand is picked on the first
        // frame after it.
        if (Clock.Now < restsUntil)
        {
            HoldGround();
            return;
        }
        errand ??= rng.Pick(places).Transform.Position;
        Travel(errand.Value);
        if (IsAt(errand.Value))
            (errand, restsUntil) = (null, Clock.Now + rng.Between(5, 30));
    }

    public void HoldGround()
    {
        if (VisibleTarget() is { } point)
            Shoot(point);
        else
            Rest();
    }

    private IEnumerable<ShooterBehaviour> Living() => soldiers.Where(soldier => soldier.ai is not null);

    private float DistanceTo(ShooterBehaviour soldier) => Vector3.Distance(Here, soldier.Transform.Position);

    private bool IsAt(Vector3 place) => Vector3.Distance(Here, place) < 0.6f;

    private static bool IsClear(Vector3 from, Vector3 to) => !Probe.Line(from, to, out _, Layers.Scenery);

    private bool IsExposed(Vector3 place) =>
        Living().Any(soldier => IsClear(soldier.Transform.Position + Vectors.Up * 1.6f, place + Vectors.Up * 1.7f));

    /// <summary>
    /// The cast to a nullable lets FirstOrDefault answer null when no place is hidden; a plain
    /// Vector3 would give the world's origin as if it were a refuge.
    /// </summary>
    private Vector3? Refuge() => places
        .Select(place => (Vector3?)place.Transform.Position)
        .OrderBy(place => Vector3.Distance(place!.Value, Here))
        .FirstOrDefault(place => !IsExposed(place!.Value));

    private Vector3? VisibleTarget()
    {
        Vector3? best = null;
        foreach (var soldier in soldiers)
        {
            if (soldier.ai is null || DistanceTo(soldier) > FiringRange)
                continue;
            var body = soldier.Need<Animator>();
            // The chest is tried first and the head only when the chest is hidden, as behind a low
            // wall.
            var point = Sight(body.TransformOf(Bone.Chest), 0.15f) ?? Sight(body.TransformOf(Bone.Head), 0.1f);
            if (point is { } seen && (best is not { } rival || Vector3.Distance(Here, seen) < Vector3.Distance(Here, rival)))
                best = seen;
        }
        // Restarts the reaction time. Switching from one visible soldier to another does not,
        // since somebody was in view throughout.
        if (best is null)
            sightedAt = Clock.Now;
        return best;

        // Both lines must be clear: he aims from the camera, but it can see past a corner that
        // still blocks his own eyes.
        Vector3? Sight(Transform bone, float up) =>
            bone.Position + Vectors.Up * up is var point && IsClear(Eyes, point) && IsClear(View.Position, point)
                ? point
                : null;
    }

    private void Shoot(Vector3 point)
    {
        Steer(Vector3.Zero, sprints: false);
        var miss = Turn(point - View.Position);
        // He fires only within 2 degrees of the target, more than 0.4 seconds after somebody came
        // into view, and with a round in the clip.
        Hold(Key.Mouse1, miss < 2 && Clock.Now - sightedAt > ReactionSeconds && player.SmbWeapon.GetCurrentClip() > 0);
        KeepGunReady(reloadsBelow: 1);
    }

    private void Travel(Vector3 goal, bool sprints = false)
    {
        NavSurface.Current.FindPath(Here, goal, path);
        // The first corner of the path is skipped, and so are those within 0.3 of him, which he
        // has as good as reached. With none left he heads straight for the goal.
        var corner = path.Corners.Skip(1).FirstOrDefault(next => Vector3.Distance(next, Here) > 0.3f, goal);
        Hold(Key.Mouse1, false);
        Turn((corner - Here).Flat());
        Steer(corner - Here, sprints);
        KeepGunReady(reloadsBelow: 15);
    }

    private void Rest()
    {
        Hold(Key.Mouse1, false);
        Steer(Vector3.Zero, sprints: false);
        KeepGunReady(reloadsBelow: 15);
    }

    private void KeepGunReady(int reloadsBelow)
    {
        // A key may go down only on every sixtieth frame and is released on the next, which makes
        // separate taps instead of one long press.
        var mayTap = Clock.Frame % 60 == 0;
        Hold(Key.H, mayTap && player.Animator.Integer("Weapon Pull") == 0);
        Hold(Key.R, mayTap && player.SmbWeapon.GetCurrentClip() < reloadsBelow);
    }

    /// <summary>Moves the mouse part of the way towards a direction, and tells how many degrees are left.</summary>
    private float Turn(Vector3 direction)
    {
        var wanted = Rotations.Facing(direction).Angles();
        var view = View.Angles;
        var off = new Vector2(Scalar.TurnBetween(view.Y, wanted.Y), view.X - wanted.X);
        // A fifth of the remaining angle per frame, at most 5 degrees on each axis: 10 degrees off
        // turns him 2, and 40 off turns him 5 rather than 8. The tremble is added after the limit.
        var step = Vector2.Clamp(off / 5, new(-MostDegreesPerFrame), new(MostDegreesPerFrame)) + rng.InDisc() * TrembleDegrees;
        world.Devices.FeedMouseMovement(step / DegreesPerPixel);
        // The angle as it was before this frame's movement.
        return off.Length();
    }

    private void Steer(Vector3 direction, bool sprints)
    {
        const float keyFrom = 0.38f;

        // Undoes the camera's yaw, because the walking keys work relative to the view. A direction
        // 45 degrees to the right gives 0.71 on both axes and presses W and D; at 20 degrees the
        // sideways part is 0.34 and W goes down alone.
        var onScreen = Rotations.Yaw(-View.Angles.Y) * direction.Flat().Unit();
        Hold(Key.W, onScreen.Z > keyFrom);
        Hold(Key.S, onScreen.Z < -keyFrom);
        Hold(Key.D, onScreen.X > keyFrom);
        Hold(Key.A, onScreen.X < -keyFrom);
        Hold(Key.Shift, sprints);
    }

    private void Hold(Key key, bool down)
    {
        // Add and Remove answer true only when the key changes state, so holding a key feeds the
        // devices once and not every frame.
        if (down ? held.Add(key) : held.Remove(key))
            world.Devices.FeedKey(key, down);
    }
}
