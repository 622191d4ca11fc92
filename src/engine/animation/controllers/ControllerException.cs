namespace Taldor.Engine.Animation;

/// <summary>A controller, or the code that steers it, names something that is not there.</summary>
public sealed class ControllerException(Controller controller, string fault)
    : Exception($"Controller \"{controller.Name}\" {fault}.");
