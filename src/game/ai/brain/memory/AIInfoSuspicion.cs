namespace Taldor.AIMemoryData.AIInfos;

/// <summary>Something seen or heard. Its firmness grows while evidence keeps coming, until the soldier is sure of it.</summary>
public class AIInfoSuspicion : AIInfo
{
    public string name;
    public Attribute<Vector3> lastKnownPosition;

    private bool foundAndLost;
    private bool lostAndFound;

    public AIInfoSuspicion(string name, Vector3 lastKnownPosition, float lastKPosConfidence)
    {
        this.name = name;
        this.lastKnownPosition.Set(lastKnownPosition, lastKPosConfidence);
        OverallConfidence = this.lastKnownPosition.Confidence;
    }

    /// <summary>Hearsay: he takes a friend's word for it, but has no confidence of his own in the position.</summary>
    public AIInfoSuspicion(AIInfoSuspicion info) : base(info)
    {
        name = info.name;
        IsSure = true;
        SuspicionFirm = info.SuspicionFirm;
        BaseTransform = info.BaseTransform;
        lastKnownPosition.Set(info.lastKnownPosition.Value, 0);
        IsHearsay = true;
    }

    /// <summary>Known only from a friend's word: he has neither seen nor heard it himself.</summary>
    public bool IsHearsay { get; set; }

    public float SuspicionFirm { get; set => field = Math.Clamp(value, 0, 1); }

    public bool IsSure { get; set; }

    public bool FoundAndLost { get => foundAndLost; set => (foundAndLost, lostAndFound) = (value, !value); }

    public bool LostAndFound { get => lostAndFound; set => (lostAndFound, foundAndLost) = (value, !value); }

    public bool LastPositionChecked { get; set; }

    /// <summary>Whom the suspicion is about; null for a mere noise.</summary>
    public Transform? BaseTransform { get; protected set; }

    public bool IsAbout(Transform? suspect) => BaseTransform == suspect && suspect.IsAlive();

    public void Update(Vector3 lastKnownPosition, float lastKPosConfidence)
    {
        UpdateTime = Now;
        this.lastKnownPosition.Set(lastKnownPosition, lastKPosConfidence);
        UpdateOverallConfidence();
    }

    public override void UpdateOverallConfidence() => OverallConfidence = lastKnownPosition.Confidence;

    public override string ToString() => $"\"Suspicion\"{Describe(name)}";

    protected string Describe(string suspect) =>
        $"Name:{suspect}| LastPos:{lastKnownPosition.Value:0.0}, {lastKnownPosition.Confidence:0.00} "
        + $"| C:{OverallConfidence:0.00} | IsSure:{IsSure} | Firm:{SuspicionFirm}";
}
