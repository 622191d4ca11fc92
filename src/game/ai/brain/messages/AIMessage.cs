using Taldor.AIMemoryData;

namespace Taldor.AIMessages;

/// <summary>Something one soldier tells the others. It is delivered at once, inside the sender's call.</summary>
public interface AIMessage
{
    void DispatchTo(IHandlerP handler, AIMemory memSender);
}

/// <summary>Marks whatever receives messages.</summary>
public interface IHandlerP;

/// <summary>A handler gets just those kinds of message for which it implements this.</summary>
public interface IMessageHandler<in T> : IHandlerP
{
    void ProcessMessage(T message, AIMemory memSender);
}
