/*
 * Checks where the player's head turns when several look requests compete. Requests go to
 * SmbLookIK under a key and a priority, the smallest priority wins, and releasing the winner
 * brings back the one beneath. The head eases round, so its heading is compared only after a wait.
 */
using Taldor.Tests.Play.Compound;

namespace Taldor.Tests.Game.Player;

public sealed class LookTests
{
    [Fact]
    public void His_head_turns_to_whatever_wins_and_back_when_nothing_does()
    {
        using var game = new TrainingGround();
        var look = game.Player.SmbLookIK;
        var bird = new SceneObject("Bird").Transform;
        List<string> announced = [];
        look.LookEvents.onStartToLookAtObject += _ => announced.Add("object");
        look.LookEvents.onStartToLookAtPosition += _ => announced.Add("position");
        look.LookEvents.onStopLookingAt += () => announced.Add("stop");

        look.OverrideLookAtPosition(new(At(40), game.Body, -1), 1, "Weak");
        AssertHeadTurnsTo(40);
        // This moves the point of the current winner, "Weak".
        look.SetLookAtPosition(At(20));
        AssertHeadTurnsTo(20);

        look.OverrideLookAtTransform(new(bird, game.Body, 0), 0, "Strong");
        // Moved after the request was made, so the head must follow the object itself.
        bird.Position = At(-50);
        AssertHeadTurnsTo(-50);
        look.ReleaseOverrideLookAt("Strong");
        // The 20 set earlier is not kept: "Weak" returns with the position it was created with.
        AssertHeadTurnsTo(40);
        look.SetLookAtPosition(bird);
        bird.Position = At(-30);
        AssertHeadTurnsTo(-30);

        look.ReleaseOverrideLookAt("Weak");
        // Still active just after the last release, because the head has yet to ease back to the
        // front.
        Assert.True(look.IsLookAtIKActive());
        AssertHeadTurnsTo(0);
        Assert.False(look.IsLookAtIKActive());
        // Setting a plain position on the running look announces nothing; handing it the bird
        // does, which is the fourth entry.
        Assert.Equal(["position", "object", "position", "position", "stop"], announced);

        static Vector3 At(float heading) => Rotations.Yaw(heading) * new Vector3(0, 1.6f, 20);

        void AssertHeadTurnsTo(float heading)
        {
            game.Wait(0.8f);
            Assert.Equal(heading, game.Animator.TransformOf(Bone.Head).Forward.Heading(), tolerance: 5f);
        }
    }

    [Fact]
    public void A_look_without_an_object_or_a_reference_is_refused()
    {
        using var game = new TrainingGround();
        var look = game.Player.SmbLookIK;
        look.OverrideLookAtTransform(new(null, game.Body, 0), 0, "Test");
        look.OverrideLookAtPosition(new(Vector3.One, null, 0), 0, "Test");
        // Neither request was stored, and this release adds no line to the two below.
        look.ReleaseOverrideLookAt("Test");

        Assert.False(look.IsLookingAt);
        Assert.Equal(
            ["Lookat object is null, looking at failed", "Reference look transform is null, looking at failed"],
            game.Lines.Select(line => line.Text));
    }
}
