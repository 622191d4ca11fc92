namespace Taldor.ScriptableTools;

/// <summary>A sensor, system, action or goal: its settings come from content, and each soldier works on a copy.</summary>
public abstract class ScriptableTool : DataAsset;
