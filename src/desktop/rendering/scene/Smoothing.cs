namespace Taldor.Desktop;

/// <summary>How the steps are taken out of edges.</summary>
internal enum Smoothing
{
    /// <summary>Found in the finished picture and blurred along their length: all that a software renderer can afford.</summary>
    Smeared,

    /// <summary>Left to the graphics card.</summary>
    Multisampled,

    /// <summary>The scene is drawn at twice the size and shrunk: for stills, which can take their time.</summary>
    Enlarged,
}
