namespace Taldor.Engine.Physics;

/// <summary>Groups the bodies that touch or are jointed. A group sleeps when all of it has been still for a while.</summary>
internal sealed class Islands
{
    private const float SecondsToSleep = 0.5f;

    /// <summary>By place in the solver: another member of the same group, or itself for the group's head.</summary>
    private readonly List<int> links = [];

    private readonly List<bool> restless = [];

    public void Begin(int bodyCount)
    {
        links.Clear();
        restless.Clear();
        for (int place = 0; place <= bodyCount; place++)
        {
            links.Add(place);
            restless.Add(false);
        }
    }

    public void Link(int a, int b)
    {
        if (a != Solver.Ground && b != Solver.Ground)
            links[HeadOf(a)] = HeadOf(b);
    }

    /// <param name="bodies">In the order of their places.</param>
    public void PutToSleep(List<RigidBody> bodies)
    {
        foreach (var body in bodies)
        {
            restless[HeadOf(body.Place)] |= body.StillTime < SecondsToSleep;
            body.NextSleeper = body;
        }

        foreach (var body in bodies)
        {
            var head = bodies[HeadOf(body.Place) - 1];
            if (restless[head.Place])
                continue;

            body.FallAsleep();
            if (body != head)
                (body.NextSleeper, head.NextSleeper) = (head.NextSleeper, body);
        }
    }

    private int HeadOf(int place)
    {
        while (links[place] != place)
            place = links[place] = links[links[place]];
        return place;
    }
}
