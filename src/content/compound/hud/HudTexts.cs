using Taldor.Content.Common;
using Taldor.Player.Hud;

namespace Taldor.Content.Compound;

/// <summary>The HUD's timed texts: a line under the readout, and the sign on a cover that he could run to.</summary>
internal static class HudTexts
{
    public const float SignScale = 0.01f;

    private static readonly Controller LineFade = Fading(nameof(HudEventCatcher.OnTextFadedOut));
    private static readonly Controller SignFade = Fading(nameof(HudEventCatcher.OnTextFadedOutWorldText));

    private static readonly Drawing Pointer = new Drawing()
        .Polygon(Theme.Shadow, new(0, 88), new(100, 88), new(50, 4))
        .Polygon(Theme.Accent, new(13, 81), new(87, 81), new(50, 18));

    public static readonly Template Line = new("Information", line =>
    {
        var box = line.Add<Box>().Sized(350, 20);
        box.Plate("Plate");
        box.Label("InfoText", "", new(13, Bold: true)).Inset(8, 0);
        Animate(line, LineFade);
    });

    public static readonly Template Sign = new("World Information", sign =>
    {
        var panel = sign.AddChild("InfoWorldTextPanelTemplate", Vectors.Up * 0.5f / SignScale);
        var canvas = panel.Add(new Canvas { InWorld = true, AlwaysInFront = true, Size = new(240, 24) });
        canvas.Icon(Pointer).At(Align.Centre).Sized(22, 22);
        canvas.Plate("Plate").At(Align.Centre, 0, 26);
        canvas.Label("InfoText", "", new(13, Bold: true)).Inset(8, 0).At(Align.Centre, 0, 26);
        panel.Add<KeepsItsSize>();
        Animate(panel, SignFade);
    });

    private static void Animate(SceneObject text, Controller controller)
    {
        text.Add(new Group { Alpha = 0 });
        text.Add<HudEventCatcher>();
        text.Add<Animator>().Bind(controller);
    }

    private static Controller Fading(string whenGone) => Controller.Build("Information", controller =>
    {
        var layer = controller.Bool("FadeOut").Layer("Fade");
        layer.State("FadeIn", new Clip("Fade in", 0.12f).Drive("", AnimatedProperty.Alpha, (0, 0f), (1, 1f)));
        layer.State("FadeOut", new Clip("Fade out", 0.2f).Drive("", AnimatedProperty.Alpha, (0, 1f), (1, 0f)).Event(1, whenGone));
        layer.From("FadeIn").To("FadeOut").When("FadeOut").Over(0);
    });

    /// <summary>Grows with the camera's distance, so that a sign is as easy to read across the yard as next door.</summary>
    private sealed class KeepsItsSize : Script
    {
        private const float MetresPerPixelAtOneMetre = 0.0016f;

        protected override void OnAfterFrame()
        {
            float distance = Vector3.Distance(Camera.Main!.Transform.Position, Transform.Position);
            Transform.LocalScale = new Vector3(distance * MetresPerPixelAtOneMetre / SignScale);
        }
    }
}
