using System.Text.Json;

namespace Taldor.Engine.Storage;

/// <summary>Numbers kept by name from one run to the next. Every change is written at once.</summary>
public sealed class Preferences
{
    private const string FileName = "Preferences.json";

    private readonly DataFolder folder;
    private readonly SortedDictionary<string, double> values = new(StringComparer.Ordinal);
    private readonly Log log;
    private readonly bool mayWrite = true;

    internal Preferences(DataFolder folder, Log log)
    {
        (this.folder, this.log) = (folder, log);
        try
        {
            if (folder.Read(FileName, log) is { } text)
                values = JsonSerializer.Deserialize<SortedDictionary<string, double>>(text) ?? throw new JsonException();
            DropUnwritable();
        }
        catch (JsonException)
        {
            mayWrite = folder.TrySetAside(FileName, log);
            if (!mayWrite)
                Unsaved = folder.Diagnose(FileName, FileTrouble.CannotRead);
        }
        catch (Exception fault) when (DataFolder.IsFileFault(fault))
        {
            // The file may be perfectly good, so this run must not replace it.
            mayWrite = false;
            Unsaved = folder.Diagnose(FileName, FileTrouble.CannotRead);
            log.Warning($"Could not read {FileName}: {fault.Message}");
        }
    }

    /// <summary>The current world's <see cref="World.Preferences"/>, for code that is handed no world.</summary>
    public static Preferences Current => World.Current.Preferences;

    /// <summary>Why the values changed in this run would be gone when it ends; null while they are all in the file.</summary>
    public Unsaved? Unsaved { get; private set; }

    public bool Has(string key) => values.ContainsKey(key);

    public int Integer(string key, int fallback = 0) => (int)values.GetValueOrDefault(key, fallback);

    public float Number(string key, float fallback = 0) => (float)values.GetValueOrDefault(key, fallback);

    /// <summary>A value that is not a finite number could not be written, and is refused.</summary>
    public void Set(string key, double value)
    {
        if (!double.IsFinite(value))
        {
            log.Warning($"The preference \"{key}\" cannot be {value}, so it was left as it was.");
            return;
        }

        values[key] = value;
        Write();
    }

    public void Remove(string key)
    {
        if (values.Remove(key))
            Write();
    }

    public void Clear()
    {
        values.Clear();
        Write();
    }

    // Every write holds all the values, so one that succeeds after others failed makes up for them.
    private void Write()
    {
        if (!mayWrite)
            return;
        Unsaved = folder.TryWrite(FileName, JsonSerializer.Serialize(values), log)
            ? null
            : folder.Diagnose(FileName, FileTrouble.CannotWrite);
    }

    // A number too large for a double reads as an infinity, which could never be written back; left in, it would
    // stop every later change from being kept.
    private void DropUnwritable()
    {
        foreach (var (key, value) in values.Where(entry => !double.IsFinite(entry.Value)).ToList())
        {
            values.Remove(key);
            log.Warning($"The preference {Log.Quote(key)} was {value} in {FileName}, and has been dropped.");
        }
    }
}
