namespace Taldor.Kits.Minimap;

/// <summary>
/// Fills its object's box with a map centred on <see cref="Target"/>, turned so that up is where the camera looks, with a blip
/// for every <see cref="MiniMapItem"/>.
/// </summary>
public sealed class MiniMap : Script
{
    /// <summary>The share of its size that a blip keeps when it is out of range.</summary>
    private const float DistantScale = 0.75f;

    public SceneObject? Target;

    /// <summary>The level from above, with +x to the right and +z up.</summary>
    public Texture? Chart { get; init; }

    /// <summary>The part of the world that the chart shows.</summary>
    public Bounds ChartArea { get; init; }

    /// <summary>Metres from the middle of the map to its top edge.</summary>
    public float Range { get; init; } = 70;

    private readonly List<(Box Box, Picture Picture)> blips = [];
    private Box frame = null!, chart = null!;
    private Vector3 centre;

    protected override void OnStart()
    {
        frame = Need<Box>();
        Object.Add<Cutout>();
        chart = Object.AddChild("Chart").Add<Box>();
        chart.Object.Add(new Picture { Texture = Chart, KeepsShape = false, Enabled = Chart is not null });
    }

    protected override void OnAfterFrame()
    {
        // An inactive target still stands where it was left, which is not where the player is.
        if (Target is { IsActive: true })
            centre = Target.Transform.Position;

        var half = Vector2.Max(frame.Area.Size, frame.Size) / 2;
        float scale = half.Y / Range, heading = World.MainCamera?.Transform.Forward.Heading() ?? 0;
        chart.Size = new Vector2(ChartArea.Size.X, ChartArea.Size.Z) * scale;
        Put(chart, OnMap(ChartArea.Centre, heading) * scale, -heading);

        int used = 0;
        foreach (var item in MiniMapItem.ShownIn(World))
        {
            var place = OnMap(item.Transform.Position, heading) * scale;
            var shares = Vector2.Abs(place) / Vector2.Max(half - new Vector2(item.Size / 2), Vector2.One);
            float overshoot = MathF.Max(1, MathF.Max(shares.X, shares.Y));
            if (overshoot == 1 || item.ClingsToEdge)
                Show(used++, item, place / overshoot, heading, item.Size * (overshoot > 1 ? DistantScale : 1));
        }

        for (; used < blips.Count; used++)
            blips[used].Picture.Enabled = false;
    }

    private static void Put(Box box, Vector2 place, float clockwise)
    {
        box.Offset = place;
        box.Transform.LocalAngles = new Vector3(0, 0, -clockwise);
    }

    /// <summary>Metres to the right of the map's middle, and above it.</summary>
    private Vector2 OnMap(Vector3 point, float heading)
    {
        var seen = Rotations.Yaw(-heading) * (point - centre);
        return new Vector2(seen.X, seen.Z);
    }

    private void Show(int index, MiniMapItem item, Vector2 place, float heading, float size)
    {
        if (index == blips.Count)
        {
            var blip = Object.AddChild("Blip");
            blips.Add((blip.Add<Box>(), blip.Add<Picture>()));
        }

        var (box, picture) = blips[index];
        (picture.Enabled, picture.Texture, picture.Colour) = (true, item.Icon, item.Colour);
        picture.CornerRadius = item.Icon is null ? size / 2 : 0;
        Put(box.Sized(size, size), place, item.ShowsHeading ? item.Transform.Forward.Heading() - heading : 0);
    }
}
