using Taldor.AIMemoryData;

namespace Taldor.AIMessages;

/// <summary>A message that knows its own type, so that handlers need no type switch.</summary>
public abstract class AIMessageBase<T> : AIMessage
{
    public void DispatchTo(IHandlerP handler, AIMemory memSender)
    {
        if (this is T message && handler is IMessageHandler<T> receiver)
            receiver.ProcessMessage(message, memSender);
    }
}
