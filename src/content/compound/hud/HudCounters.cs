using Taldor.Content.Common;
using Taldor.Player.Hud;

namespace Taldor.Content.Compound;

/// <summary>The HUD's numbers. The digits that change dim, and come back with their new value.</summary>
internal static class HudCounters
{
    /// <summary>Shorter than the time between two shots, so that the count keeps up with automatic fire.</summary>
    private const float BlinkSeconds = 0.08f;
    private const float Dimmest = 0.4f;

    /// <summary>A digit that went out altogether would leave "1" to be read for "18" through most of a burst.</summary>
    private const float DimAlpha = 0.45f;
    private const float DigitWidth = 0.66f;

    private static readonly Controller TwoDigits = Blinking(2, nameof(HudEventCatcher.OnSetZeroCurrentClipAmmo));
    private static readonly Controller ThreeDigits = Blinking(3, nameof(HudEventCatcher.OnSetZeroTotalAmmo));

    /// <summary>What is ready to hand.</summary>
    public static Box Clip(Component row, string name, float size) => Counter(row, name, TwoDigits, 2, size, Theme.Text);

    /// <summary>What is left in the bag.</summary>
    public static Box Total(Component row, string name, float size) => Counter(row, name, ThreeDigits, 3, size, Theme.QuietText);

    private static Box Counter(Component row, string name, Controller controller, int digits, float size, Colour colour)
    {
        var counter = row.Area(name).Sized(digits * size * DigitWidth, size * 1.2f);
        for (int i = 0; i < digits; i++)
        {
            counter.Headline($"Text{i}", "0", new(size, Bold: true), colour)
                .At(Align.Left, (i * DigitWidth - 0.1f) * size).Sized((DigitWidth + 0.2f) * size, size * 1.2f);
        }

        counter.Object.Add<HudEventCatcher>();
        counter.Object.Add<Animator>().Bind(controller);
        return counter;
    }

    private static Controller Blinking(int digits, string whenDimmest) => Controller.Build($"Counter of {digits}", controller =>
    {
        var layer = controller.Layer("Digits");
        layer.State("Idle");
        for (int first = 0; first < digits; first++)
        {
            string change = $"Text{first}Change";
            var blink = new Clip(change, BlinkSeconds).Event(Dimmest, whenDimmest);
            for (int digit = first; digit < digits; digit++)
                blink = blink.Drive($"Text{digit}", AnimatedProperty.Alpha, (0, 1f), (Dimmest, DimAlpha), (1, 1f));

            controller.Trigger(change);
            layer.State(change, blink);
            layer.From("Idle").To(change).When(change).Over(0);
            layer.From(change).To("Idle").Over(0);
        }
    });
}
