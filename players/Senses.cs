using Taldor.Shooter;

namespace Taldor.Players;

/// <summary>
/// What a person at the screen knows of the soldiers: those who show in the middle of the picture with nothing in the way,
/// where he last saw each of them, and gunfire, which tells him only roughly where it came from, and only while it is loud
/// enough to pick out.
/// </summary>
public sealed class Senses(int seed)
{
    /// <summary>About the middle nine tenths of the screen, where a person notices somebody.</summary>
    private const float NoticedAcross = 40, NoticedUpDown = 27;

    private const float SeesUpTo = 60;

    /// <summary>
    /// A soldier's shot plays at full loudness within this many metres and falls as one over the distance beyond, as the
    /// game plays a loud sound.
    /// </summary>
    private const float ShotNear = 8;

    /// <summary>The share of a shot's loudness that comes through a wall or a building between him and the gun.</summary>
    private const float Muffled = 0.3f;

    /// <summary>A shot quieter than this is lost in the din of his own fight: in the open that is past 40 m, through a wall 12.</summary>
    private const float Faintest = 0.2f;

    /// <summary>Degrees by which he may mistake the way that a shot came from, and the share by which he mistakes its distance.</summary>
    private const float BearingError = 25, DistanceError = 0.35f;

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
    /// Takes in one frame: the soldiers who show in a picture taken from <paramref name="lens"/> facing
    /// <paramref name="facing"/>, and the shots that his ears, at <paramref name="ears"/>, pick out.
    /// </summary>
    public void Perceive(IEnumerable<ShooterBehaviour> soldiers, Vector3 lens, Quaternion facing, Vector3 ears)
    {
        float now = World.Current.Clock.Now;
        foreach (var soldier in soldiers)
        {
            if (soldier.ai is null)
                continue;
            var gun = soldier.Need<Animator>().Behaviour<ShooterWeaponSMB>()?.CGunAtt;
            int clip = gun?.currentClipCapacity ?? 0;
            bool hasFired = clips.TryGetValue(soldier, out var before) && clip < before;
            clips[soldier] = clip;

            if (SightOf(soldier, lens, facing) is not null)
                notes[soldier] = new(soldier.Transform.Position, now, IsSeen: true);
            else if (hasFired && Hear(soldier.Transform.Position, ears) is { } guess)
                notes[soldier] = new(guess, now, IsSeen: false);
        }
        foreach (var soldier in notes.Keys.ToList())
        {
            if (soldier.ai is null || now - notes[soldier].At > Memory)
                notes.Remove(soldier);
        }
    }

    /// <summary>The part of a soldier that shows in the middle of a picture, with nothing in the way, if any does.</summary>
    public static Vector3? SightOf(ShooterBehaviour soldier, Vector3 lens, Quaternion facing)
    {
        if (Vector3.Distance(lens, soldier.Transform.Position) > SeesUpTo)
            return null;
        var body = soldier.Need<Animator>();
        return Shows(body.TransformOf(Bone.Chest).Position + Vectors.Up * 0.15f)
            ?? Shows(body.TransformOf(Bone.Head).Position + Vectors.Up * 0.1f);

        Vector3? Shows(Vector3 point)
        {
            var local = Vector3.Transform(point - lens, Quaternion.Inverse(facing));
            bool isInFrame = local.Z > 0
                && Math.Abs(Degrees(MathF.Atan2(local.X, local.Z))) < NoticedAcross
                && Math.Abs(Degrees(MathF.Atan2(local.Y, local.Z))) < NoticedUpDown;
            return isInFrame && IsClear(lens, point) ? point : null;
        }

        static float Degrees(float radians) => radians * 180 / MathF.PI;
    }

    internal static bool IsClear(Vector3 from, Vector3 to) => !World.Current.Probe.Line(from, to, out _, Layers.Scenery);

    /// <summary>Where he guesses a shot from a gun at <paramref name="gun"/> came from, if he picks it out at all.</summary>
    private Vector3? Hear(Vector3 gun, Vector3 at)
    {
        var muzzle = gun + Vectors.Up * 1.5f;
        float distance = Vector3.Distance(muzzle, at);
        float loudness = ShotNear / MathF.Max(distance, ShotNear) * (IsClear(muzzle, at) ? 1 : Muffled);
        if (loudness < Faintest)
            return null;

        var way = Rotations.Yaw(ears.Between(-1, 1) * BearingError) * (gun - at).Flat().Unit();
        var guess = at.Flat() + way * ((gun - at).Flat().Length() * (1 + ears.Between(-1, 1) * DistanceError));
        return new Vector3(guess.X, gun.Y, guess.Z);
    }
}
