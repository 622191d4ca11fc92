/*
 * Runs a new routine at once to its first wait, then keeps it listed until Resume finds it ended.
 */
namespace Taldor.Engine.Scenes;

/// <summary>The routines that are waiting, resumed in the order they began.</summary>
internal sealed class RoutineSchedule(Timeline time)
{
    private readonly List<Routine> waiting = [];

    public Routine Begin(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        waiting.Add(routine);
        if (routine.IsRunning)
            routine.Advance(time);
        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (var routine in waiting)
        {
            // Stopping only marks it, so the list keeps its shape if Resume is walking it.
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public void Resume(bool endOfFrame)
    {
        // With the count fixed first, routines begun during this walk wait for a later call.
        for (int i = 0, count = waiting.Count; i < count; i++)
        {
            if (waiting[i].IsDue(time, endOfFrame))
                waiting[i].Advance(time);
        }

        waiting.RemoveAll(static routine => !routine.IsRunning);
    }
}
