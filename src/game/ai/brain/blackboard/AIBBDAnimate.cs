using Taldor.AIDictionary;

namespace Taldor.AIBlackboardData.AIBlackboardDatas;

/// <summary>Asks the body to play something.</summary>
public sealed class AIBBDAnimate(AIAnimationDict.AnimationDict animationName) : AIBbData
{
    public AIAnimationDict.AnimationDict Animation { get; } = animationName;
}
