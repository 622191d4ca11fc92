using System.Diagnostics;
using System.Text.Json;

namespace Taldor.Bench;

/// <summary>
/// <c>hashes [DIR]</c>: plays a fixed set of runs with the real program and prints <c>name stateHash</c> for each. A change
/// that means to keep every behaviour, such as moving code about, keeps all of these lines; a change of tuning does not,
/// which is why nothing asserts them. DIR is another build's folder, such as a published one.
/// </summary>
internal static class HashesBench
{
    private const string Skirmish = """
        0.2   tap    H
        0.5   look   330 0
        0.5   down   W
        4.0   look   -400 0
        8.0   up     W
        8.2   tap    Mouse2
        8.6   down   Mouse1
        10.5  up     Mouse1
        10.8  tap    R
        14.0  down   G
        15.0  up     G
        """;

    // Walk, aim, fire, strafe, become the car and drive.
    private const string City = """
        0.5   down   W
        2.0   up     W
        2.2   tap    Mouse2
        2.4   look   40 0
        2.6   down   Mouse1
        4.0   up     Mouse1
        4.2   down   D
        5.2   up     D
        5.4   tap    Mouse2
        5.6   tap    T
        8.6   down   W
        10.0  down   A
        10.6  up     A
        13.0  up     W
        """;

    private const string Menus = """
        2.5 click Accept
        4.0 click Play
        5.0 click 1
        """;

    private static readonly (string Name, string Play, string[] Options)[] Runs =
    [
        .. new[] { 1, 7, 42 }.Select(seed => ($"compound-skirmish-{seed}", Skirmish, Options("Compound", 20, seed))),
        .. new[] { 1, 10 }.SelectMany(level => new[] { 1, 7 }.Select(seed =>
            ($"level{level}-{seed}", City, (string[])[.. Options("Gameplay", 16, seed), "--level", $"{level}"]))),
        ("menus-1", Menus, ["--seconds", "7", "--seed", "1"]),
    ];

    public static void Run(string[] args)
    {
        string folder = args is [string given, ..] ? Path.GetFullPath(given) : AppContext.BaseDirectory;
        string program = Path.Combine(folder, "taldor");
        var scratch = Directory.CreateTempSubdirectory("taldor-hashes-");
        try
        {
            foreach (var (name, play, options) in Runs)
                Console.WriteLine($"{name} {StateHash(program, scratch.FullName, play, options)}");
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    private static string[] Options(string scene, int seconds, int seed) =>
        ["--scene", scene, "--seconds", $"{seconds}", "--seed", $"{seed}"];

    private static string StateHash(string program, string scratch, string play, string[] options)
    {
        string data = Path.Combine(scratch, "data"), playFile = Path.Combine(scratch, "run.play");
        string report = Path.Combine(scratch, "report.json");
        if (Directory.Exists(data))
            Directory.Delete(data, recursive: true);
        File.WriteAllText(playFile, play);
        File.Delete(report);

        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (string option in (string[])[.. options, "--headless", "--data", data, "--play", playFile, "--report", report])
            start.ArgumentList.Add(option);
        using var game = Process.Start(start)!;
        game.StandardOutput.ReadToEnd();
        string errors = game.StandardError.ReadToEnd();
        game.WaitForExit();
        if (game.ExitCode != 0)
            return $"failed: {errors.Trim()}";

        using var figures = JsonDocument.Parse(File.ReadAllText(report));
        return figures.RootElement.GetProperty("stateHash").GetString()!;
    }
}
