namespace Taldor.Desktop;

internal static class ColourChannels
{
    extension(Colour colour)
    {
        public Vector3 Rgb => new(colour.R, colour.G, colour.B);

        public Vector4 Rgba => new(colour.Rgb, colour.A);

        /// <summary>As an amount of light, by the same gamma of 2 that the shaders use.</summary>
        public Vector3 Light => colour.Rgb * colour.Rgb;
    }
}
