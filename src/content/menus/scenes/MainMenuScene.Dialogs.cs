/*
 * Builds the main menu's three dialogs, each a notice on a veil over the whole canvas. Each method
 * returns what its caller needs: the veil's object for the policy, which the menu controller
 * keeps, the veil itself for the rating, whose Show opens it, and an action for the rewards, which
 * have two objects to switch on.
 */
using Taldor.Content.Common;
using Taldor.Shell;

namespace Taldor.Content.Menus;

internal static partial class MainMenuScene
{
    /// <summary>
    /// There is no button that merely closes this one: the player can accept, or read the policy
    /// first.
    /// </summary>
    private static SceneObject PolicyDialog(Canvas screen, Vorsk_MainMenu menu)
    {
        var veil = screen.Veil("Policy Dialog");
        var dialog = veil.Notice("WELCOME TO TALDOR");
        dialog.Emblem(Icons.Shield, Palette.Cyan);
        dialog.Message("Your progress stays on this computer, and nothing is sent anywhere. Accept the privacy policy to play.");
        dialog.Button("Accept", "ACCEPT", menu.AcceptConsent, Icons.Tick, primary: true).AtFoot(Align.Left);
        dialog.Button("ReadPolicy", "READ POLICY", menu.PrivacyPolicy).AtFoot(Align.Right);
        return veil.Object;
    }

    private static Picture RateDialog(Canvas screen)
    {
        var veil = screen.Veil("Rate Dialog").Sounding(InterfaceSounds.Open);
        var rating = veil.Object.Add<RateUsDialog>();
        var dialog = veil.Notice("ENJOYING TALDOR?");
        // Subtracting 2 centres the five stars, at -136, -68, 0, 68 and 136. They enter one after
        // another, from 0.1 to 0.34 seconds.
        for (int star = 0; star < 5; star++)
            dialog.Icon(Icons.Star, Theme.Accent)
                .At(Align.Top, (star - 2) * 68, -108).Sized(58, 58).Entering(fromY: 24, delay: 0.1f + 0.06f * star);
        dialog.Message("A rating takes a moment, and helps other players find the game.");
        dialog.Button("RateNow", "RATE NOW", rating.RateUs, Icons.Star, primary: true).AtFoot(Align.Left);
        dialog.Button("Close", "LATER", veil.Hide).Cancels().AtFoot(Align.Right);
        return veil;
    }

    /// <returns>What opens it.</returns>
    private static Action RewardDialog(Canvas screen)
    {
        // The speaker has an object of its own, so switching the veil off doesn't switch it off
        // too.
        var speaker = new SceneObject(nameof(GeneralAudioManager));
        speaker.Add(new GeneralAudioManager
        {
            audioSource = speaker.Add(new SoundSource { IsFlat = true }),
            dialogOpeningAudio = InterfaceSounds.Open,
            dialogClosingAudio = InterfaceSounds.Close,
            confirmationAudio = InterfaceSounds.Coins,
        });

        var veil = screen.Veil("Reward Dialog");
        var dialog = veil.Notice("REWARDS", extraHeight: 40);
        // With a width of zero the dialog can't be seen, even when active, until its X scale is
        // raised. This method sets only the starting scale.
        dialog.Transform.LocalScale = new Vector3(0, 1, 1);
        dialog.Emblem(Icons.Gift, Palette.Lime);
        dialog.Message($"Watch a short video to add {DealDialog.Reward} to your earnings.").Across(40, margin: 30);

        var total = dialog.Plate("Total").At(Align.Bottom, 0, 116).Sized(330, 54);
        total.Label("Caption", "EARNED", Theme.Caption with { Align = Align.Left }, Theme.QuietText).Inset(24, 0);
        // The component sits on the dialog but is handed the veil around it, through a field whose
        // name suggests something else.
        var deal = dialog.Object.Add(new DealDialog
        {
            earningText = total.Headline("Earning", "0", Theme.Heading with { Align = Align.Right }, Palette.Lime).Inset(24, 0),
            notEnoughtCashObject = veil.Object,
        });
        dialog.Button("Watch", "WATCH", deal.WatchVideoAd, Icons.Play, primary: true).AtFoot(Align.Left);
        dialog.Button("Close", "CLOSE", deal.DisableMe).Cancels().AtFoot(Align.Right);
        // Closing may have switched off either object, so both are switched on. Assignment runs
        // from the right: the veil is active before the dialog inside it.
        return () => dialog.Object.Active = veil.Object.Active = true;
    }
}
