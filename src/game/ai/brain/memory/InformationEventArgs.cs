using Taldor.AIMessages;

namespace Taldor.AIMemoryData;

/// <summary>A bundle of messages on its way from one memory to another.</summary>
public sealed class InformationEventArgs(List<AIMessage> messages) : EventArgs
{
    public InformationEventArgs(AIMessage message) : this([message])
    {
    }

    public IReadOnlyList<AIMessage> Messages { get; } = messages;
}
