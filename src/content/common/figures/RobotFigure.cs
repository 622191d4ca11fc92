/*
 * Builds the robot's mesh for a skin and keeps one for each skin in RobotSkin.All. In looks the
 * skin up and, at the first request, Make runs the constructor, which sets the three skin paints
 * and then has each part method add its solids to the instance's one Shape; ToMesh turns the
 * result into the mesh. The instance has no use after that. As with the player, solids are placed
 * on the whole figure at rest, and On or OnBoth ties them to a bone.
 */
namespace Taldor.Content.Common;

/// <summary>
/// The robot, who wears the car that it turns into: the bonnet is its chest, the doors are its wings, the roof is its back, and
/// the wheels are on its shoulders and calves.
/// </summary>
public sealed class RobotFigure
{
    // A mesh for every skin there is, each made when first worn.
    private static readonly IReadOnlyDictionary<RobotSkin, Lazy<Mesh>> Meshes =
        RobotSkin.All.ToDictionary(skin => skin, skin => new Lazy<Mesh>(() => Make(skin))).AsReadOnly();

    /// <summary>
    /// These paints are set after Meshes, which stands above them. That works because each Lazy
    /// there builds nothing until its Value is read; making the meshes at once would use the paints
    /// before they were set.
    /// </summary>
    private static readonly Paint Frame = Palette.Metal(Palette.Charcoal);
    private static readonly Paint Chrome = Palette.Metal(Palette.Steel);
    private static readonly Paint Window = Palette.Glass(Palette.Navy.Shade(0.6f));
    private static readonly Paint TailLight = Palette.Lit(Palette.Crimson, 1.5f);

    /// <summary>
    /// Shared by all the part methods, which only add to it, so a second run of any of them would
    /// double its solids.
    /// </summary>
    private readonly Shape shape = new();
    private readonly Paint body;
    private readonly Paint trim;
    private readonly Paint lamp;

    private RobotFigure(RobotSkin skin)
    {
        (body, trim, lamp) = (new(skin.Body, Gloss: 0.65f), Palette.Metal(skin.Trim), Palette.Lit(skin.Glow, 1.8f));

        // The skin paints must be set before this point, since the parts read them as they build.
        shape.Undersuit(Frame, girth: 1.2f);
        shape.On(Bone.Head, Head);
        shape.On(Bone.Chest, Bonnet);
        shape.On(Bone.Chest, Roof);
        shape.On(Bone.Chest, () => shape.BothSides(DoorWing));
        Waist();
        Arms();
        Legs();
    }

    /// <summary>The robot in a skin. The same skin always gives the same mesh.</summary>
    public static Mesh In(RobotSkin skin) => Meshes.TryGetValue(skin, out var mesh) ? mesh.Value : Make(skin);

    /// <summary>
    /// Builds a new mesh at every call. It is the dictionary that holds the skins in All to one
    /// mesh each.
    /// </summary>
    private static Mesh Make(RobotSkin skin) => new RobotFigure(skin).shape.ToMesh();

    private void Head() => shape
        .Box(body, new(0, 1.725f, 0), new(0.21f, 0.2f, 0.21f), 0.035f, taper: new(0.9f, 0.88f))
        .Box(Palette.Ink, new(0, 1.725f, 0.085f), new(0.16f, 0.06f, 0.05f), 0.012f)
        .Box(lamp, new(0, 1.728f, 0.1f), new(0.125f, 0.028f, 0.03f), 0.008f, taper: new(1.15f, 1))
        .Box(Chrome, new(0, 1.65f, 0.085f), new(0.075f, 0.09f, 0.07f), 0.016f, taper: new(1.75f, 1.1f))
        .Profile(trim, [new(0.125f, 1.755f), new(0.1f, 1.85f), new(-0.09f, 1.84f), new(-0.09f, 1.76f)], 0.05f, bevel: 0.012f)
        .BothSides(() => shape
            .Profile(Chrome, [new(0.04f, 1.66f), new(0.04f, 1.75f), new(-0.1f, 1.92f), new(-0.05f, 1.68f)],
                0.026f, new(0.115f, 0, 0), 0.007f));

    private void Bonnet()
    {
        // Points are (forward, height). The bonnet's slope falls 0.12 over a run of 0.175, about
        // 34.4 degrees, and the stripes below are centred on it and turned by 34.5 to lie along
        // it. Move these points and the stripes must be moved and turned to match.
        Vector2[] nose =
        [
            new(-0.13f, 1.25f), new(-0.14f, 1.57f), new(0.06f, 1.57f),
            new(0.235f, 1.45f), new(0.235f, 1.33f), new(0.14f, 1.25f),
        ];
        shape.Profile(body, nose, 0.44f, bevel: 0.028f)
            .Box(Palette.Ink, new(0, 1.385f, 0.23f), new(0.17f, 0.085f, 0.03f), 0.01f, taper: new(1.15f, 1))
            .Box(Chrome, new(0, 1.4f, 0.245f), new(0.16f, 0.012f, 0.012f))
            .Box(Chrome, new(0, 1.37f, 0.245f), new(0.15f, 0.012f, 0.012f))
            .Box(Frame, new(0, 1.31f, 0.205f), new(0.4f, 0.05f, 0.09f), 0.016f, taper: new(1.1f, 1.1f))
            .BothSides(() => shape
                .Box(lamp, new(0.152f, 1.405f, 0.23f), new(0.085f, 0.042f, 0.03f), 0.01f, turn: new(0, 0, 10))
                .Box(trim, new(0.04f, 1.512f, 0.147f), new(0.05f, 0.008f, 0.205f), turn: new(34.5f, 0, 0)));
    }

    /// <summary>
    /// Each exhaust pipe is a chrome rod that widens to 0.042, with a glowing rod of 0.03 inside
    /// its lower end. The glow ends at a height of 1.132 and the pipe at 1.14, so a little of it
    /// shows at the mouth.
    /// </summary>
    private void Roof() => shape
        .Box(body, new(0, 1.37f, -0.175f), new(0.25f, 0.4f, 0.11f), 0.03f, taper: new(1.35f, 1.1f))
        .Box(Window, new(0, 1.47f, -0.23f), new(0.22f, 0.12f, 0.025f), 0.01f, taper: new(1.12f, 1))
        .BothSides(() => shape
            .Box(trim, new(0.04f, 1.3f, -0.231f), new(0.05f, 0.19f, 0.008f))
            .Rod(Chrome, new(0.135f, 1.34f, -0.19f), new(0.15f, 1.14f, -0.22f), 0.032f, sides: 8, endRadius: 0.042f)
            .Rod(lamp, new(0.148f, 1.16f, -0.217f), new(0.151f, 1.132f, -0.221f), 0.03f, sides: 8));

    /// <summary>
    /// Expects the chest bone to be chosen, and models the right-hand door only; BothSides supplies
    /// the other.
    /// </summary>
    private void DoorWing()
    {
        // From here to the end of the method, positions are measured from the hinge, with the
        // door's length along +z. The turn of 122 degrees swings it out and past square towards
        // the back, and the -28 lifts its tip.
        using var hinge = shape.At(new(0.14f, 1.47f, -0.18f), turn: new(-28, 122, 0));
        Vector2[] door = [new(0, -0.1f), new(0, 0.06f), new(0.47f, 0.06f), new(0.42f, -0.06f), new(0.3f, -0.13f)];
        shape.Profile(body, door, 0.036f, bevel: 0.011f)
            .Profile(Window, [new(0.05f, 0.06f), new(0.2f, 0.18f), new(0.41f, 0.18f), new(0.45f, 0.06f)], 0.018f, bevel: 0.005f)
            .Box(trim, new(0, -0.04f, 0.21f), new(0.04f, 0.03f, 0.36f))
            .Box(Chrome, new(0, 0.02f, 0.36f), new(0.052f, 0.016f, 0.07f), 0.005f);
    }

    private void Waist()
    {
        shape.On(Bone.Spine, () => shape
            .Box(Chrome, new(0, 1.205f, 0.09f), new(0.2f, 0.055f, 0.06f), 0.014f, taper: new(1.15f, 1))
            .Box(Chrome, new(0, 1.14f, 0.082f), new(0.16f, 0.055f, 0.06f), 0.014f, taper: new(1.15f, 1)));
        shape.On(Bone.Hips, () => shape
            .Box(body, new(0, 1.035f, 0), new(0.37f, 0.085f, 0.26f), 0.026f, taper: new(0.9f, 0.92f))
            .Box(trim, new(0, 0.96f, 0.105f), new(0.06f, 0.17f, 0.07f), 0.016f, taper: new(2.1f, 1))
            .Box(Palette.Chalk, new(0, 1.02f, -0.132f), new(0.15f, 0.055f, 0.012f), 0.004f));
    }

    private void Arms()
    {
        // On the shoulder and not the upper arm, so the pad and the wheel do not swing with the
        // arm.
        shape.OnBoth(Bone.RightShoulder, () =>
        {
            shape.Box(body, new(0.3f, 1.555f, 0), new(0.21f, 0.085f, 0.29f), 0.028f,
                taper: new(0.85f, 0.66f), turn: new(0, 0, -6));
            // The top of the tyre, at 1.43 + 0.125 = 1.555, is level with the middle of the pad,
            // so the wheel sits tucked into it with no gap.
            Wheel(new(0.35f, 1.43f, 0), radius: 0.125f);
        });
        shape.OnBoth(Bone.RightUpperArm, () => shape.Box(Chrome, new(0.225f, 1.27f, 0), new(0.115f, 0.15f, 0.125f), 0.024f));
        shape.OnBoth(Bone.RightLowerArm, () => shape
            .Beam(body, new(0.235f, 1.135f, 0.025f), new(0.225f, 1.14f, 0.265f), new(0.165f), 0.03f, taper: new(0.8f))
            .Box(trim, new(0.303f, 1.137f, 0.14f), new(0.02f, 0.05f, 0.18f), 0.006f, turn: new(0, -6, 0)));
        shape.Fists(Frame, Chrome, size: 1.3f);
    }

    private void Legs()
    {
        shape.OnBoth(Bone.RightUpperLeg, () => shape
            .Box(Chrome, new(0.112f, 0.75f, 0.012f), new(0.16f, 0.3f, 0.18f), 0.03f, taper: new(1.15f, 1.12f))
            .Box(body, new(0.208f, 0.86f, 0), new(0.04f, 0.2f, 0.13f), 0.014f, taper: new(1, 1.5f), turn: new(0, 0, 8)));
        shape.OnBoth(Bone.RightLowerLeg, () =>
        {
            shape.Box(body, new(0.118f, 0.31f, 0), new(0.19f, 0.35f, 0.23f), 0.032f,
                    taper: new(0.86f, 0.85f), lean: new(-0.005f, 0.015f))
                .Box(trim, new(0.11f, 0.52f, 0.105f), new(0.125f, 0.17f, 0.07f), 0.022f,
                    taper: new(0.65f, 0.7f), lean: new(0, 0.02f))
                .Box(TailLight, new(0.112f, 0.22f, -0.11f), new(0.11f, 0.04f, 0.02f), 0.006f);
            // The tyre's inner face is at 0.1875 across and the calf panel reaches 0.213 before
            // its taper, so the wheel is sunk into the leg. A narrower panel could leave it
            // hanging clear.
            Wheel(new(0.235f, 0.27f, -0.015f), radius: 0.125f);
        });
        shape.Boots(Frame, body, Palette.Ink, width: 0.17f);
    }

    /// <summary>
    /// Adds to whichever bone is chosen, so it must be called inside On or OnBoth. The tyre, rim
    /// and hub share a centre; each is smaller in radius but wider than the last (0.095, 0.104,
    /// 0.12), so the rim stands 0.0045 out of the tyre on either side and the hub 0.008 out of the
    /// rim. With equal widths their faces would coincide.
    /// </summary>
    private void Wheel(Vector3 at, float radius)
    {
        // A cylinder stands upright unless turned; a quarter turn about z lays its axle across the
        // body.
        var onItsSide = new Vector3(0, 0, 90);
        shape.Cylinder(Palette.Ink, at, radius, 0.095f, sides: 14, bevel: 0.02f, turn: onItsSide)
            .Cylinder(Chrome, at, radius * 0.62f, 0.104f, sides: 10, bevel: 0.006f, turn: onItsSide)
            .Cylinder(body, at, radius * 0.28f, 0.12f, sides: 5, turn: onItsSide);
    }
}
