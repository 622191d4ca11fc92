namespace Taldor.Desktop;

/// <summary>Feeds cues to the current world's devices, just as a player's hands would.</summary>
/// <param name="shoot">Writes a picture to the file that it is given.</param>
public sealed class Playback(IReadOnlyList<Cue> cues, Action<string> shoot)
{
    /// <summary>
    /// A frame takes one change of each key, so a file can ask for presses far faster than frames take them. Past this many
    /// waiting, the cues wait in their own list rather than the devices' queue, where each would take as much room again.
    /// </summary>
    public const int MostWaiting = 256;

    private int next;

    public bool IsOver => next == cues.Count;

    /// <summary>Performs on the current world whatever is due now that so many frames have run.</summary>
    public void CatchUp(int frames) => CatchUp(World.Current, frames);

    /// <summary>Performs whatever is due now that so many frames have run.</summary>
    public void CatchUp(World world, int frames)
    {
        for (; !IsOver && cues[next].Frame <= frames && world.Devices.Waiting < MostWaiting; next++)
            Perform(cues[next], world);
    }

    private static void Click(string button, World world)
    {
        var (screen, devices) = (world.UI, world.Devices);
        if (!screen.TryFindButton(button, out var centre))
        {
            world.Log.Error($"There is no button {Log.Quote(button)} to click. On offer: [{string.Join(", ", screen.Buttons())}].");
            return;
        }

        devices.FeedPointer(centre);
        devices.FeedKey(Key.Mouse1, down: true);
        devices.FeedKey(Key.Mouse1, down: false);
    }

    private void Perform(Cue cue, World world)
    {
        var devices = world.Devices;
        switch (cue)
        {
            case KeyCue key:
                if (key.Presses)
                    devices.FeedKey(key.Key, down: true);
                if (key.Releases)
                    devices.FeedKey(key.Key, down: false);
                break;
            case ClickCue click:
                Click(click.Button, world);
                break;
            case LookCue look:
                devices.FeedMouseMovement(new Vector2(look.Right, -look.Down));
                break;
            case WheelCue wheel:
                devices.FeedWheel(wheel.Notches);
                break;
            case ShotCue shot:
                shoot(shot.File);
                break;
        }
    }
}
