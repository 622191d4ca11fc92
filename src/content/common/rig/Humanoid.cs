namespace Taldor.Content.Common;

/// <summary>The bones, animator and figure of one character, with the points that it holds and aims things by.</summary>
public sealed partial class Humanoid
{
    private const string Fixer = "PosRotFixer";

    private readonly Transform[] bones = new Transform[Bones.Count];

    private Humanoid(SceneObject character, Controller controller, Mesh figure)
    {
        // Scripts take the hips' parent for the rig's own root, so it is not the character itself.
        var rig = character.AddChild("Rig");
        foreach (var bone in Bones.All)
        {
            var parent = bone.Parent() is { } above ? this[above] : rig;
            bones[(int)bone] = parent.AddChild(bone.ToString(), Proportions.Skeleton.Offset(bone)).Transform;
        }

        RightHold = AddPoint("RightHandHold", Bone.RightHand, Proportions.Fist);
        AddPoint("LeftHandHold", Bone.LeftHand, Proportions.Fist);
        RightHold.Parent!.Object.AddChild($"{Fixer}2");

        // Look-at turns the head all the way to the target, so a gun that is aimed from the head points where the eyes do.
        AimPoint = AddPoint("WeaponIK", Bone.Head, Vector3.Zero);

        Model = rig.Add(new Model { Mesh = figure, Bones = bones });
        Animator = character.Add<Animator>();
        Animator.Bind(controller, Proportions.Skeleton);
    }

    public Animator Animator { get; }

    public Model Model { get; }

    /// <summary>The middle of the right fist. A gun attached here with no offset sits properly in the hand.</summary>
    public Transform RightHold { get; }

    /// <summary>The right wrist's goal while aiming; a gun's aim fixers are copied to it.</summary>
    public Transform AimPoint { get; }

    public SceneObject this[Bone bone] => bones[(int)bone].Object;

    /// <summary>Gives an object a body. It stands on the object's origin and faces its +z.</summary>
    public static Humanoid Build(SceneObject character, Controller controller, Mesh figure) => new(character, controller, figure);

    private Transform AddPoint(string tag, Bone bone, Vector3 offset)
    {
        var point = this[bone].AddChild(tag, offset);
        point.Tag = tag;
        return point.AddChild(Fixer).Transform;
    }
}
