namespace Taldor.AIGeneralLogic;

/// <summary>The callbacks that a brain and its host share.</summary>
public static class AIGlobalEvents
{
    public delegate void OnDeadHandler();
}
