namespace Taldor.Content.Common;

/// <summary>The colours of a kind of button. Its plate shades from top to bottom.</summary>
/// <param name="Ink">The colour of the text and the icon.</param>
/// <param name="Glow">The colour of the halo that shows focus.</param>
public sealed record ButtonStyle(Colour Top, Colour Bottom, Colour Ink, Colour Glow);
