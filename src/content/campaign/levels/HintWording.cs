using Taldor.Content.Common;

namespace Taldor.Content.Campaign;

/// <summary>
/// Puts into a hint the names of the controls on the device that the player is using, so that the advice changes as soon
/// as the player picks up the pad. A hint names a control by a word in braces, such as "{Aim}".
/// </summary>
internal sealed class HintWording
{
    private static readonly Dictionary<string, ControlNames> Controls = new()
    {
        ["Aim"] = ControlNames.Of(Bindings.Robot.Aim, "the sights"),
        ["Fire"] = ControlNames.Of(Bindings.Robot.Fire, "the bullet"),
        ["Car"] = ControlNames.Of(Bindings.Robot.BecomeCar, "the car"),
        ["Cover"] = ControlNames.Of(Bindings.Robot.Cover, "the shield"),
        ["Fly"] = ControlNames.Of(Bindings.Robot.Fly, "the plane"),
        ["Brake"] = ControlNames.Of(Bindings.Car.Brake, "the brake"),
        ["Forward"] = new("W", "the left stick", "the stick"),
        ["Sidestep"] = new("A or D", "the left stick", "the stick"),
    };

    private readonly Dictionary<string, string> byTouch = [];
    private (string Message, InputDevice Device, string Words) last = ("", InputDevice.Keyboard, "");

    public static HintWording Of(World world) => world.PerScene<HintWording>();

    /// <summary>Says the whole of a message in other words when the player plays by touch.</summary>
    public void ByTouch(string message, string words) => byTouch[message] = words;

    public string Say(string message)
    {
        var device = DeviceInUse.Of(World.Current).Current;
        if (message != last.Message || device != last.Device)
            last = (message, device, Words(message, device));
        return last.Words;
    }

    private string Words(string message, InputDevice device)
    {
        if (device == InputDevice.Touch && byTouch.TryGetValue(message, out string? whole))
            return whole;

        foreach (var (name, control) in Controls)
            message = message.Replace($"{{{name}}}", control.On(device));
        return message.Length > 0 ? char.ToUpperInvariant(message[0]) + message[1..] : message;
    }

    /// <summary>How a control is named in a sentence on each device.</summary>
    private sealed record ControlNames(string Keyboard, string Pad, string Touch)
    {
        public static ControlNames Of(Binding binding, string touch) => new(KeyInProse(binding.Key), binding.PadName, touch);

        public string On(InputDevice device) => device switch
        {
            InputDevice.Pad => Pad,
            InputDevice.Touch => Touch,
            _ => Keyboard,
        };

        private static string KeyInProse(Key key) => key switch
        {
            Key.Mouse1 => "the LEFT mouse button",
            Key.Mouse2 => "the RIGHT mouse button",
            Key.Space => "SPACE",
            _ => key.ToString(),
        };
    }
}
