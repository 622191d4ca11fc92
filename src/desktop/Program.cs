namespace Taldor.Desktop;

internal static class Program
{
    public const int Success = 0, LoggedError = 1, Refused = 2;

    private static int Main(string[] args) => Execute(args, Console.Out, Console.Error);

    /// <summary>The whole program, returning its exit status.</summary>
    /// <param name="alert">
    /// Shows a refusal to a player who asked for a window, and who may have started the game from an icon, with nowhere to
    /// see its standard error. By default, a message box.
    /// </param>
    internal static int Execute(string[] args, TextWriter output, TextWriter errors, Action<string>? alert = null)
    {
        Options? options = null;
        try
        {
            options = CommandLine.Read(args, output);
            return options is null ? Success : Play(options, errors);
        }
        catch (PlainFailure failure)
        {
            errors.WriteLine(failure.Message);
            if (options is { Headless: false })
                (alert ?? MessageBox.Show)(failure.Message);
            return Refused;
        }
    }

    private static int Play(Options options, TextWriter errors)
    {
        var cues = options.PlayFile is null ? [] : PlayFile.Load(options.PlayFile);
        using var claim = FolderClaim.Take(options.DataFolder);
        using var log = new LogFile(new DataFolder(options.DataFolder), errors);
        try
        {
            var run = new Run(options, cues, log);
            if (options.Headless)
                HeadlessLoop.Play(run);
            else
                WindowLoop.Play(run);
            return options.Frames is not null && run.Errors.Total > 0 ? LoggedError : Success;
        }
        catch (Exception fault) when (fault.GetBaseException() is DllNotFoundException)
        {
            log.Write(Severity.Information, fault.ToString());
            throw new PlainFailure("A system library is missing. On Linux, install libfontconfig1, libgl1 and libegl1.");
        }
        catch (Exception fault) when (fault is not PlainFailure)
        {
            log.Write(Severity.Error, $"The game has crashed. Please report it, and send {log.Path}.\n{fault}");
            return LoggedError;
        }
    }
}
