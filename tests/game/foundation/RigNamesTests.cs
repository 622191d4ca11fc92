using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Taldor.Tests.Game.Foundation;

public sealed partial class RigNamesTests
{
    /// <summary>
    /// Where a rig's word is written for another thing: a legend's title, a hint's placeholder, a scene object (whose name the
    /// state hash takes in), a sound, a clip, a record's member, or the override stack of the same name.
    /// </summary>
    private static readonly Dictionary<string, string[]> OtherThings = new()
    {
        ["Aim"] = ["Bindings.cs", "HintWording.cs", "Soldier.cs", "CameraRig.cs"],
        ["Fire"] = ["Bindings.cs", "HintWording.cs", "EnemyWounds.cs"],
        ["Cover"] = ["Bindings.cs", "HintWording.cs"],
        ["Fly"] = ["Bindings.cs", "HintWording.cs"],
        ["Crouch"] = ["Bindings.cs"],
        ["Drop"] = ["Bindings.cs"],
        ["Jump"] = ["Bindings.cs"],
        ["Modify"] = ["Bindings.cs"],
        ["Use"] = ["Bindings.cs"],
        ["Flashlight"] = ["Bindings.cs", "Parts.cs"],
        ["Sprint"] = ["Bindings.cs", "MoveClips.cs"],
        ["Reload"] = ["Bindings.cs", "WeaponSounds.cs", "Prompts.cs"],
        ["Holster"] = ["WeaponSounds.cs"],
        ["Body"] = ["LookAtSolver.cs", "RobotSkin.cs", "RobotWeapons.cs", "Widgets.Buttons.cs", "AdvertPanelScene.cs",
            "EnemyController.cs"],
        ["Ground"] = ["CoverSpot.cs", "Rehearsal.cs", "Grounds.cs"],
        ["Weapon"] = ["RobotWeapons.cs", "RobotHud.cs"],
        ["Legs"] = ["EnemyController.cs"],
        ["Locomotion"] = ["LocomotionCSMB.cs"],
    };

    /// <summary>A controller, a binding or a script that spells a rig's name for itself breaks when the rig renames it.</summary>
    [Fact]
    public void Each_name_of_a_rig_is_spelt_in_one_file()
    {
        var files = Directory.GetFiles(Source(), "*.cs", SearchOption.AllDirectories)
            .ToDictionary(file => file, File.ReadAllText);
        var names = files.Values.Where(text => RigClass().IsMatch(text))
            .SelectMany(text => Spelt().Matches(text).Select(match => match.Groups[1].Value)).Distinct();

        var spelt = names.Select(name => (Name: name, Files: files
                .Where(file => file.Value.Contains($"\"{name}\"", StringComparison.Ordinal))
                .Select(file => Path.GetFileName(file.Key))
                .Except(OtherThings.GetValueOrDefault(name, []))
                .Order()
                .ToList()));
        Assert.Empty(spelt.Where(name => name.Files.Count > 1)
            .Select(name => $"\"{name.Name}\" in {string.Join(", ", name.Files)}"));
    }

    private static string Source([CallerFilePath] string here = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(here)!, "..", "..", "..", "src"));

    [GeneratedRegex(@"static class \w*Rig\b")]
    private static partial Regex RigClass();

    [GeneratedRegex("""const string \w+ = "([^"]+)";""")]
    private static partial Regex Spelt();
}
