/*
 * Lays out a gallery of animation clips. `Exhibits` pairs each clip with a figure and sometimes a
 * gun, `Build` cuts that sequence into rows of sixteen on rising terraces, and `Show` puts a
 * figure on each stand, replays its clip and hangs a sign with the clip's name below. The camera
 * is placed last, because its distance depends on how many terraces the list filled.
 */
using Taldor.Common;
using Taldor.Content.Common;
using Taldor.Content.Compound;

namespace Taldor.Content.Workshop;

/// <summary>Every shared clip side by side on terraces, each with its name.</summary>
internal static class PosesScene
{
    private const int PerTerrace = 16;
    private const float Spacing = 1.9f;
    private const float Rise = 2.5f;
    private const float Tread = 1.5f;

    /// <summary>Three-quarters on to the camera, which shows both the stride and the stance.</summary>
    private const float Facing = 140;

    public static void Build()
    {
        // The last terrace holds whatever is left: 40 exhibits would give rows of 16, 16 and 8.
        var terraces = Exhibits().Chunk(PerTerrace).ToArray();
        var material = new Material();
        foreach (var (row, exhibits) in terraces.Index())
        {
            // The first row goes to the top and the back. Of five terraces, row 0 gets level 4,
            // which is 10 up and 6 back, and the last row gets level 0.
            int level = terraces.Length - 1 - row;
            var terrace = new SceneObject("Terrace");
            terrace.Transform.Position = new Vector3(0, level * Rise, level * Tread);
            terrace.Add(new Model { Mesh = Terrace, Material = material, IsStatic = true });
            // Columns are centred for a full row, from -7.5 * 1.9 = -14.25 to 14.25. A shorter
            // last row keeps the same places and so leaves its gap at the end.
            foreach (var (column, exhibit) in exhibits.Index())
                Show(exhibit, terrace.AddChild(exhibit.Clip.Name, Vectors.Right * Spacing * (column - (PerTerrace - 1) / 2f)));
        }

        var view = new SceneObject("Camera") { Tag = Camera.MainTag };
        view.Add(new Camera { FieldOfView = 24 });
        view.Add<GalleryCamera>();
        // Both height and distance grow with the terraces, to keep the whole stack in view: five
        // of them put the camera at y 9.375 and z -30.625.
        view.Transform.Position = new Vector3(0, 0.75f, -2.45f) * terraces.Length * Rise;
        view.Transform.Angles = new Vector3(7, 0, 0);
    }

    /// <summary>
    /// The initialiser runs once, so the terraces share one mesh. It is 1.9 * 17 = 32.3 wide, which
    /// leaves a full spacing beyond the outermost figures.
    /// </summary>
    private static Mesh Terrace { get; } = Shape.Make(shape => shape.Box(
        new Paint(Palette.Stone, Pattern: Pattern.Concrete), new(0, -Rise / 2, 0), new(Spacing * (PerTerrace + 1), Rise, Tread)));

    private static IEnumerable<Exhibit> Exhibits()
    {
        // The robot clips go through these skins in turn and start over after the last, so there
        // must be at least one skin or the remainder below would divide by zero.
        var robots = RobotSkin.All.Select(RobotFigure.In).ToArray();
        Clip[] throwing = [ThrowClips.PullOut, ThrowClips.ToReady, ThrowClips.Ready, ThrowClips.Throw, ThrowClips.Lob];
        Compass[] gaits = [MoveClips.Walk, MoveClips.Run, MoveClips.CrouchWalk, MoveClips.CrouchRun];
        Clip[] onTheSpot =
        [
            MoveClips.Idle, MoveClips.BracedIdle, MoveClips.CrouchIdle, MoveClips.Sprint,
            MoveClips.Turn(-90), MoveClips.Turn(180), MoveClips.Turn(90, crouched: true), MoveClips.Shuffle(60),
        ];
        Clip[] jump =
        [
            JumpClips.TakeOff, JumpClips.RunningTakeOff(Gaits.Run.Speed), JumpClips.Launch(), JumpClips.Rise(), JumpClips.Top(),
            JumpClips.TopToFall(), JumpClips.Fall(), JumpClips.Land, JumpClips.LandToIdle, JumpClips.LandToRun(Gaits.Run.Speed),
            JumpClips.HardLand, JumpClips.HardLandWait, JumpClips.HardLandToIdle, JumpClips.Roll,
        ];

        // This order is the order on display, from the top terrace down. A clip inserted here
        // moves every later one along by a place, possibly onto the next terrace.
        return
        [
            .. gaits.SelectMany(gait => gait.All).Select(clip => new Exhibit(clip, PlayerFigure.Mesh)),
            .. onTheSpot.Concat(jump).Select((clip, i) => new Exhibit(clip, robots[i % robots.Length])),
            .. Handling(GunClips.Pistol, Guns.Pistol),
            .. Handling(GunClips.Rifle, Guns.AssaultRifle),
            .. Handling(GunClips.Launcher, Guns.Launcher),
            .. new[] { CoverClips.High, CoverClips.Low }.SelectMany(Hiding).Select(clip => new Exhibit(clip, SoldierFigure.Mesh)),
            new(CoverClips.PeekOver(yaw: 45), SoldierFigure.Mesh),
            .. throwing.Select(clip => new Exhibit(clip, PlayerFigure.Mesh)),
        ];
    }

    /// <summary>
    /// The exhibits carry the gun as a template; `Show` spawns a separate gun from it for each
    /// figure.
    /// </summary>
    private static IEnumerable<Exhibit> Handling(GunClips with, Template gun)
    {
        Clip[] clips =
        [
            with.Draw, with.Holster, with.Carry, with.CloseCarry, with.SightAim,
            with.Reload, with.ReloadSecondWeapon, with.Modify,
        ];
        return clips.Select(clip => new Exhibit(clip, SoldierFigure.Mesh, gun));
    }

    private static Clip[] Hiding(CoverClips cover) =>
        [cover.Enter(1), cover.Idle(1), cover.Move(1), cover.ChangeSide(1), cover.PeekPast(1, yaw: 45), cover.Exit(1)];

    /// <summary>
    /// The turn is applied to a child of the stand rather than to the stand itself, so the sign
    /// still faces the camera.
    /// </summary>
    private static void Show(Exhibit exhibit, SceneObject stand)
    {
        var clip = exhibit.Clip;
        var figure = stand.AddChild("Figure", angles: Vectors.Up * Facing);
        // The body comes before the `ClipRepeater`, which asks for an `Animator` as soon as it is
        // created.
        var body = Humanoid.Build(figure, clip.Alone(), exhibit.Figure);
        figure.Add(new ClipRepeater(clip));
        if (exhibit.Gun is { } gun)
            GunAtt.DisableRbAndCol(gun.Spawn(body.RightHold).Transform);

        AddSign(stand, clip.Name);
    }

    private static void AddSign(SceneObject stand, string text)
    {
        const float metresPerUnit = 0.01f;

        // The terrace's front face lies at -0.75, so -0.77 holds the sign just clear of it, on the
        // camera's side.
        var sign = stand.AddChild("Sign", new(0, -0.2f, -Tread / 2 - 0.02f));
        sign.Transform.LocalScale = new Vector3(metresPerUnit);
        // The canvas is 1.9 / 0.01 - 6 = 184 units wide, or 1.84 in the world, which leaves a gap
        // of 0.06 between neighbouring signs.
        sign.Add(new Canvas { InWorld = true, Size = new Vector2(Spacing / metresPerUnit - 6, 40) });
        var name = sign.AddChild("Name");
        name.Add<Box>().Fill();
        name.Add(new Label { Text = text, Style = new(Size: 20), Colour = Palette.Ink });
    }

    private sealed record Exhibit(Clip Clip, Mesh Figure, Template? Gun = null);
}
