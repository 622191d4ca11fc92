using Taldor.Player;

namespace Taldor;

/// <summary>
/// Wires the player's behaviours together, and turns the on-screen controls into the flags that they read.
/// No other system of the player reads a device, and this one reads only the fingers, for look drags and swipes, and
/// whether anything at all was pressed.
/// </summary>
public sealed partial class SetupAndUserInput : Script
{
    /// <summary>The root of the camera rig, which is not a child of the player.</summary>
    public Transform? cameraRig;

    private PlayerAtts? player;

    public delegate void AnyKeyHandler();

    /// <summary>Raised in every frame that has any input.</summary>
    public event AnyKeyHandler? onAnyKeyDown;

    public float LastInputAt { get; private set; }

    /// <summary>Switches the whole player off, for when something that he cannot work without is missing.</summary>
    public void DisablePlayer(string errorMessage)
    {
        World.Log.Information("DISABLED PLAYER");
        World.Log.Error(errorMessage);
        Get<Animator>()?.Enabled = false;
        Get<PlayerAtts>()?.Enabled = false;
        cameraRig?.Object.Active = false;
        Enabled = false;
    }

    protected override void OnCreate()
    {
        string missing = (cameraRig.IsAlive() ? "" : "Camera Rig | ") + (Get<Animator>() is null ? "Player Animator | " : "");
        if (missing == "")
            player = Get<PlayerAtts>();
        else
            DisablePlayer($"(in {this})Missing :{missing}");
    }

    protected override void OnEnable()
    {
        var animator = Need<Animator>();
        foreach (var behaviour in animator.Behaviours<CustomSMB>())
        {
            behaviour.userInput = this;
            behaviour.player = Need<PlayerAtts>();
            behaviour.OnEnabled(animator);
        }

        LastInputAt = World.Clock.Now;
    }

    protected override void OnStart()
    {
        foreach (var behaviour in Need<Animator>().Behaviours<CustomSMB>())
            behaviour.OnStart();
        player?.SmbWeapon?.Events.onWeaponFire += _ => Fire.CountShot();
    }

    protected override void OnPhysicsStep() => m_ResetButtons = true;

    protected override void OnFrame()
    {
        if (World.Clock.Scale <= 0)
            return;

        var controls = World.Controls;
        ReadHeldButtons(controls);
        ReadLookDrag(controls);
        (Horizontal, Vertical) = (controls.Axis(PlayerRig.Axes.Horizontal), controls.Axis(PlayerRig.Axes.Vertical));
        if (m_ResetButtons)
            ClearPresses();
        ReadSwipes();
        ReadPresses(controls);

        if (LastInputAt == World.Clock.Now || Horizontal != 0 || Vertical != 0 || canGetXY)
        {
            LastInputAt = World.Clock.Now;
            InvokeAnyKeyDown();
        }
    }

    private void InvokeAnyKeyDown() => onAnyKeyDown?.Invoke();
}
