/*
 * Switches four jets and a looping roar on and off with the animator's Fly parameter, and bends
 * the roar with the robot's speed. Fit hangs the jets on the bones and adds the script, which then
 * checks the parameter each frame and calls Burn only when it has changed.
 */
using Taldor.Content.Common;
using Taldor.Robot;

namespace Taldor.Content.Campaign;

/// <summary>The jets on the robot's back and heels, which burn and roar while it flies.</summary>
internal sealed class Thrusters(Particles[] jets, SoundSource roar) : Script
{
    /// <summary>
    /// The same 22 m/s that RobotForm gives as the faster speed in flight; retune them together.
    /// </summary>
    private const float TopSpeed = 22;

    private static readonly Colour DeepBlue = Colour.Hex(0x1030FF);

    private static readonly ParticleStyle Flame = ParticleStyles.Glowing(Colour.Hex(0x2E9BFF, 0.55f), DeepBlue) with
    {
        Rate = 90,
        Life = (0.1f, 0.18f),
        Speed = (5, 7),
        Cone = 6,
        Size = (0.16f, 0.22f),
        Growth = 0.3f,
        Stretch = 0.03f,
    };

    private bool isBurning;

    public static void Fit(SceneObject robot, Humanoid body)
    {
        // The places are given on the whole standing figure, so the joint's own place is taken off
        // to get an offset from the bone.
        Particles Jet(Bone bone, float x, float y, float z) => body[bone]
            .AddChild("Jet", new Vector3(x, y, z) - Proportions.Joint(bone), angles: new(95, 0, 0))
            .Add(new Particles(Flame) { PlaysWhenEnabled = false });

        robot.Add(new Thrusters(
            [
                Jet(Bone.Chest, -0.15f, 1.12f, -0.22f), Jet(Bone.Chest, 0.15f, 1.12f, -0.22f),
                Jet(Bone.LeftLowerLeg, -0.11f, 0.05f, -0.06f), Jet(Bone.RightLowerLeg, 0.11f, 0.05f, -0.06f),
            ],
            robot.Add(new SoundSource { Sound = RobotSounds.Thrust, Loops = true, IsFlat = true })));
    }

    /// <summary>
    /// Clearing isBurning here too means that a robot enabled again in mid-flight relights its jets
    /// on its next frame.
    /// </summary>
    protected override void OnDisable() => Burn(false);

    protected override void OnFrame()
    {
        bool isFlying = Need<Animator>().Bool(RobotRig.Parameters.Fly);
        if (isFlying != isBurning)
            Burn(isFlying);

        // At 11 m/s the effort is 0.5, giving pitch 1.2 and volume 0.75; above TopSpeed it stays
        // at 1.
        float effort = Scalar.Saturate(Need<RigidBody>().Velocity.Length() / TopSpeed);
        roar.Pitch = Scalar.Mix(0.9f, 1.5f, effort);

        // It must not drone on behind a pause or a result screen.
        roar.Volume = World.Clock.Scale > 0 ? Scalar.Mix(0.5f, 1, effort) : 0;
    }

    private void Burn(bool burning)
    {
        isBurning = burning;
        Array.ForEach(jets, burning ? static jet => jet.Play() : static jet => jet.Stop());
        if (burning)
            roar.Play();
        else
            roar.Stop();
    }
}
