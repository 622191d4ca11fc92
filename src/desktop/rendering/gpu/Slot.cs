namespace Taldor.Desktop;

/// <summary>
/// The texture units. A shader's sampler is tied to the unit of its name: <c>uImage</c>, <c>uPatterns</c> and so on.
/// </summary>
internal enum Slot
{
    Image,
    Halo,
    Patterns,
    Placements,
    SceneryShadow,
    FigureShadow,
    Heights,
}
