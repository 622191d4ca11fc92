using Taldor.Content.Common;

namespace Taldor.Content.Compound;

/// <summary>The paints of the armoury.</summary>
internal static class GunFinishes
{
    /// <summary>Lays something that is turned about y along the barrel.</summary>
    public static readonly Vector3 Lengthways = new(90, 0, 0);

    public static readonly Paint Dark = Palette.Metal(Palette.Charcoal);
    public static readonly Paint Blued = Palette.Metal(Palette.Slate);
    public static readonly Paint Bright = Palette.Metal(Palette.Steel);
    public static readonly Paint Rubber = Palette.Ink;
    public static readonly Paint Pale = new(Colour.Mix(Palette.Chalk, Palette.Sand, 0.35f), Gloss: 0.25f);
    public static readonly Paint Drab = new(Palette.Olive, Gloss: 0.25f);
    public static readonly Paint Walnut = new(Colour.Mix(Palette.Timber, Palette.Rust, 0.55f), Gloss: 0.3f);
    public static readonly Paint Yellow = Palette.Metal(Palette.Amber);
    public static readonly Paint Warning = new(Palette.Crimson, Gloss: 0.3f);
    public static readonly Paint Charge = Palette.Lit(Palette.Cyan);

    extension(Shape shape)
    {
        /// <summary>A round bar parallel to the barrel, from one z to another.</summary>
        public Shape Tube(
            Paint paint, float y, float from, float to, float radius, float? endRadius = null, int sides = 10, float x = 0) =>
            shape.Rod(paint, new(x, y, from), new(x, y, to), radius, sides, endRadius);

        /// <summary>A tube's dark mouth, facing forward.</summary>
        public Shape Mouth(float y, float z, float radius) => shape.Tube(Rubber, y, z - 0.002f, z + 0.001f, radius);

        /// <summary>A row of like blocks along the barrel: rail teeth, vents, ribs.</summary>
        public Shape Row(Paint paint, Vector3 first, Vector3 size, int count, float pitch)
        {
            for (int i = 0; i < count; i++)
                shape.Box(paint, first + Vectors.Forward * (i * pitch), size);
            return shape;
        }

        /// <summary>The grip that the fist closes on at the origin, with its trigger and guard.</summary>
        public Shape PistolGrip(Paint paint) => shape
            .Profile(paint, [new(-0.02f, 0.045f), new(0.035f, 0.045f), new(0.024f, 0), new(0.008f, -0.068f), new(-0.044f, -0.06f),
                new(-0.026f, 0.01f)], 0.036f, bevel: 0.006f)
            .Profile(Dark, [new(0.02f, -0.008f), new(0.078f, -0.008f), new(0.09f, 0.04f), new(0.082f, 0.04f), new(0.072f, 0),
                new(0.02f, 0)], 0.012f)
            .Box(Bright, new(0, 0.02f, 0.05f), new(0.007f, 0.03f, 0.007f), turn: new(-15, 0, 0));
    }
}
