using System.Runtime.InteropServices;

namespace Taldor.Engine.Animation;

/// <summary>One layer of an animator as it runs: its weight, and the state or the transition that it is in.</summary>
public sealed partial class AnimatorLayer
{
    private readonly ControllerLayer diagram;

    // Oldest first. The last is the newest state; in a transition the one before it is the source. Any before those have been
    // left already, when a transition was cut short, and only linger in the pose so that it does not jump.
    private readonly List<Playback> playing = new(4);
    private Route? route;
    private (ControllerState State, float Seconds)? requested;
    private bool hasBegun;

    internal AnimatorLayer(
        Animator animator, ControllerLayer diagram, int index, Func<Func<StateBehaviour>, StateBehaviour> instanceOf)
    {
        (this.animator, this.diagram, Index, Weight) = (animator, diagram, index, diagram.InitialWeight);
        var hooks = animator.World.Shared<HookTable>();
        seats = [.. diagram.States.Select(state => new Seat(state, instanceOf, hooks))];
        playing.Add(new Playback(diagram.Entry, 0, 0));
    }

    public int Index { get; }

    /// <summary>How much the layer shows, from 0 to 1. It runs just the same at 0.</summary>
    public float Weight { get; set => field = Scalar.Saturate(value); }

    public bool InTransition { get; private set; }

    /// <summary>The state that is playing; in a transition, its source.</summary>
    public StateInfo Current => InfoOf(playing[FirstLive]);

    /// <summary>The destination of the transition under way; without one, a state with no name and no tag.</summary>
    public StateInfo Next => InTransition ? InfoOf(playing[^1]) : new StateInfo(this, "", "", 0);

    /// <summary>The transition under way, as "From -> To"; without one, empty.</summary>
    public string TransitionName => route?.Name ?? "";

    internal BoneMask Mask => diagram.Mask;

    /// <summary>The bottom layer has nothing below it to show.</summary>
    internal float ShownWeight => Index == 0 ? 1 : Weight;

    /// <summary>The clips that make up this frame's picture of the layer.</summary>
    internal List<MixedClip> Mix { get; } = new(8);

    private int FirstLive => playing.Count - (InTransition ? 2 : 1);

    /// <summary>Asks for a state by name, to begin with the next frame's transitions; false if the layer has none such.</summary>
    internal bool TryRequest(string state, float seconds)
    {
        if (diagram.Find(state) is not { } node)
            return false;
        requested = (node.Entry, seconds);
        return true;
    }

    internal void RequestRestart() => requested = (diagram.Entry, 0);

    /// <summary>The root motion that the current state has yet to make before it reaches a point.</summary>
    internal RootMotion MotionUntil(float passes) =>
        playing[FirstLive].Strongest?.MotionBetween(Current.Passes, passes) ?? default;

    /// <summary>Begins at most one transition.</summary>
    internal void Decide(float[] values)
    {
        if (!hasBegun)
        {
            hasBegun = true;
            Enter(playing[0], from: null);
        }

        if (requested is var (state, seconds))
        {
            requested = null;
            Begin(new Playback(state, 0, seconds), null);
            return;
        }

        var newest = playing[^1];
        bool isFree = !InTransition || route is { Transition.CanBeCut: true };
        foreach (var way in newest.State.Routes)
        {
            if ((isFree || way.Transition.IsFromAny) && way.TryFire(newest.Passes, values))
            {
                Begin(new Playback(way.Destination, way.Transition.StartPhase ?? newest.Passes % 1, way.Transition.Seconds), way);
                return;
            }
        }
    }

    /// <summary>Moves time on, works out the mix, and lists the events that were passed.</summary>
    internal void Advance(float seconds, float[] values, List<ClipEvent> events)
    {
        Mix.Clear();
        var all = CollectionsMarshal.AsSpan(playing);
        foreach (ref var playback in all)
            playback.FadeIn(seconds);

        for (int i = 0; i < all.Length; i++)
        {
            float weight = i == 0 ? 1 : all[i].Cover;
            foreach (var newer in all[(i + 1)..])
                weight *= 1 - newer.Cover;
            all[i].Advance(seconds, weight, values, Mix, i >= FirstLive ? events : null);
        }
    }

    /// <summary>Ends a transition whose cross-fade is over, and forgets the states that are covered up.</summary>
    internal void Settle()
    {
        if (playing[^1].HasFadedIn)
            EndTransition();
        playing.RemoveRange(0, playing.FindLastIndex(static playback => playback.HasFadedIn));
    }

    private void Begin(Playback next, Route? way)
    {
        EndTransition();
        playing.Add(next);
        (InTransition, route) = (true, way);
        Enter(next, from: playing[^2].State);
        Settle();
    }

    private void EndTransition()
    {
        if (!InTransition)
            return;
        (InTransition, route) = (false, null);
        Exit(playing[^2], to: playing[^1].State);
    }

    private StateInfo InfoOf(in Playback playback) => new(this, playback.State.Name, playback.State.Tag, playback.Passes);
}
