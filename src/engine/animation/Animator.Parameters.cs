namespace Taldor.Engine.Animation;

// The values through which the game steers the controller. Naming one that it lacks is an error.
public sealed partial class Animator
{
    private float[] values = [];

    public IReadOnlyList<Parameter> Parameters => Controller.Parameters;

    public float Float(string name) => values[Controller.IndexOfNumber(name)];

    public int Integer(string name) => (int)Float(name);

    public bool Bool(string name) => values[Controller.IndexOfFlag(name)] != 0;

    public void Set(string name, float value) => values[Controller.IndexOfNumber(name)] = float.IsFinite(value) ? value : 0;

    public void Set(string name, bool value) => values[Controller.IndexOfFlag(name)] = value ? 1 : 0;

    /// <summary>
    /// Moves a float one frame's worth towards a value; it goes about two thirds of the way in the damping time.
    /// </summary>
    public void Ease(string name, float value, float dampingSeconds)
    {
        float share = dampingSeconds > 0 ? World.Clock.FrameTime / (dampingSeconds + World.Clock.FrameTime) : 1;
        float eased = Scalar.Mix(Float(name), value, share);
        Set(name, MathF.Abs(eased - value) < 1e-4f ? value : eased);
    }

    /// <summary>Raises a trigger. It stays up until a transition uses it.</summary>
    public void Fire(string trigger) => Set(trigger, true);

    public void Cancel(string trigger) => Set(trigger, false);
}
