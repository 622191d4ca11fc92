namespace Taldor.Content.Common;

/// <summary>
/// Feeds a pair of axes, on-screen and device-level alike, from a thumb, the movement keys or the pad's left stick.
/// </summary>
internal sealed class StickControl(string across, string along, Box knob) : Control, IPointerTarget
{
    /// <summary>How far the knob travels, in canvas units.</summary>
    internal const float Reach = 62;

    private Vector2? thumb;

    public void OnPress(Pointer pointer) => OnDrag(pointer);

    public void OnDrag(Pointer pointer)
    {
        var fromCentre = Transform.PointToLocal(new Vector3(pointer.Position, 0)).AsVector2() - Need<Box>().Area.Centre;
        thumb = new Vector3(fromCentre / Reach, 0).AtMost(1).AsVector2();
    }

    public void OnRelease(Pointer pointer) => thumb = null;

    internal override void Work(Devices devices) => Push(thumb ?? Bindings.Movement(devices));

    internal override void Rest() => Push(Vector2.Zero);

    private void Push(Vector2 push)
    {
        knob.Offset = new Vector3(push, 0).AtMost(1).AsVector2() * Reach;
        foreach (var controls in (ReadOnlySpan<VirtualControls>)[World.Controls, World.DeviceControls])
        {
            controls.SetAxis(across, push.X);
            controls.SetAxis(along, push.Y);
        }
    }
}
