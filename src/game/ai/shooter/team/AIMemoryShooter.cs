using Taldor.AIGeneralLogic;
using Taldor.AIMemoryData;
using Taldor.AIMessages;
using Taldor.Common;

namespace Taldor.Shooter.Specific;

/// <summary>
/// A soldier's memory: it listens to the living soldiers nearby, and hands what they say to its message handler.
/// </summary>
public sealed class AIMemoryShooter : AIMemory
{
    private readonly AIMessageHandlerShooter messageHandlers;
    private readonly List<Collider> nearby = [];

    public AIMemoryShooter(SceneObject owner, AIMemoryProps memoryProps) : base(owner, memoryProps)
    {
        messageHandlers = new AIMessageHandlerShooter(this);
        onMessageSendToSelf += OnMessageReceived;
    }

    public override void BroadcastToListeners(List<AIMessage> messages) => OnMessageSendToListeners(new(messages));

    public override void BroadcastToListeners(AIMessage message) => OnMessageSendToListeners(new(message));

    public override void BroadcastToSelf(AIMessage message) => OnMessageSendToSelf(new(message));

    /// <summary>
    /// Only those whom the scan touches are reconsidered: a friend who has walked right out of it stays a friend.
    /// </summary>
    public override void UpdateListenedFriends()
    {
        var here = OwnerObject.Transform.Position;
        OwnerObject.World.Probe.Overlap(here, memProps.listenRadius, nearby, memProps.friendMask);
        foreach (var other in nearby)
        {
            if (other.Object == OwnerObject || other.Get<SharedProps>()?.memory is not { } memory)
                continue;
            if (Vector3.Distance(here, other.Transform.Position) < memProps.listenRadius && other.Get<Health>()?.health > 0)
                Befriend(memory);
            else if (Friends.Remove(memory))
                memory.onMessageSendToListeners -= OnMessageReceived;
        }
    }

    private void Befriend(AIMemory memory)
    {
        if (Friends.Contains(memory))
            return;
        Friends.Add(memory);
        memory.onMessageSendToListeners += OnMessageReceived;
    }

    private void OnMessageReceived(object? sender, InformationEventArgs args)
    {
        for (int i = 0; i < args.Messages.Count; i++)
            args.Messages[i].DispatchTo(messageHandlers, (AIMemory)sender!);
    }
}
