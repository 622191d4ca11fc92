using Taldor.Common;

/// <summary>How quickly and how far a soldier turns his head and chest.</summary>
public sealed class HumanLookIKProps : LookTuning;
