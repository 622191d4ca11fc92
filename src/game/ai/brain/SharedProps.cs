using Taldor.AIMemoryData;

namespace Taldor.AIGeneralLogic;

/// <summary>Where a soldier publishes his memory, so that friends nearby can listen to it.</summary>
public sealed class SharedProps : Script
{
    public AIMemory? memory { get; set; }
}
