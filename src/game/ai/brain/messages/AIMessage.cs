using Taldor.AIMemoryData;

namespace Taldor.AIMessages;

/// <summary>Something one soldier tells the others. It is delivered at once, inside the sender's call.</summary>
public interface AIMessage
{
    void DispatchTo(IHandlerP handler, AIMemory memSender);
}
