namespace Taldor.Kits.Minimap;

/// <summary>Puts its object on the <see cref="MiniMap"/> for as long as it is enabled.</summary>
public sealed class MiniMapItem : Script
{
    /// <summary>Drawn pointing up. Without one the item is a dot.</summary>
    public Texture? Icon { get; init; }

    public Colour Colour { get; init; } = Colour.White;

    /// <summary>In canvas units.</summary>
    public float Size { get; init; } = 10;

    /// <summary>Whether the icon turns with the object.</summary>
    public bool ShowsHeading { get; init; }

    /// <summary>Whether it waits at the map's edge when it is out of range, to show the way.</summary>
    public bool ClingsToEdge { get; init; }

    /// <summary>The items shown on the maps of a world's scene, in the order they were enabled.</summary>
    internal static List<MiniMapItem> ShownIn(World world) => world.PerScene<List<MiniMapItem>>();

    public void Hide() => Enabled = false;

    protected override void OnEnable() => ShownIn(World).Add(this);

    protected override void OnDisable() => ShownIn(World).Remove(this);
}
