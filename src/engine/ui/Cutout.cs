namespace Taldor.Engine.UI;

/// <summary>Hides whatever of its object's children lies outside its box.</summary>
public sealed class Cutout : Component;
