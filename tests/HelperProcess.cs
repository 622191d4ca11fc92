using Taldor.Tests.Desktop;
using Taldor.Tests.Game.Shell;

namespace Taldor.Tests;

/// <summary>The tests' assembly run as a program of its own, for the tests that need a game process to kill.</summary>
internal static class HelperProcess
{
    private static int Main(string[] args)
    {
        if (args is [SaveFileTests.SaverVerb, string folder])
            SaveFileTests.SaveUntilKilled(folder);
        if (args is [ProgramTests.HolderVerb, string data])
            ProgramTests.HoldUntilKilled(data);
        return 0;
    }
}
