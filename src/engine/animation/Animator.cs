namespace Taldor.Engine.Animation;

/// <summary>Plays a <see cref="Controller"/> on an object: its bones if it is a humanoid, and any plain properties.</summary>
public sealed partial class Animator : Component
{
    private readonly List<StateBehaviour> behaviours = [];
    private readonly List<ClipEvent> passedEvents = new(4);
    private AnimatorLayer[] layers = [];
    private EventTargets? eventTargets;
    private PropertyMixer? properties;
    private Rig? rig;

    public Controller Controller
    {
        get => field ?? throw new InvalidOperationException($"{Object.Path} has an animator without a controller.");
        private set;
    }

    public IReadOnlyList<AnimatorLayer> Layers => layers;

    /// <summary>
    /// How fast everything plays. At 0 the pose stands still, but transitions may begin and behaviours are called.
    /// </summary>
    public float Speed { get; set => field = value > 0 ? value : 0; } = 1;

    public bool IsHumanoid => rig is not null;

    public Skeleton Skeleton => Body.Skeleton;

    private Rig Body => rig ?? throw new InvalidOperationException($"{Object.Path} is not a humanoid.");

    /// <summary>
    /// Takes a controller and makes its behaviours. With a skeleton, there must be an object named after each bone below this
    /// one. Clip events and tracks are checked against the object when it first plays, as it may not be complete yet.
    /// </summary>
    public Animator Bind(Controller controller, Skeleton? skeleton = null)
    {
        Controller = controller;
        values = [.. controller.Parameters.Select(parameter => parameter.Initial)];
        rig = skeleton is null ? null : new Rig(Object, skeleton);

        Dictionary<Func<StateBehaviour>, StateBehaviour> made = [];
        layers = [.. controller.Layers.Select((layer, index) => new AnimatorLayer(this, layer, index, InstanceOf))];
        return this;

        StateBehaviour InstanceOf(Func<StateBehaviour> make)
        {
            if (!made.TryGetValue(make, out var behaviour))
                behaviours.Add(made[make] = behaviour = make());
            return behaviour;
        }
    }

    /// <summary>The first of this animator's behaviours of a type.</summary>
    public T? Behaviour<T>() where T : class
    {
        foreach (var behaviour in behaviours)
        {
            if (behaviour is T match)
                return match;
        }

        return null;
    }

    public IEnumerable<T> Behaviours<T>() => behaviours.OfType<T>();

    public Transform TransformOf(Bone bone) => Body[bone];

    /// <summary>Whether any layer is in a state, or on its way into it.</summary>
    public bool IsPlaying(string state)
    {
        foreach (var layer in layers)
        {
            if (layer.Current.Name == state || layer.Next.Name == state)
                return true;
        }

        return false;
    }

    /// <summary>Starts a state from its beginning, on the lowest layer that has it, whatever the transitions say.</summary>
    public void Play(string state, float fadeSeconds = 0)
    {
        foreach (var layer in layers)
        {
            if (layer.TryRequest(state, fadeSeconds))
                return;
        }

        throw new ControllerException(Controller, $"has no state \"{state}\"");
    }

    /// <summary>Sends every layer back to its first state.</summary>
    public void Restart()
    {
        foreach (var layer in layers)
            layer.RequestRestart();
    }

    internal static void AdvanceAll(World world)
    {
        foreach (var animator in world.Roster<Animator>().Members())
        {
            try
            {
                if (animator.IsLive)
                    animator.Advance(world.Clock.FrameTime);
            }
            catch (Exception fault)
            {
                animator.Object.World.Log.Fault(fault, animator.Object);
            }
        }
    }

    internal override void Wake() => World.Roster<Animator>().Join(this);

    internal override void Sleep() => World.Roster<Animator>().NoteLeaver();

    private void Advance(float seconds)
    {
        eventTargets ??= new EventTargets(Controller, Object);
        properties ??= new PropertyMixer(Controller, Object);

        // Behaviours go before time moves on, so that what they set shows in this very frame.
        foreach (var layer in layers)
        {
            layer.Decide(values);
            layer.Update();
        }

        passedEvents.Clear();
        foreach (var layer in layers)
            layer.Advance(seconds * Speed, values, passedEvents);
        foreach (var passed in passedEvents)
            eventTargets.Call(passed);
        foreach (var layer in layers)
            layer.Settle();

        // A callback may have switched the animator off to hand the bones to a ragdoll.
        if (!IsLive)
            return;

        properties.Write(layers);
        if (rig is null)
            return;

        RunRootMotionPass(rig.Show(layers), seconds);
        RunIKPass(rig, seconds);
    }
}
