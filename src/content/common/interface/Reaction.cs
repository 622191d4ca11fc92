namespace Taldor.Content.Common;

/// <summary>Lets a screen's trimmings follow the game without a script for each.</summary>
internal sealed class Reaction : Script
{
    public Action? WhenShown { get; init; }

    public Action? EachFrame { get; init; }

    protected override void OnEnable() => WhenShown?.Invoke();

    protected override void OnAfterFrame() => EachFrame?.Invoke();
}
