using Taldor.Content.Campaign;
using Taldor.Robot;

namespace Taldor.Players;

/// <summary>
/// Plays a mission by keys and mouse alone: it goes for whichever enemy the objective marker shows, on foot, through the air
/// or by car. It never takes cover, and fetches no better weapon. Its <paramref name="seed"/> is its own chance, apart from the
/// game's.
/// </summary>
public sealed partial class Campaigner(World world, Skill skill, int seed = 1)
{
    /// <summary>It comes this close before it opens fire, which is within every enemy's own range.</summary>
    private const float FightingRange = 38;

    /// <summary>An enemy this far above the street is flown to, and one further off than this is driven to.</summary>
    private const float WorthFlying = 4, WorthDriving = 65;

    private readonly Hands hands = new(world.Devices, skill, seed);
    private readonly TransformScript forms = world.First<TransformScript>()!;
    private readonly ObjectiveMarker marker = world.First<ObjectiveMarker>()!;
    private AIController? noticed;
    private float noticedAt;

    public Campaigner(World world) : this(world, Skill.Expert)
    {
    }

    public bool MayDrive { get; init; } = true;

    public bool MayFly { get; init; } = true;

    /// <summary>Whether it leaves the car when that is stuck.</summary>
    public bool MayGetOut { get; init; } = true;

    private bool IsCar => forms.CarPlayer.IsActive;

    /// <summary>Call it before every frame.</summary>
    public void Play() => Act(() =>
    {
        if (marker.Target != noticed)
            (noticed, noticedAt) = (marker.Target, World.Current.Clock.Now);
        if (noticed is { isDead: false } enemy && World.Current.Clock.Now >= noticedAt + skill.Hesitation)
            Attack(enemy.Need<Collider>());
        else
            movedAt = World.Current.Clock.Now;
    });

    /// <summary>One frame of running to a place.</summary>
    public void RunTo(Vector3 place) => Act(() => Run(place));

    /// <summary>One frame of shooting at something, after getting to where it can be seen.</summary>
    public void Shoot(Collider target) => Act(() => Attack(target));

    private void Act(Action decide)
    {
        if (!forms.isTransforming)
            decide();
        hands.Commit();
    }

    private void Attack(Collider target)
    {
        var place = target.Transform.Position;
        bool isAloft = place.Y > WorthFlying;
        if (IsCar && !isAloft && !(MayGetOut && IsStranded))
            Drive(target);
        else if (IsCar || ShouldBecomeCar(place, isAloft))
            hands.Tap(Key.T);
        else if (CanHit(target))
            Fight(target);
        else if (MayFly && (isAloft || IsFlying))
            Fly(target.Bounds.Centre);
        else
            Run(place);
    }

    private bool ShouldBecomeCar(Vector3 place, bool isAloft) =>
        MayDrive && !isAloft && !IsFlying && IsOnRoad(Robot.Position) && Vector3.Distance(place, Robot.Position) > WorthDriving;
}
