using Taldor.ScriptableTools.Actions;
using Taldor.ScriptableTools.AISensors;
using Taldor.ScriptableTools.AISystems;
using Taldor.ScriptableTools.Goals;

namespace Taldor.ScriptableTools;

public sealed class AISensorSet : DataAsset
{
    public List<AISensor> sensorList = [];
}

/// <summary>Systems run in the order of this list.</summary>
public sealed class AISystemSet : DataAsset
{
    public List<AISystem> systemList = [];
}

/// <summary>Among equally cheap plans, the one whose actions come earlier in this list wins.</summary>
public sealed class AIActionSet : DataAsset
{
    public List<AIAction> actionList = [];
}

public sealed class AIGoalSet : DataAsset
{
    public List<AIGoal> goalList = [];
}
