using Taldor.AIBlackboardData;
using Taldor.Content.Compound;
using Taldor.Shell;
using Taldor.Shooter;

namespace Taldor.Content;

/// <summary>This game, as the program around it sees it.</summary>
public sealed class TaldorGame : IGame
{
    private TaldorGame()
    {
    }

    public static IGame Instance { get; } = new TaldorGame();

    public IReadOnlyList<Rehearsal> Rehearsals => Rehearsal.All;

    public void StartAtLevel(int level) => GameManager.Instance.CurrentLevel = level;

    /// <summary>A soldier's entry also says what he is doing and why, so that a script can follow a fight.</summary>
    public IReadOnlyDictionary<string, object?>? Describe(SceneObject tagged)
    {
        if (tagged.Tag != Soldier.Tag)
            return null;

        var ai = tagged.Get<ShooterBehaviour>()?.ai;
        return new Dictionary<string, object?>
        {
            ["goal"] = ai?.RunningGoal?.GetType().Name,
            ["action"] = ai?.RunningAction?.GetType().Name,
            ["target"] = ai?.Blackboard.SelectedTarget is not null,
            ["told"] = ai?.IsTold ?? false,
            ["sees"] = ai?.Sees ?? false,
        };
    }
}
