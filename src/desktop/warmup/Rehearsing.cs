using Taldor.Content;
using Taldor.Content.Menus;

namespace Taldor.Desktop;

/// <summary>Plays the game's rehearsals in worlds of their own, which nobody sees and which save nothing.</summary>
internal static class Rehearsing
{
    private const int FramesOfAftermath = 90;

    /// <summary>Plays it through on this thread, whose current world it becomes. It saves nothing.</summary>
    public static void Perform(this Rehearsal rehearsal, Action<World>? watch = null)
    {
        var nowhere = new DataFolder(Path.Combine(Path.GetTempPath(), $"taldor-{Guid.NewGuid():N}"));
        var world = new World(seed: 1, nowhere, [.. SceneList.All, new(nameof(Rehearsal), rehearsal.Build)]);
        watch?.Invoke(world);
        ShellServices.Ensure(loadsProgress: false);
        world.Scenes.Open(nameof(Rehearsal));

        var standIn = new Playback(PlayFile.Parse(rehearsal.Cues), shoot: _ => { });
        for (int frame = 0; !standIn.IsOver; frame++)
        {
            standIn.CatchUp(frame);
            world.Step();
        }

        rehearsal.Finale(world);
        for (int frame = 0; frame < FramesOfAftermath; frame++)
            world.Step();
    }
}
