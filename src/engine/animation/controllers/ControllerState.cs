namespace Taldor.Engine.Animation;

/// <summary>One state of a layer. Without a motion it lets the layers below show through, and lasts a second.</summary>
public sealed class ControllerState : ControllerNode
{
    private string? mirrorFlag;

    internal ControllerState(string name, StateMachine machine, Blend? motion, int index) : base(name, machine) =>
        (Motion, Index) = (motion, index);

    internal int Index { get; }

    internal Blend? Motion { get; private set; }

    internal string Tag { get; private set; } = "";

    internal float Rate { get; private set; } = 1;

    internal int? MirrorParameter { get; private set; }

    /// <summary>The transitions that leave from here, in the order that they are tried.</summary>
    internal List<Route> Routes { get; } = [];

    internal override ControllerState Entry => this;

    public ControllerState Tagged(string tag)
    {
        Tag = tag;
        return this;
    }

    /// <summary>Plays faster or slower than the clips were made.</summary>
    public ControllerState AtRate(float rate)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(rate);
        Rate = rate;
        return this;
    }

    /// <summary>Swaps left and right while a flag is up.</summary>
    public ControllerState MirroredWhen(string flag)
    {
        mirrorFlag = flag;
        return this;
    }

    /// <summary>Puts the animator's one instance of a behaviour on this state.</summary>
    public ControllerState With<T>() where T : StateBehaviour, new() => With(Plain<T>.Maker);

    /// <summary>Puts a behaviour with settings of its own here. States given the same function share one instance.</summary>
    public ControllerState With(Func<StateBehaviour> make)
    {
        Behaviours.Add(make);
        return this;
    }

    internal void Link(Controller controller)
    {
        Motion = Motion?.LinkedTo(controller);
        MirrorParameter = mirrorFlag is null ? null : controller.IndexOfFlag(mirrorFlag);
    }
}
