namespace Taldor.Content.Common;

/// <summary>One gait in eight directions, facing ahead in all of them.</summary>
public sealed class Compass
{
    public Compass(string name, Gait gait)
    {
        Forward = gait.Bake(name);
        ForwardRight = gait.Towards(45).Bake($"{name} forward right");
        Right = gait.Towards(90).Bake($"{name} right");
        BackRight = gait.Towards(135).Bake($"{name} back right");
        Back = gait.Towards(180).Bake($"{name} back");
        BackLeft = gait.Towards(-135).Bake($"{name} back left");
        Left = gait.Towards(-90).Bake($"{name} left");
        ForwardLeft = gait.Towards(-45).Bake($"{name} forward left");
    }

    public Clip Forward { get; }

    public Clip ForwardRight { get; }

    public Clip Right { get; }

    public Clip BackRight { get; }

    public Clip Back { get; }

    public Clip BackLeft { get; }

    public Clip Left { get; }

    public Clip ForwardLeft { get; }

    /// <summary>Clockwise from straight ahead.</summary>
    public Clip[] All => [Forward, ForwardRight, Right, BackRight, Back, BackLeft, Left, ForwardLeft];

    /// <summary>The eight as points of a blend. They lie on a square, since steering limits each axis by itself.</summary>
    public (float X, float Y, Blend Motion)[] At(float limit) =>
    [
        (0, limit, Forward), (limit, limit, ForwardRight), (limit, 0, Right), (limit, -limit, BackRight),
        (0, -limit, Back), (-limit, -limit, BackLeft), (-limit, 0, Left), (-limit, limit, ForwardLeft),
    ];
}
