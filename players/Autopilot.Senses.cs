using Taldor.Shooter;

namespace Taldor.Players;

// How he plays when he knows no more than a person would.
public sealed partial class Autopilot
{
    /// <summary>About the middle nine tenths of the screen, where a person notices somebody.</summary>
    private const float NoticedAcross = 40, NoticedUpDown = 27;

    private const float SeesUpTo = 60, HearsUpTo = 35;

    /// <summary>Knowing no more than he sees, he gets out of the fight sooner, and fights whoever comes this close.</summary>
    private const float Wary = 65, Cornered = 12;

    /// <summary>Seconds after which he stops going by where he saw or heard a soldier.</summary>
    private const float Memory = 25;

    /// <summary>A sidestep lasts so long, and the next goes the other way.</summary>
    private const float StepSeconds = 0.9f;

    private readonly Dictionary<ShooterBehaviour, (Vector3 Place, float At)> known = [];
    private readonly Dictionary<ShooterBehaviour, int> clips = [];
    private ShooterBehaviour? quarry;


    private void HuntAsSeen(float health)
    {
        Perceive();
        isRetreating = health < (isRetreating ? Recovered : Wary);
        var (seen, point) = NearestInView();
        if (isRetreating && (errand is not { } refuge || IsKnownToSee(refuge)))
            errand = Refuge(IsKnownToSee);

        // One who has caught him up, he has to fight.
        bool isCornered = seen is not null && Vector3.Distance(Here, point!.Value) < Cornered;
        if (isRetreating && !isCornered && errand is { } place && !IsAt(place))
        {
            Travel(place, sprints: true);
        }
        else if (seen is not null && point is { } aim)
        {
            if (seen != quarry)
                (quarry, sightedAt) = (seen, World.Current.Clock.Now);
            Sidestep();
            Shoot(aim);
        }
        else if (!isRetreating && LatestNews() is { } news && Vector3.Distance(news, Here) < HearsUpTo && !IsAt(news))
        {
            quarry = null;
            LookAndGo(news);
        }
        else if (!isRetreating)
        {
            quarry = null;
            Explore();
        }
        else if (LatestNews() is { } danger)
        {
            quarry = null;
            Travel(Here + (Here - danger).Flat().Unit() * 4, sprints: true);
        }
        else
        {
            Rest();
        }
    }

    /// <summary>What is on his screen and not hidden, and any soldier whose gun he hears.</summary>
    private void Perceive()
    {
        foreach (var soldier in Living())
        {
            var gun = soldier.Need<Animator>().Behaviour<ShooterWeaponSMB>()?.CGunAtt;
            int clip = gun?.currentClipCapacity ?? 0;
            bool hasFired = clips.TryGetValue(soldier, out var before) && clip < before;
            clips[soldier] = clip;
            if (SightOf(soldier) is not null || (hasFired && DistanceTo(soldier) < HearsUpTo))
                known[soldier] = (soldier.Transform.Position, World.Current.Clock.Now);
        }
        foreach (var soldier in known.Keys.ToList())
        {
            if (soldier.ai is null || World.Current.Clock.Now - known[soldier].At > Memory)
                known.Remove(soldier);
        }
    }

    private (ShooterBehaviour?, Vector3?) NearestInView()
    {
        (ShooterBehaviour?, Vector3?) best = (null, null);
        foreach (var soldier in Living())
        {
            if (DistanceTo(soldier) < FiringRange && SightOf(soldier) is { } point
                && (best.Item2 is not { } rival || Vector3.Distance(Here, point) < Vector3.Distance(Here, rival)))
            {
                best = (soldier, point);
            }
        }
        return best;
    }

    /// <summary>The part of him that shows on the screen, if any does.</summary>
    private Vector3? SightOf(ShooterBehaviour soldier)
    {
        if (DistanceTo(soldier) > SeesUpTo)
            return null;
        var body = soldier.Need<Animator>();
        return Shows(body.TransformOf(Bone.Chest).Position + Vectors.Up * 0.15f)
            ?? Shows(body.TransformOf(Bone.Head).Position + Vectors.Up * 0.1f);

        Vector3? Shows(Vector3 point)
        {
            var local = Vector3.Transform(point - View.Position, Quaternion.Inverse(View.Rotation));
            bool isInFrame = local.Z > 0
                && Math.Abs(Degrees(MathF.Atan2(local.X, local.Z))) < NoticedAcross
                && Math.Abs(Degrees(MathF.Atan2(local.Y, local.Z))) < NoticedUpDown;
            return isInFrame && IsClear(Eyes, point) && IsClear(View.Position, point) ? point : null;
        }

        static float Degrees(float radians) => radians * 180 / MathF.PI;
    }

    private Vector3? LatestNews() =>
        known.Count == 0 ? null : known.Values.MaxBy(news => news.At).Place;

    private bool IsKnownToSee(Vector3 place) =>
        known.Keys.Any(soldier => IsClear(soldier.Transform.Position + Vectors.Up * 1.6f, place + Vectors.Up * 1.7f));

    /// <summary>Turns to where he last saw or heard a soldier, and goes there once he faces it.</summary>
    private void LookAndGo(Vector3 news)
    {
        float error = hands.Turn(View, (news - Here).Flat());
        if (error > 30)
        {
            Rest();
            return;
        }
        Travel(news);
    }

    /// <summary>From one far corner of the yard to another, looking the way he goes.</summary>
    private void Explore()
    {
        if (errand is not { } place || IsAt(place))
            errand = rng.Pick(places).Transform.Position;
        Travel(errand.Value);
    }

    private void Sidestep()
    {
        float phase = World.Current.Clock.Now / StepSeconds;
        bool isStepping = phase - MathF.Floor(phase) < skill.Dodging;
        bool isLeft = (int)phase % 2 == 0;
        hands.Hold(Key.A, isStepping && isLeft);
        hands.Hold(Key.D, isStepping && !isLeft);
    }
}
