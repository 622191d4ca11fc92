namespace Taldor.Engine.Animation;

/// <summary>A group of states: a whole layer, or a sub-machine within one. Its first state is the one it is entered at.</summary>
public class StateMachine : ControllerNode
{
    internal StateMachine(string name, StateMachine? parent) : base(name, parent)
    {
    }

    internal override ControllerState Entry => Layer.States.Find(state => state.IsWithin(this))
        ?? throw new ControllerException(Layer.Controller, $"has no state in \"{Name}\"");

    private ControllerLayer Layer => Parent?.Layer ?? (ControllerLayer)this;

    /// <summary>Adds a state that plays a clip, a blend, or nothing.</summary>
    public ControllerState State(string name, Blend? motion = null) =>
        Layer.Add(new ControllerState(name, this, motion, Layer.States.Count));

    /// <summary>
    /// Adds a sub-machine. A transition from its name leaves any of its states; one to its name enters its first.
    /// </summary>
    public StateMachine Machine(string name) => Layer.Add(new StateMachine(name, this));

    /// <summary>Begins a transition from each of these states or sub-machines. Earlier transitions are tried first.</summary>
    public Transition From(params string[] sources) => Layer.Add(new Transition(sources));

    /// <summary>Begins a transition that outranks all others of the layer, and cuts in even while one is under way.</summary>
    public Transition FromAny() => From();

    /// <summary>Two transitions: to the second state while a flag is up, and back when it comes down.</summary>
    public void Between(string down, string up, string flag, float seconds = Transition.UsualSeconds)
    {
        From(down).To(up).When(flag).Over(seconds);
        From(up).To(down).Unless(flag).Over(seconds);
    }

    /// <summary>Puts the animator's one instance of a behaviour on every state in here.</summary>
    public StateMachine With<T>() where T : StateBehaviour, new() => With(Plain<T>.Maker);

    /// <summary>Puts a behaviour with settings of its own on every state in here.</summary>
    public StateMachine With(Func<StateBehaviour> make)
    {
        Behaviours.Add(make);
        return this;
    }
}
