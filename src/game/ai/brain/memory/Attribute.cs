namespace Taldor.AIMemoryData;

/// <summary>A remembered value, and how far it is trusted.</summary>
public struct Attribute<T>
{
    public Attribute(T value, float confidence) => Set(value, confidence);

    public T Value { get; private set; } = default!;

    /// <summary>Always within 0..1.</summary>
    public float Confidence { get; private set; }

    public void Set(T value, float confidence)
    {
        Value = value;
        Confidence = Math.Clamp(confidence, 0, 1);
    }

    public void Set(Attribute<T> att) => Set(att.Value, att.Confidence);
}
