namespace Taldor.ScriptableTools.AISensors;

/// <summary>A sensor that is never polled: it subscribes to events when it starts.</summary>
public class AISensorTrigger : AISensor;
