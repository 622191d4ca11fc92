/*
 * Draws the city from above, once, and puts it on the HUD as a minimap. Prepare forces the drawing
 * early; otherwise the first call of MiniMapOn bears the cost. The drawing and the map's ChartArea
 * both take their extent from HalfWidth, which keeps the picture in register with the world.
 */
using Taldor.Content.Common;
using Taldor.Kits.Minimap;

namespace Taldor.Content.Campaign;

/// <summary>The minimap, and its picture of the city: whatever is solid there, the paler the taller.</summary>
internal static class CityChart
{
    /// <summary>Enough to show a rim of sea. The drawing's units are metres.</summary>
    private const int HalfWidth = (int)City.HalfWidth + 2;

    private const float TallestBuilding = 56;

    private static readonly Colour Sea = Colour.Hex(0x14425C, 0.9f);
    private static readonly Colour Road = Colour.Hex(0x151B29);
    private static readonly Colour Pavement = Colour.Hex(0x323E55);
    private static readonly Lazy<Drawing> Chart = new(Draw);

    public static void Prepare() => _ = Chart.Value;

    public static MiniMap MiniMapOn(Canvas hud)
    {
        var sea = new Picture { Colour = Sea, CornerRadius = 5, BorderWidth = 3, BorderColour = Theme.Night };
        var frame = hud.Picture("Minimap", sea).At(Align.TopRight, -20, -76).Sized(172, 172);
        // The inset equals the frame's border width, so the map does not cover the border.
        return frame.Area("Map").Inset(3, 3).Object.Add(new MiniMap
        {
            Chart = Chart.Value,
            ChartArea = Bounds.Around(Vector3.Zero, new Vector3(HalfWidth)),
            Range = 85,
        });
    }

    private static Drawing Draw()
    {
        var chart = new Drawing(2 * HalfWidth, 2 * HalfWidth);
        Plot(Pavement, Bounds.Around(Vector3.Zero, new Vector3(City.HalfWidth)));
        // Covers the pavement but for a strip outside the outermost road; the blocks then paint
        // their own pavements over it.
        Plot(Road, Bounds.Around(Vector3.Zero, new Vector3(City.OutermostRoad + City.RoadWidth / 2)));

        var solids = City.Layout.SelectMany(block => block.Piece.Outlines.Select(outline => (block.Centre, Bounds: outline)));
        // Lowest first, so that where outlines overlap the taller one ends on top.
        foreach (var (centre, solid) in solids.OrderBy(placed => placed.Bounds.Max.Y))
        {
            float height = solid.Max.Y;
            // Low slabs pass for pavement; above that, a height of 28 gives a shade halfway to the
            // palest.
            var colour = height <= 2 * City.KerbHeight
                ? Pavement
                : Colour.Mix(Colour.Hex(0x5A6B8A), Colour.Hex(0xA9B9D4), height / TallestBuilding);
            Plot(colour, new Bounds(centre + solid.Min, centre + solid.Max));
        }

        return chart;

        // Moves the origin from the city's middle to the drawing's corner: x = -HalfWidth lands on
        // 0. World Z becomes the drawing's second axis.
        void Plot(Colour colour, Bounds area) =>
            chart.Box(colour, HalfWidth + area.Min.X, HalfWidth + area.Min.Z, area.Size.X, area.Size.Z);
    }
}
