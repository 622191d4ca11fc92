/*
 * Times the physics step on jointed capsule figures that fall and come to rest. MeasureRagdolls
 * has Report repeat a run that builds a new world, adds the figures through AddRagdoll and times
 * only the stepping. Run calls it before building the full yard, since each Build leaves its own
 * world as World.Current, which the later queries ask.
 */
namespace Taldor.Bench;

// Twelve tilted ragdolls, dropped on the bare ground and kept awake.
internal sealed partial class YardBench
{
    private const int RagdollCount = 12;
    private const int RagdollSteps = 250;
    private const float RagdollStep = 0.02f;

    /// <summary>A figure with its arms out, facing +z. Each limb is jointed to its parent at its start.</summary>
    private static readonly RagdollLimb[] Limbs =
    [
        new(-1, new(0, 0.95f, 0), new(0, 1.08f, 0), 0.13f, 12),
        new(0, new(0, 1.18f, 0), new(0, 1.40f, 0), 0.14f, 22),
        new(1, new(0, 1.60f, 0), new(0, 1.70f, 0), 0.10f, 5),
        new(1, new(0.21f, 1.45f, 0), new(0.46f, 1.45f, 0), 0.05f, 2.5f),
        new(3, new(0.49f, 1.45f, 0), new(0.78f, 1.45f, 0), 0.04f, 2, Vectors.Down),
        new(1, new(-0.21f, 1.45f, 0), new(-0.46f, 1.45f, 0), 0.05f, 2.5f),
        new(5, new(-0.49f, 1.45f, 0), new(-0.78f, 1.45f, 0), 0.04f, 2, Vectors.Up),
        new(0, new(0.10f, 0.88f, 0), new(0.11f, 0.52f, 0), 0.07f, 8),
        new(7, new(0.11f, 0.48f, 0), new(0.12f, 0.06f, 0), 0.055f, 4.5f, Vectors.Right),
        new(0, new(-0.10f, 0.88f, 0), new(-0.11f, 0.52f, 0), 0.07f, 8),
        new(9, new(-0.11f, 0.48f, 0), new(-0.12f, 0.06f, 0), 0.055f, 4.5f, Vectors.Right),
    ];

    private static List<RigidBody> AddRagdoll(int number)
    {
        var root = new SceneObject("Ragdoll");
        List<RigidBody> bodies = [];
        foreach (var limb in Limbs)
        {
            var bone = root.AddChild("Limb", limb.Start);
            float length = Vector3.Distance(limb.Start, limb.End);
            bone.Transform.LocalRotation = Rotations.Between(Vectors.Up, limb.End - limb.Start);
            // The height includes both round ends, which reach one radius beyond the limb's start
            // and end. The first limb is 0.13 long with radius 0.13, so its height is 0.39 and its
            // centre lies 0.065 up the bone.
            float height = length + 2 * limb.Radius;
            bone.Add(new CapsuleShape { Centre = Vectors.Up * length / 2, Radius = limb.Radius, Height = height });
            bodies.Add(bone.Add(new RigidBody { Mass = limb.Mass }));
            // The axis is given for the upright figure, whose directions match the world's only
            // while the root is unturned, so the joints are made before the tilt below. A hinged
            // limb must have a parent, as this branch doesn't check for one.
            if (limb.Hinge is { } axis)
                bone.Add<Joint>().Hinge(bodies[limb.Parent], bone.Transform.DirectionToLocal(axis), min: 0, max: 132);
            else if (limb.Parent >= 0)
                bone.Add<Joint>().Ball(bodies[limb.Parent], Vectors.Up, swing: 46, twist: 23);
        }

        var tilt = Quaternion.CreateFromYawPitchRoll(0.5f * number, 0.2f + 0.1f * number, 0.1f);
        // Rows of four, 3 apart: number 7 lands at x = 9, z = 3.
        root.Transform.Place(new Vector3(number % 4 * 3, 1, number / 4 * 3), tilt);
        return bodies;
    }

    /// <summary>
    /// Scales the seconds of a whole run to milliseconds a step: 0.5 s over 250 steps gives 2.
    /// </summary>
    private void MeasureRagdolls() => Report("ragdoll_step_ms", 1e3 / RagdollSteps, () =>
    {
        // The first box record serves as the ground, so the order of the yard file matters.
        var world = Build(records["box"].Take(1));
        var bodies = Enumerable.Range(0, RagdollCount).SelectMany(AddRagdoll).ToList();
        World.Current.Clock.Step = RagdollStep;
        double seconds = Seconds(() =>
        {
            for (int i = 0; i < RagdollSteps; i++)
            {
                // Any push, however slight, wakes a body; asleep they would cost nothing.
                bodies.ForEach(body => body.AddAcceleration(Vectors.Down * 1e-6f));
                world.Step(RagdollStep);
            }
        });
        // Checks the end state after 5 simulated seconds; throwing keeps a time from being printed
        // for figures that fell through or still stand.
        return bodies.TrueForAll(body => body.Centre.Y is > 0 and < 0.7f)
            ? seconds
            : throw new InvalidOperationException("The ragdolls did not come to lie on the ground.");
    });

    /// <summary>
    /// Parent is an index into Limbs, or -1 for none, and must point to an earlier entry because
    /// bodies are looked up while the list is still growing.
    /// </summary>
    private sealed record RagdollLimb(int Parent, Vector3 Start, Vector3 End, float Radius, float Mass, Vector3? Hinge = null);
}
