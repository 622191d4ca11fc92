namespace Taldor.Desktop;

/// <summary>Four channels of a byte each, laid out as the graphics card reads them.</summary>
internal readonly record struct Pixel(byte R, byte G, byte B, byte A)
{
    public static Pixel Of(Vector4 channels)
    {
        var scaled = Vector4.Clamp(channels, Vector4.Zero, Vector4.One) * byte.MaxValue + new Vector4(0.5f);
        return new Pixel((byte)scaled.X, (byte)scaled.Y, (byte)scaled.Z, (byte)scaled.W);
    }

    public static Pixel Premultiplied(Colour colour) => Of(new Vector4(colour.Rgb, 1) * Scalar.Saturate(colour.A));
}
