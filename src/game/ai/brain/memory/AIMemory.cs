using Taldor.AIMemoryData.AIInfos;
using Taldor.AIMessages;

namespace Taldor.AIMemoryData;

/// <summary>
/// What a soldier has perceived, oldest first, and the post office through which he shares it. The memory never forgets by
/// itself: whichever tool made an item decides when it goes.
/// </summary>
public abstract class AIMemory(SceneObject owner, AIMemoryProps memoryProps)
{
    protected readonly AIMemoryProps memProps = memoryProps;
    private readonly List<AIInfo> items = [];
    private float _lastListenedFriendsUpdatedAt = float.NegativeInfinity;

    /// <summary>Friends subscribe here to hear this soldier.</summary>
    public event EventHandler<InformationEventArgs>? onMessageSendToListeners;

    public event EventHandler<InformationEventArgs>? onMessageSendToSelf;

    public SceneObject OwnerObject { get; } = owner;

    public IReadOnlyList<AIInfo> Items => items;

    /// <summary>The memories that this one listens to.</summary>
    public List<AIMemory> Friends { get; protected set; } = [];

    public abstract void BroadcastToListeners(List<AIMessage> messages);

    public abstract void BroadcastToListeners(AIMessage message);

    public abstract void BroadcastToSelf(AIMessage message);

    public abstract void UpdateListenedFriends();

    public virtual void Update()
    {
        if (OwnerObject.World.Clock.Now - _lastListenedFriendsUpdatedAt <= memProps.updateListenedFriendsInterval)
            return;
        UpdateListenedFriends();
        _lastListenedFriendsUpdatedAt = OwnerObject.World.Clock.Now;
    }

    public bool isFriend(Transform transform)
    {
        foreach (var friend in Friends)
        {
            if (friend.OwnerObject == transform.Object && friend.OwnerObject.IsAlive())
                return true;
        }
        return false;
    }

    /// <summary>False when the memory is full and has refused the item.</summary>
    public virtual bool Add(AIInfo info)
    {
        if (items.Count >= memProps.maxItemCount)
            return false;
        items.Add(info);
        return true;
    }

    public void Add<T>(List<T> infos) where T : AIInfo
    {
        foreach (var info in infos)
            Add(info);
    }

    /// <summary>Hands the item back even when it was refused.</summary>
    public T AddNReturn<T>(T info) where T : AIInfo
    {
        Add(info);
        return info;
    }

    public virtual void Remove(AIInfo info) => items.Remove(info);

    public void Remove<T>(List<T>? infos) where T : AIInfo
    {
        for (int i = 0; i < infos?.Count; i++)
            Remove(infos[i]);
    }

    public InfosOfKind<T> All<T>() where T : AIInfo => new(items);

    /// <summary>Refills the caller's list with the items of a kind, for those who forget items as they go.</summary>
    public List<T> Snapshot<T>(List<T> into) where T : AIInfo
    {
        into.Clear();
        foreach (var item in All<T>())
            into.Add(item);
        return into;
    }

    public T? First<T>() where T : AIInfo => (T?)items.Find(static item => item is T);

    public int Count<T>() where T : AIInfo
    {
        int count = 0;
        foreach (var _ in All<T>())
            count++;
        return count;
    }

    public virtual bool MemoryContainsObjectOfType(Type type) => items.Exists(item => item.GetType() == type);

    public T? GetAliveWithTransform<T>(Transform? trnsfrm) where T : AIInfoAlive
    {
        foreach (var alive in All<T>())
        {
            if (alive.transform == trnsfrm && trnsfrm.IsAlive())
                return alive;
        }
        return null;
    }

    public T? GetSuspicionWithBaseTransform<T>(Transform? trnsfrm) where T : AIInfoSuspicion
    {
        foreach (var suspicion in All<T>())
        {
            if (suspicion.IsAbout(trnsfrm))
                return suspicion;
        }
        return null;
    }

    public T? GetHighestOverall<T>() where T : AIInfo => GetHighest<T>(static item => item.OverallConfidence);

    /// <summary>The item of a kind with the highest score; the oldest among equals.</summary>
    public T? GetHighest<T>(Func<T, float> score) where T : AIInfo
    {
        T? best = null;
        foreach (var item in All<T>())
        {
            if (best is null || score(item) > score(best))
                best = item;
        }
        return best;
    }

    protected virtual void OnMessageSendToListeners(InformationEventArgs args) => onMessageSendToListeners?.Invoke(this, args);

    protected virtual void OnMessageSendToSelf(InformationEventArgs args) => onMessageSendToSelf?.Invoke(this, args);
}
