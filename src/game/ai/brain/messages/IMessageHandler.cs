using Taldor.AIMemoryData;

namespace Taldor.AIMessages;

/// <summary>Marks whatever receives messages.</summary>
public interface IHandlerP;

/// <summary>A handler gets just those kinds of message for which it implements this.</summary>
public interface IMessageHandler<in T> : IHandlerP
{
    void ProcessMessage(T message, AIMemory memSender);
}
