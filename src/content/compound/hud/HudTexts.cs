using Taldor.Content.Common;
using Taldor.Player.Hud;

namespace Taldor.Content.Compound;

/// <summary>The HUD's timed texts: a line under the readout, and the sign on a cover that he could run to.</summary>
internal static class HudTexts
{
    public const float SignScale = 0.01f;

    private const float SignWidth = 240;

    /// <summary>From the pointer up to the middle of the sign's text.</summary>
    private const float TextRaise = 26;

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
        var canvas = panel.Add(new Canvas { InWorld = true, AlwaysInFront = true, Size = new(SignWidth, 24) });
        canvas.Icon(Pointer).At(Align.Centre).Sized(22, 22);
        canvas.Plate("Plate").At(Align.Centre, 0, TextRaise);
        canvas.Label("InfoText", "", new(13, Bold: true)).Inset(8, 0).At(Align.Centre, 0, TextRaise);
        panel.Add<StaysLegible>();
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

    /// <summary>
    /// Grows with the camera's distance, so that a sign is as easy to read across the yard as next door. Near an edge of the
    /// picture its text slides in, while the pointer stays on the place.
    /// </summary>
    private sealed class StaysLegible : Script
    {
        private const float MetresPerPixelAtOneMetre = 0.0016f;

        /// <summary>Pixels kept clear between the text and the edge of the picture.</summary>
        private const float EdgeMargin = 8;

        /// <summary>So far, and no farther, the text slides: its end stays over the pointer.</summary>
        private const float FarthestSlide = SignWidth / 2;

        private Box plate = null!, label = null!;

        protected override void OnStart() =>
            (plate, label) = (Transform.Child("Plate")!.Need<Box>(), Transform.Child("InfoText")!.Need<Box>());

        protected override void OnAfterFrame()
        {
            var camera = World.MainCamera!;
            float distance = Vector3.Distance(camera.Transform.Position, Transform.Position);
            Transform.LocalScale = new Vector3(distance * MetresPerPixelAtOneMetre / SignScale);

            var slide = new Vector2(SlideOntoScreen(camera), TextRaise);
            (plate.Offset, label.Offset) = (slide, slide);
        }

        /// <summary>How far along the sign the text must go to stay whole on the screen.</summary>
        private float SlideOntoScreen(Camera camera)
        {
            const float halfWidth = SignWidth / 2;
            var middle = camera.ToScreen(Transform.PointToWorld(new Vector3(0, TextRaise, 0)));
            var end = camera.ToScreen(Transform.PointToWorld(new Vector3(halfWidth, TextRaise, 0)));
            float pixelsPerUnit = (end.X - middle.X) / halfWidth;
            if (middle.Z <= 0 || MathF.Abs(pixelsPerUnit) < 0.01f)
                return 0;

            float reach = MathF.Abs(pixelsPerUnit) * halfWidth + EdgeMargin;
            float overLeft = reach - middle.X, overRight = middle.X + reach - World.Devices.ScreenSize.X;
            float pixels = overLeft > 0 ? overLeft : overRight > 0 ? -overRight : 0;
            return Math.Clamp(pixels / pixelsPerUnit, -FarthestSlide, FarthestSlide);
        }
    }
}
