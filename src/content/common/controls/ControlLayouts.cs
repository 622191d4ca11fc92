/*
 * Builds the canvas of controls for each rig and returns it as a ControlSet, which runs the
 * controls while it is switched on. Each method makes the set with its command list, then adds a
 * stick and the buttons; Button draws a disc and puts a ButtonControl on it. Controls work in the
 * order of the Add calls, so moving a line can change what a later control sees. Things under
 * Faces show only for touch, those under Beneath in either mode.
 */
using Taldor.Player;
using Taldor.Robot;

namespace Taldor.Content.Common;

/// <summary>
/// The three sets of on-screen controls: a stick under the left thumb, and buttons fanned out around the right.
/// </summary>
public static class ControlLayouts
{
    /// <summary>
    /// Diameters of the discs. Buttons are placed by their centres, so a changed size grows or
    /// shrinks a disc on the spot.
    /// </summary>
    private const float Large = 112, Medium = 76, Small = 54;

    /// <param name="runsToCover">Whether he is on a run to cover, which any look would cancel.</param>
    public static ControlSet Compound(Func<bool> runsToCover)
    {
        // The list only fills the legend. A binding works through its own Button call below, so a
        // new command needs both.
        var set = ControlSet.Make("Controls", Bindings.Compound.All);
        var lookPad = set.Faces.Area(PlayerRig.Buttons.LookPad).At(Align.Right);
        lookPad.Stretch = new Vector2(0.6f, 1);

        set.Stick(PlayerRig.Axes.Horizontal, PlayerRig.Axes.Vertical);
        set.Button(Bindings.Compound.Fire, Large, -150, 150);
        set.Button(Bindings.Compound.Aim, Medium, -275, 130);
        set.Button(Bindings.Compound.Cover, Medium, -240, 238);
        set.Button(Bindings.Compound.Sprint, Medium, -140, 275);
        set.Button(Bindings.Compound.Jump, Medium, -52, 220);
        set.Button(Bindings.Compound.Crouch, Medium, -56, 60);
        set.Button(Bindings.Compound.Reload, Small, -220, 48);
        set.Button(Bindings.Compound.Throw, Medium, -365, 60);
        set.Button(Bindings.Compound.SecondWeapon, Small, -360, 190);
        set.Button(Bindings.Compound.Use, Small, -465, 48);
        set.Button(Bindings.Compound.Holster, Small, -535, 48);
        // From here a column climbs the right edge with centres 70 apart, which leaves 16 between
        // discs of 54.
        set.Button(Bindings.Compound.Walk, Small, -45, 325);
        set.Button(Bindings.Compound.Flashlight, Small, -45, 395);
        set.Button(Bindings.Compound.Modify, Small, -45, 465);
        set.Button(Bindings.Compound.Drop, Small, -45, 535);

        // Last, because it looks at what the buttons have just done.
        Binding[] interrupters = [Bindings.Compound.Fire, Bindings.Compound.Throw, Bindings.Compound.Sprint];
        // The interrupters must be buttons of this same set, since the control checks their
        // release in World.Controls. While runsToCover answers true, mouse movement of under 6
        // pixels in a frame is dropped, so a trembling hand does not cancel the run.
        set.Add(lookPad, new FingerLookControl(PlayerRig.Buttons.LookPad, interrupters) { NeedsSteadyHand = runsToCover });
        return set;
    }

    /// <param name="dragPad">Put on a box that covers the screen, under the buttons.</param>
    public static ControlSet Robot<TPad>(TPad dragPad) where TPad : Component, IPointerTarget
    {
        var set = ControlSet.Make("Robot Controls", Bindings.Robot.All);
        // The pad becomes a component of a box under Beneath, and the control drives that same
        // instance: it passes mouse movement to OnDrag, while fingers reach the pad directly.
        // Hence both constraints on TPad.
        set.Add(set.Beneath, new DragLookControl(set.Beneath.Area("Drag Pad").Object.Add(dragPad)));
        set.Add(set.Beneath, new WheelControl(RobotRig.Axes.Wheel));

        set.Stick(RobotRig.Axes.Horizontal, RobotRig.Axes.Vertical);
        set.Button(Bindings.Robot.Fire, Large, -150, 150);
        set.Button(Bindings.Robot.Aim, Medium, -275, 130);
        set.Button(Bindings.Robot.Cover, Medium, -240, 238);
        set.Button(Bindings.Robot.Fly, Medium, -140, 275);
        set.Button(Bindings.Robot.Jump, Medium, -52, 220);
        set.Button(Bindings.Robot.BecomeCar, Medium, -56, 60);
        set.Button(Bindings.Robot.Reload, Small, -220, 48);
        set.Button(Bindings.Robot.Shoulder, Small, -360, 190);
        set.Button(Bindings.Robot.Change, Small, -350, 48);
        set.Button(Bindings.Robot.Drop, Small, -420, 48);
        set.HelpKeys();
        return set;
    }

    /// <summary>It starts switched off, since a level starts on foot.</summary>
    public static ControlSet Car()
    {
        // Switching the group on later makes the set take up keys that are already down, so Space
        // held for the robot's Jump carries on as Brake.
        var set = ControlSet.Make("Car Controls", Bindings.Car.All);
        (set.Group.Alpha, set.Group.Interactable) = (0, false);

        set.Stick(CarRig.Axes.Steer, CarRig.Axes.Throttle);
        set.Button(Bindings.Car.Fire, Large, -150, 150);
        set.Button(Bindings.Car.Brake, Medium, -275, 130);
        set.Button(Bindings.Car.BecomeRobot, Medium, -56, 60);
        set.HelpKeys();
        return set;
    }

    /// <summary>The keys that show the campaign's help panels, which work in either form.</summary>
    private static void HelpKeys(this ControlSet set)
    {
        // Only Robot and Car call this. In Compound, PadBack is the shift for second commands, not
        // the key for the pad's help.
        set.Add(set.Beneath, new KeyControl(Bindings.KeyboardHelp));
        set.Add(set.Beneath, new KeyControl(Bindings.PadHelp));
    }

    /// <summary>Placed by its centre, from the bottom right corner.</summary>
    private static ButtonControl Button(this ControlSet set, Binding binding, float size, float x, float y)
    {
        // Moves the given centre to the disc's bottom right corner, which is what At places: Fire,
        // 112 wide at (-150, 150), gets its corner at (-94, 94).
        var face = Disc(set.Faces, binding.Button, size).At(Align.BottomRight, x + size / 2, y - size / 2);
        face.Icon(binding.Icon, Theme.Text.WithAlpha(0.92f)).Inset(0.24f * size, 0.24f * size);
        return set.Add(face, new ButtonControl(binding, face));
    }

    private static void Stick(this ControlSet set, string across, string along)
    {
        var zone = set.Faces.Area("Stick").At(Align.BottomLeft, 20, 10).Sized(290, 290);
        // The well's radius is Reach + 28 and the knob's is 38, so a knob that is Reach off centre
        // overlaps the rim by 10. The control sits on the whole zone, not on the knob.
        var knob = Disc(Disc(zone, "Well", 2 * StickControl.Reach + 56), "Knob", Medium);
        knob.Colour = Theme.Text.WithAlpha(0.5f);
        set.Add(zone, new StickControl(across, along, knob.Need<Box>()));
    }

    /// <summary>
    /// A corner radius of half the size makes the square a circle. ButtonControl remembers this
    /// fill as its resting colour when it is made, so a different one must be set before that.
    /// </summary>
    private static Picture Disc(Component parent, string name, float size) => parent.Picture(name, new Picture
    {
        Colour = Theme.Night.WithAlpha(0.42f),
        CornerRadius = size / 2,
        BorderWidth = 2,
        BorderColour = Theme.Text.WithAlpha(0.45f),
    }).Sized(size, size);
}
