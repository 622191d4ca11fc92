namespace Taldor.Desktop;

/// <summary>One line of a play file: something to do once so many frames have run.</summary>
public abstract record Cue(int Frame);

/// <summary>A tap is both a press and a release.</summary>
public sealed record KeyCue(int Frame, Key Key, bool Presses, bool Releases) : Cue(Frame);

public sealed record ClickCue(int Frame, string Button) : Cue(Frame);

public sealed record LookCue(int Frame, float Right, float Down) : Cue(Frame);

public sealed record WheelCue(int Frame, float Notches) : Cue(Frame);

public sealed record ShotCue(int Frame, string File) : Cue(Frame);
