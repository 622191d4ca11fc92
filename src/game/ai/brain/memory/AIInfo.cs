namespace Taldor.AIMemoryData.AIInfos;

/// <summary>One thing that a soldier remembers.</summary>
public abstract class AIInfo
{
    private List<string>? users;

    protected AIInfo() => UpdateTime = Now;

    protected AIInfo(AIInfo info) => UpdateTime = info.UpdateTime;

    /// <summary>Within 0..1; each kind derives it from the confidences of its attributes.</summary>
    public float OverallConfidence { get; protected set => field = Math.Clamp(value, 0, 1); }

    public float UpdateTime { get; set; }

    /// <summary>An item that somebody relies on is not forgotten.</summary>
    public bool IsBeingUsed => users is { Count: > 0 };

    public void AddUser(string id) => (users ??= []).Add(id);

    public void RemoveUser(string id) => users?.Remove(id);

    public virtual void UpdateOverallConfidence() { }

    /// <summary>
    /// An item is a plain record that sensors, friends' messages and systems all make and stamp, and it carries no soldier
    /// to ask; the thread's world is the one that they all belong to.
    /// </summary>
    protected static float Now => World.Current.Clock.Now;
}
