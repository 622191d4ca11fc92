namespace Taldor.AIBlackboardData.AIBlackboardDatas;

/// <summary>A record on the blackboard. The board never looks inside; all meaning lies in the record's type.</summary>
public abstract class AIBbData
{
    public override string ToString() => GetType().Name;
}
