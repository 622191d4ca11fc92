/*
 * Pairs each action's title, virtual button and icon with the key and pad button that work it, and
 * reads the devices for movement, swipes and wheel notches. Each nested class holds one scheme:
 * ControlLayouts makes buttons from its bindings and gives its All to a ControlSet for the legend,
 * while CommandLists draws help tables from Robot.All and Car.All. Static fields are filled in
 * textual order, so each All must stay below the bindings it lists, or it would hold nulls.
 */
using static Taldor.Engine.Input.Key;
using Buttons = Taldor.Player.PlayerRig.Buttons;
using CarButtons = Taldor.Robot.CarRig.Buttons;
using RobotButtons = Taldor.Robot.RobotRig.Buttons;

namespace Taldor.Content.Common;

/// <summary>Every key and pad button of the game. The controls, their legends and the help panels are all made from it.</summary>
internal static class Bindings
{
    /// <summary>
    /// Binding compares this key's state with PadShifted, so it also silences the unshifted pad
    /// buttons while it is down: in Compound, PadSouth alone is Jump and with PadBack it is Walk.
    /// Keyboard keys ignore it.
    /// </summary>
    public const Key PadShift = PadBack;

    public static readonly Binding Pause = new("Pause", "Pause", Esc, PadStart, Icons.Pause);

    /// <summary>Held during play, they show a panel of commands: the keyboard's, or the pad's.</summary>
    public static readonly HeldKeys
        KeyboardHelp = new(RobotButtons.KeyboardHelp, F2), PadHelp = new(RobotButtons.PadHelp, F3, PadBack);

    /// <summary>
    /// Spelled from the key constants, so a changed walking key shows up in the help by itself; W,
    /// A, S and D give "WASD". It is a plain Command because four keys and a stick do not fit one
    /// Binding.
    /// </summary>
    private static readonly Command Move = new("Move", $"{Forwards}{Leftwards}{Backwards}{Rightwards}", "Left stick");
    private static readonly Command Look = new("Look", "Mouse", "Right stick");

    /// <summary>The keys that walk forwards, back, right and left.</summary>
    public const Key Forwards = W, Backwards = S, Rightwards = D, Leftwards = A;

    /// <summary>Where the movement keys and the left stick point, each axis in -1..1.</summary>
    public static Vector2 Movement(Devices devices)
    {
        // Opposite keys cancel, so A with D gives 0 across. The length is not limited to 1: W with
        // D gives (1, 1).
        var keys = new Vector2(Held(Rightwards) - Held(Leftwards), Held(Forwards) - Held(Backwards));
        // Keys replace the stick and are not added to it. A pair that cancels counts as no keys,
        // so the stick is read then.
        return keys == Vector2.Zero ? devices.LeftStick : keys;

        int Held(Key key) => devices.IsHeld(key) ? 1 : 0;
    }

    /// <summary>The arrow or the pad's cross pressed in this frame, or the wheel's turn as up and down.</summary>
    public static Vector2 Swipe(Devices devices) =>
        devices.Wheel != 0 ? new Vector2(0, Scalar.Sign(devices.Wheel))
        : devices.WasPressed(Up) || devices.WasPressed(PadUp) ? Vector2.UnitY
        : devices.WasPressed(Down) || devices.WasPressed(PadDown) ? -Vector2.UnitY
        : devices.WasPressed(Right) || devices.WasPressed(PadRight) ? Vector2.UnitX
        : devices.WasPressed(Left) || devices.WasPressed(PadLeft) ? -Vector2.UnitX
        : Vector2.Zero;

    /// <summary>Notches of the wheel in this frame, or presses of the pad's cross that stand in for them.</summary>
    public static float Notches(Devices devices) =>
        devices.Wheel + (devices.WasPressed(PadRight) ? 1 : 0) - (devices.WasPressed(PadLeft) ? 1 : 0);

    /// <summary>
    /// PadSouth, PadEast, PadWest, PadNorth and PadRightShoulder each serve two commands here. The
    /// two must differ in PadShifted, or one press would set off both.
    /// </summary>
    public static class Compound
    {
        public static readonly Binding Fire = new("Fire", Buttons.Fire, Mouse1, PadRightTrigger, Icons.Bullet);
        public static readonly Binding Aim = new("Aim", Buttons.Ready, Mouse2, PadLeftTrigger, Icons.Sights);
        public static readonly Binding SecondWeapon = new("Fire second weapon", Buttons.SecondaryFire, V, PadRightStick, Icons.Rocket);
        public static readonly Binding Jump = new("Jump", Buttons.Jump, Space, PadSouth, Icons.Jump);
        public static readonly Binding Cover = new("Cover", Buttons.Cover, Q, PadEast, Icons.Shield);
        public static readonly Binding Reload = new("Reload", Buttons.Reload, R, PadWest, Icons.Again);
        /// <summary>
        /// FingerLookControl reads PadDown through Swipe in this scheme, so Drop needs another pad
        /// button than the one it has in Robot.
        /// </summary>
        public static readonly Binding Drop = new("Drop", Buttons.Drop, X, PadEast, Icons.Drop, PadShifted: true);
        public static readonly Binding Flashlight =
            new("Flashlight", Buttons.Flashlight, F, PadRightShoulder, Icons.Flashlight, PadShifted: true);
        public static readonly Binding Sprint = new("Sprint", Buttons.Sprint, Shift, PadLeftStick, Icons.Sprint);
        public static readonly Binding Crouch = new("Crouch", Buttons.Crouch, C, PadLeftShoulder, Icons.Crouch);
        public static readonly Binding Walk = new("Walk", Buttons.WalkRun, Z, PadSouth, Icons.Walk, PadShifted: true);
        public static readonly Binding Holster = new("Draw, holster", Buttons.Holster, H, PadNorth, Icons.Pistol);
        public static readonly Binding Use = new("Use", Buttons.Use, E, PadWest, Icons.Hand, PadShifted: true);
        public static readonly Binding Modify = new("Modify", Buttons.Modify, M, PadNorth, Icons.Spanner, PadShifted: true);
        public static readonly Binding Throw = new("Throw (hold)", Buttons.Throw, G, PadRightShoulder, Icons.Grenade);

        /// <summary>
        /// The order is the order on screen. By the legend's estimate these 20 entries are about
        /// 2100 wide against 1220 for a line, so they are split into two lines of ten.
        /// </summary>
        public static readonly Command[] All =
        [
            Move, Look, Holster, Fire, Aim, Reload, Cover, Sprint, Crouch, Jump, Walk,
            Throw, Use, new("Weapon, part", "Wheel ↑↓", "Up, Down"), new("Throwable, slot", "← →", "Left, Right"),
            SecondWeapon, Flashlight, Modify, Drop, Pause,
        ];
    }

    public static class Robot
    {
        /// <summary>
        /// FeedsDevice makes ButtonControl set this button in World.DeviceControls as well as in
        /// World.Controls; without it, readers of the former would not see the press.
        /// </summary>
        public static readonly Binding Fire =
            new("Fire (aiming)", RobotButtons.Fire, Mouse1, PadRightTrigger, Icons.Bullet) { FeedsDevice = true };
        public static readonly Binding Aim = new("Aim", RobotButtons.Aim, Mouse2, PadLeftTrigger, Icons.Sights);
        public static readonly Binding Shoulder = new("Other shoulder", RobotButtons.Shoulder, V, PadRightStick, Icons.Shoulder);
        public static readonly Binding Jump = new("Jump", RobotButtons.Jump, Space, PadSouth, Icons.Jump);
        public static readonly Binding Cover = new("Cover", RobotButtons.Cover, Q, PadEast, Icons.Shield) { FeedsDevice = true };
        public static readonly Binding Reload = new("Reload", RobotButtons.Reload, R, PadWest, Icons.Again);
        public static readonly Binding Drop = new("Drop", RobotButtons.Drop, X, PadDown, Icons.Drop);
        public static readonly Binding Fly = new("Fly", RobotButtons.Fly, F, PadLeftShoulder, Icons.Wings) { FeedsDevice = true };
        public static readonly Binding Change = new("Change weapon", RobotButtons.Change, Tab, PadRightShoulder, Icons.Swap);
        public static readonly Binding BecomeCar = new("Become car", RobotButtons.BecomeCar, T, PadNorth, Icons.Car);

        /// <summary>
        /// The table gets 29 of height for each entry: 14 make 406, and with 30 for the heading
        /// 436. That is all that the campaign panel, 496 high with insets of 30, has room for, so
        /// another entry needs a taller panel.
        /// </summary>
        public static readonly Command[] All =
        [
            Move, Look, Aim, Fire, BecomeCar, Fly, Jump, Cover, Reload, Change, Shoulder, Drop,
            new("Walking speed", "Wheel", "Left, Right"), Pause,
        ];
    }

    public static class Car
    {
        public static readonly Binding Fire = new("Fire", CarButtons.Fire, Mouse1, PadRightTrigger, Icons.Rocket);
        public static readonly Binding Brake = new("Brake", CarButtons.Brake, Space, PadSouth, Icons.Brake);
        public static readonly Binding BecomeRobot = new("Become robot", CarButtons.BecomeRobot, T, PadNorth, Icons.Robot);

        /// <summary>
        /// The copy changes only the title; Move itself, and so the other two lists, keep theirs.
        /// </summary>
        public static readonly Command[] All = [Move with { Title = "Drive" }, Fire, Brake, BecomeRobot, Pause];
    }
}
