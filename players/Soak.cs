using Taldor.Content;
using Taldor.Content.Campaign;
using Taldor.Kits.Adverts;
using Taldor.Robot;
using Taldor.Shell;

namespace Taldor.Players;

/// <summary>
/// The whole game in the hands of a <see cref="Monkey"/>, from the splash screen on. After each spell a sensible player takes
/// over, who must be able to move on and to find his way back to the main menu.
/// </summary>
public sealed class Soak : IDisposable
{
    private const string Home = nameof(Scenes.MainMenu);
    private const float FarEnough = 1.5f;

    /// <summary>The buttons that lead towards the main menu, the surest first.</summary>
    private static readonly string[] WaysOut = ["Accept", "Close", "Menu", "Back"];

    /// <summary>
    /// What gets him out of modifying a gun, out of his aim and his cover, over a kerb, and out of a wedged car.
    /// </summary>
    private static readonly Key[] Remedies = [Key.M, Key.Mouse2, Key.Q, Key.Space, Key.T];

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("taldor-soak-");
    private readonly World world;
    private readonly Rng rng;
    private readonly Monkey monkey;
    private readonly Watchdog watchdog;
    private (Action Play, int Load)? helper;

    public Soak(int seed)
    {
        world = new World(seed, new DataFolder(folder.FullName), SceneList.All);
        rng = new Rng(seed);
        (monkey, watchdog) = (new Monkey(world, rng), new Watchdog(world));
        AdvertMediation.Current.MayShowAdverts = seed % 2 == 0;
        world.Scenes.Open(SceneList.First);
    }

    public List<string> Faults => watchdog.Faults;

    public Dictionary<string, float> SecondsByScene { get; } = [];

    private Transform? Player => world.Tagged(RobotTags.Player)?.Transform;

    /// <summary>One spell. It ends in the main menu, so that what is left after one can be compared with the next.</summary>
    public void Play(float seconds)
    {
        Pass(seconds, rng.Chance(0.35f) ? PlayWithHelp : monkey.Play);
        monkey.LetGo();
        ProveHeCanMove();
        ProveHeCanLeave();

        // A monkey wins too seldom to see the later levels or afford a robot.
        (SaveData.Instance.Level, SaveData.Instance.Coins) = (Missions.All.Count - 1, rng.Pick([0, 5000]));
    }

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>A good player takes every other turn, so that the monkey is also there for the kills and the wins.</summary>
    private void PlayWithHelp()
    {
        const float turnSeconds = 10;

        if (world.UI.ShowsMenu || Player is null || World.Current.Clock.RealNow % (2 * turnSeconds) < turnSeconds)
        {
            helper = null;
            monkey.Play();
            return;
        }

        if (helper?.Load != world.Scenes.LoadCount)
        {
            monkey.LetGo();
            Action play = world.Scenes.Current == "Compound" ? new Autopilot(world, seed: 1).Hunt : new Campaigner(world).Play;
            helper = (play, world.Scenes.LoadCount);
        }

        helper.Value.Play();
    }

    private void ProveHeCanMove()
    {
        if (Player is not { } player)
            return;

        var (start, loads) = (player.Position, world.Scenes.LoadCount);
        foreach (var remedy in Remedies.Concat(Remedies))
        {
            foreach (var key in (Key[])[Key.W, Key.S, Key.A, Key.D])
            {
                world.Devices.FeedKey(key, down: true);
                Pass(2, until: IsFree);
                world.Devices.FeedKey(key, down: false);
            }

            if (IsFree())
                return;
            monkey.Tap(remedy);
        }

        watchdog.Expect(false, "The player cannot move.", start);

        // A menu or a fresh scene will do as well: he was paused, or dead.
        bool IsFree() => world.UI.ShowsMenu || world.Scenes.LoadCount != loads
            || (Player is { } now && Vector3.Distance(now.Position, start) > FarEnough);
    }

    private void ProveHeCanLeave()
    {
        const int mostPresses = 30;

        for (int presses = 0; presses < mostPresses && !IsHome(); presses++)
        {
            if (WaysOut.FirstOrDefault(world.UI.Buttons().Contains) is { } button)
                monkey.Click(button);
            else
                monkey.Tap(Key.Esc);
            Pass(1);
        }

        watchdog.Expect(IsHome(), $"There is no way to the main menu. On offer: [{string.Join(", ", world.UI.Buttons())}].");
        bool IsHome() => world.Scenes.Current == Home && world.UI.Buttons().Contains("Play");
    }

    private void Pass(float seconds, Action? play = null, Func<bool>? until = null)
    {
        for (int frame = 0; frame < seconds / Clock.Tick && until?.Invoke() != true; frame++)
        {
            play?.Invoke();
            world.Step();
            watchdog.Watch();
            SecondsByScene[world.Scenes.Current] = SecondsByScene.GetValueOrDefault(world.Scenes.Current) + Clock.Tick;
        }
    }
}
