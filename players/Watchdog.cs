using Taldor.Content.Campaign;
using Taldor.Content.Compound;
using Taldor.Robot;

namespace Taldor.Players;

/// <summary>Watches for what must never happen, whatever the player does. Call it after each frame.</summary>
internal sealed class Watchdog
{
    private const int FramesPerRound = 6;

    /// <summary>A ragdoll's root or a car on its roof may dip this far under the ground, and a wall is this thick.</summary>
    private const float Slack = 1;

    /// <summary>The longest that a loading screen or a video may leave the player with nothing to press.</summary>
    private const float Patience = 15;

    private static readonly string[] Somebodies = [RobotTags.Player, RobotTags.Enemy, Soldier.Tag];

    private readonly World world;
    private readonly HashSet<string> reported = [];
    private float lastHadAChoice;

    public Watchdog(World world)
    {
        this.world = world;
        world.Logged += (severity, text) => Expect(severity != Severity.Error, text);
    }

    /// <summary>Each is listed only the first time.</summary>
    public List<string> Faults { get; } = [];

    public void Expect(bool isWell, string otherwise, Vector3? place = null)
    {
        if (!isWell && reported.Add(otherwise))
            Faults.Add($"{World.Current.Clock.RealNow:0.0} s into the run, in {world.Scenes.Current}: {otherwise} {place:0.0}");
    }

    public void Watch()
    {
        if (World.Current.Clock.Frame % FramesPerRound != 0)
            return;

        WatchNumbers();
        WatchChoices();
        if (world.Scenes.Current == "Compound")
            WatchBounds(Yard.HalfWidth);
        else if (world.Scenes.Current == "Gameplay")
            WatchBounds(City.HalfWidth);
    }

    private void WatchNumbers()
    {
        foreach (var member in world.Objects)
        {
            var pose = member.Transform;
            if (!float.IsFinite(pose.Position.Length() + pose.Rotation.Length() + pose.Scale.Length()))
                Expect(false, $"The pose of {member.Path} is not a number.");
        }
    }

    private void WatchChoices()
    {
        bool isPlaying = World.Current.Clock.Scale > 0 && !world.UI.ShowsMenu;
        if (isPlaying || world.UI.Focus is not null)
            lastHadAChoice = World.Current.Clock.RealNow;
        Expect(World.Current.Clock.RealNow - lastHadAChoice < Patience, "The game stands still, and there is nothing to press.");
    }

    private void WatchBounds(float halfWidth)
    {
        foreach (var somebody in Somebodies.SelectMany(world.AllTagged))
        {
            var place = somebody.Transform.Position;
            bool isInside = MathF.Max(MathF.Abs(place.X), MathF.Abs(place.Z)) < halfWidth + Slack;
            if (!isInside || place.Y is < -Slack or > City.Ceiling + Slack)
                Expect(false, $"{somebody.Path} has left the world.", place);
        }

        foreach (var body in world.Roster<RigidBody>().Members())
        {
            var place = body.Transform.Position;
            if (place.Y < -10 * Slack && MathF.Max(MathF.Abs(place.X), MathF.Abs(place.Z)) < halfWidth)
                Expect(false, $"{body.Object.Path} has fallen through the ground.", place);
        }
    }
}
