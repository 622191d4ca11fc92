/*
 * Turns a run into JSON bytes for the report file and reduces the world's state to a hash.
 * Run.Finish calls ToJson after the last cues are performed, so the figures describe the world as
 * the final frame left it. Timings come from the FrameMeter, errors from the run's tally, the rest
 * from the world itself.
 */
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using Taldor.Content;

namespace Taldor.Desktop;

/// <summary>How a run ended, for scripts to check.</summary>
public static class Report
{
    /// <summary>
    /// The web defaults write property names in camel case, so FrameMs becomes frameMs; renaming a
    /// property below changes what scripts must read.
    /// </summary>
    private static readonly JsonSerializerOptions Format =
        new(JsonSerializerDefaults.Web) { WriteIndented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>A digest of every object's name and pose: two runs that differ by one bit anywhere give different ones.</summary>
    public static string StateHash(World world)
    {
        using var digest = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        // Order counts: the same objects listed in another order give another hash.
        foreach (var member in world.Objects)
        {
            digest.AppendData(Encoding.UTF8.GetBytes(member.Name));
            // Raw bytes go in, not rounded figures, so even 0 and -0 differ.
            digest.AppendData(MemoryMarshal.AsBytes([member.Transform.Position, member.Transform.Scale]));
            digest.AppendData(MemoryMarshal.AsBytes([member.Transform.Rotation]));
        }

        return Convert.ToHexStringLower(digest.GetHashAndReset());
    }

    internal static byte[] ToJson(Run run, FrameMeter meter, double drawnFps)
    {
        var world = run.World;
        // With 200 measured frames, Median is the sorted time at index 100 and P99 that at index
        // 198; with none, both are 0.
        var report = new
        {
            Scene = world.Scenes.Current,
            run.Frames,
            Errors = run.Errors.Lines(),
            StateHash = StateHash(world),
            ObjectCount = world.Objects.Count,
            FrameMs = new { Median = Rounded(meter.Milliseconds(0.5)), P99 = Rounded(meter.Milliseconds(0.99)) },
            AllocatedBytesPerFrame = meter.BytesPerFrame,
            DrawnFps = Math.Round(drawnFps, 1),
            Texts = world.UI.Texts().Select(label => new { label.Name, label.Text }),
            Buttons = world.UI.Buttons(),
            Tagged = world.Objects.Where(member => member is { IsActive: true, Tag: not "" }).Select(EntryOf),
        };
        // Texts and Tagged are lazy queries that run only here, so the world must not change
        // before this returns.
        return JsonSerializer.SerializeToUtf8Bytes(report, Format);
    }

    /// <summary>The game may say more of some objects, such as what a soldier is doing.</summary>
    private static Entry EntryOf(SceneObject member) =>
        new(member.Name, member.Tag, Rounded(member.Transform.Position))
        {
            More = TaldorGame.Instance.Describe(member)?.ToDictionary(),
        };

    private static double Rounded(double value) => Math.Round(value, 3);

    private static double[] Rounded(Vector3 point) => [Rounded(point.X), Rounded(point.Y), Rounded(point.Z)];

    private sealed record Entry(string Name, string Tag, double[] Position)
    {
        /// <summary>
        /// Written as properties of the entry itself, beside name, tag and position, with keys
        /// unchanged; null adds nothing.
        /// </summary>
        [JsonExtensionData]
        public Dictionary<string, object?>? More { get; init; }
    }
}
