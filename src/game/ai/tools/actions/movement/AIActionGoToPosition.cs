using Taldor.AIDictionary;
using Taldor.AIGeneralLogic;

namespace Taldor.ScriptableTools.Actions;

/// <summary>The base of actions that are done when the body has arrived somewhere.</summary>
public class AIActionGoToPosition : AIAction
{
    public override void OnStart(AIBrain ai)
    {
        FinishType = ET.AIActionFinishType.StateOnly;
        RepeatType = ET.AIActionRepeatType.Once;
    }

    public override void Activate(AIBrain ai) { }
}
