using static Taldor.Player.PlayerRig;

namespace Taldor;

// The stick and the buttons.
public sealed partial class SetupAndUserInput
{
    // Held for as long as the button is.
    public bool m_FirePress, m_SprintPress, m_ThrowPress;

    /// <summary>The aim toggle: each press flips it, provided a gun is drawn.</summary>
    public bool m_Fire2Press;

    // Presses. Each stays set until a physics step has had the chance to see it, or until a system uses it up; reload for a
    // moment longer.
    public bool m_HolsterDown, m_Fire1Down, m_Fire2Down, m_SecondaryFire, m_ReloadDown, m_ThrowDown;
    public bool m_CrouchDown, m_CoverDown, m_JumpDown, m_WalkToggleDown;
    public bool m_UseDown, m_DropDown, m_ChangeGunPartsDown, m_FlashLightDown;
    public bool m_MenuLeftDown, m_MenuRightDown, m_MenuUpDown, m_MenuDownDown;

    /// <summary>Seconds for which a press of reload waits for the hands to be free.</summary>
    private const float ReloadKeptFor = 0.6f;

    private float reloadPressedAt = float.NegativeInfinity;

    // No control is bound to these two presses, and nothing in the game sets them. The camera's turn to behind the player
    // and the first-person free look that they start are whole all the same, so that binding a key is all it takes to
    // offer them; until then the tests press them by setting the flags, to keep both working.
    public bool m_CameraResetDown, m_FirstPersonLookDown;

    /// <summary>A spare: no control sets it, and grenades go by the throw flags.</summary>
    public bool m_GrenadePress;

    /// <summary>A physics step has run, so the next frame clears the presses.</summary>
    public bool m_ResetButtons;

    public float Horizontal { get; private set; }
    public float Vertical { get; private set; }

    public bool SprintPress => m_SprintPress;
    public bool FirePress => m_FirePress;
    public bool ThrowPress => m_ThrowPress;
    public bool Fire2Press => m_Fire2Press;

    public bool UseDown => m_UseDown;
    public bool JumpDown => m_JumpDown;
    public bool Fire1Down => m_Fire1Down;
    public bool Fire2Down => m_Fire2Down;
    public bool HolsterDown => m_HolsterDown;
    public bool CrouchDown => m_CrouchDown;
    public bool DropDown => m_DropDown;
    /// <summary>
    /// Unlike the other presses, it lasts a moment after the press: hands still busy putting the aim away take it as soon as
    /// they are free, rather than lose it. <see cref="TakeReload"/> uses it up.
    /// </summary>
    public bool ReloadDown => m_ReloadDown || World.Clock.Now - reloadPressedAt < ReloadKeptFor;
    public bool CoverDown => m_CoverDown;
    public bool ModifyWeaponDown => m_ChangeGunPartsDown;
    public bool FlashLightDown => m_FlashLightDown;
    public bool WalkToggleDown => m_WalkToggleDown;
    public bool SecondaryFireDown => m_SecondaryFire;
    public bool ThrowDown => m_ThrowDown;
    public bool MenuUpDown => m_MenuUpDown;
    public bool MenuDownDown => m_MenuDownDown;
    public bool MenuLeftDown => m_MenuLeftDown;
    public bool MenuRightDown => m_MenuRightDown;
    public bool CameraResetDown => m_CameraResetDown;
    public bool FirstPersonLookDown => m_FirstPersonLookDown;

    /// <summary>Fire as the systems hear it, which is not always as the control holds it.</summary>
    public FireButton Fire { get; } = new();

    private void ReadHeldButtons(VirtualControls controls)
    {
        Fire.Update(controls.IsHeld(Buttons.Fire), World.Clock.Now, FireButton.IsGunLowered(player!));
        if (controls.WasPressed(Buttons.Ready) && player!.Animator.Integer(Parameters.WeaponPull) > 0)
            m_Fire2Press = !m_Fire2Press;

        m_SprintPress = controls.IsHeld(Buttons.Sprint);
        m_FirePress = Fire.IsHeld;
        m_ThrowPress = controls.IsHeld(Buttons.Throw);
    }

    /// <summary>The hands have taken the press of reload, whether or not the gun needed it.</summary>
    public void TakeReload() => (m_ReloadDown, reloadPressedAt) = (false, float.NegativeInfinity);

    /// <summary>Keeps a reload press for as long as the hands are busy with something that takes longer than it lasts.</summary>
    public void KeepReload()
    {
        if (ReloadDown)
            reloadPressedAt = World.Clock.Now;
    }

    private void ClearPresses()
    {
        m_HolsterDown = m_Fire1Down = m_Fire2Down = m_SecondaryFire = m_ReloadDown = m_ThrowDown = false;
        m_CrouchDown = m_CoverDown = m_JumpDown = m_WalkToggleDown = false;
        m_UseDown = m_DropDown = m_ChangeGunPartsDown = m_FlashLightDown = false;
        m_MenuLeftDown = m_MenuRightDown = m_MenuUpDown = m_MenuDownDown = false;
        m_CameraResetDown = m_FirstPersonLookDown = false;
        m_ResetButtons = false;
    }

    private void ReadPresses(VirtualControls controls)
    {
        Latch(Buttons.Use, ref m_UseDown);
        Latch(Buttons.Jump, ref m_JumpDown);
        Latch(Buttons.Ready, ref m_Fire2Down);
        Latch(Buttons.Holster, ref m_HolsterDown);
        Latch(Buttons.Crouch, ref m_CrouchDown);
        Latch(Buttons.Drop, ref m_DropDown);
        Latch(Buttons.Reload, ref m_ReloadDown);
        if (controls.WasPressed(Buttons.Reload))
            reloadPressedAt = World.Clock.Now;
        Latch(Buttons.Cover, ref m_CoverDown);
        Latch(Buttons.Modify, ref m_ChangeGunPartsDown);
        Latch(Buttons.Flashlight, ref m_FlashLightDown);
        Latch(Buttons.WalkRun, ref m_WalkToggleDown);
        Latch(Buttons.SecondaryFire, ref m_SecondaryFire);
        Latch(Buttons.Fire, ref m_Fire1Down);
        Latch(Buttons.Throw, ref m_ThrowDown);

        void Latch(string button, ref bool flag)
        {
            if (!(button == Buttons.Fire ? Fire.WasPressed : controls.WasPressed(button)))
                return;

            flag = true;
            LastInputAt = World.Clock.Now;
        }
    }
}
