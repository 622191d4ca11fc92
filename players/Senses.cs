using Taldor.Shooter;

namespace Taldor.Players;

/// <summary>
/// What a person at the screen knows of the soldiers: those who show in the middle of the picture with nothing in the way,
/// not even the player's own figure, where he last saw each of them, and gunfire, which tells him only roughly where it came
/// from, and only while it plays loud enough to pick out.
/// </summary>
public sealed class Senses(int seed)
{
    /// <summary>The share of the picture's width and height, about its middle, in which a person notices somebody.</summary>
    private const float Noticed = 0.9f;

    private const float SeesUpTo = 60;

    /// <summary>What hides a soldier from the lens: walls, crates, other soldiers, and the player himself.</summary>
    private const Layers Hides = Layers.Scenery | Layers.Prop | Layers.PlayerBodyPart | Layers.EnemyBodyPart;

    /// <summary>
    /// How the game plays a soldier's shot: at this volume, full within the near distance, falling as one over the distance
    /// beyond it and fading out towards the far one. Walls do not muffle it.
    /// </summary>
    private const float ShotVolume = 0.7f, ShotNear = 8, ShotFar = 160;

    /// <summary>A shot that plays quieter than this is lost in the din of his own fight: one from 28 m or more off.</summary>
    private const float Faintest = 0.2f;

    /// <summary>Degrees by which he may mistake the way that a shot came from, and the share by which he mistakes its distance.</summary>
    private const float BearingError = 25, DistanceError = 0.35f;

    /// <summary>How far above his feet his ears are.</summary>
    private const float EarHeight = 1.5f;

    /// <summary>Seconds after which he stops going by where he saw or heard a soldier.</summary>
    private const float Memory = 25;

    private readonly Dictionary<ShooterBehaviour, Note> notes = [];
    private readonly Dictionary<ShooterBehaviour, int> clips = [];
    private readonly Rng ears = new(seed * 104_729 + 3);

    /// <summary>Where he thinks a soldier is, since when, and whether he saw him there or only heard him.</summary>
    public readonly record struct Note(Vector3 Place, float At, bool IsSeen);

    /// <summary>What he knows of each soldier whom he has seen or heard lately; never where the soldier is now.</summary>
    public IReadOnlyDictionary<ShooterBehaviour, Note> Notes => notes;

    /// <summary>The latest that he has seen or heard of any soldier.</summary>
    public Note? Latest => notes.Count == 0 ? null : notes.Values.MaxBy(note => note.At);

    /// <summary>
    /// Takes in one frame: the soldiers who show in a picture taken through <paramref name="picture"/>, and the shots that
    /// his ears, at <paramref name="ears"/>, pick out. He knows that a soldier is dead only once he sees the body.
    /// </summary>
    public void Perceive(IEnumerable<ShooterBehaviour> soldiers, Picture picture, Vector3 ears)
    {
        float now = World.Current.Clock.Now;
        foreach (var soldier in soldiers)
        {
            bool isSeen = SightOf(soldier, picture) is not null;
            if (soldier.ai is null)
            {
                if (isSeen)
                    notes.Remove(soldier);
                continue;
            }
            var gun = soldier.Need<Animator>().Behaviour<ShooterWeaponSMB>()?.CGunAtt;
            int clip = gun?.currentClipCapacity ?? 0;
            bool hasFired = clips.TryGetValue(soldier, out var before) && clip < before;
            clips[soldier] = clip;

            if (isSeen)
                notes[soldier] = new(soldier.Transform.Position, now, IsSeen: true);
            else if (hasFired && Hear(soldier.Transform.Position, ears) is { } guess)
                notes[soldier] = new(guess, now, IsSeen: false);
        }
        foreach (var soldier in notes.Keys.ToList())
        {
            if (now - notes[soldier].At > Memory)
                notes.Remove(soldier);
        }
    }

    /// <summary>Where a picture is taken from, which way it faces, and how wide it is.</summary>
    /// <param name="FieldOfView">Degrees from its top to its bottom.</param>
    /// <param name="Aspect">Its width over its height.</param>
    public readonly record struct Picture(Vector3 Lens, Quaternion Facing, float FieldOfView, float Aspect)
    {
        /// <summary>The picture on the screen now.</summary>
        public static Picture Of(Camera camera)
        {
            var screen = World.Current.Devices.ScreenSize;
            var view = camera.Transform;
            return new(view.Position, view.Rotation, camera.FieldOfView, screen.Y > 0 ? screen.X / screen.Y : 16f / 9);
        }
    }

    /// <summary>The part of a soldier that shows in the middle of a picture, with nothing in the way, if any does.</summary>
    public static Vector3? SightOf(ShooterBehaviour soldier, Picture picture)
    {
        var lens = picture.Lens;
        if (Vector3.Distance(lens, soldier.Transform.Position) > SeesUpTo)
            return null;
        float upDown = Noticed * MathF.Tan(picture.FieldOfView / 2 * MathF.PI / 180), across = upDown * picture.Aspect;
        var body = soldier.Need<Animator>();
        return Shows(body.TransformOf(Bone.Chest).Position + Vectors.Up * 0.15f)
            ?? Shows(body.TransformOf(Bone.Head).Position + Vectors.Up * 0.1f);

        Vector3? Shows(Vector3 point)
        {
            var local = Vector3.Transform(point - lens, Quaternion.Inverse(picture.Facing));
            bool isInFrame = local.Z > 0 && Math.Abs(local.X) < across * local.Z && Math.Abs(local.Y) < upDown * local.Z;
            // Bodies are triggers, as bullets find them.
            bool isHidden = World.Current.Probe.Line(lens, point, out var hit, Hides)
                && !hit.Transform.IsWithin(soldier.Transform);
            return isInFrame && !isHidden ? point : null;
        }
    }

    internal static bool IsClear(Vector3 from, Vector3 to) => !World.Current.Probe.Line(from, to, out _, Layers.Scenery);

    /// <summary>
    /// Where he guesses a shot from a gun at <paramref name="gun"/> came from, if he picks it out at all. He cannot tell its
    /// height, so he takes it to be on his own level.
    /// </summary>
    private Vector3? Hear(Vector3 gun, Vector3 at)
    {
        float distance = Vector3.Distance(gun + Vectors.Up * 1.5f, at);
        float loudness = ShotVolume * ShotNear / MathF.Max(distance, ShotNear) * Scalar.Progress(ShotFar, ShotFar * 0.7f, distance);
        if (loudness < Faintest)
            return null;

        var way = Rotations.Yaw(ears.Between(-1, 1) * BearingError) * (gun - at).Flat().Unit();
        var guess = at.Flat() + way * ((gun - at).Flat().Length() * (1 + ears.Between(-1, 1) * DistanceError));
        return new Vector3(guess.X, at.Y - EarHeight, guess.Z);
    }
}
