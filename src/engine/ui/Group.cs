namespace Taldor.Engine.UI;

/// <summary>Fades an object and everything under it together, or puts them out of reach.</summary>
public sealed class Group : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>While false, nothing in the group answers the pointer or a key, or keeps them from what lies beneath.</summary>
    public bool Interactable { get; set; } = true;
}
