using Taldor.Content.Common;
using Taldor.Player;

namespace Taldor.Content.Compound;

/// <summary>
/// Names the button to press wherever the trigger does nothing: gun put away, clip empty, or back to a wall. It names it on the
/// device in hand: the key, the pad's button, or the picture on the on-screen button. In cover it also says how to get out.
/// </summary>
internal sealed class Prompts(
    PlayerAtts player,
    Prompts.Prompt draw,
    Prompts.Prompt reload,
    Prompts.Prompt peek,
    Prompts.Prompt noPeek,
    Prompts.Prompt leave,
    Prompts.Prompt stepOut)
    : Script
{
    private const float Row = -215, LowerRow = -262;

    /// <summary>How long a prompt answers a pull of the trigger.</summary>
    private const float Seconds = 2;

    /// <summary>A stick pushed further than this shows that the pad is in hand.</summary>
    private const float StickPush = 0.3f;

    private bool hasDrawn, hasPeeked, onPad;
    private float triedAt = float.MinValue, firedInCoverAt = float.MinValue;

    public static void On(Component screen, PlayerAtts player)
    {
        var prompts = screen.Area("Prompts");
        prompts.Object.Add(new Prompts(
            player,
            draw: new Prompt(prompts, Bindings.Compound.Holster, "Draw your gun"),
            reload: new Prompt(prompts, Bindings.Compound.Reload, "Reload"),
            peek: new Prompt(prompts, Bindings.Compound.Aim, "Aim from cover"),
            noPeek: new Prompt(prompts, Bindings.Compound.Aim, "Aims from an end, or over low cover"),
            leave: new Prompt(prompts, Bindings.Compound.Cover, "Leave cover", LowerRow),
            stepOut: new Prompt(prompts, Bindings.Compound.Cover, "Step out of cover", LowerRow)));
    }

    protected override void OnAfterFrame()
    {
        var (guns, cover, input) = (player.SmbWeapon, player.SmbCover, player.Need<SetupAndUserInput>());
        bool drawn = guns.IsGunDrawn || guns.IsChangingWeapon;
        bool hiding = cover.IsInCover && !cover.IsRunningToCover && !cover.IsPeeking;
        hasDrawn |= drawn;
        hasPeeked |= cover.IsPeeking;
        if (input.FirePress || (input.Fire2Down && !drawn))
            triedAt = World.Clock.Now;
        if (input.FirePress && hiding)
            firedInCoverAt = World.Clock.Now;

        // What he has once done is suggested again only when he seems to have forgotten it.
        bool trying = World.Clock.Now - triedAt < Seconds;
        var hand = InHand(World.Devices);
        draw.Show(!drawn && guns.HaveAnyWeapon() && (!hasDrawn || trying), hand);
        reload.Show(drawn && guns.GetCurrentClip() == 0 && guns.GetTotalAmmoCount() > 0 && !guns.IsReloading, hand);
        bool canPeek = hiding && cover.HasAWayToPeek;
        peek.Show(drawn && canPeek && !reload.IsShown && !guns.IsReloading && (!hasPeeked || input.FirePress), hand);

        // The aim waits, switched on, until there is a way to lean out; until then he is told where to go for one. The trigger
        // leans him out where the aim would, so where it cannot he is told the same.
        bool firedInCover = World.Clock.Now - firedInCoverAt < Seconds;
        bool refused = !canPeek && !cover.IsGoingToAnEnd;
        noPeek.Show(drawn && hiding && refused && (input.Fire2Press || firedInCover) && !reload.IsShown && !guns.IsReloading, hand);
        ShowWayOut(cover, hiding, hand);
    }

    /// <summary>
    /// The cover button runs on to a cover that the view is on, so then the way out is to push away from the wall: the key
    /// that does that depends on where the camera looks.
    /// </summary>
    private void ShowWayOut(CoverCSMB cover, bool hiding, Hand hand)
    {
        bool runsOn = hiding && cover.OffersCoverToRunTo;
        leave.Show(hiding && !runsOn, hand);
        if (!runsOn)
        {
            stepOut.Show(false, hand);
            return;
        }

        var view = player.Need<SetupAndUserInput>().cameraRig!;
        var (ahead, right) = (view.Forward.Flat().Unit(), view.Right.Flat().Unit());
        var away = cover.WallNormal;
        float forwards = Vector3.Dot(away, ahead), sideways = Vector3.Dot(away, right);
        var key = MathF.Abs(forwards) >= MathF.Abs(sideways)
            ? forwards > 0 ? Bindings.Forwards : Bindings.Backwards
            : sideways > 0 ? Bindings.Rightwards : Bindings.Leftwards;
        stepOut.Show(true, hand, keyName: Binding.NameOf(key), padName: "L");
    }

    /// <summary>The device that he last used. A touch of the screen makes the whole game a touch game.</summary>
    private Hand InHand(Devices devices)
    {
        if (devices.IsTouchMode)
            return Hand.Touch;

        if (AnyPressed(devices, Key.PadSouth, Key.PadBack) || devices.LeftStick.Length() > StickPush
            || devices.RightStick.Length() > StickPush)
            onPad = true;
        else if (AnyPressed(devices, Key.A, Key.Mouse3) || devices.MouseMovement != Vector2.Zero)
            onPad = false;
        return onPad ? Hand.Pad : Hand.Keys;
    }

    private static bool AnyPressed(Devices devices, Key first, Key last)
    {
        for (var key = first; key <= last; key++)
        {
            if (devices.WasPressed(key))
                return true;
        }

        return false;
    }

    internal enum Hand
    {
        Keys,
        Pad,
        Touch,
    }

    /// <summary>One prompt: a cap with the key or the pad's button on it, or on a touch screen the button's own picture.</summary>
    internal sealed class Prompt
    {
        private const float LetterWidth = 10.5f, CapWidth = 50;

        private readonly Binding binding;
        private readonly SceneObject plate;
        private readonly Label key;
        private readonly Picture buttonOnCap, buttonBeside;

        public Prompt(Component parent, Binding binding, string text, float y = Row)
        {
            this.binding = binding;
            var box = parent.Plate(text).At(Align.Centre, 0, y).Sized(CapWidth + 68 + text.Length * LetterWidth, 42);
            var cap = box.Picture("Cap", new Picture { Colour = Theme.Accent, CornerRadius = 6 });
            cap.At(Align.Left, 14).Sized(CapWidth, 28);
            key = cap.Label("Key", binding.KeyName, new(16, Bold: true), Palette.Ink);
            buttonOnCap = cap.Icon(binding.Icon, Palette.Ink);
            buttonOnCap.At(Align.Centre).Sized(22, 22);
            buttonBeside = box.Icon(binding.Icon, Theme.Accent);
            buttonBeside.At(Align.Right, -14).Sized(24, 24);
            box.Label("Prompt", text, new(17, Align.Left, Bold: true)).At(Align.Left, CapWidth + 24)
                .Sized(text.Length * LetterWidth, 28);
            box.Hide();
            plate = box.Entering(fromY: -12).Object;
        }

        public bool IsShown => plate.Active;

        /// <summary>Shows it, or hides it; a key other than the binding's can stand on the cap.</summary>
        public void Show(bool shown, Hand hand, string? keyName = null, string? padName = null)
        {
            plate.Active = shown;
            key.Text = hand == Hand.Pad ? padName ?? binding.PadName : keyName ?? binding.KeyName;
            key.Object.Active = hand != Hand.Touch;
            buttonOnCap.Object.Active = hand == Hand.Touch;
            buttonBeside.Object.Active = hand != Hand.Touch;
        }
    }
}
