/*
 * Models the car once from code and gives each instance its own movable copy of the parts. The
 * nested Bodyshop draws the parts into two shapes, tagging geometry with the index of its part in
 * CarPart.All, and the resulting static meshes are shared by all instances. The constructor adds
 * one child transform per part and binds both meshes to them in that same order, so whoever moves
 * a transform moves paint and fittings together. CarForm hands the wheel transforms to the driving
 * code, while Transformation animates the children by name.
 */
using Taldor.Content.Common;

namespace Taldor.Content.Campaign;

/// <summary>
/// The car's looks: a low coupé with a rocket pod on each wing, 3.8 m long. It is two meshes that ride one transform for each
/// <see cref="CarPart"/>: the paintwork, made white so that it can be tinted, and everything else.
/// </summary>
internal sealed class CarBody
{
    private static readonly (Mesh Paintwork, Mesh Fittings) Meshes = new Bodyshop().Finish();

    private readonly Dictionary<CarPart, Transform> parts;

    public CarBody(SceneObject owner)
    {
        // The names matter: Transformation drives these children by the path "Panels/" plus
        // part.Name, so they must stay directly under the owner and keep their parts' names.
        parts = CarPart.All.ToDictionary(part => part, part => owner.AddChild(part.Name, part.Home).Transform);
        // The order must be that of CarPart.All, because Make stores indices into that list as
        // bone numbers. Another order would hang geometry on the wrong transforms.
        Transform[] bones = [.. CarPart.All.Select(part => parts[part])];
        Paintwork = owner.Add(new Model { Mesh = Meshes.Paintwork, Bones = bones });
        owner.Add(new Model { Mesh = Meshes.Fittings, Bones = bones });
    }

    /// <summary>
    /// The only model given out, so tinting or retexturing through it leaves glass, lamps and tyres
    /// alone.
    /// </summary>
    public Model Paintwork { get; }

    /// <summary>
    /// CarPart.Left builds a new record at each call, yet finds its transform here because records
    /// compare by value.
    /// </summary>
    public Transform this[CarPart part] => parts[part];

    private sealed class Bodyshop
    {
        private static readonly Paint Panel = new(Colour.White, Gloss: 0.65f);
        private static readonly Paint Stripe = Palette.Metal(Palette.Chalk);
        private static readonly Paint Frame = Palette.Metal(Palette.Charcoal);
        private static readonly Paint Chrome = Palette.Metal(Palette.Steel);
        private static readonly Paint Window = Palette.Glass(Palette.Navy.Shade(0.5f));
        private static readonly Paint HeadLamp = Palette.Lit(Colour.Hex(0xD8F8FF), 2.2f);
        private static readonly Paint TailLamp = Palette.Lit(Palette.Crimson, 2);

        private readonly Shape paintwork = new(), fittings = new();

        /// <summary>
        /// The tuple is matched by position, paintwork first. A part in CarPart.All that is not
        /// made here would get a transform with nothing on it.
        /// </summary>
        public (Mesh, Mesh) Finish()
        {
            Make(CarPart.Floor, () => fittings.Box(Frame, new(0, 0.33f, 0), new(1.36f, 0.22f, 3.3f), 0.04f));
            Make(CarPart.Bonnet, Bonnet);
            Make(CarPart.Roof, Roof);
            Make(CarPart.Spoiler, Spoiler);
            MakeBoth(CarPart.Door, Door);
            MakeBoth(CarPart.Tail, Tail);
            MakeBoth(CarPart.Pod, Pod);
            // The right wheel's centre serves for both sides, since Make mirrors the left one;
            // passing the left centre would flip it back to the right.
            MakeBoth(CarPart.FrontWheel, () => Wheel(CarPart.FrontWheel.Home));
            MakeBoth(CarPart.RearWheel, () => Wheel(CarPart.RearWheel.Home));
            return (paintwork.ToMesh(), fittings.ToMesh());
        }

        /// <summary>A part is modelled where it sits in the car, and stored about its own middle.</summary>
        private void Make(CarPart part, Action build, float side = 1)
        {
            // Both shapes need the index before build runs, as a part may add to either.
            paintwork.Bone = fittings.Bone = CarPart.All.Index().First(entry => entry.Item == part).Index;
            // For the left door, a box at x = 0.71 is mirrored to -0.71, and taking away the left
            // Home of -0.7 leaves -0.01, the mirror of the right door's 0.01.
            using (paintwork.At(-part.Home, scale: new(side, 1, 1)))
            using (fittings.At(-part.Home, scale: new(side, 1, 1)))
                build();
        }

        private void MakeBoth(CarPart right, Action build)
        {
            Make(right, build);
            Make(right.Left, build, side: -1);
        }

        /// <summary>
        /// BothSides mirrors within a single part, so both wings ride the bonnet's transform;
        /// MakeBoth gives two parts that move separately.
        /// </summary>
        private void Bonnet()
        {
            // Points are (z, y). The last six cut the wheel arch, centred on the front wheel at z
            // = 1.17; its top at 0.8 clears the tyre's 0.76 by 0.04, so move the arch and the
            // wheel together.
            Vector2[] wing =
            [
                new(0.62f, 0.26f), new(0.62f, 0.9f), new(1.3f, 0.9f), new(1.84f, 0.7f), new(1.88f, 0.3f),
                new(1.62f, 0.26f), new(1.58f, 0.6f), new(1.38f, 0.8f), new(0.96f, 0.8f), new(0.76f, 0.6f), new(0.72f, 0.26f),
            ];
            // The stripes below follow this top edge by hand, a few millimetres above it, so a
            // change of slope here must be repeated there.
            Vector2[] lid = [new(0.6f, 0.3f), new(0.6f, 0.88f), new(1.25f, 0.83f), new(1.9f, 0.62f), new(1.9f, 0.3f)];
            paintwork.Profile(Panel, lid, 1.2f, bevel: 0.04f)
                .BothSides(() => paintwork.Profile(Panel, wing, 0.38f, new(0.74f, 0, 0), 0.03f));
            fittings.Box(Palette.Ink, new(0, 0.48f, 1.89f), new(0.8f, 0.18f, 0.06f), 0.02f, taper: new(1.15f, 1))
                .Box(Frame, new(0, 0.25f, 1.8f), new(1.84f, 0.07f, 0.34f), 0.025f)
                .BothSides(() => fittings
                    .Box(HeadLamp, new(0.72f, 0.6f, 1.845f), new(0.3f, 0.09f, 0.06f), 0.02f, turn: new(0, 0, 8))
                    .Beam(Stripe, new(0.13f, 0.88f, 0.64f), new(0.13f, 0.833f, 1.25f), new(0.17f, 0.012f))
                    .Beam(Stripe, new(0.13f, 0.833f, 1.25f), new(0.13f, 0.635f, 1.86f), new(0.17f, 0.012f)));
        }

        private void Roof()
        {
            // The taper leaves a top of 1.14 by 0.86, and the lean brings it to z = -0.33, right
            // under the slightly larger roof panel.
            fittings.Box(
                Window, new(0, 1.04f, -0.3f), new(1.5f, 0.38f, 1.95f), 0.03f, taper: new(0.76f, 0.44f), lean: new(0, -0.03f))
                .BothSides(() => fittings.Box(Stripe, new(0.13f, 1.27f, -0.33f), new(0.17f, 0.012f, 0.86f)));
            paintwork.Box(Panel, new(0, 1.24f, -0.33f), new(1.2f, 0.06f, 0.94f), 0.025f)
                .BothSides(() => paintwork
                    .Beam(Panel, new(0.73f, 0.86f, 0.66f), new(0.56f, 1.23f, 0.1f), new(0.07f), 0.015f)
                    .Beam(Panel, new(0.71f, 0.86f, -1.22f), new(0.54f, 1.23f, -0.74f), new(0.12f), 0.025f));
        }

        private void Spoiler()
        {
            fittings.Box(Frame, new(0, 1.16f, -1.72f), new(1.72f, 0.045f, 0.34f), 0.018f, turn: new(10, 0, 0))
                .BothSides(() => fittings.Beam(Frame, new(0.5f, 0.9f, -1.58f), new(0.5f, 1.15f, -1.72f), new(0.04f, 0.13f)));
            paintwork.BothSides(() => paintwork.Box(Panel, new(0.87f, 1.16f, -1.73f), new(0.04f, 0.17f, 0.4f), 0.015f));
        }

        private void Door()
        {
            // At 1.23 long the door ends at z = ±0.615, just short of the wing and haunch, which
            // begin at ±0.62.
            paintwork.Box(Panel, new(0.71f, 0.59f, 0), new(0.36f, 0.58f, 1.23f), 0.04f, taper: new(0.8f, 1), lean: new(-0.02f, 0))
                .Box(Panel, new(0.9f, 0.95f, 0.42f), new(0.18f, 0.1f, 0.08f), 0.025f);
            fittings.Box(Frame, new(0.83f, 0.28f, 0), new(0.2f, 0.1f, 1.26f), 0.025f)
                .Box(Stripe, new(0.878f, 0.46f, 0), new(0.02f, 0.07f, 1.1f))
                .Box(Chrome, new(0.85f, 0.75f, -0.35f), new(0.03f, 0.035f, 0.18f), 0.01f);
        }

        private void Tail()
        {
            Vector2[] haunch =
            [
                new(-0.62f, 0.26f), new(-0.62f, 0.9f), new(-1.2f, 0.96f), new(-1.84f, 0.9f), new(-1.86f, 0.4f),
                new(-1.62f, 0.3f), new(-1.58f, 0.6f), new(-1.38f, 0.8f), new(-0.96f, 0.8f), new(-0.76f, 0.6f), new(-0.72f, 0.26f),
            ];
            // The box runs from x = -0.01 to 0.61, so the two tail halves overlap slightly at the
            // middle and show no gap when closed.
            paintwork.Profile(Panel, haunch, 0.38f, new(0.75f, 0, 0), 0.03f)
                .Box(Panel, new(0.3f, 0.64f, -1.24f), new(0.62f, 0.54f, 1.24f), 0.02f);
            fittings.Box(Palette.Ink, new(0.42f, 0.75f, -1.855f), new(0.86f, 0.17f, 0.04f), 0.01f)
                .Box(TailLamp, new(0.58f, 0.75f, -1.87f), new(0.46f, 0.07f, 0.04f), 0.012f)
                .Box(Stripe, new(0.13f, 0.912f, -1.56f), new(0.17f, 0.012f, 0.56f))
                .Box(Frame, new(0.42f, 0.38f, -1.8f), new(0.86f, 0.2f, 0.2f), 0.03f)
                .Rod(Chrome, new(0.4f, 0.38f, -1.8f), new(0.4f, 0.38f, -1.95f), 0.07f, sides: 8, bevel: 0.012f)
                .Rod(Palette.Lit(Palette.Cyan), new(0.4f, 0.38f, -1.9f), new(0.4f, 0.38f, -1.955f), 0.045f, sides: 8);
        }

        /// <summary>
        /// The lit rod ends 5 mm beyond the chrome one, which would otherwise hide its face.
        /// CarForm places the rocket muzzles separately, at x = ±0.72, so they must follow if the
        /// barrels move.
        /// </summary>
        private void Pod() => fittings
            .Box(Frame, new(0.72f, 0.98f, 1), new(0.22f, 0.18f, 0.56f), 0.04f)
            .Rod(Chrome, new(0.72f, 0.99f, 1.2f), new(0.72f, 0.99f, 1.42f), 0.07f, sides: 8, bevel: 0.012f)
            .Rod(Palette.Lit(Palette.Amber), new(0.72f, 0.99f, 1.4f), new(0.72f, 0.99f, 1.425f), 0.045f, sides: 8);

        /// <summary>
        /// Modelled about its Home, the wheel ends up centred on its transform and turns on its
        /// axle.
        /// </summary>
        private void Wheel(Vector3 at)
        {
            var onItsSide = new Vector3(0, 0, 90);
            fittings.Cylinder(Palette.Ink, at, CarPart.WheelRadius, 0.3f, sides: 16, bevel: 0.05f, turn: onItsSide)
                .Cylinder(Frame, at, 0.25f, 0.31f, sides: 12, turn: onItsSide);
            // Widths grow from tyre 0.3 to rim 0.31, spokes 0.335 and hub 0.36, so that each
            // stands out from the one before instead of being buried in it.
            paintwork.Cylinder(Panel, at, 0.08f, 0.36f, sides: 5, turn: onItsSide);
            for (int spoke = 0; spoke < 5; spoke++)
                fittings.Beam(
                    Chrome, at, at + Rotations.About(Vectors.Right, spoke * 72) * Vectors.Up * 0.25f, new(0.335f, 0.07f));
        }
    }
}
