namespace Taldor.Engine.Scenes;

// These hooks reach the scripts on a collider's object and on its body's. Each meeting is one Begin, a Hold in every step that
// it lasts, the first included, and one End.
public abstract partial class Script
{
    protected internal virtual void OnContactBegin(Contact contact) { }

    /// <summary>Not while the bodies sleep.</summary>
    protected internal virtual void OnContactHold(Contact contact) { }

    protected internal virtual void OnContactEnd(Contact contact) { }

    /// <summary>A trigger has come to overlap another collider, solid or not. At least one of the two has a body.</summary>
    protected internal virtual void OnTouchBegin(Collider other) { }

    protected internal virtual void OnTouchHold(Collider other) { }

    /// <summary>They have parted, or the other has been disabled or is being destroyed.</summary>
    protected internal virtual void OnTouchEnd(Collider other) { }
}
