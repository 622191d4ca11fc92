using Taldor.Players;
using Taldor.Robot;
using Taldor.Shell;

namespace Taldor.Tests.Play.Campaign;

/// <summary>The real Gameplay scene, opened at a level.</summary>
public sealed class Sortie : Session
{
    public Sortie(int level, int seed = 1)
        : base("Gameplay", seed, beforeLoad: _ => GameManager.Instance.CurrentLevel = level) => Frames(2);

    public static float Health => GameManager.Instance.playerHealth;

    public Transform Robot => World.First<TransformScript>()!.RobotPlayer.Transform;

    public List<AIController> Enemies => [.. World.All<AIController>()];

    /// <summary>The heading of the screen that ends the level, once a scripted player, or nobody, has played it out.</summary>
    public static string? PlayOut(Session game, Campaigner? player, Action? playing = null)
    {
        game.Keep(playing ?? (() => player?.Play()), until: () => World.Current.Clock.Scale == 0, within: 240);
        return game.Wait(1).Text("Heading");
    }
}
