namespace Taldor.Desktop;

/// <summary>How much a picture may cost. The shaders see its name, in capitals, as a definition.</summary>
internal enum Quality
{
    /// <summary>
    /// For a processor standing in for a graphics card, where each texture read costs milliseconds a picture:
    /// fewer lamps and shadow samples, and edges smeared afterwards in place of multisampling.
    /// </summary>
    Thrifty,

    /// <summary>For a graphics card.</summary>
    Full,

    /// <summary>For stills, which can take their time anywhere: drawn at twice the size and shrunk.</summary>
    Still,
}
