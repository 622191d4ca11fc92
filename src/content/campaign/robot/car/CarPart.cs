namespace Taldor.Content.Campaign;

/// <summary>A piece of the car that moves by itself in the transformation.</summary>
/// <param name="Home">Its middle in the finished car.</param>
/// <param name="WornOn">The bone that the robot carries it on.</param>
/// <param name="WornAt">Its middle on the robot at rest.</param>
/// <param name="Folded">How it is turned while worn.</param>
/// <param name="Unfolds">The phase at which it starts for its place in the car.</param>
internal sealed record CarPart(string Name, Vector3 Home, Bone WornOn, Vector3 WornAt, Vector3 Folded, float Unfolds)
{
    public const float WheelRadius = 0.38f;

    public static readonly CarPart Floor = new("Floor", new(0, 0.33f, 0), Bone.Spine, new(0, 1.1f, 0.1f), new(-90, 0, 0), 0.5f);
    public static readonly CarPart Bonnet =
        new("Bonnet", new(0, 0.58f, 1.25f), Bone.Chest, new(0, 1.42f, 0.15f), new(20, 0, 0), 0.36f);
    public static readonly CarPart Roof = new("Roof", new(0, 1, -0.25f), Bone.Chest, new(0, 1.4f, -0.2f), new(-150, 0, 0), 0.56f);
    public static readonly CarPart Spoiler =
        new("Spoiler", new(0, 1.1f, -1.7f), Bone.Hips, new(0, 1, -0.15f), new(90, 0, 90), 0.6f);

    public static readonly CarPart Door =
        new("Door", new(0.7f, 0.55f, 0), Bone.Chest, new(0.35f, 1.55f, -0.3f), new(-30, 120, 0), 0.46f);
    public static readonly CarPart Tail =
        new("Tail", new(0.45f, 0.6f, -1.25f), Bone.RightLowerLeg, new(0.12f, 0.3f, 0), new(-90, 0, 70), 0.41f);
    public static readonly CarPart Pod =
        new("Pod", new(0.62f, 1, 0.85f), Bone.RightLowerArm, new(0.23f, 1.14f, 0.15f), default, 0.58f);

    public static readonly CarPart FrontWheel =
        new("Front Wheel", new(0.84f, WheelRadius, 1.17f), Bone.RightShoulder, new(0.35f, 1.43f, 0), new(0, 0, 60), 0.33f);

    public static readonly CarPart RearWheel =
        new("Rear Wheel", new(0.84f, WheelRadius, -1.17f), Bone.RightLowerLeg, new(0.235f, 0.27f, 0), new(0, 0, -60), 0.38f);

    /// <summary>Those of which the car has a mirror image on its left.</summary>
    public static readonly IReadOnlyList<CarPart> Paired = [Door, Tail, Pod, FrontWheel, RearWheel];

    public static readonly IReadOnlyList<CarPart> All =
        [Floor, Bonnet, Roof, Spoiler, .. Paired, .. Paired.Select(part => part.Left)];

    public CarPart Left => new($"Left {Name}", Flip(Home), WornOn.Opposite(), Flip(WornAt), -Flip(Folded), Unfolds);

    private static Vector3 Flip(Vector3 vector) => vector with { X = -vector.X };
}
