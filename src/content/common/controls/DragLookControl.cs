namespace Taldor.Content.Common;

/// <summary>Drags on a pad for as long as the mouse moves. Real fingers reach the pad by themselves.</summary>
internal sealed class DragLookControl(IPointerTarget pad) : LookControl
{
    private bool dragging;

    internal override void Work(Devices devices)
    {
        var drag = Drag(devices);
        if (drag == Vector2.Zero)
        {
            Rest();
            return;
        }

        dragging = true;
        pad.OnDrag(new Pointer(devices.ScreenSize / 2, drag));
    }

    internal override void Rest()
    {
        if (dragging)
            pad.OnRelease(default);
        dragging = false;
    }
}
