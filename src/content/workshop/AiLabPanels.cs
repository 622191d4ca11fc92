/*
 * Builds the lab's overlay on one screen: five text panels that all read the same soldier, and two
 * buttons that flip the fake damager and the cover check. `Build` makes each panel through its
 * local function `List`, which sizes the box, adds a heading that doubles as a button, and hands
 * both to a `DebugPanel` with the shared row template. The memory panel alone also carries
 * `FitsItsLines`, which sets its height again after each frame.
 */
using Taldor.Content.Common;
using Taldor.Debugging;
using Taldor.Shooter;

namespace Taldor.Content.Workshop;

/// <summary>The five lists of a soldier's mind, and the switches of the lab's tools.</summary>
internal static class AiLabPanels
{
    /// <summary>In a fight he remembers forty things or so: that many lines fit between the top and the goals.</summary>
    private const int LeastMemoryLines = 8, MostMemoryLines = 41;

    private const float LineHeight = 14;
    private const float Narrow = 275, Wide = 980;
    private const float Margin = 8;
    private const float HeadingHeight = 22;

    /// <summary>
    /// One template serves all five panels, so a row's box is 980 wide even in a panel of 275.
    /// </summary>
    private static readonly Template TextLine = new("Line", line =>
    {
        line.Add<Box>().At(Align.Left).Sized(Wide, LineHeight);
        line.Add(new Label { Style = new(12, Align: Align.Left), Colour = Theme.Text, Shadow = Theme.Night });
    });

    public static void Build(ShooterBehaviour soldier, FakeDamager damager, CoverRequestDebugMapDataCovers coverCheck)
    {
        var screen = Widgets.Screen("Lab", CanvasOrder.Hud);
        List(ShowDebugType.WorldState, Narrow, lines: 23).At(Align.TopLeft, Margin, -Margin);
        List(ShowDebugType.ActivePlan, Narrow, lines: 7).At(Align.Left, Margin, -72);
        List(ShowDebugType.Blackboard, Narrow, lines: 8).At(Align.BottomLeft, Margin, 74);
        // The first panel ends at 8 + 275 = 283, so starting at 291 leaves one margin between the
        // two.
        List(ShowDebugType.MemoryItems, Wide, LeastMemoryLines).At(Align.TopLeft, Narrow + 2 * Margin, -Margin)
            .Object.Add<FitsItsLines>();
        List(ShowDebugType.GoalSet, width: 440, lines: 4).At(Align.Bottom, 0, Margin);

        screen.Button("Damage", "FAKE DAMAGE", () => damager.isEnabled = !damager.isEnabled).At(Align.BottomLeft, 24, 10);
        screen.Button("CoverCheck", "LOG COVERS", () => coverCheck.Enabled = !coverCheck.Enabled).At(Align.BottomRight, -24, 10);

        Picture List(ShowDebugType aspect, float width, int lines)
        {
            var panel = screen.Picture($"{aspect}", new Picture { Colour = Theme.DeepGlass.WithAlpha(0.88f), CornerRadius = 6 })
                .Sized(width, Height(lines));
            var heading = panel.Area("ShowHideButton").At(Align.TopLeft, Margin, 0).Sized(width, HeadingHeight);
            var button = heading.Object.Add<Button>();
            var text = heading.Label("Text", "", Theme.Caption with { Align = Align.Left }, Theme.Accent);
            // The rows start half a line below the heading: -22 - 14 / 2 = -29.
            panel.Object.Add(new DebugPanel
            {
                showHideButton = button,
                showHideText = text,
                shooterB = soldier,
                debugProperty = aspect,
                textTemplate = TextLine,
                startSpace = new(0, -HeadingHeight - LineHeight / 2),
                spaceOfTexts = LineHeight,
            });
            return panel;
        }
    }

    /// <summary>
    /// Eight lines need 22 + 8 * 14 + 8 = 142, and 41 lines need 604.
    /// </summary>
    private static float Height(int lines) => HeadingHeight + lines * LineHeight + Margin;

    /// <summary>The memory's panel grows and shrinks with what he remembers, so that the lab shows while he knows little.</summary>
    private sealed class FitsItsLines : Script
    {
        protected override void OnAfterFrame()
        {
            // `List` has already put the box and the `DebugPanel` on this object. Only Y changes,
            // so the width stays as `List` set it.
            var box = Need<Box>();
            // Three lines still get room for 8, and 60 get room for no more than 41.
            int lines = Math.Clamp(Need<DebugPanel>().LineCount, LeastMemoryLines, MostMemoryLines);
            box.Size = box.Size with { Y = Height(lines) };
        }
    }
}
