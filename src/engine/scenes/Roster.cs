using System.Runtime.InteropServices;

namespace Taldor.Engine.Scenes;

internal interface IRoster
{
    void Tidy();

    void TidyIfCluttered();
}

/// <summary>
/// The live components of one kind, in their running order. Joining and leaving are safe while the roster is being
/// walked: they take effect at the next <see cref="Members"/>, so a walker skips those that are no longer live.
/// </summary>
public sealed class Roster<T> : IRoster where T : Component
{
    private const int ClutterLimit = 128;
    private static readonly Comparison<T> ByTurn = Component.ByTurn;

    private readonly List<T> members = [];
    private readonly List<T> newcomers = [];
    private readonly HashSet<T> listed = [];
    private int leavers;

    /// <summary>Changes whenever someone joins or leaves, for those who cache what they derive from the members.</summary>
    public int Revision { get; private set; }

    public ReadOnlySpan<T> Members()
    {
        Tidy();
        return CollectionsMarshal.AsSpan(members);
    }

    internal void Join(T component)
    {
        Revision++;
        if (listed.Add(component))
            newcomers.Add(component);
    }

    internal void NoteLeaver()
    {
        Revision++;
        leavers++;
    }

    // Nobody walks the models of a headless run, yet the dead ones must not pile up.
    void IRoster.TidyIfCluttered()
    {
        if (leavers > ClutterLimit)
            Tidy();
    }

    void IRoster.Tidy() => Tidy();

    private void Tidy()
    {
        if (newcomers.Count > 0)
            AdmitNewcomers();
        if (leavers > 0)
            DropLeavers();
    }

    private void AdmitNewcomers()
    {
        newcomers.Sort(ByTurn);
        int old = members.Count - 1, fresh = newcomers.Count - 1;
        members.AddRange(newcomers);
        for (int place = members.Count - 1; fresh >= 0; place--)
            members[place] = old >= 0 && ByTurn(members[old], newcomers[fresh]) > 0 ? members[old--] : newcomers[fresh--];
        newcomers.Clear();
    }

    private void DropLeavers()
    {
        int kept = 0;
        for (int i = 0; i < members.Count; i++)
        {
            if (members[i].IsLive)
                members[kept++] = members[i];
            else
                listed.Remove(members[i]);
        }

        members.RemoveRange(kept, members.Count - kept);
        leavers = 0;
    }
}
