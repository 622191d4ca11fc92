using Taldor.AIMemoryData;
using Taldor.AIMemoryData.AIInfos;
using Taldor.AIMessages;

namespace Taldor.Shooter.Specific;

/// <summary>Merges what friends know about an enemy into this soldier's memory.</summary>
public sealed class AIMessageHandlerShooter(AIMemory memory) :
    IMessageHandler<AIMessageSuspicionFound>,
    IMessageHandler<AIMessageSuspicionLost>,
    IMessageHandler<AIMessageSuspicionPosition>
{
    private const float Glimpse = 2;

    public void ProcessMessage(AIMessageSuspicionFound message, AIMemory memSender)
    {
        var news = message.Info;
        if (memory.GetSuspicionWithBaseTransform<AIInfoAlive>(news.BaseTransform) is { } known)
        {
            if (TakeNews(known, news.lastKnownPosition.Value, news.UpdateTime) && !known.IsSure && !IsInView(known))
                TakeWord(known, news);
        }
        else if (news is AIInfoAliveHuman stranger)
            memory.Add(new AIInfoAliveHuman(stranger));
    }

    /// <summary>Answers with the freshest position that he has.</summary>
    public void ProcessMessage(AIMessageSuspicionLost message, AIMemory memSender)
    {
        AIInfoSuspicion? freshest = null;
        foreach (var suspicion in memory.All<AIInfoSuspicion>())
        {
            if (suspicion.IsAbout(message.lostTarget) && (freshest is null || suspicion.UpdateTime > freshest.UpdateTime))
                freshest = suspicion;
        }
        if (freshest is not null)
        {
            memory.BroadcastToListeners(
                new AIMessageSuspicionPosition(message.lostTarget, freshest.lastKnownPosition.Value, freshest.UpdateTime));
        }
    }

    public void ProcessMessage(AIMessageSuspicionPosition message, AIMemory memSender)
    {
        foreach (var suspicion in memory.All<AIInfoSuspicion>())
        {
            if (suspicion.IsAbout(message.FoundTransform))
                TakeNews(suspicion, message.FoundPos, message.FoundTime);
        }
    }

    /// <summary>
    /// News keeps its own time. Stamped with the present, it would echo between two friends and never grow old.
    /// </summary>
    private static bool TakeNews(AIInfoSuspicion known, Vector3 position, float time)
    {
        if (time <= known.UpdateTime)
            return false;
        known.Update(position, known.lastKnownPosition.Confidence);
        known.UpdateTime = time;
        return true;
    }

    /// <summary>A glimpse of him now and then, however faint, is his own to make sense of.</summary>
    private static bool IsInView(AIInfoAlive known) =>
        known is AIInfoAliveHuman { LastSeenAt: var seenAt } && World.Current.Clock.Now - seenAt < Glimpse;

    /// <summary>
    /// Someone he has lost, or has never seen, a friend is sure of: on the radio that is as good as seeing him, or one soldier
    /// would fight while those round the corner walked their beats. Someone he can see, he has to make out for himself.
    /// </summary>
    private static void TakeWord(AIInfoAlive known, AIInfoSuspicion news)
    {
        known.SuspicionFirm = Math.Max(known.SuspicionFirm, news.SuspicionFirm);
        known.LastPositionChecked = false;
        known.LostAndFound = true;
        known.IsSure = true;
        known.IsHearsay = true;
    }
}
