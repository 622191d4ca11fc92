/*
 * Turns the chosen aspect of a soldier's brain into numbered labels placed relative to a heading
 * button. Each frame Describe yields a title and lines, KeepLabels matches the number of spawned
 * labels to them, and the loop writes and places each label. The label list is carried over
 * between frames, so labels are reused rather than rebuilt.
 */
using Taldor.AIGeneralLogic;
using Taldor.Shooter;

namespace Taldor.Debugging;

/// <summary>Lists one aspect of one soldier's brain under a button, afresh every frame.</summary>
public sealed class DebugPanel : Script
{
    public Template? textTemplate { get; init; }
    public ShooterBehaviour? shooterB { get; init; }
    public ShowDebugType debugProperty { get; init; }

    /// <summary>The panel's heading: a press shows or hides the list, and its text names what is listed.</summary>
    public required Button showHideButton { get; init; }

    public required Label showHideText { get; init; }

    /// <summary>From the button to the first line, in the canvas's units.</summary>
    public Vector2 startSpace { get; init; } = Vector2.One;

    public float startSpaceOfTexts { get; init; } = 1;
    public float spaceOfTexts { get; init; } = 1;

    private readonly List<Label> tList = [];

    public bool isVisible { get; private set; }

    /// <summary>The lines shown this frame.</summary>
    public int LineCount => tList.Count;

    protected override void OnCreate() => showHideButton.Clicked += () => isVisible = !isVisible;

    protected override void OnFrame()
    {
        // Once the soldier is dead his brain is null, and the last heading and lines stay as they
        // were.
        if (textTemplate is null || shooterB is not { IsLive: true, ai: { } ai })
            return;

        var (title, lines) = Describe(ai);
        showHideText.Text = title ?? showHideText.Text;
        // Formatting into a list runs the lazy query once, so the count and the texts agree.
        List<string> texts = [.. lines.Select(line => $"{line}")];
        KeepLabels(texts.Count, textTemplate);
        for (int k = 0; k < texts.Count; k++)
        {
            tList[k].Text = $"{k + 1:00}->  {texts[k]}";
            // Lines run downwards: with the defaults the third one, k = 2, sits at 1 - 2 * 1 = -1.
            var offset = new Vector3(startSpace.X, startSpace.Y - k * spaceOfTexts, 0);
            tList[k].Transform.Position = showHideButton.Transform.PointToWorld(offset);
        }
    }

    /// <summary>
    /// A null title keeps the heading already shown. The null plan has to be caught before its
    /// Count is read, and both special cases before the general arm. An action is cut to what
    /// follows its last dot, so A.B becomes B.
    /// </summary>
    private (string? Title, IEnumerable<object> Lines) Describe(AIBrain ai) => debugProperty switch
    {
        ShowDebugType.MemoryItems => ("Memory", ai.Memory.Items),
        ShowDebugType.GoalSet => ("GoalSet", ai.AllGoals),
        ShowDebugType.ActivePlan when ai.Plan is null => (null, ["Null Plan"]),
        ShowDebugType.ActivePlan when ai.Plan.Count == 0 => (null, ["Count = 0 plan"]),
        ShowDebugType.ActivePlan => ("ActivePlan", ai.Plan.Select(action => action.ToString().Split('.')[^1])),
        ShowDebugType.WorldState => ("WorldState", ai.WorldState.conditions.Select(fact => $"{fact.Key} :{fact.Value}")),
        ShowDebugType.Blackboard => ("Blackboard", Enumerable.Range(0, ai.Blackboard.Count()).Select(ai.Blackboard.GetWithIndex)),
        _ => (null, []),
    };

    private void KeepLabels(int count, Template template)
    {
        while (tList.Count < count)
            tList.Add(template.Spawn(Transform).Need<Label>());
        while (tList.Count > count)
        {
            // The object goes first, while the list still leads to it; RemoveAt alone would leave
            // the label in the scene.
            tList[^1].Object.Destroy();
            tList.RemoveAt(tList.Count - 1);
        }
    }
}
