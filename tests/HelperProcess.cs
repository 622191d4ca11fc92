using Taldor.Tests.Desktop;
using Taldor.Tests.Game.Shell;

namespace Taldor.Tests;

/// <summary>The tests' assembly run as a program of its own, for the tests that need a game process to kill, or
/// one whose pictures keep the window system away from the tests beside it.</summary>
internal static class HelperProcess
{
    private static int Main(string[] args)
    {
        if (args is [SaveFileTests.SaverVerb, string folder, string saves])
            SaveFileTests.SaveUntilKilled(folder, int.Parse(saves));
        if (args is [ProgramTests.HolderVerb, string data])
            ProgramTests.HoldUntilKilled(data);
        if (args is [ProgramTests.GameVerb, .. var options])
            return Taldor.Desktop.Program.Execute(options, Console.Out, Console.Error);
        return 0;
    }
}
