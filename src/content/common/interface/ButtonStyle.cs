namespace Taldor.Content.Common;

/// <param name="Ink">The colour of the text and the icon.</param>
/// <param name="Glow">The colour of the halo that shows focus.</param>
public sealed record ButtonStyle(Colour Top, Colour Bottom, Colour Ink, Colour Glow);
