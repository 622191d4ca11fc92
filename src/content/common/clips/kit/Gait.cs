namespace Taldor.Content.Common;

/// <summary>
/// A way of walking, from which a looping clip is worked out. A foot on the ground moves backwards at exactly the speed of the
/// root motion, so it cannot slide. Every gait passes over its left foot at phase 0, so any two blend in step.
/// </summary>
public sealed record Gait
{
    /// <summary>Metres a second.</summary>
    public required float Speed { get; init; }

    /// <summary>The time for two steps.</summary>
    public required float Seconds { get; init; }

    /// <summary>The share of that time for which a foot is on the ground. Under a half, the gait is a run.</summary>
    public required float Contact { get; init; }

    /// <summary>The direction of travel, in degrees to the right. The chest goes on facing ahead.</summary>
    public float Heading { get; init; }

    /// <summary>Degrees by which the whole movement is turned, travel and all.</summary>
    public float Facing { get; init; }

    /// <summary>How high a foot swings.</summary>
    public float Lift { get; init; } = 0.06f;

    /// <summary>How far each foot is from the line of travel.</summary>
    public float Track { get; init; } = 0.095f;

    /// <summary>How far the toes are raised as the foot lands, in degrees.</summary>
    public float HeelStrike { get; init; } = 18;

    /// <summary>How far the heel is raised as the foot leaves, in degrees.</summary>
    public float ToeOff { get; init; } = 45;

    /// <summary>How far the hips are below their height on straight legs, on average.</summary>
    public float Sink { get; init; }

    /// <summary>How far the hips rise over the planted foot: a walker vaults over it, a runner (negative) dips.</summary>
    public float Bob { get; init; }

    /// <summary>The chest's forward lean, in degrees.</summary>
    public float Lean { get; init; }

    /// <summary>Degrees either way that the upper arms swing.</summary>
    public float ArmSwing { get; init; }

    /// <summary>Degrees that the elbows are bent, on average.</summary>
    public float ElbowBend { get; init; }

    private Vector3 Direction => Rotations.Yaw(Heading) * Vectors.Forward;

    /// <summary>1 going forwards, 0 sideways, -1 backwards.</summary>
    private float Forwardness => Direction.Z;

    private bool IsBacking => MathF.Abs(Heading) > 100;

    /// <summary>Legs cannot run sideways, so the pelvis turns most of the way towards the line of travel.</summary>
    private float PelvisYaw => 0.62f * (IsBacking ? Heading - MathF.CopySign(180, Heading) : Heading);

    /// <summary>The same gait in another direction, with the shorter, quicker steps of going sideways or backwards.</summary>
    public Gait Towards(float heading)
    {
        float awkwardness = MathF.Min(MathF.Abs(heading) / 90, 1);
        return this with
        {
            Heading = heading,
            Speed = Speed * (1 - 0.22f * awkwardness),
            Seconds = Seconds * (1 - 0.08f * awkwardness),
            Lift = Lift * (1 - 0.35f * awkwardness),
            Track = Track + 0.02f * awkwardness,
            ArmSwing = ArmSwing * (1 - 0.5f * awkwardness),
        };
    }

    public Clip Bake(string name)
    {
        var stride = Rotations.Yaw(Facing) * Direction * Speed * Seconds;
        var clip = Clip.Bake(name, Seconds, loops: true, phase => PostureAt(phase).Solve(), phase => new(stride * phase));
        return clip with { IsGait = true };
    }

    /// <summary>The body at a phase of the cycle, for a clip that starts or ends in mid-stride.</summary>
    public Posture PostureAt(float phase)
    {
        float overLeft = MathF.Cos(MathF.Tau * phase);
        float rightAhead = MathF.Sin(MathF.Tau * phase) * (IsBacking ? -1 : 1);
        float rise = MathF.Cos(2 * MathF.Tau * phase);
        float twist = rightAhead * ArmSwing * 0.22f;
        float lean = Lean * (0.7f + 0.3f * Forwardness);
        var sway = Rotations.Yaw(PelvisYaw) * Vectors.Left * overLeft * 0.03f * Contact;

        return Posture.Standing
            .Hips(sway.X, Bob * rise - Sink, sway.Z - Sink * 0.25f)
            .Pelvis(lean * 0.7f, PelvisYaw - twist, -3 * overLeft)
            .Chest(lean - Bob * rise * 40, twist * 0.8f, overLeft - Direction.X * Speed)
            .Head(lean * 0.2f)
            .Feet(Foot(-1, phase), Foot(1, phase + 0.5f))
            .LeftArm(Swing(rightAhead), Bend(rightAhead))
            .RightArm(Swing(-rightAhead), Bend(-rightAhead))
            .Turned(Facing);
    }

    // A bent arm balances further back, and closes a little more as it comes forward.
    private float Swing(float forward) => forward * ArmSwing - ElbowBend * 0.14f;

    private float Bend(float forward) => ElbowBend + forward * ArmSwing * 0.4f;

    private Footing Foot(float side, float phase)
    {
        const float toesOut = 5;

        float sinceLanding = (phase + Contact / 2) % 1;
        var (along, height, pitch) = sinceLanding < Contact
            ? Planted(sinceLanding / Contact)
            : Swinging((sinceLanding - Contact) / (1 - Contact));
        var lane = Rotations.Yaw(PelvisYaw) * Vectors.Right * side * Track;
        return new Footing(lane + Direction * along + Vectors.Up * height, pitch, PelvisYaw + side * toesOut);
    }

    /// <summary>Going forwards a foot rolls from heel to ball; going backwards, from ball to heel.</summary>
    private (float Along, float Height, float Pitch) Planted(float share)
    {
        // Rolling onto the ball lengthens a leg, so the foot stays longer behind the body than in front of it.
        float sweep = Speed * Seconds * Contact;
        float along = sweep * (0.5f - 0.1f * Forwardness - share);
        var (landing, leaving) = IsBacking ? (ToeOff * 0.6f, -HeelStrike * 0.5f) : (-HeelStrike, ToeOff);
        return (along, 0, landing * (1 - Easing.Out.Apply(share / 0.25f)) + leaving * Easing.In.Apply((share - 0.45f) / 0.55f));
    }

    private (float Along, float Height, float Pitch) Swinging(float share)
    {
        var (from, to) = (Planted(1), Planted(0));

        // The foot leaves and meets the ground still moving back with it, which rounds off both ends of the swing.
        float drift = MathF.Min(Speed * Seconds * (1 - Contact), 1.1f) * share * (1 - share) * (1.7f * share - 1);
        float along = float.Lerp(from.Along, to.Along, Easing.Smooth.Apply(share)) + drift;

        // The heel kicks up early, and the foot comes through low.
        float arc = MathF.Sin(MathF.PI * MathF.Pow(share, IsBacking ? 1 : 0.72f));
        float dangle = Lift * 130 * arc * (1 - share);
        return (along, Lift * arc, float.Lerp(from.Pitch, to.Pitch, Easings.Between(0.1f, 0.95f, share)) + dangle);
    }
}
