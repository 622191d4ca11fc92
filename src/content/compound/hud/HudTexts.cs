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
        box.Label(Canvas3D.TextName, "", new(13, Bold: true)).Inset(8, 0);
        Animate(line, LineFade);
    });

    public static readonly Template Sign = new("World Information", sign =>
    {
        var panel = sign.AddChild(Canvas3D.SignPanelName, Vectors.Up * 0.5f / SignScale);
        var canvas = panel.Add(new Canvas { InWorld = true, AlwaysInFront = true, Size = new(SignWidth, 24) });
        canvas.Icon(Pointer).At(Align.Centre).Sized(22, 22);
        canvas.Plate("Plate").At(Align.Centre, 0, TextRaise);
        canvas.Label(Canvas3D.TextName, "", new(13, Bold: true)).Inset(8, 0).At(Align.Centre, 0, TextRaise);
        // It is placed after the camera, and only then can it tell where the edges of this frame's picture are.
        panel.Add(new StaysLegible { Order = CameraRig.AfterCamera + 1 });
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
        var layer = controller.Bool(Canvas3D.FadeOutFlag).Layer("Fade");
        layer.State("FadeIn", new Clip("Fade in", 0.12f).Drive("", AnimatedProperty.Alpha, (0, 0f), (1, 1f)));
        layer.State("FadeOut", new Clip("Fade out", 0.2f).Drive("", AnimatedProperty.Alpha, (0, 1f), (1, 0f)).Event(1, whenGone));
        layer.From("FadeIn").To("FadeOut").When(Canvas3D.FadeOutFlag).Over(0);
    });

    /// <summary>
    /// Keeps its size in the picture, so that a sign is as easy to read across the yard as next door. Near an edge of the
    /// picture its text slides in, while the pointer stays on the place; past the edge the text stays whole on the screen.
    /// </summary>
    private sealed class StaysLegible : Script
    {
        /// <summary>Pixels kept clear between the text and the edge of the picture.</summary>
        private const float EdgeMargin = 8;

        private const float TextHeight = 24;

        private Box plate = null!, label = null!;

        protected override void OnStart() =>
            (plate, label) = (Transform.Child("Plate")!.Need<Box>(), Transform.Child(Canvas3D.TextName)!.Need<Box>());

        protected override void OnAfterFrame()
        {
            var camera = World.MainCamera!;
            Transform.LocalScale = new Vector3(MetresPerUnit(camera) / SignScale);

            var slide = new Vector2(0, TextRaise) + SlideOntoScreen(camera);
            (plate.Offset, label.Offset) = (slide, slide);
        }

        /// <summary>
        /// As large in the picture as the screen's own texts, whatever the window, the distance and the lens: a narrow window
        /// would otherwise show it wider than itself, and a sign would grow as he aims.
        /// </summary>
        private float MetresPerUnit(Camera camera)
        {
            var screen = World.Devices.ScreenSize;
            float distance = Vector3.Distance(camera.Transform.Position, Transform.Position);
            float focalLength = screen.Y / 2 / Scalar.Tan(camera.FieldOfView / 2);
            return distance * Canvas.ScaleFor(screen) / focalLength;
        }

        /// <summary>How far, in the sign's units, the text must go to stay whole on the screen.</summary>
        private Vector2 SlideOntoScreen(Camera camera)
        {
            var half = new Vector2(SignWidth, TextHeight) / 2;
            var middle = camera.ToScreen(Transform.PointToWorld(new Vector3(0, TextRaise, 0)));
            var end = camera.ToScreen(Transform.PointToWorld(new Vector3(half.X, TextRaise, 0)));
            var top = camera.ToScreen(Transform.PointToWorld(new Vector3(0, TextRaise + half.Y, 0)));

            // A sign on a wall can be seen at a slant, or from behind, where its units run the other way.
            var pixelsPerUnit = new Vector2(end.X - middle.X, top.Y - middle.Y) / half;
            if (middle.Z <= 0)
                return Vector2.Zero;

            // At the foot of the picture it stays above the strip of controls, where it would be lost among their names.
            var screen = World.Devices.ScreenSize;
            float floor = CommandLists.LegendHeight * Canvas.ScaleFor(screen);
            var reach = half * Vector2.Abs(pixelsPerUnit) + new Vector2(EdgeMargin);
            var pixels = new Vector2(Into(middle.X, reach.X, 0, screen.X), Into(middle.Y, reach.Y, floor, screen.Y));
            return new Vector2(Units(pixels.X, pixelsPerUnit.X), Units(pixels.Y, pixelsPerUnit.Y));
        }

        private static float Units(float pixels, float pixelsPerUnit) =>
            MathF.Abs(pixelsPerUnit) < 0.01f ? 0 : pixels / pixelsPerUnit;

        /// <summary>Pixels along one axis that bring a span of this half-length round this middle between these bounds.</summary>
        private static float Into(float middle, float reach, float low, float high) =>
            reach * 2 > high - low ? (low + high) / 2 - middle : Math.Clamp(middle, low + reach, high - reach) - middle;
    }
}
