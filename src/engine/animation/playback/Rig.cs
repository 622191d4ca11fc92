namespace Taldor.Engine.Animation;

/// <summary>A humanoid's bone transforms, and the work of posing them: first from the clips, then towards the goals.</summary>
internal sealed class Rig
{
    // The left hand comes last, because it usually holds on to something in the right.
    private static readonly Limb[] SolvingOrder = [Limb.LeftFoot, Limb.RightFoot, Limb.RightHand, Limb.LeftHand];
    private static readonly Bone[] Trunk = [Bone.Spine, Bone.Chest, Bone.Neck, Bone.Head];

    private readonly Transform[] bones;
    private readonly Pose pose = new();
    private readonly PoseMixer mixer;
    private readonly FadingGoal<LimbGoal>[] goals = new FadingGoal<LimbGoal>[Limbs.Count];
    private FadingGoal<(Vector3 Point, Gaze Gaze)> look;

    public Rig(SceneObject character, Skeleton skeleton)
    {
        var family = character.Family(includeInactive: true);
        (Skeleton, mixer) = (skeleton, new PoseMixer(skeleton));
        bones = [.. Enum.GetNames<Bone>().Select(name => family.Find(member => member.Name == name)?.Transform
            ?? throw new InvalidOperationException($"{character.Path} has no bone \"{name}\"."))];
    }

    public Skeleton Skeleton { get; }

    /// <summary>What the hips hang from: the space that poses are in. Scaling it makes the whole figure larger.</summary>
    public Transform Root => this[Bone.Hips].Parent!;

    public Transform this[Bone bone] => bones[(int)bone];

    /// <summary>Rewrites every bone from the layers' clips, and returns their root motion.</summary>
    public RootMotion Show(AnimatorLayer[] layers)
    {
        var motion = mixer.Mix(layers, pose);
        this[Bone.Hips].PlaceLocally(pose.Hips * Skeleton.Scale, pose[Bone.Hips]);
        for (var bone = Bone.Hips + 1; (int)bone < Bones.Count; bone++)
            Write(bone);
        return motion;
    }

    public void LookAt(Vector3 point, Gaze gaze) => look.Give((point, gaze));

    public void Reach(Limb limb, LimbGoal goal) => goals[(int)limb].Give(goal);

    public Placement GoalOf(Limb limb) => goals[(int)limb].IsGiven
        ? goals[(int)limb].Value.InWorld
        : new Placement(this[limb.End()].Position, this[limb.End()].Rotation);

    public void SolveGoals(float seconds)
    {
        // Scripts may have turned bones during the pass, and the solvers must start from that.
        pose.Hips = this[Bone.Hips].LocalPosition / Skeleton.Scale;
        for (int i = 0; i < Bones.Count; i++)
            pose[(Bone)i] = bones[i].LocalRotation;

        SolveLook(look.Take(seconds));
        foreach (var limb in SolvingOrder)
            SolveLimb(limb, goals[(int)limb].Take(seconds));
    }

    private void SolveLook(float presence)
    {
        var (point, gaze) = look.Value;
        if (gaze.Weight * presence <= 0)
            return;

        gaze = gaze with { Weight = Scalar.Saturate(gaze.Weight) * presence };
        LookAtSolver.Solve(pose, Skeleton, Root.PointToLocal(point), gaze);
        foreach (var bone in Trunk)
            Write(bone);
    }

    private void SolveLimb(Limb limb, float presence)
    {
        var goal = goals[(int)limb].Value;
        if (presence == 0 || !goal.Anchor.IsAlive() || goal is { PositionWeight: <= 0, RotationWeight: <= 0 })
            return;

        var (wanted, animated) = (goal.InWorld, pose.Locate(limb.End(), Skeleton));
        var position = Vectors.Mix(animated.Position, Root.PointToLocal(wanted.Position), goal.PositionWeight * presence);
        var rotation =
            Rotations.Mix(animated.Rotation, Root.Rotation.Inverse() * wanted.Rotation, goal.RotationWeight * presence);
        TwoBoneSolver.Reach(pose, Skeleton, limb, position);
        TwoBoneSolver.Orient(pose, Skeleton, limb.End(), rotation);
        Write(limb.Upper());
        Write(limb.Lower());
        Write(limb.End());
    }

    private void Write(Bone bone) => this[bone].PlaceLocally(Skeleton.Offset(bone), pose[bone]);
}
