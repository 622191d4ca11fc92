namespace Taldor.Engine.UI;

public enum ButtonState
{
    Idle,
    Focused,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>
/// Pressed by a click or a tap on its box, by the keyboard or the pad while it has the focus, or by a shortcut.
/// </summary>
public sealed class Button : Component, IPointerTarget
{
    public event Action? Clicked;

    public bool Interactable { get; set; } = true;

    /// <summary>
    /// Part of a menu: the arrows can reach it, and the pointer is free while it shows. A button that shows during play is not.
    /// </summary>
    public bool InMenu { get; set; } = true;

    /// <summary>Takes the focus when its screen appears.</summary>
    public bool Preferred { get; set; }

    /// <summary>Keys that press it from wherever the focus is, as long as nothing covers it.</summary>
    public Key[] Shortcuts { get; set; } = [];

    /// <summary>Which look it should wear now.</summary>
    public ButtonState State => !Interactable ? ButtonState.Disabled : World.UI.StateOf(this);

    internal void Click() => Clicked?.Invoke();
}
