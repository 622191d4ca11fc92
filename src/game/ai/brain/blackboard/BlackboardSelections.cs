using Taldor.AIBlackboardData.AIBlackboardDatas;
using Taldor.AIMemoryData.AIInfos;

namespace Taldor.AIBlackboardData;

/// <summary>Short names for the selections that nearly every tool asks about.</summary>
public static class BlackboardSelections
{
    extension(AIBlackboard board)
    {
        public AIInfoAlive? SelectedTarget => board.GetBBData<AIBBDSelectedTargetEnemy>()?.InfoAliveMem;

        public AIInfoCoverPosition? SelectedCover => board.GetBBData<AIBBDSelectedCoverPosition>()?.CoverInfo;

        public bool HasValidCover => board.SelectedCover is { Invalidated: false };
    }
}
