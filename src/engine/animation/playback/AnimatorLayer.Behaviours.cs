/*
 * Runs the behaviours attached to states and state machines as the layer moves between states. The
 * constructor builds one seat per state, and a state's index finds its seat. Enter runs when a
 * state begins and Exit when a transition away from it ends, so during a transition both source
 * and destination are live and get the per-frame hooks. Hooks pass through the innermost Call,
 * which logs an exception instead of letting it out.
 */
namespace Taldor.Engine.Animation;

public sealed partial class AnimatorLayer
{
    private static readonly Hook EnterMachine = (behaviour, animator, info) => behaviour.OnMachineEnter(animator, info.Name);
    private static readonly Hook ExitMachine = (behaviour, animator, info) => behaviour.OnMachineExit(animator, info.Name);

    private readonly Animator animator;
    private readonly Seat[] seats;

    private delegate void Hook(StateBehaviour behaviour, Animator animator, StateInfo state);

    /// <summary>Whether a behaviour of a live state has taken charge of root motion.</summary>
    internal bool HandlesRootMotion =>
        seats[playing[FirstLive].State.Index].HandlesRootMotion || seats[playing[^1].State.Index].HandlesRootMotion;

    internal void Update() => CallLive(static (behaviour, animator, state) => behaviour.OnUpdate(animator, state));

    internal void PassRootMotion() =>
        CallLive(static (behaviour, animator, state) => behaviour.OnRootMotionPass(animator, state));

    internal void PassIK() => CallLive(static (behaviour, animator, state) => behaviour.OnIKPass(animator, state));

    private void Enter(Playback playback, ControllerState? from)
    {
        // A machine is entered only if the previous state lay outside it, so moving between two
        // states of one machine does not enter it again. The layer's first state has no previous
        // one and enters all its machines.
        foreach (var (machine, behaviour) in seats[playback.State.Index].OnMachines)
        {
            if (from is null || !from.IsWithin(machine))
                Call(behaviour, EnterMachine, InfoOf(machine));
        }

        Call(playback, static (behaviour, animator, state) => behaviour.OnEnter(animator, state));
    }

    private void Exit(Playback playback, ControllerState to)
    {
        Call(playback, static (behaviour, animator, state) => behaviour.OnExit(animator, state));

        var onMachines = seats[playback.State.Index].OnMachines;
        // Runs backwards, so that machines are left in the reverse of the order in which they were
        // entered.
        for (int i = onMachines.Length - 1; i >= 0; i--)
        {
            var (machine, behaviour) = onMachines[i];
            if (!to.IsWithin(machine))
                Call(behaviour, ExitMachine, InfoOf(machine));
        }
    }

    private StateInfo InfoOf(StateMachine machine) => new(this, machine.Name, "", 0);

    private void CallLive(Hook hook)
    {
        // Playbacks before FirstLive have already had their OnExit and only linger in the pose, so
        // they get no more calls.
        for (int i = FirstLive; i < playing.Count; i++)
            Call(playing[i], hook);
    }

    private void Call(Playback playback, Hook hook)
    {
        foreach (var behaviour in seats[playback.State.Index].Behaviours)
            Call(behaviour, hook, InfoOf(playback));
    }

    private void Call(StateBehaviour behaviour, Hook hook, StateInfo state)
    {
        // Caught per behaviour, so that one failure neither silences the other behaviours nor
        // leaves a transition half done.
        try
        {
            hook(behaviour, animator, state);
        }
        catch (Exception fault)
        {
            animator.Object.World.Log.Fault(fault, animator.Object);
        }
    }

    /// <summary>The behaviours of this animator that one state calls.</summary>
    private sealed class Seat
    {
        public Seat(ControllerState state, Func<Func<StateBehaviour>, StateBehaviour> instanceOf, HookTable hooks)
        {
            // Distinct makes an instance that appears at several levels of the lineage run once
            // per hook. OnMachines keeps such repeats, because each machine is entered and left on
            // its own.
            Behaviours = [.. state.Lineage.SelectMany(node => node.Behaviours).Select(instanceOf).Distinct()];
            OnMachines = [.. state.Lineage.OfType<StateMachine>()
                .SelectMany(machine => machine.Behaviours.Select(make => (machine, instanceOf(make))))];
            HandlesRootMotion =
                Behaviours.Any(behaviour => hooks.OverriddenBy(behaviour.GetType()).HasFlag(Hooks.OnRootMotionPass));
        }

        public StateBehaviour[] Behaviours { get; }

        public (StateMachine Machine, StateBehaviour Behaviour)[] OnMachines { get; }

        public bool HandlesRootMotion { get; }
    }
}
