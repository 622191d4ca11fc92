using Taldor.AIBlackboardData.AIBlackboardDatas;
using Taldor.AIDictionary;
using Taldor.AIGeneralLogic;
using static Taldor.AIDictionary.AIAnimationDict;

namespace Taldor.ScriptableTools.Actions;

/// <summary>An action that plays one animation, and is done when the body has got to its end.</summary>
public abstract class AIAnimatedAction(AnimationDict animation) : AIAction
{
    public override void OnStart(AIBrain ai)
    {
        FinishType = ET.AIActionFinishType.StateOnly;
        RepeatType = ET.AIActionRepeatType.Once;
    }

    public override void Activate(AIBrain ai) => ai.Blackboard.Add(new AIBBDAnimate(animation));
}
