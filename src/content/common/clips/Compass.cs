namespace Taldor.Content.Common;

/// <summary>One gait in eight directions, facing ahead in all of them.</summary>
public sealed class Compass
{
    private readonly Lazy<Clip> forwardRight, right, backRight, back, backLeft, left, forwardLeft;

    /// <param name="aheadFirst">
    /// Bakes straight ahead at once and each of the other seven when it is first asked for: for a gait that one character
    /// only ever takes ahead, while another goes every way. Otherwise all eight are baked at once. A direction comes out the
    /// same whenever it is baked.
    /// </param>
    public Compass(string name, Gait gait, bool aheadFirst = false)
    {
        Forward = gait.Bake(name);
        forwardRight = Towards(45, "forward right");
        right = Towards(90, "right");
        backRight = Towards(135, "back right");
        back = Towards(180, "back");
        backLeft = Towards(-135, "back left");
        left = Towards(-90, "left");
        forwardLeft = Towards(-45, "forward left");
        if (!aheadFirst)
            _ = All;

        Lazy<Clip> Towards(float yaw, string direction) => new(() => gait.Towards(yaw).Bake($"{name} {direction}"));
    }

    public Clip Forward { get; }

    public Clip ForwardRight => forwardRight.Value;

    public Clip Right => right.Value;

    public Clip BackRight => backRight.Value;

    public Clip Back => back.Value;

    public Clip BackLeft => backLeft.Value;

    public Clip Left => left.Value;

    public Clip ForwardLeft => forwardLeft.Value;

    /// <summary>Clockwise from straight ahead.</summary>
    public Clip[] All => [Forward, ForwardRight, Right, BackRight, Back, BackLeft, Left, ForwardLeft];

    /// <summary>The eight as points of a blend. They lie on a square, since steering limits each axis by itself.</summary>
    public (float X, float Y, Blend Motion)[] At(float limit) =>
    [
        (0, limit, Forward), (limit, limit, ForwardRight), (limit, 0, Right), (limit, -limit, BackRight),
        (0, -limit, Back), (-limit, -limit, BackLeft), (-limit, 0, Left), (-limit, limit, ForwardLeft),
    ];
}
