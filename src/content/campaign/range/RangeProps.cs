/*
 * Builds the furniture of the shooting range under the objects it is given. Sounds, meshes and the
 * sign's drawing are made once and shared by the props that use them. Pad, Minion and Boss return
 * the script that they attach, so that the caller can go on to wire it up; both kinds of target
 * get their stand, board and collider from Target.
 */
using Taldor.Content.Common;
using Taldor.Robot;
using static Taldor.Content.Common.Finishes;

namespace Taldor.Content.Campaign;

/// <summary>The range's pop-up targets, its pads and its sign.</summary>
internal static class RangeProps
{
    private const float BossSize = 1.7f;

    private static readonly Sound Flip = Synth.Make("Target flip", 0.4f, synth => synth
        .Clang(620, 0.38f).Noise(0.06f, 0.6f, high: 3000));

    private static readonly Sound Chime = Synth.Make("Pad chime", 0.5f, synth => synth
        .Tone(Wave.Triangle, Synth.Note(3), 0.2f).Tone(Wave.Triangle, Synth.Note(10), 0.38f, at: 0.1f), variation: 0);

    private static readonly Mesh MinionBoard = Board(Palette.Navy), BossBoard = Board(Palette.Charcoal);

    private static readonly Mesh Hinge = Shape.Make(hinge => hinge.Box(Hazard, new(0, 0.05f, 0), new(1, 0.14f, 0.3f), 0.03f));

    /// <summary>
    /// The lit parts are white so that the GlowTint set in Pad decides their colour, and one mesh
    /// serves pads of different colours. The last cylinder has no radius at its foot, which makes
    /// it an arrowhead pointing down at the pad.
    /// </summary>
    private static readonly Mesh PadMesh = Shape.Make(pad => pad
        .Cylinder(Girder, new(0, 0.04f, 0), 1.6f, 0.08f, 16)
        .Lathe(Palette.Lit(Colour.White), [new(1.45f, 0.09f), new(1.1f, 0.09f)], sides: 16)
        .Cylinder(Palette.Lit(Colour.White), new(0, 3.9f, 0), 0, 0.9f, 4, topRadius: 0.55f));

    private static readonly Mesh SignCard = Shape.Make(sign => sign.Card(Colour.White, Vector3.Zero, new(10.8f, 1.8f)));

    private static readonly Drawing SignFace = new Drawing(600, 100)
        .Box(Palette.Ink, 0, 0, 600, 100).Box(Palette.Cyan, 7, 7, 586, 86, rounding: 6, pen: 4)
        .Text(Palette.Chalk, "SHOOTING RANGE", 300, 50, 54);

    public static void Sign(SceneObject place)
    {
        var face = new Material { Texture = SignFace, Unlit = true };
        place.Add(new Model { Mesh = SignCard, Material = face });
        // A second card, turned half round, lets the lettering be read the right way from behind
        // as well.
        place.AddChild("Back", Vectors.Forward * 0.9f, new(0, 180, 0)).Add(new Model { Mesh = SignCard, Material = face });
    }

    /// <summary>
    /// Takes over the settings object: it sets the sound on it, attaches it and returns the same
    /// instance, so each pad needs a new one. The Y of place is the z of the ground.
    /// </summary>
    public static InteractiveSwitch Pad(
        SceneObject range, string name, Vector2 place, Colour colour, InteractiveSwitch settings)
    {
        var pad = range.AddChild(name, new(place.X, 0, place.Y));
        pad.Layer = Layers.Zone;
        pad.Add(new Model { Mesh = PadMesh, Material = { GlowTint = colour } });
        // The box runs from the ground to 2 m. Its sides are 1.3 from the middle, inside the
        // disc's 1.6, so brushing the rim at a side does not set it off.
        pad.Add(new BoxShape { Centre = Vectors.Up, Size = new Vector3(2.6f, 2, 2.6f), IsTrigger = true });
        settings.activateSound = Chime;
        return pad.Add(settings);
    }

    public static TargetHealth Minion(SceneObject range, Vector2 place, float yaw) =>
        Target(range, place, yaw, MinionBoard, size: 1).Add(new TargetHealth { toggleSound = Flip });

    /// <summary>
    /// The gauge hangs from the target, so it tips and grows with the board. It starts inactive,
    /// and the bar is handed to TargetHealth.
    /// </summary>
    public static TargetHealth Boss(SceneObject range, Vector2 place, float yaw)
    {
        var target = Target(range, place, yaw, BossBoard, BossSize);
        var gauge = target.AddChild("Health", new(0, 2.5f, 0), new(0, 180, 0));
        // Brings canvas units down to the scene: 140 wide becomes 1.4, and 2.38 with the boss's
        // size of 1.7.
        gauge.Transform.LocalScale = new Vector3(0.01f);
        gauge.Active = false;

        var canvas = gauge.Add(new Canvas { InWorld = true, Size = new Vector2(140, 18) });
        canvas.Picture("Track", new Picture { Colour = Theme.Night });
        // Leaves a margin of 3 all round: 134 of 140 across and 12 of 18 down.
        var bar = canvas.Picture("Bar", new Picture { Colour = Palette.Crimson }).At(Align.Left, 3).Sized(134, 12);
        return target.Add(new TargetHealth { boss = true, toggleSound = Flip, healthBar = bar.Need<Box>() });
    }

    /// <summary>The stand takes the yaw, so that the board has only to tip about its own x.</summary>
    private static SceneObject Target(SceneObject range, Vector2 place, float yaw, Mesh board, float size)
    {
        var stand = range.AddChild("Stand", new(place.X, 0.06f, place.Y), new(0, yaw, 0));
        // Scaling the stand enlarges hinge, board and collider together, so they keep fitting.
        stand.Transform.LocalScale = new Vector3(size);
        stand.Add(new Model { Mesh = Hinge });

        var target = stand.AddChild("Target");
        target.Layer = Layers.Prop;
        target.Add(new Model { Mesh = board });
        // Spans heights 0.3 to 2.2, which covers the figure but leaves out most of the post below
        // it.
        target.Add(new BoxShape { Centre = Vectors.Up * 1.25f, Size = new Vector3(1.1f, 1.9f, 0.08f) });
        return target;
    }

    /// <summary>Head and shoulders with a bull's-eye, facing +z.</summary>
    private static Mesh Board(Colour colour) => Shape.Make(board =>
    {
        Vector2[] right = [new(0.4f, 0.35f), new(0.56f, 1.5f), new(0.2f, 1.7f), new(0.26f, 2.05f), new(0.14f, 2.2f)];
        // The right side runs upwards and its mirror image back down, so the ten points go round
        // the figure without crossing.
        Vector2[] outline = [.. right, .. Enumerable.Reverse(right).Select(point => point with { X = -point.X })];
        board.Profile(colour, outline, 0.06f, turn: new(0, 90, 0)).Box(Iron, new(0, 0.2f, 0), new(0.12f, 0.4f, 0.05f));
        for (int ring = 0; ring < 4; ring++)
        {
            var paint = Palette.Lit(ring % 2 == 0 ? Palette.Chalk : Palette.Crimson, 0.4f);
            // Each smaller disc ends 0.004 further forward, or the larger one would cover it:
            // radii 0.4, 0.3, 0.2 and 0.1 reach 0.035, 0.039, 0.043 and 0.047.
            board.Rod(paint, new(0, 1.1f, 0), new(0, 1.1f, 0.035f + 0.004f * ring), 0.4f - 0.1f * ring, 14);
        }
    });
}
