using Taldor.Shooter;

namespace Taldor.Players;

// How he plays knowing no more than a person would.
public sealed partial class Autopilot
{
    /// <summary>He goes after news of a soldier only this near.</summary>
    private const float ChasesUpTo = 35;

    /// <summary>He gets out of the fight below the first health and back into it at the second, and fights whoever comes this close.</summary>
    private const float Wary = 65, Recovered = 95, Cornered = 12;

    /// <summary>Seconds for which, holding his ground, he keeps facing where he last saw or heard a soldier.</summary>
    private const float Alert = 4;

    /// <summary>A sidestep lasts so long, and the next goes the other way.</summary>
    private const float StepSeconds = 0.9f;

    private ShooterBehaviour? quarry;

    /// <summary>What he knows of the soldiers: never where one is now, only where he saw or heard him.</summary>
    public Senses Senses => senses;

    private void HuntAsSeen(float health)
    {
        Perceive();
        isRetreating = health < (isRetreating ? Recovered : Wary);
        var (seen, point) = NearestInView();

        // Once nobody shows, one who shows again has to be taken in afresh.
        if (seen is null)
            quarry = null;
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
            Engage(seen, aim);
        }
        else if (!isRetreating && senses.Latest is { } news && Vector3.Distance(news.Place, Here) < ChasesUpTo && !IsAt(news.Place))
        {
            LookAndGo(news.Place);
        }
        else if (!isRetreating)
        {
            Explore();
        }
        else if (senses.Latest is { } danger)
        {
            Travel(Here + (Here - danger.Place).Flat().Unit() * 4, sprints: true);
        }
        else
        {
            Rest();
        }
    }

    /// <summary>He takes in the dead as well, or he would know of a death that he has not seen.</summary>
    private void Perceive() => senses.Perceive(soldiers, Players.Senses.Picture.Of(Camera.Main!), Eyes);

    /// <summary>Turns on a soldier in view and fires once he has had time to take him in.</summary>
    private void Engage(ShooterBehaviour seen, Vector3 aim)
    {
        if (seen != quarry)
            (quarry, sightedAt) = (seen, World.Current.Clock.Now);
        Sidestep();
        Shoot(aim);
    }

    /// <summary>The nearest soldier in view whom he could hit, and the part of him that shows.</summary>
    private (ShooterBehaviour?, Vector3?) NearestInView()
    {
        (ShooterBehaviour?, Vector3?) best = (null, null);
        var picture = Players.Senses.Picture.Of(Camera.Main!);
        foreach (var soldier in Living())
        {
            if (DistanceTo(soldier) < FiringRange && Players.Senses.SightOf(soldier, picture) is { } point
                && IsClear(Eyes, point)
                && (best.Item2 is not { } rival || Vector3.Distance(Here, point) < Vector3.Distance(Here, rival)))
            {
                best = (soldier, point);
            }
        }
        return best;
    }

    /// <summary>Whether a soldier standing where he last knew of one would see a place.</summary>
    private bool IsKnownToSee(Vector3 place) =>
        senses.Notes.Values.Any(note => IsClear(note.Place + Vectors.Up * 1.6f, place + Vectors.Up * 1.7f));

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
